namespace VexoM3.Slots;

/// <summary>Feeds a route with pieces of particular kinds, and with plain ones while those may not spawn.</summary>
public sealed class Generator : Property
{
    private const float TURN = -360;

    /// <summary>What it makes, in order of preference.</summary>
    public List<SpawnType> m_spawnable = [];

    private Node m_actionAnchor = null!;

    public List<SpawnType> SpawnTypes => m_spawnable;

    protected override Traits Traits => Traits.Inert;

    public static Template MakeTemplate(string picture, params SpawnType[] makes) => new("Generator_" + picture, root =>
    {
        var generator = root.Add(new Generator { m_depth = Depth.GENERATOR, m_spawnable = [.. makes] });
        generator.AddPicture("cells/generator_" + picture);
        generator.m_actionAnchor = generator.AddPicture("cells/generator_wheel").AtDepth(0.01f).Node;
    });

    public override void DoOperateAction()
    {
        m_actionAnchor.KillTweens();
        m_actionAnchor.Turned(0).RotateTo(TURN, 0.5f).SetEase(Ease.OutQuart).OnComplete(() => m_actionAnchor.Turned(0));
    }
}
