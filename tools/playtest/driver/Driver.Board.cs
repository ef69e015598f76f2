using VexoM3.Slots;

namespace Mirelume.Playtest;

public sealed partial class Driver
{
    private const int MAX_BOT_MOVES = 2000;

    /// <summary>Looking through the layers costs more than a frame does, so a running turn is looked at only this often.</summary>
    private const int FRAMES_PER_LOOK = 12;

    private static readonly string[] ENDINGS = ["Continue", "LevelResultClear", "LevelResultFailed", "ArcadeResult"];
    private static readonly string[] NOTICES = ["MissionNoti", "MovesGuide", "HowToPlayTop", "HowToPlayBottom", "ItemUnlocked"];

    /// <summary>Clicks notices and guides away whenever it waits for the board.</summary>
    public bool DismissesNotices { get; set; }

    /// <summary>Counts a level as ended once it is won or lost, without waiting for the show that follows.</summary>
    public bool StopsWhenDecided { get; set; }

    /// <summary>The board, while a level is on it.</summary>
    public Playboard? Board => Subscene == PlaySubscene.NAME ? Playboard.Instance : null;

    /// <summary>The continue offer or the result that is open, if any.</summary>
    public string? Ending => UIManager.IsValidInstance ? Array.Find(ENDINGS, UIManager.Instance.IsOpen) : null;

    /// <summary>How long a turn may take before it counts as stuck.</summary>
    public double TurnSeconds { get; set; } = 120;

    private bool IsOver => Ending is not null || (StopsWhenDecided && Board is { IsClear: true } or { CurPlayState: PlayState.MissionFailed });

    private bool IsBoardWaiting =>
        Board is { IsWaitingForMove: true, IsItemActivated: false } or { CurPlayState: PlayState.Slimer, IsThrowingSlimer: false };

    /// <summary>Starts a new player straight in a level, as level 1, with nine of each item.</summary>
    public static Driver StartInLevel(HeadlessHost host, string levelJson, LevelData.Mode mode = LevelData.Mode.Normal)
    {
        var driver = StartBeforeLevel(host, levelJson, number: 1);
        foreach (var item in ContentsSetting.Instance.m_itemList)
        {
            Player.Instance.m_items[(int)item.m_type] = 9;
            Player.Instance.m_itemsUnlock[(int)item.m_type] = true;
        }

        return driver.EnterLevel(1, mode);
    }

    /// <summary>Starts a player who has just reached a level, in a game where every level is the given one.</summary>
    public static Driver StartBeforeLevel(HeadlessHost host, string levelJson, int number)
    {
        const string FILE = "playtest";
        var driver = new Driver(host, () =>
        {
            Options.TermsAndPrivacyAgreed = true;
            List<LevelManager.LevelInfo> list = [.. Enumerable.Range(1, number).Select(level => new LevelManager.LevelInfo(level) { m_file = FILE })];
            var levels = new LevelManager { m_levelList = list, m_arcadeList = list };
            LevelManager.Use(levels);
            Resources.Override($"{levels.m_folder}/{FILE}.json", levelJson);
            Resources.Override($"{levels.m_arcadeFolder}/{FILE}.json", levelJson);
        });
        driver.DismissesNotices = true;
        driver.UntilRecordIsLoaded();
        Player.StageClear(number - 1, grade: 1);
        return driver;
    }

    public Driver UntilRecordIsLoaded() => Until(() => Subscene is not null, () => "start-up has not ended");

    /// <summary>Goes from the title or the lobby straight into a level, and runs until it has begun or been refused.</summary>
    public Driver EnterLevel(int level, LevelData.Mode mode = LevelData.Mode.Normal)
    {
        Player.CurrentLevel = level;
        PlaySubscene.Enter(level, mode);
        Until(() => Board is not null, () => "the level has not opened");
        return UntilClosed(UILoading.NAME).Settle();
    }

    /// <summary>Runs until the board waits for the player, or the continue offer or a result is open.</summary>
    public Driver Settle()
    {
        Until(IsAtRest, () => $"the turn has not ended: the board is in {Board?.CurPlayState}", TurnSeconds);
        return Ending is { } ending ? Until(() => Find(ending) is not { Layer.IsOpening: true }, () => $"{ending} has not opened") : this;
    }

    public Driver Swap(int column, int row, int toColumn, int toRow) => Drag(CellAt(column, row), CellAt(toColumn, toRow));

    public Driver Tap(int column, int row) => Swap(column, row, column, row);

    public Driver UseItem(ItemType item, int column, int row)
    {
        var target = CellAt(column, row);
        PickItem(item);
        return Board!.IsItemMode ? Drag(target, target) : throw new DriverException($"{item} was not taken up.");
    }

    /// <summary>Lets a bot play, following the tutorial where there is one, until the continue offer or a result is open.</summary>
    public Driver PlayOut(IBot bot)
    {
        var dismissed = DismissesNotices;
        DismissesNotices = true;
        try
        {
            for (var moves = 0; !Settle().IsOver; moves++)
            {
                if (moves == MAX_BOT_MOVES || Board is not { } board)
                {
                    throw new DriverException(Board is null ? "No level is being played." : "The bot's moves lead nowhere.");
                }

                PlayOneMove(board, bot);
            }
        }
        finally
        {
            DismissesNotices = dismissed;
        }

        return this;
    }

    private void PlayOneMove(Playboard board, IBot bot)
    {
        switch (board.CurTutorial)
        {
            case { Type: TutorialType.Swipe } step:
                Drag(board.m_slotList[step.id], board.m_slotList[step.id][step.dr]!);
                break;
            case { Type: TutorialType.ItemSelect } step:
                PickItem((ItemType)step.id);
                break;
            case { Type: TutorialType.ItemUsing } step:
                Drag(board.m_slotList[step.id], board.m_slotList[step.id]);
                break;
            default:
                Make(bot.Choose(board));
                break;
        }
    }

    private void Make(Move move)
    {
        if (move.IsThrow)
        {
            Drag(move.From, move.From).Drag(move.To, move.To);
        }
        else
        {
            Drag(move.From, move.To);
        }
    }

    private void PickItem(ItemType item) => Settle().Click(UIPlay.NAME, $"OnUseItem:{item}");

    private Slot CellAt(int column, int row) =>
        (Board ?? throw new DriverException("No level is being played.")).GetSlot(column, row)
        ?? throw new DriverException($"There is no cell {column} {row}.");

    private Driver Drag(Slot from, Slot to)
    {
        if (Settle().Ending is { } ending)
        {
            throw new DriverException($"The board takes no moves under {ending}.");
        }

        Host.Stage.Pointer.Press(Camera.WorldToScreen(from.Position));
        Host.Stage.Pointer.Release(Camera.WorldToScreen(to.Position));
        Host.Step();
        return Settle();
    }

    private bool IsAtRest()
    {
        var isWaiting = IsBoardWaiting;
        if (!isWaiting && Time.Frame % FRAMES_PER_LOOK != 0 && !(StopsWhenDecided && Board is { IsClear: true }))
        {
            return false;
        }

        return Board is null || IsOver || (!(DismissesNotices && DismissNotice()) && isWaiting);
    }

    /// <summary>Clicks a notice away if it can, and tells whether one is still in the way.</summary>
    private bool DismissNotice()
    {
        var ways = Layers
            .Where(view => NOTICES.Contains(view.Name))
            .SelectMany(view => view.Controls)
            .Where(control => control.Name is not ("OnSkip" or "OnAddMoves"))
            .ToList();
        if (ways.FindLast(LayerView.CanBeClicked) is { } way)
        {
            Host.Click(way.Node);
        }

        return ways.Count > 0;
    }
}
