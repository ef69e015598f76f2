/*
 * Finds and reveals objects buried under turf. DoFind checks each hidden object on the board and
 * calls Expose on those with no HiddenCover left over them. Expose starts a routine that raises
 * the figure, wriggles it, reports it to the mission and destroys the property. RevealCount spans
 * that whole time, so IsRevealing tells whether a reveal is still running.
 */
using System.Collections;

namespace VexoM3.Slots;

/// <summary>A golden carp under the turf, found when no turf is left on any of its cells.</summary>
public sealed class Hidden : Property
{
    private const string EXPOSE = "Expose";
    private const float RISE_DURATION = 0.3f;
    private const float WRIGGLE_DURATION = 0.5f;

    private static readonly PropertyType[] TYPES =
        [PropertyType.Hidden1x2, PropertyType.Hidden2x3, PropertyType.Hidden2x1, PropertyType.Hidden3x2];

    private Node m_aniAnchor = null!;
    private Animator m_animator = null!;
    /// <summary>
    /// Set by Expose and cleared only by Initialize. The cells stay bare during the reveal, so
    /// without it another DoFind would count the same object twice.
    /// </summary>
    private bool m_isFound;

    /// <summary>Objects that have been found and not yet counted.</summary>
    public static int RevealCount { get; set; }

    public static bool IsRevealing => RevealCount > 0;

    protected override Traits Traits => Traits.Open;

    public static Template MakeTemplate(int columns, int rows) => new($"Hidden{columns}x{rows}", root =>
    {
        var hidden = root.Add(new Hidden { m_depth = Depth.HIDDEN, m_size = new(columns, rows), m_missionType = MissionType.Find });
        hidden.m_burstFxPrefab = CellEffects.TREASURE;
        hidden.m_aniAnchor = root.AddChild("Anchor").At(hidden.Offset.X, hidden.Offset.Y);
        var figure = hidden.m_aniAnchor.AddChild("Figure");
        figure.AddChild(new SpriteRenderer($"cells/hidden_{columns}x{rows}"));
        // The clip lasts as long as ExposeImpl waits, and it holds its last pose. With the anchor
        // at 1.2 and the figure at 0.4, the carp ends at 0.48 of its size.
        hidden.m_animator = root.Add(new Animator()).OnTrigger(EXPOSE, new Clip(EXPOSE, WRIGGLE_DURATION) { Hold = true }
            .Turn(figure, Curve.Through(0, 12, -12, 9, -6, 0))
            .Scale(figure, Curve.Smooth((0, 1), (0.6f, 1.1f), (1, 0.4f))));
    });

    public static void DoFind(Playboard board)
    {
        foreach (var hidden in board.GetProperties(TYPES).Cast<Hidden>().Where(hidden => hidden.IsDiscovered(board)))
        {
            hidden.Expose();
        }
    }

    public override void Initialize(Slot slot, PropertyType type, int intParam, string? extraParam, bool isInitiallySet)
    {
        base.Initialize(slot, type, intParam, extraParam, isInitiallySet);
        m_isFound = false;
        // A scale of -1 mirrors the picture, so each axis is flipped or not at random.
        SpriteRenderer?.Node.LocalScale = new Vector3(RandomSign(), RandomSign(), 1);
        // Undoes the scale and depth that an earlier reveal left on the anchor.
        m_aniAnchor.Scaled(1).AtDepth(0);

        static float RandomSign() => Rng.Visual.Value >= 0.5f ? -1 : 1;
    }

    /// <summary>
    /// Walks the area row by row from the object's own slot: at 2 by 3, i = 3 is one column and one
    /// row on. A missing slot counts as bare.
    /// </summary>
    public bool IsDiscovered(Playboard board) => !Enumerable.Range(0, m_size.x * m_size.y)
        .Select(i => board.GetSlot(Slot.Col + i % m_size.x, Slot.Row + i / m_size.x))
        .Any(static slot => slot is not null && slot.IsExistProperty(PropertyType.HiddenCover));

    /// <summary>Starts the reveal, unless it is under way.</summary>
    public void Expose()
    {
        if (!m_isFound)
        {
            m_isFound = true;
            RevealCount++;
            StartRoutine(ExposeImpl());
        }
    }

    private IEnumerator ExposeImpl()
    {
        // Brought far forward first, so that the carp rises in front of the pieces.
        m_aniAnchor.AtDepth(-100).ScaleTo(1.2f, RISE_DURATION).SetEase(Ease.OutBack);
        PlayBrustFx();
        yield return Wait.Seconds(RISE_DURATION);

        m_animator.SetTrigger(EXPOSE);
        yield return Wait.Seconds(WRIGGLE_DURATION);

        // The carp has shrunk to the size of the goal's icon, which flies in its place.
        MissionManager.Instance.Check(m_aniAnchor, m_missionType, null);
        // Lowered only after the mission has been told, so that whoever waits on IsRevealing finds
        // the goal already checked.
        RevealCount--;
        Slot.DestroyProperty(this);
    }
}
