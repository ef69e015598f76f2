/*
 * Follows a level from its last move to its end: bonus time, skipping, stars, continue offers and
 * failure. Won gives the winning tests a level that the first match completes; the losing tests
 * run out of moves or let a time bomb expire, then answer the offer. Endings are announced as
 * messages, and rig.Count has to be called before the step that may send them. Several tests stop
 * in a chosen state, because what matters is the order of events and not just the result.
 */
using VexoFrame.UI;
using VexoM3.Elements;

namespace Mirelume.Tests;

public sealed class LevelEndTests
{
    /// <summary>
    /// The goal is three reds, so the one match wins and leaves moves minus one for bonus time. The
    /// high default for three stars keeps that rating from being reached by the match alone.
    /// </summary>
    private static BoardRig Won(int number = 1, int moves = 4, int threeStars = 3000)
    {
        var level = Boards.TwoMoves().WithGoals((MissionType.Red, 3)).WithMoves(moves).With(level => level.s3 = threeStars);
        return new BoardRig().Load(level, number).Settle().MatchReds();
    }

    /// <summary>
    /// Four moves less the winning one leave three, so three pieces are made: line bombs in level
    /// 1, bombs in level 2.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 1060, 360)]
    [InlineData(2, 4, 60, 250)]
    public void BonusTimeTurnsTheMovesLeftIntoSpecialPieces(int number, int moves, int threeStars, int bonus)
    {
        var rig = Won(number, moves, threeStars);
        var clears = rig.Count(Message.LevelClear);

        rig.RunUntil(() => rig.CountOf<LineBomb>() + rig.CountOf<Bomb>() == 3);
        Assert.Equal(3, number == 1 ? rig.CountOf<LineBomb>() : rig.CountOf<Bomb>());
        Assert.Equal((0, bonus), (rig.Board.Moves, rig.Board.BonusTimeScore));

        rig.RunUntil(PlayState.LevelClear);
        // By the end the special pieces have gone off, the message has come once and the game
        // speed is back to normal.
        Assert.Equal((0, 3, 1, 1f), (rig.CountOf<LineBomb>() + rig.CountOf<Bomb>(), rig.Board.Stars, clears(), Time.Scale));
    }

    [Fact]
    public void BonusTimeWaitsForThePraiseToClose()
    {
        var rig = Won().RunUntil(PlayState.BonusTime);
        // The combo is raised by hand so that ComboText has something to praise, and the step lets
        // the notice open.
        rig.Board.IncCombo(playSfx: false);
        rig.Board.IncCombo(playSfx: false);
        rig.Board.ComboText();
        rig.Host.Step();

        // A second praise while the first shows opens no notice of its own, which would outlast the first.
        rig.Board.ComboText();
        var notice = Assert.Single(UIManager.Instance.OpenLayers.OfType<UIExcitedNoti>());

        // Stops when the notice closes or a move is spent, whichever is first. Finding it closed
        // with all three moves left proves the order.
        rig.RunUntil(() => !notice.IsLive() || rig.Board.Moves < 3);
        Assert.Equal((false, 3), (notice.IsLive(), rig.Board.Moves));

        Assert.Equal(0, rig.RunUntil(PlayState.LevelClear).Board.Moves);
    }

    [Fact]
    public void AWinOnTheLastMoveEarnsAStarWhateverTheScore()
    {
        // With a single move nothing is left for bonus time, so no skip is offered, and the score
        // is far below three stars.
        var rig = Won(moves: 1);
        var skips = rig.Count(Message.EnableSkip);

        Assert.Equal((1, 0), (rig.RunUntil(PlayState.LevelClear).Board.Stars, skips()));
    }

    /// <summary>
    /// The skip comes once while pieces still burst and once when bonus time is already over.
    /// </summary>
    [Theory]
    [InlineData(PlayState.Bursting)]
    [InlineData(PlayState.MissionClear)]
    public void ASkipClearsTheLevelOnceHoweverLateItComes(PlayState moment)
    {
        var rig = Won(threeStars: 60);
        var (offers, clears) = (rig.Count(Message.EnableSkip), rig.Count(Message.LevelClear));

        rig.RunUntil(moment).Board.SkipBonusTime();
        // Read without letting time run: the skip itself sends the message. Reaching the
        // LevelClear state afterwards must not send it again.
        Assert.Equal((1, 1, 3), (offers(), clears(), rig.Board.Stars));

        rig.RunUntil(PlayState.LevelClear).Run(1);
        Assert.Equal(1, clears());
    }

    [Fact]
    public void PartyTimeSpeedsUpButNeverUndoesAPause()
    {
        var rig = Won().RunUntil(() => Time.Scale > 1.1f);

        // A scale of 0 stands for a pause. The speed-up must leave it alone, and go on to 1.25
        // once the scale is above zero again.
        Time.Scale = 0;
        rig.Run(2);
        Assert.Equal(0, Time.Scale);

        Time.Scale = 1.1f;
        rig.Run(1);
        Assert.Equal(1.25f, Time.Scale);
    }

    [Fact]
    public void EachContinueBringsMoreThanTheLast()
    {
        var rig = BoardRig.Play(Boards.Full().WithMoves(1));
        (ContinueType, int, int)[] offers = [(ContinueType.Moves, 0, 0), (ContinueType.MovesItem1, 1, 0), (ContinueType.MovesItem2, 1, 1)];
        // The rounds share one board, so each is the next continue of the same game. Setting Moves
        // to 1 makes the following swap the last.
        foreach (var (type, bombs, rainbows) in offers)
        {
            rig.Board.Moves = 1;
            rig.PlayAnyMove().RunUntil(() => rig.Offer is not null);
            // Play may have made or used special pieces, so they are counted once the offer is up
            // and compared as differences.
            var before = (Bombs: rig.CountOf<Bomb>(), Rainbows: rig.CountOf<Rainbow>());
            Assert.Equal(type, rig.Offer!.Arguments[2]);

            rig.AnswerOffer(accept: true).Settle().Audit();
            Assert.Equal((5, bombs, rainbows), (rig.Board.Moves, rig.CountOf<Bomb>() - before.Bombs, rig.CountOf<Rainbow>() - before.Rainbows));
        }
    }

    [Fact]
    public void AContinueOnABoardWithoutAMoveShuffles()
    {
        // The second island has no blue match here, so once the reds are gone no swap is left and
        // the continue has to shuffle.
        var rig = BoardRig.Play(BoardText.Parse("g y r _ g y b / r r p _ o b p").WithMoves(1)).MatchReds();

        Assert.Equal(PlayState.Shuffling, rig.AnswerOffer(accept: true).State);
        Assert.NotEmpty(rig.RunUntil(PlayState.Switching).Moves);
    }

    /// <summary>
    /// A continue raises moves and fuse to at least 5 but lowers neither: with 29 moves left they
    /// stay 29, with 2 left they become 5, and a fuse of 8 stays 8.
    /// </summary>
    [Theory]
    [InlineData(30, 1, FailReason.TimeBombOver, 29, 5)]
    [InlineData(3, 1, FailReason.TimeBombOver, 5, 5)]
    [InlineData(1, 3, FailReason.Limit_Move, 5, 5)]
    [InlineData(1, 9, FailReason.Limit_Move, 5, 8)]
    public void AContinueGivesMovesAndTime(int moves, int fuse, FailReason reason, int movesAfter, int fuseAfter)
    {
        // The time bomb sits on the other island, so the red match neither bursts nor moves it.
        var level = Boards.TwoMoves().Draw(4, 0, "gt").WithMoves(moves).Spawning(SpawnType.TimeBomb, new SpawnInfo { it = fuse });
        var rig = BoardRig.Play(level).MatchReds();
        Assert.Equal(reason, rig.Goals.FailReason);

        rig.AnswerOffer(accept: true).Settle();

        Assert.Equal((movesAfter, fuseAfter), (rig.Board.Moves, ((TimeBomb)rig[4, 0].m_element!).Time));
        Assert.False(rig.Goals.IsTimeBombExploded);
    }

    [Theory]
    [InlineData(LevelData.Mode.Normal, Message.LevelFailed)]
    [InlineData(LevelData.Mode.Arcade, Message.ArcadeFinish)]
    public void GivingUpEndsTheLevel(LevelData.Mode mode, Message ending)
    {
        var rig = new BoardRig().Load(Boards.TwoMoves().WithMoves(1), mode: mode).Settle();
        var endings = rig.Count(ending);

        rig.MatchReds().AnswerOffer(accept: false).Run(1);

        Assert.Equal(1, endings());
    }

    [Fact]
    public void ATimeBombGoesOffBeforeTheFailureIsAnnounced()
    {
        var rig = BoardRig.Play(Boards.TwoMoves().Draw(4, 0, "gt").Spawning(SpawnType.TimeBomb, new SpawnInfo { it = 1 })).MatchReds();
        var failures = rig.Count(Message.LevelFailed);

        // Giving up starts the explosion, and the message must wait for it: none after 2.4
        // seconds, one by 2.7.
        rig.RunUntil(() => rig.Offer is not null).Board.OnGiveUp();
        rig.Run(2.4);
        Assert.Equal(0, failures());

        rig.Run(0.3);
        Assert.Equal(1, failures());
    }

    [Fact]
    public void ArcadeBurstsAreRefundedOnceEvenInATurnThatShuffles()
    {
        var rig = new BoardRig().Load(BoardText.Parse("g y r o _ g y b / r r p r _ o b p")
            .WithMoves(2), mode: LevelData.Mode.Arcade).Settle();

        Assert.Equal(PlayState.Shuffling, rig.MatchReds().State);

        // Each arcade move is worth 20, so the level starts with 40. The swap costs 20 and its
        // burst gives back 1, which makes 21. A second refund after the shuffle would show as
        // more.
        Assert.Equal(2 * 20 - 20 + 1, rig.RunUntil(PlayState.Switching).Board.Moves);
    }

    [Fact]
    public void TheIntruderTakesTheGoalsHitsAndAttacksEveryTurnButThatOfAContinue()
    {
        var level = Boards.TwoMoves().Draw(0, 3, "#").Draw(1, 3, "#").Draw(0, 4, "#").Draw(1, 4, "#").Boss(0, 3, """{"hp":5}""")
            .WithGoals((MissionType.Red, 1), (MissionType.Blue, 1));

        var rig = BoardRig.Play(level).MatchReds();
        // The three reds take the intruder from 5 to 2, and the red goal stays at 1. The turn ends
        // with an attack that leaves one Prop.
        Assert.Equal((2, 1, 1), (rig.Board.Intruder!.CurHp, rig.Goals[0].Count, rig.CountOf<Prop>()));

        rig = BoardRig.Play(level.WithMoves(1)).MatchReds().AnswerOffer(accept: true).Settle();
        Assert.Equal(0, rig.CountOf<Prop>());
        // The three blues are enough for the 2 points left, and the level is won.
        Assert.Equal(PlayState.Clear, rig.MatchBlues().State);
    }
}
