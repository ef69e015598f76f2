using VexoFrame.Sys;

namespace VexoFrame.Table;

/// <summary>Authored rows, each keyed by a text id.</summary>
public abstract class Table
{
    public abstract int Count { get; }

    /// <summary>The member that <paramref name="str"/> names, in any case; otherwise an error is logged.</summary>
    public static T EnumParse<T>(string? str, T defaultValue)
        where T : struct
    {
        if (!typeof(T).IsEnum)
        {
            throw new ArgumentException("TEnum must be an enum.");
        }

        try
        {
            return Enum.Parse<T>(str ?? "", ignoreCase: true);
        }
        catch (Exception error) when (error is ArgumentException or OverflowException)
        {
            Log.Error(error.Message);
            return defaultValue;
        }
    }

    public virtual void Initialize() => Log.Trace("Initialize table - " + GetType().Name);

    public virtual void Uninitialize() => Log.Trace("Uninitialize table - " + GetType().Name);

    /// <summary>A new empty row that is not part of the table.</summary>
    public abstract Element CreateElement();

    public abstract Element? IndexOf(int index);

    public abstract TRow? IndexOf<TRow>(int index)
        where TRow : Element;

    public abstract void AddElement();

    public abstract void Delete(Element element);

    public abstract Element? Find(string id);

    /// <summary>A copy, rows included, that can be initialised and changed without touching this table.</summary>
    internal abstract Table Copy();

    public class Element
    {
        public string m_id = "";

        /// <summary>Called once, when the table is initialised.</summary>
        public virtual void Update()
        {
        }

        internal Element Copy() => (Element)MemberwiseClone();
    }
}
