using System.Collections;

namespace VexoM3;

/// <summary>The map and its HUD. Each visit shows the popups that are due, then does what its mode asks.</summary>
public sealed partial class LobbySubscene : Subscene
{
    public const string NAME = "lobby";

    public static readonly Template TEMPLATE = new(NAME, root =>
    {
        var lobby = root.Add(new LobbySubscene { m_name = NAME, m_hudName = UILobby.NAME });
        lobby.m_mapController = MapController.TEMPLATE.Instantiate(root).Require<MapController>();
    });

    private MapController m_mapController = null!;

    public LobbyMode LobbyMode { get; private set; }

    /// <summary>The level that the marker is to walk to, or 0.</summary>
    public int ReservedLevel { get; private set; }

    private Listeners Listeners => field ??= new((Message.SelectLevel, OnLevelSelected), (Message.SelectArcade, OnArcadeSelected));

    /// <summary>Fades back to the lobby from a level, with a <see cref="LobbyMode"/> and perhaps the level to walk to.</summary>
    public static void Return(params object[] args) => SubsceneManager.Instance.Activate(NAME, 0.25f, args);

    public override void OnActive(object?[] args)
    {
        base.OnActive(args);
        Listeners.Add();
        LobbyMode = args is [LobbyMode mode, ..] ? mode : LobbyMode.None;
        ReservedLevel = LobbyMode != LobbyMode.None && args is [_, int level, ..] ? level : 0;
        m_mapController.FocuseTo(ReservedLevel > 0 ? ReservedLevel - 1 : Player.CurrentLevel);
        QueuePopups();
        SoundManager.Instance.PlayMusic(ContentsSetting.Instance.m_audioLobbyBGMClip, 1);
    }

    public override void OnInactive()
    {
        Listeners.Remove();
        base.OnInactive();
    }

    /// <summary>Opens a level's briefing.</summary>
    public void OnLevelStart(int level)
    {
        Player.CurrentLevel = level;
        if (UIManager.Instance.Open<UIMission>(UIMission.NAME, level) is { } briefing)
        {
            briefing.OnPlayCallbackCallback = OnLevelStart;
            briefing.OnPlayWithExtraMovesCallback = OnLevelStartWithExtraMove;
        }
    }

    public void OnLevelStart() => PlaySubscene.Enter(Player.CurrentLevel);

    /// <summary>Starts the level only if the video is watched to its end.</summary>
    public void OnLevelStartWithExtraMove() => MainScene.Instance.ShowRewardAdvertising(isWatched =>
    {
        if (isWatched)
        {
            Player.IsReservedExtraMoves = true;
            OnLevelStart();
        }
    });

    public void OnLevelSelected() => OnLevelStart(MapController.CurLevel);

    public void OnArcadeSelected() => UIArcade.OPEN()?.OnPlayCallbackCallback = () => PlaySubscene.Enter(1, LevelData.Mode.Arcade);

    protected override void OnEndSequenceProcessor()
    {
        base.OnEndSequenceProcessor();
        StartRoutine(FollowModeImpl());
    }

    /// <summary>A briefing must not open over a popup that the player was quick to open, or that would follow them into the level.</summary>
    private IEnumerator FollowModeImpl()
    {
        yield return Wait.While(() => UIManager.Instance.IsModalOpen);
        switch (LobbyMode)
        {
            case LobbyMode.Stop or LobbyMode.Next:
                m_mapController.MoveToLevel(ReservedLevel, isPlay: LobbyMode == LobbyMode.Next);
                break;
            case LobbyMode.Replay:
                OnLevelStart(Player.CurrentLevel);
                break;
            case LobbyMode.Retry:
                OnArcadeSelected();
                break;
        }
    }
}
