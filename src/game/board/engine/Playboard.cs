namespace VexoM3;

/// <summary>
/// The 9 by 9 board and the level in play. It is a machine over <see cref="PlayState"/>: a state starts its work when it
/// is entered and polls until that work is done, or starts a routine and leaves the next state to it.
/// </summary>
public sealed partial class Playboard : StateMachine
{
    public const int MAX_COLUMNS = 9;
    public const int MAX_ROWS = 9;

    /// <summary>The cell pitch in world units.</summary>
    public const float SLOT_SIZE = Slot.PITCH;

    public const float BOMBS_NORMAL_DURATION = 0.25f;
    public const float BOMBS_DURATION = 0.3f;
    public const float BOMBS_LINE_DURATION = 0.3f;
    public const float BURSTING_INTERVAL = 0.01f;
    public const float ELEMENT_PUSH_BACK_DELAY = 0.02f;
    public const float RAINBOW_BURST_INTERVAL = 0.025f;
    public const float RAINBOW_BURST_DURATION = 0.5f;

    /// <summary>The cells, row by row from the top left.</summary>
    public readonly List<Slot> m_slotList = [];

    /// <summary>The parent of the cells and the pieces.</summary>
    public Node m_fieldAnchor = null!;

    private Border m_border = null!;

    // Running special-piece effects. Each holds the turn until it ends.
    private int m_specialBursting;
    private int m_rainbowBursting;

    public static Playboard Instance { get; private set; } = null!;

    public LevelData LevelData { get; private set; } = new();

    public LevelData.Mode LevelMode { get; private set; }

    public int CurLevel { get; private set; }

    public int Moves { get; set; }

    public int MaxMoves { get; private set; }

    /// <summary>The goals are met, and what still moves on the board is the celebration.</summary>
    public bool IsClear { get; private set; }

    public Intruder? Intruder { get; private set; }

    private static ContentsSetting Contents => ContentsSetting.Instance;

    private static MissionManager Missions => MissionManager.Instance;

    private bool IsArcade => LevelMode == LevelData.Mode.Arcade;

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }

    protected override void OnFrame()
    {
        if (!IsTimeStopped)
        {
            base.OnFrame();
            UpdatePartyTime();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        CancelEverythingInFlight();
    }

    private static void Play(Sfx sound) => SoundManager.Instance.Play(sound);

    private static void Broadcast(Message message) => EventMessenger.Broadcast(message);
}
