namespace VexoM3.Slots;

/// <summary>Feeds a route with pieces of particular kinds, and with plain ones while those may not spawn.</summary>
public sealed class Generator : Property
{
    /// <summary>What it makes, in order of preference.</summary>
    public List<SpawnType> m_spawnable = [];

    /// <summary>The degrees that the wheel turns for each piece.</summary>
    public float m_actionRotation = -360;

    private Node m_actionAnchor = null!;
    private Node m_spout = null!;

    public List<SpawnType> SpawnTypes => m_spawnable;

    protected override Traits Traits => Traits.Inert;

    public static Template MakeTemplate(string picture, params SpawnType[] makes) => new("Generator_" + picture, root =>
    {
        var generator = root.Add(new Generator { m_depth = Depth.GENERATOR, m_spawnable = [.. makes] });
        generator.AddPicture("cells/generator_" + picture);
        generator.m_spout = generator.AddPicture("cells/generator_spout").AtDepth(0.005f).Node;
        generator.m_actionAnchor = generator.AddPicture("cells/generator_wheel").AtDepth(0.01f).Node;
    });

    public override void Initialize(Slot slot, PropertyType type, int intParam, string? extraParam, bool isInitiallySet)
    {
        base.Initialize(slot, type, intParam, extraParam, isInitiallySet);
        (slot.GravityReference().Find(HasFloor) ?? slot).SetDropRotation(m_spout);

        // Asks the level file, since the cells after this one have not been built yet.
        static bool HasFloor(Slot fed) => fed.Playboard.LevelData.ps[fed.Index].lt.Exists(data => data.tp == PropertyType.Default);
    }

    public override void DoOperateAction()
    {
        m_actionAnchor.KillTweens();
        m_actionAnchor.Turned(0).RotateTo(m_actionRotation, 0.5f).SetEase(Ease.OutQuart).OnComplete(() => m_actionAnchor.Turned(0));
    }
}
