namespace VexoFrame.UI;

/// <summary>Shows the scores that pop up where pieces burst.</summary>
public sealed class FloatingDigitDriver : FloatingDriver<FloatingDigitDriver, FloatingDigit>
{
    /// <summary>It belongs at the world's origin, outside any canvas.</summary>
    public static readonly Template TEMPLATE =
        new("FloatingDigitDriver", root => root.Add(new FloatingDigitDriver { BuiltInPrefab = FloatingDigit.TEMPLATE }));

    public FloatingDigit? Activate(Vector3 position, long number, Color color, float scale) =>
        Activate(position, number.ToString(), color, scale);

    public FloatingDigit? Activate(Vector3 position, string text, Color color, float scale)
    {
        var item = Activate();
        if (item is not null)
        {
            m_depth++;
            item.Activate(position, text, color, scale, depth: 0);
        }

        return item;
    }
}
