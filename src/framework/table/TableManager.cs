using VexoFrame.Sys;

namespace VexoFrame.Table;

/// <summary>Makes a working copy of each authored table at start-up, and finds it again by its type.</summary>
public sealed class TableManager : SystemBehaviour<TableManager>
{
    public List<Table> m_tables = [TextFiles.LoadTable()];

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
