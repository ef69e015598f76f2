namespace VexoFrame.Generic;

public static class GenericExt
{
    /// <summary>Swaps a random pair once for each item. That is not uniform, but the board's choices rest on these exact draws.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var pass = 0; pass < list.Count; pass++)
        {
            var a = Rng.Range(0, list.Count);
            var b = Rng.Range(0, list.Count);
            (list[a], list[b]) = (list[b], list[a]);
        }
    }
}
