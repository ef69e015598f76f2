/*
 * Turns a level's number and the player's progress into what its stone shows and whether it can be
 * tapped. SetLevel fixes the level and mode, and UpdateData then reads the rest from LevelManager
 * and Player, again on each enabling and after the marker's walk. A tap goes to
 * MapController.Select, while the two areas tell the map what the stone and its number cover.
 */
namespace VexoM3;

/// <summary>A level's stone on the map, with its number, its goal and the stars won on it.</summary>
public sealed partial class LevelInfo : Component
{
    private LevelData.Mode m_mode;
    private Button m_button = null!;
    private Image m_stone = null!;
    private Text m_levelText = null!;
    private Image m_missionImage = null!;
    private Node m_fxAnchor = null!;
    private Node m_glow = null!;
    private Node m_intruderIndicator = null!;
    private Node m_bonusIndicator = null!;
    private Node[] m_starImages = [];
    /// <summary>
    /// The last number measured and its size before world scale, so a change of scale does not make
    /// it stale.
    /// </summary>
    private (string Value, Vector2 Size) m_numberSize = ("", default);

    /// <summary>0 until it is set.</summary>
    public int Level { get; private set; }

    public void SetLevel(int level, LevelData.Mode mode)
    {
        (Level, m_mode) = (level, mode);
        m_levelText.Value = TextTable.Format($"{level:n0}");
        m_button.Named($"{nameof(OnSelected)}:{level}");
        UpdateData();
    }

    public void UpdateData()
    {
        // Level 0, before SetLevel, counts as out of service too, so an unset stone stays hidden.
        var isInService = Level > 0 && Level <= LevelManager.Instance.GetServiceLevel(m_mode);
        m_button.Node.SetActive(isInService);
        if (!isInService)
        {
            return;
        }

        var entry = LevelManager.Instance.FindLevel(Level, m_mode);
        var goal = entry?.m_mission ?? default;
        var isBoss = goal == MissionType.Intruder;
        // A level without an entry fails the pattern and shows no gift.
        m_bonusIndicator.SetActive(entry is { m_episodeGoal: true } && !Player.IsEpisodeClear(Level));
        m_intruderIndicator.SetActive(isBoss);
        m_missionImage.Node.Parent!.SetActive(!isBoss);
        m_missionImage.Sprite = ContentsSetting.Instance.GetMissionSprite(goal);

        var state = Player.GetClearState(Level);
        var isReached = state != Player.Level.State.NoPlay;
        // The first match wins: a current level that is also cleared looks "current", but one
        // still at NoPlay looks "locked" unless IsOpenStages is set.
        var look = !isReached && !SystemConfigure.Instance.IsOpenStages ? "locked"
            : Level == Player.CurrentLevel ? "current"
            : state == Player.Level.State.Clear ? "cleared"
            : "open";
        m_stone.Sprite = Sprite.Load(isBoss ? $"map/node_boss_{look}" : $"map/node_{look}");
        // Measured after the sprite is set, so that the size follows the new picture.
        m_stone.Node.Size = m_stone.PreferredSize * STONE_SCALE;
        m_glow.SetActive(Level == Player.CurrentLevel);
        // IsOpenStages changes only the look; a tap needs a played state or debug mode.
        m_button.Interactable = isReached || SystemConfigure.Instance.IsDebugMode;
        for (var i = 0; i < m_starImages.Length; i++)
        {
            // With two stars won, indices 0 and 1 show and 2 is hidden.
            m_starImages[i].SetActive(i < Player.GetClearStars(Level));
        }
    }

    /// <summary>The stone as drawn, in the world; nothing for a level out of service.</summary>
    public Rect Footprint => m_stone.Node.ActiveInHierarchy ? m_stone.WorldArea : default;

    /// <summary>Where the stone's number shows, in the world; nothing for a level out of service.</summary>
    public Rect NumberArea
    {
        get
        {
            if (!m_levelText.Node.ActiveInHierarchy)
            {
                return default;
            }

            // Laying out the number is dear, and it changes only with the number.
            if (m_numberSize.Value != m_levelText.Value)
            {
                m_numberSize = (m_levelText.Value, m_levelText.PreferredSize);
            }

            return Rect.Around(m_levelText.Node.Position.XY, m_numberSize.Size * m_levelText.Node.WorldScale.XY);
        }
    }

    public void OnSelected() => MapController.Select(Level);

    /// <summary>
    /// Hung on the anchor, the effect travels with the map, which is still scrolling here when the
    /// walk begins.
    /// </summary>
    public void Unlock(Template effect) =>
        ObjectPoolManager.InstantiateVfx(effect, m_fxAnchor.Position).Node.With(fx => fx.SetParent(m_fxAnchor)).Scaled(1);

    protected override void OnEnable() => UpdateData();
}
