namespace VexoM3.Slots;

// Everything is drawn entering from the left and leaving to the right or downwards, and turned into place as a whole.
public sealed partial class Moving
{
    private const float EDGE = Slot.PITCH / 2;

    public static readonly Template TEMPLATE = new("Moving", root =>
    {
        var conveyor = root.Add(new Moving { m_depth = Depth.CONVEYOR });
        var belt = conveyor.m_belt = conveyor.AddPicture(conveyor.m_straightSprite.Name).Node;
        conveyor.m_cover = belt.AddChild(new SpriteRenderer("cells/conveyor_cover")).AtDepth(-0.8f).Node;
        conveyor.m_straightInsicator = AddArrow(belt, 0, static (clip, arm) => clip.MoveX(arm, Curve.Through(-EDGE, EDGE)));
        conveyor.m_cornerIndicator = AddArrow(belt, EDGE, static (clip, arm) => clip.Turn(arm, Curve.Through(0, -90)));
    });

    private readonly Sprite m_straightSprite = Sprite.Load("cells/conveyor_straight");
    private readonly Sprite m_cornerSprite = Sprite.Load("cells/conveyor_corner");
    private Node m_belt = null!;
    private Node m_cover = null!;
    private Animator m_straightInsicator = null!;
    private Animator m_cornerIndicator = null!;
    private Animator? m_moveAnimator;

    public void PreparePathSprites(MovingData data)
    {
        var isStraight = Math.Abs(data.In - data.Out) == 2;
        var isMirrored = !isStraight && data.Out.Next() != data.In;
        SetSprite(isStraight ? m_straightSprite : m_cornerSprite);
        m_belt.Turned(AngleOf(data.In)).LocalScale = new Vector3(1, isMirrored ? -1 : 1, 1);
        m_cover.Turned(data.Type == MovingType.Start ? 180 : 0).SetActive(isStraight && data.Type != MovingType.Mid);
        ActiveArrow(false);
        m_moveAnimator = isStraight ? m_straightInsicator : m_cornerIndicator;
    }

    public void ActiveArrow(bool active) => m_moveAnimator?.Node.SetActive(active);

    /// <summary>The turn that takes the left side to the given one.</summary>
    private static float AngleOf(MovingDir side) => (int)side * -90;

    /// <summary>A chevron on an arm of the given length, whose pivot lies towards the lower left corner.</summary>
    private static Animator AddArrow(Node belt, float armLength, Func<Clip, Node, Clip> travel)
    {
        var arm = belt.AddChild("Arrow").At(-armLength, -armLength).AtDepth(-0.05f).Hidden();
        var chevron = arm.AddChild(new SpriteRenderer("cells/conveyor_arrow")).At(0, armLength);
        var clip = new Clip("Start", MOVING_DURATION) { Hold = true }.Fade(chevron, Curve.Through(0, 1, 1, 1, 0));
        return arm.Add(new Animator()).Default(travel(clip, arm));
    }
}
