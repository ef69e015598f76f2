using VexoFrame.Sys;

namespace VexoFrame.Table;

/// <summary>Makes a working copy of each authored table at start-up, and finds it again by its type.</summary>
public sealed class TableManager : SystemBehaviour<TableManager>
{
    /// <summary>Only copies are ever changed, so every game that a process runs can share one reading of the files.</summary>
    private static readonly Lazy<TextTable> SHIPPED_TEXTS = new(TextFiles.LoadTable);

    public List<Table> m_tables = [SHIPPED_TEXTS.Value];

    private readonly Dictionary<Type, Table> m_tableDict = [];
    private bool m_initialized;

    public override void Initialize()
    {
        if (m_initialized)
        {
            return;
        }

        m_initialized = true;
        foreach (Table copy in m_tables.Select(table => table.Copy()))
        {
            copy.Initialize();
            m_tableDict[copy.GetType()] = copy;
        }
    }

    public Table? GetInstance(Type type) => m_tableDict.GetValueOrDefault(type);

    public T? GetInstance<T>()
        where T : Table => GetInstance(typeof(T)) as T;
}
