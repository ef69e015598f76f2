namespace VexoM3;

/// <summary>Shows the player's coins, in the given text or the one on its node.</summary>
public class GamePoints : AssetCounter
{
    public Text? m_text;

    /// <summary>The coin on the counter's left end: where flying coins land.</summary>
    public Node Coin { get; private set; } = null!;

    /// <summary>A dark pill, 380 by 110, with a coin and the number.</summary>
    public static GamePoints Build(Node parent)
    {
        var pill = parent.Panel("ui/pill", 380, 110).Node;
        return pill.Add(new GamePoints().Dress(pill, numberX: 34));
    }

    public void UpdateGamePoints() => (m_text ??= Node.Require<Text>()).Value = TextTable.Format($"{Player.GamePoints:n0}");

    protected GamePoints Dress(Node pill, float numberX)
    {
        Coin = pill.Picture("icons/coin", 132).At(30, 2, Anchors.LEFT).Node;
        m_text = pill.Field(TextStyle.OUTLINED).At(numberX, 2).Sized(240, 90);
        return this;
    }

    protected override void Redraw() => UpdateGamePoints();
}
