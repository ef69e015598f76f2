/*
 * Holds typed rows in a list and finds them by id through a dictionary that Initialize builds.
 * TableManager copies an authored table and initialises the copy, so lookups by id work only from
 * then on. Adding or deleting a row changes the list, not the dictionary.
 */
using VexoFrame.Sys;

namespace VexoFrame.Table;

public class Table<T> : Table
    where T : Table.Element, new()
{
    public List<T> m_tables = [];

    private Dictionary<string, T> m_dictionary = [];

    public override int Count => m_tables.Count;

    /// <summary>Indexes the rows. Of two with one id the first is used, and the second reported.</summary>
    public override void Initialize()
    {
        base.Initialize();
        // Must be a new dictionary: after Copy, the old one is still shared with the source table.
        m_dictionary = new Dictionary<string, T>(m_tables.Count);
        foreach (T row in m_tables)
        {
            if (m_dictionary.TryAdd(row.m_id, row))
            {
                row.Update();
            }
            else
            {
                Log.Error("An element with the same key already exists in the dictionary.\nKey: " + row.m_id);
            }
        }
    }

    public override T CreateElement() => new();

    public override T? IndexOf(int index) => m_tables.ElementAtOrDefault(index);

    public override TRow? IndexOf<TRow>(int index)
        where TRow : class => IndexOf(index) as TRow;

    public override void AddElement() => m_tables.Add(CreateElement());

    public override void Delete(Element element) => m_tables.RemoveAll(row => row == element);

    public override T? Find(string id) => m_dictionary.GetValueOrDefault(id);

    public TRow? Find<TRow>(string? id)
        where TRow : Element => string.IsNullOrEmpty(id) ? null : Find(id) as TRow;

    internal override Table Copy()
    {
        var copy = (Table<T>)MemberwiseClone();
        // MemberwiseClone copies only references, so the list and each row are cloned here.
        copy.m_tables = m_tables.ConvertAll(row => (T)row.Copy());
        return copy;
    }
}
