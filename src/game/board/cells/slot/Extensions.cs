namespace VexoM3.Slots;

public static class Extensions
{
    /// <summary>The enumeration's next value, and after the last the first.</summary>
    public static T Next<T>(this T src)
        where T : struct
    {
        if (!typeof(T).IsEnum)
        {
            throw new ArgumentException($"Argumnent {typeof(T).FullName} is not an Enum");
        }

        var values = (T[])Enum.GetValues(typeof(T));
        return values[(Array.IndexOf(values, src) + 1) % values.Length];
    }
}
