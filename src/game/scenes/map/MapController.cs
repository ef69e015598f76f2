using System.Collections;

namespace VexoM3;

/// <summary>The lobby's scrolling map of levels, and the marker that walks on it.</summary>
public sealed partial class MapController : Component
{
    /// <summary>How far below the view's centre a level comes to rest.</summary>
    private const float FOCUS_DROP = 300;
    private const float WALK_SECONDS = 0.75f;

    private readonly List<MapPageContainer> m_pages = [];
    private ScrollView m_scrollRect = null!;
    private LevelIndicator m_indicator = null!;
    private int m_reservedLevel;

    /// <summary>The marker is walking, and no level can be selected.</summary>
    public static bool IsBusy { get; private set; }

    /// <summary>The level that <see cref="Message.SelectLevel"/> speaks of.</summary>
    public static int CurLevel { get; set; }

    public bool IsStarted { get; private set; }

    /// <summary>A drag holds the map, whatever the gaps between its motions.</summary>
    public bool IsHeld => m_scrollRect.IsHeld;

    /// <summary>Asks the lobby for a level's briefing, unless the marker is walking.</summary>
    public static void Select(int level)
    {
        if (!IsBusy)
        {
            CurLevel = level;
            EventMessenger.Broadcast(Message.SelectLevel);
        }
    }

    /// <summary>A level's node, whose page is built if need be. A level that is not in service has none.</summary>
    public LevelInfo? FindLevel(int level) => level > LevelManager.Instance.GetServiceLevel(LevelData.Mode.Normal)
        ? null
        : m_pages.Select(page => page.FindLevel(level)).FirstOrDefault(node => node is not null);

    /// <summary>What the level nodes and episode signs that are shown now cover, in the world.</summary>
    public IEnumerable<Rect> ShownFootprints => m_pages.SelectMany(page => page.ShownFootprints);

    /// <summary>Where the numbers of the levels that are shown now show, in the world.</summary>
    public IEnumerable<Rect> ShownNumbers => m_pages.SelectMany(page => page.ShownNumbers);

    /// <summary>Puts the marker and the view on a level at once, or on the first frame if that is still to come.</summary>
    public void FocuseTo(int level)
    {
        m_reservedLevel = IsStarted ? 0 : level;
        if (IsStarted && FindLevel(level) is { } node)
        {
            m_indicator.Node.Position = node.Node.Position;
            ScrollTo(node.Node.Position, isSmooth: false);
        }
    }

    /// <summary>Walks the marker from the current level to another, which becomes the current one.</summary>
    public void MoveToLevel(int level, bool isPlay)
    {
        if (FindLevel(Player.CurrentLevel) is not { } from)
        {
            return;
        }

        m_indicator.Node.Position = from.Node.Position;
        if (FindLevel(level) is { } to)
        {
            StartRoutine(WalkImpl(from, to, isPlay));
        }
    }

    public void ScrollTo(Vector3 target, bool isSmooth)
    {
        var offset = -m_scrollRect.Content.InverseTransformPoint(target).Y - FOCUS_DROP;
        m_scrollRect.StopMoving();
        m_scrollRect.KillTweens();
        if (isSmooth)
        {
            Tween.To(m_scrollRect, () => m_scrollRect.Offset, value => m_scrollRect.Offset = value, offset, 0.3f);
        }
        else
        {
            m_scrollRect.Offset = offset;
        }
    }

    public void ScrollToFocusedLevel()
    {
        if (FindLevel(Player.CurrentLevel) is { } node)
        {
            ScrollTo(node.Node.Position, isSmooth: true);
        }
    }

    protected override void OnFirstFrame()
    {
        IsStarted = true;
        FocuseTo(m_reservedLevel);
    }

    protected override void OnDisable()
    {
        m_indicator.Node.KillTweens();
        SetBusy(false);
    }

    private IEnumerator WalkImpl(LevelInfo from, LevelInfo to, bool isPlay)
    {
        ScrollTo(to.Node.Position, isSmooth: true);
        SetBusy(true);
        if (Player.GetClearInfo(to.Level) is null)
        {
            to.Unlock(SceneEffects.LEVEL_UNLOCK);
            SoundManager.Instance.Play(ContentsSetting.Instance.m_sfxUIMapUnlock);
            yield return Wait.Seconds(0.5f);
        }

        SoundManager.Instance.Play(ContentsSetting.Instance.m_sfxUIMapMoving);
        yield return Wait.Seconds(0.2f);

        // The goal is taken on the map rather than in the world, since the view may still be scrolling.
        m_indicator.Node.LocalMoveTo(m_scrollRect.Content.InverseTransformPoint(to.Node.Position), WALK_SECONDS);
        yield return Wait.Seconds(WALK_SECONDS);

        Player.CurrentLevel = to.Level;
        EventMessenger.Broadcast(Message.FocusedLevel);
        from.UpdateData();
        to.UpdateData();
        yield return Wait.Seconds(0.25f);

        // The briefing waits for any popup that was opened during the walk.
        yield return Wait.While(() => UIManager.Instance.IsModalOpen);
        SetBusy(false);
        if (isPlay)
        {
            Select(to.Level);
        }
    }

    private void SetBusy(bool isBusy) => (IsBusy, m_scrollRect.Draggable) = (isBusy, !isBusy);
}
