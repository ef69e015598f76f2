namespace VexoM3.Slots;

/// <summary>One cell of the board. It holds at most one piece and any number of properties, which make its rules.</summary>
public sealed partial class Slot : Component
{
    /// <summary>World units from one cell to the next.</summary>
    public const float PITCH = 1.5f;

    public static readonly Template TEMPLATE = new("Slot", root =>
    {
        var shade = new SpriteRenderer("cells/floor_blink") { Color = Palette.NIGHT.Deepest.WithAlpha(0.7f), RaycastTarget = true };
        root.Add(new Slot { m_cover = root.AddChild(shade, "Cover").Sized(PITCH, PITCH).AtDepth(-3).Node });
        IndicationSign.AddTo(root);
    });

    public Element? m_element;
    public IndicationSign IndicationSign = null!;

    private Node m_cover = null!;
    private LevelData m_stage = null!;

    public int Col { get; private set; }

    public int Row { get; private set; }

    public int Index => LevelData.Point2Index(Col, Row);

    public Vector3 Position => Node.Position;

    public Playboard Playboard { get => field ??= Playboard.Instance; set; }

    /// <summary>The piece that a conveyor has taken off this cell for the step under way.</summary>
    public Element? LiftedElement { get; set; }

    /// <summary>Lays the cell out for a level, forgetting whatever the last one left unfinished. Properties are not touched.</summary>
    public void Initialize(int x, int y, LevelData stage)
    {
        (m_stage, Col, Row) = (stage, x, y);
        Node.LocalPosition = new Vector3(x * PITCH, -y * PITCH, 0);
        StopRoutines();
        DestroyElement();
        LiftedElement = null;
        IsBursting = IsElementBrusting = IsMatchingCheck = IsMatchBrust = false;
        ReservedElementType = Elements.Type.None;
        (m_scoreEarned, m_scoreColor) = (0, ElementColor.None);
        PrepareRoute();
        m_cover.SetActive(false);
        IndicationSign.Initialize(this);
    }

    public void Clear()
    {
        DestroyElement();
        DestroyProperties();
    }

    /// <summary>Dims the cell and keeps the pointer off it. A gap is never covered.</summary>
    public void ActivateCover(bool isCovered)
    {
        if (!IsEmptyProperty())
        {
            m_cover.SetActive(isCovered);
        }
    }

    public void ActivateBlink(float duration, bool withElement = false) => m_defProperty?.ActivateBlink(duration);

    public bool Equals(Slot? other) => other is not null && Col == other.Col && Row == other.Row;

    protected override void OnCreate()
    {
        m_cover.SetActive(false);
        IndicationSign = Node.Require<IndicationSign>();
        IndicationSign.Initialize(this);
    }
}
