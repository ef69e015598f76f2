/*
 * Draws the player's badges against the number a reward needs, as figures, a bar and an alert.
 * Build and Tile dress the same component in two ways, and OnUpdateStatus redraws it on enabling,
 * on Message.UpdateAssets and whenever the held-back count changes. To let badges fly in, call
 * SetAdditionalBadges with their number, then IncBadge once for each arrival.
 */
namespace VexoM3;

/// <summary>Shows the badges collected towards the next gift box.</summary>
public sealed class BadgeGiftBox : Component
{
    public const string ICON = "icons/event_badge_bonus";

    public Image m_icon = null!;
    public Text m_currentText = null!;
    public Image? m_progressBar;
    public Node? m_indicator;

    /// <summary>Badges that the record already holds, but that are still flying in.</summary>
    private int m_additionalBadges;

    /// <summary>A gauge with a badge on its left end.</summary>
    public static BadgeGiftBox Build(Node parent, float width, float height)
    {
        var box = parent.AddChild(new BadgeGiftBox());
        (box.m_progressBar, box.m_currentText) = box.Node.Meter(0, width, height);
        box.m_icon = box.Node.Picture("icons/badge", height * 1.45f).At(width / -2 + 10, 0);
        return box;
    }

    public static BadgeGiftBox Tile(Node parent, Action handler)
    {
        var face = parent.Tile(handler).Face;
        var box = face.Parent!.Add<BadgeGiftBox>();
        box.m_icon = face.Picture(ICON, 210).At(0, 50);
        (box.m_progressBar, box.m_currentText) = face.Meter(-104, 280, 72);
        box.m_indicator = face.Alert().At(-24, -24, Anchors.TOP_RIGHT);
        return box;
    }

    public void SetAdditionalBadges(int count)
    {
        m_additionalBadges = count;
        OnUpdateStatus();
    }

    /// <summary>One of the badges held back has arrived.</summary>
    public void IncBadge()
    {
        // Call it no more often than the number held back, or the figures run ahead of the record.
        SetAdditionalBadges(m_additionalBadges - 1);
        m_icon.Node.Hop(height: 5, seconds: 0.25f);
    }

    public void OnUpdateStatus()
    {
        // With 12 badges, 5 held back and 10 required, this shows 7/10 without an alert; after
        // three arrivals it shows 10/10 and the alert appears.
        var (shown, required) = (Player.BadgePonints - m_additionalBadges, Player.GetRequiredBadgesToReward());
        m_currentText.Value = TextTable.Format($"{shown:n0}/{required:n0}");
        // The cast avoids integer division, which would give 0 right up to the goal.
        m_progressBar?.FillAmount = (float)shown / required;
        m_indicator?.SetActive(shown >= required);
    }

    protected override void OnEnable()
    {
        OnUpdateStatus();
        EventMessenger.AddListener(Message.UpdateAssets, OnUpdateStatus);
    }

    protected override void OnDisable() => EventMessenger.RemoveListener(Message.UpdateAssets, OnUpdateStatus);
}
