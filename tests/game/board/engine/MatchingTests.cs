/*
 * Plays one swap on a board drawn as text, lets the turn run, and compares the picture, the score
 * or the notice that is left. Rows are parted by slashes with the top row first, and coordinates
 * give the column, then the row. The combo test needs no swap: it raises the combo and bursts a
 * piece by hand.
 */
using VexoFrame.UI;

namespace Mirelume.Tests;

public sealed class MatchingTests
{
    /// <summary>Reds in a column, then greens along the bottom, then blues beside them: three passes.</summary>
    private const string THREE_PASSES = "y o p y / p y o p / g p y o / r o p y / r b b o / g r g b";

    /// <summary>
    /// The reds line up as three, four across, four down, a corner and five. The row looked for is
    /// the settled one: in the third case the new piece is made at row 2 and falls to row 3.
    /// </summary>
    [Theory]
    [InlineData("g b r / r r y", 2, 0, 2, 1, "g b y", 60)]
    [InlineData("g b r y / r r y r", 2, 0, 2, 1, "g b r| y", 180)]
    [InlineData("r g / r b / y r / r g", 1, 2, 0, 2, "r- g", 180)]
    [InlineData("r g b / r b g / y r r / r _ _", 0, 3, 0, 2, "r* b g", 250)]
    [InlineData("g b r b g / r r y r r", 2, 0, 2, 1, "g b @ b g", 300)]
    public void AShapeMakesItsPiece(string board, int x, int y, int toX, int toY, string rowAfter, int score)
    {
        var rig = BoardRig.Play(board).Swap(x, y, toX, toY);

        Assert.Contains(rowAfter, rig.Text.Split('\n'));
        Assert.Equal((29, score), (rig.Board.Moves, rig.Board.GameScore));
    }

    /// <summary>
    /// Five reds lie across row 1 and three down column 2. They leave one piece, which falls from
    /// row 1 to row 3.
    /// </summary>
    [Fact]
    public void FiveInARowBeatsTheCornerThatItAlsoForms() =>
        BoardRig.Play("g b r b g / r r y r r / b g r g b / g b r b g").Swap(2, 0, 2, 1)
            .Expect(". . . . . / g b . b g / b g y g b / g b @ b g");

    [Fact]
    public void ASpecialPieceIsNeverMadeInACage()
    {
        // The falling red completes a row of four whose first examined cell is the caged one, flagged by its hit.
        var rig = BoardRig.Play("g b r y / r+Cage:2 r y r");
        rig[0, 1].IsMatchingCheck = true;

        rig.Swap(2, 0, 2, 1).Expect("g b . . / r+Cage:1 r| y y");

        Assert.Equal(VexoM3.Elements.Type.None, rig[0, 1].ReservedElementType);
    }

    [Fact]
    public void ABombAmongSlimersIsNotRemadeForEver() =>
        BoardRig.Play("_ _ r _ / rs rs y rs").Swap(2, 0, 2, 1).Expect("_ _ . _ / rs rs . rs");

    [Fact]
    public void ACascadeMultipliesTheScore()
    {
        // Reds and greens line up in the same pass, so each three earns 3 * 20 and neither is
        // doubled.
        var rig = BoardRig.Play("g g r b / r r g y").Swap(2, 0, 2, 1);
        Assert.Equal(120, rig.Board.GameScore);

        // The greens meet only after the reds below them have gone, and that second pass counts
        // twice.
        rig = BoardRig.Play(". g g r . / g r r b y").Swap(3, 0, 3, 1);
        Assert.Equal(60 + 2 * 60, rig.Board.GameScore);
    }

    [Theory]
    [InlineData(Options.EXCITED_CENTER, 0, true)]
    [InlineData(Options.EXCITED_LEFTTOP, 1, false)]
    [InlineData(Options.EXCITED_ONLY_SOUND, 0, false)]
    public void AThirdPassIsPraisedWhereThePlayerChose(int place, int broadcasts, bool isOpened)
    {
        var rig = CellBoards.Play(THREE_PASSES);
        App.Prefs.SetInt(Options.EXCITED_OPTION, place);
        var topLeft = rig.Count(Message.ActivateExcitedNoti);

        // Three reds stack in column 0. Their fall brings a green into the bottom row, and the
        // fall after that a blue, hence the 3 handed to the notice.
        rig.Swap(0, 5, 1, 5);

        var notice = UIManager.Instance.OpenLayers.OfType<UIExcitedNoti>().SingleOrDefault();
        Assert.Equal((broadcasts, isOpened), (topLeft(), notice.IsLive()));
        Assert.Equal(isOpened ? 3 : null, (int?)notice?.Arguments[0]);
    }

    [Theory]
    [InlineData("r", 3 * 20)]
    [InlineData("r*", 3 * 3 * 50)]
    [InlineData("r|", 3 * 3 * 50)]
    [InlineData("O", 3 * 3 * 50)]
    public void APieceThatIsNotPlainCountsTheComboTwice(string piece, int score)
    {
        var rig = CellBoards.Play(piece);
        Enumerable.Range(0, 3).ToList().ForEach(_ => rig.Board.IncCombo(playSfx: false));

        rig[0, 0].Burst(true);

        Assert.Equal(score, rig.Board.GameScore);
    }

    [Fact]
    public void AMatchOnTheFillPaintsAllOfItsCells() =>
        BoardRig.Play("g b r / r+Fill r y").Swap(2, 0, 2, 1).Expect(". . . / g+Fill b+Fill y+Fill");
}
