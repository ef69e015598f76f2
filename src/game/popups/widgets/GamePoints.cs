namespace VexoM3;

/// <summary>Shows the player's coins, in the given text or the one on its node.</summary>
public class GamePoints : AssetCounter
{
    public Text? m_text;

    private int m_unshown;

    /// <summary>The coin on the counter's left end: where flying coins land.</summary>
    public Node Coin { get; private set; } = null!;

    /// <summary>Coins that the record holds and that flights are still bringing: the counter leaves them out.</summary>
    public int Unshown
    {
        get => m_unshown;
        set
        {
            m_unshown = Math.Max(value, 0);
            Redraw();
        }
    }

    /// <summary>A dark pill, 380 by 110, with a coin and the number.</summary>
    public static GamePoints Build(Node parent)
    {
        var pill = parent.Panel("ui/pill", 380, 110).Node;
        return pill.Add(new GamePoints().Dress(pill, numberX: 34));
    }

    public void UpdateGamePoints() =>
        (m_text ??= Node.Require<Text>()).Value = TextTable.Format($"{Player.GamePoints - m_unshown:n0}");

    protected GamePoints Dress(Node pill, float numberX)
    {
        Coin = pill.Picture("icons/coin", 132).At(30, 2, Anchors.LEFT).Node;
        m_text = pill.Field(TextStyle.OUTLINED).At(numberX, 2).Sized(240, 90);
        return this;
    }

    /// <summary>A counter out of sight has no flight to wait for: it shows the record when it comes back.</summary>
    protected override void OnDisable()
    {
        m_unshown = 0;
        base.OnDisable();
    }

    protected override void Redraw() => UpdateGamePoints();
}
