using VexoFrame.Sound;
using VexoFrame.Table;
using VexoFrame.UI;

namespace Mirelume.Tests;

/// <summary>
/// A headless game of nothing but the managers and the board, played through the pointer.
/// Whatever lets time pass fails the test when the game has logged an error.
/// </summary>
public sealed class BoardRig
{
    private static readonly string[] NOTICES = ["MissionNoti", "ArcadeNoti", "MovesGuide"];

    /// <summary>A game with no level yet, for a test that prepares the player first.</summary>
    public BoardRig(long seed = 1)
    {
        Host = new HeadlessHost { Seed = seed }.Start();
        SoundManager.TEMPLATE.Instantiate().Require<SoundManager>().Initialize();
        CollectManager.TEMPLATE.Instantiate();
        var scene = new Template("Rig", root =>
        {
            root.Add<Scene>();
            root.Add(new SystemConfigure { m_contentsSetting = ContentsSetting.Instance });
            root.Add<TableManager>();
            root.AddChild(new Camera());
            root.AddChild(new ObjectPoolManager());
            root.AddChild(new FloatingManager());
            FloatingDigitDriver.TEMPLATE.Instantiate(root);
            Playboard.TEMPLATE.Instantiate(root);
            UIManager.TEMPLATE.Instantiate(root);
        }).Instantiate();
        SystemConfigure.Instance.Initialize();
        TableManager.Instance.Initialize();
        LevelPopups.Register();
        Player.Load();
        Board = scene.GetInChildren<Playboard>()!;
        Host.Step();
    }

    public HeadlessHost Host { get; }

    public Playboard Board { get; }

    public MissionManager Goals => MissionManager.Instance;

    public PlayState State => Board.CurPlayState;

    /// <summary>The board in the notation of <see cref="BoardText"/>.</summary>
    public string Text => BoardText.Print(Board);

    /// <summary>The board waits for the player, or the turn has led to a shuffle or to the level's end.</summary>
    public bool IsAtRest => State switch
    {
        PlayState.Switching => Board.IsWaitingForMove && !Board.IsItemActivated,
        PlayState.Slimer => !Board.IsThrowingSlimer,
        PlayState.Shuffling or PlayState.Clear or PlayState.MissionFailed => true,
        _ => HasEnded,
    };

    public bool HasEnded => State is PlayState.LevelClear or PlayState.LevelFailed or PlayState.ArcadeFinish;

    /// <summary>Every drag that would spend a move.</summary>
    public List<(Slot From, Slot To)> Moves =>
    [
        .. from slot in Board.m_slotList
           from other in new[] { slot.Top, slot.Bottom, slot.Left, slot.Right }
           where other is not null && Board.IsMove(slot, other)
           select (slot, other),
    ];

    public UIContinue? Offer => UIManager.Instance.Find<UIContinue>("Continue");

    public Slot this[int x, int y] => Board.GetSlot(x, y)!;

    public static BoardRig Play(string board, long seed = 1) => Play(BoardText.Parse(board), seed);

    /// <summary>Starts the level and waits for the first move. A board without any move is recoloured, as in the game.</summary>
    public static BoardRig Play(LevelData level, long seed = 1) => new BoardRig(seed).Load(level).Settle();

    /// <summary>Starts a level in place of the one in play, and stops at its briefing.</summary>
    public BoardRig Load(LevelData level, int number = 1, LevelData.Mode mode = LevelData.Mode.Normal)
    {
        var list = LevelManager.Instance;
        list.m_levelList = list.m_arcadeList = [new(number) { m_file = "rig" }];
        Resources.Override($"{(mode == LevelData.Mode.Arcade ? list.m_arcadeFolder : list.m_folder)}/rig.json", Json.Write(level));
        var loading = Board.StartRoutine(Board.StartImpl(number, mode));
        RunUntil(() => !loading.IsRunning);
        Board.SetState(PlayState.Briefing);
        return this;
    }

    public BoardRig Swap(int x, int y, int toX, int toY) => Drag(x, y, toX, toY).Settle();

    public BoardRig Tap(int x, int y) => Swap(x, y, x, y);

    public BoardRig UseItem(ItemType item, int x, int y)
    {
        Board.SetItemMode(item, null, null);
        return Tap(x, y);
    }

    /// <summary>Presses, drags and releases within one frame, and does not wait for what follows.</summary>
    public BoardRig Drag(int x, int y, int toX, int toY)
    {
        Host.Stage.Pointer.Press(Camera.WorldToScreen(this[x, y].Position));
        Host.Stage.Pointer.Release(Camera.WorldToScreen(this[toX, toY].Position));
        Host.Step();
        return this;
    }

    /// <summary>Waits for the offer to continue, answers it for free, and waits until the board has acted on the answer.</summary>
    public BoardRig AnswerOffer(bool accept)
    {
        var offer = RunUntil(() => Offer is not null).Offer!;
        if (accept)
        {
            offer.OnGiveUpCallback = null;
            offer.OnContinueCallback!((ContinueType)offer.Arguments[2]!, 5);
        }
        else
        {
            offer.OnGiveUpCallback!();
        }

        offer.Close();
        return RunUntil(() => State != PlayState.MissionFailed && Offer is null);
    }

    public BoardRig Settle() => RunUntil(() => IsAtRest);

    public BoardRig RunUntil(PlayState state) => RunUntil(() => State == state);

    /// <summary>Closes the opening notices on the way.</summary>
    public BoardRig RunUntil(Func<bool> condition, double limitSeconds = 600)
    {
        var isMet = Host.RunUntil(() => CloseNotices() && (Host.Errors.Count > 0 || condition()), limitSeconds);
        Assert.True(Host.Errors.Count == 0, string.Join('\n', Host.Errors));
        if (!isMet)
        {
            Assert.Fail($"The board is stuck in {State}:\n{Text}");
        }

        return this;
    }

    public BoardRig Run(double seconds)
    {
        var end = Time.RealNow + seconds;
        return RunUntil(() => Time.RealNow >= end - 1e-5, seconds + 1);
    }

    public BoardRig Expect(string board)
    {
        Assert.True(BoardText.Tidy(board) == Text, $"Expected\n{BoardText.Tidy(board)}\nbut the board is\n{Text}");
        return this;
    }

    /// <summary>Counts the broadcasts of a message from now on.</summary>
    public Func<int> Count(Message message)
    {
        var count = 0;
        EventMessenger.AddListener(message, () => count++);
        return () => count;
    }

    /// <summary>True when none is left on the screen.</summary>
    private static bool CloseNotices()
    {
        var notice = UIManager.Instance.IsModalOpen ? NOTICES.Select(UIManager.Instance.Find)
            .FirstOrDefault(layer => layer.IsLive()) : null;
        notice?.Close();
        return notice is null;
    }
}
