namespace VexoM3;

/// <summary>Keeps the goals and the moves of the level in play. It sits on the board's node.</summary>
public sealed partial class MissionManager : SingletonBehaviour<MissionManager>
{
    public const int MAX_MISSION = 4;

    private readonly List<MissionInstance> m_missions = [];

    public delegate void OnMissionUpdateCallback(int index, MissionInstance mission);

    public delegate Vector3 GetMissionPositionInHudDelegate(int index, MissionInstance mission);

    /// <summary>Told whenever the shown count of a goal changes.</summary>
    public OnMissionUpdateCallback? OnMissionUpdate { get; set; }

    public GetMissionPositionInHudDelegate? GetMissionPositionInHud { get; set; }

    public Playboard Playboard => field ??= Node.Require<Playboard>();

    public LevelData LevelData { get; private set; } = new();

    public LevelData.Mode LevelMode { get; private set; }

    /// <summary>On a level with an intruder, the goals only say what hurts it.</summary>
    public Intruder? Intruder { get; private set; }

    public TimeBomb? ExplodedTimeBomb { get; set; }

    public bool IsTimeBombExploded => ExplodedTimeBomb is not null;

    public FailReason FailReason { get; set; }

    /// <summary>Icons on their way to a goal or to the intruder. The turn is not judged before they arrive.</summary>
    public int Flying { get; internal set; }

    public bool IsBusy => Flying > 0;

    public int Count => m_missions.Count;

    /// <summary>Whether the level is lost. Asking notes the reason in <see cref="FailReason"/>.</summary>
    public bool IsLimitReached
    {
        get
        {
            if (!IsTimeBombExploded && Playboard.Moves > 0)
            {
                return false;
            }

            FailReason = IsTimeBombExploded ? FailReason.TimeBombOver : FailReason.Limit_Move;
            return true;
        }
    }

    private static ContentsSetting Contents => ContentsSetting.Instance;

    public MissionInstance this[int index] => m_missions[index];

    /// <summary>For when the cells are built and before the pieces are placed.</summary>
    public void Initialize(LevelData levelData, LevelData.Mode levelMode)
    {
        LevelData = levelData;
        LevelMode = levelMode;
        ExplodedTimeBomb = null;
        FailReason = FailReason.None;
        Intruder = Playboard.FindProperty<Intruder>(PropertyType.Intruder);
        PrepareCollection();

        m_missions.Clear();
        foreach (var mission in levelData.Missions.Take(MAX_MISSION))
        {
            m_missions.Add(new MissionInstance(mission));
            Log.Trace($"[MISSION] TYPE: {mission.Type}, AMOUNT: {mission.Count}");
        }

        EventMessenger.Broadcast(Message.PrepareMission);
    }

    public bool IsCompleted() =>
        Intruder is null ? m_missions.TrueForAll(mission => mission.DisplayCount <= 0) : Intruder.CurHp <= 0;

    public int GetRamainedCount(MissionType type) => Find(type)?.Count ?? 0;

    /// <summary>Whether a goal of any of the kinds is still open.</summary>
    public bool IsExist(params MissionType[] types) =>
        m_missions.Exists(mission => mission.Count > 0 && types.Contains(mission.Type));

    protected override void OnInitialize()
    {
    }

    private MissionInstance? Find(MissionType type) => m_missions.Find(mission => mission.Type == type);
}
