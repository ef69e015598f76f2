/*
 * Plays short turns on small boards written as text and checks the cell mechanisms: conveyor,
 * basket, colour changer, jumper pad and pointer cover. A test builds a rig from a picture, passes
 * a turn or drives a slot directly, then compares the printed board or reads the slot. Several
 * checks wait on static flags such as Moving.IsMoving and Slot.IsElementChanging, which belong to
 * no single board. The last test instead compares the property templates with the enum.
 */
using VexoM3.Elements;
using static Mirelume.Tests.CellBoards;
using Kind = VexoM3.Elements.Type;

namespace Mirelume.Tests;

public sealed class MechanismTests
{
    /// <summary>
    /// The belt carries empty cells along like pieces, and the last cell wraps to the first: "r g
    /// ." becomes ". r g".
    /// </summary>
    [Theory]
    [InlineData("r g b", "b+Moving r+Moving g+Moving")]
    [InlineData("r g .", ".+Moving r+Moving g+Moving")]
    [InlineData(". g .", ".+Moving .+Moving g+Moving")]
    [InlineData("r . b", "b+Moving r+Moving .+Moving")]
    public void AConveyorTurnsByOneCellAndTheBoardWaitsForEveryPiece(string before, string after)
    {
        var rig = BoardRig.Play(WithConveyor(before));

        rig.StartTurn().RunUntil(() => Moving.IsMoving).RunUntil(() => !Moving.IsMoving).Shows(after);

        // A piece must have come to rest exactly on its slot. An empty slot is compared with
        // itself and so passes.
        Assert.All(rig[0, 0].GetSlots(Dir.R, 3), slot => Assert.Equal(slot.Position, slot.m_element?.Node.Position ?? slot.Position));
    }

    [Fact]
    public void AConveyorCarriesAPiecesStateRoundItsEndButNothingIntoTheNextLevel()
    {
        // The time bomb starts in the last cell, so this turn takes it round the end to column 0.
        var rig = BoardRig.Play(WithConveyor("g b rt")).PassTurn();
        Assert.Equal(8, Assert.IsType<TimeBomb>(rig[0, 0].m_element).Time);

        rig.Load(Level("r g b")).Settle();
        Assert.All(rig.Board.m_slotList, slot => Assert.Null(slot.LiftedElement));
    }

    [Fact]
    public void AReusedConveyorCellForgetsTheEndOfItsOldChain()
    {
        var start = BoardRig.Play(WithConveyor("r g b"))[0, 0].GetProperty<Moving>()!;
        Assert.NotNull(start.EndPoint);

        start.Initialize(start.Slot, PropertyType.Moving, 0, start.MovingInfo.ToString(), isInitiallySet: true);

        Assert.Null(start.EndPoint);
    }

    [Fact]
    public void ABasketTakesEachTreasureThatComesToRestInIt()
    {
        // In column 0 two treasures reach the basket, one after the other, so the goal falls from
        // 5 to 3. The treasure in column 2 stops on the block and does not count.
        var rig = BoardRig.Play(Level("r _ 1 / 1 _ . / 1 _ # / .+CollectiblesBasket").WithGoals((MissionType.Collection01, 5)));

        rig.PassTurn().Shows(". _ . / . _ 1 / . _ # / r+CollectiblesBasket");

        Assert.Equal(3, rig.Goals[0].Count);
    }

    [Fact]
    public void AChangerRecoloursItsPieceEveryTurnAndLeavesItUpright()
    {
        var rig = Play("r*+ColorChanger _ O+ColorChanger").PassTurn();

        Assert.True(rig[0, 0].m_element is Bomb { ElementColor: not ElementColor.Red, Node: { LocalRotation: 0, LocalScale.X: 1 } });
        Assert.Equal(ElementColor.None, rig[2, 0].m_element!.ElementColor);
    }

    /// <summary>
    /// A total of 0 sets no limit, so two turns give two jumpers. The last case gives none, as
    /// neither a bomb nor an empty cell is turned into a jumper.
    /// </summary>
    [Theory]
    [InlineData("r+JumperBase _ g+JumperBase", 0, 9, 2)]
    [InlineData("r+JumperBase _ g+JumperBase", 1, 9, 1)]
    [InlineData("r+JumperBase _ g+JumperBase", 0, 1, 1)]
    [InlineData("r*+JumperBase _ .+JumperBase", 0, 9, 0)]
    public void APadMakesOneJumperATurnWithinTheLevelsLimits(string pads, int total, int atOnce, int jumpers)
    {
        var rig = BoardRig.Play(Level("# # # / " + pads).Spawning(SpawnType.Jumper, new SpawnInfo { mx = total, mt = atOnce }));

        Assert.Equal(jumpers, rig.PassTurn().PassTurn(island: 1).CountOf<Jumper>());
    }

    [Fact]
    public void AChangeThatOutlivesAResetDoesNotHideTheNextOne()
    {
        var rig = Play("r _ g");
        rig[0, 0].ChangeElement(Kind.Bomb, true);
        // The reset comes while the first change is still under way. When that change ends later,
        // it must not cancel out the second one.
        Slot.ResetElementChanging();

        rig.Run(0.5)[2, 0].ChangeElement(Kind.Bomb, true);

        Assert.True(Slot.IsElementChanging);
    }

    [Fact]
    public void ACoverKeepsThePointerOffItsCell()
    {
        var rig = Play("r");
        rig[8, 0].ActivateCover(true);

        // The count stays at its starting 30, so the swap tried through the covered cell cost no
        // move.
        Assert.Equal(30, rig.PassTurn().Board.Moves);
    }

    [Fact]
    public void EveryKindHasATemplateWhosePicturesExist()
    {
        // The rig is discarded; it is built for its setup, which must come before
        // ContentsSetting.Instance is read.
        _ = new BoardRig();
        var kinds = ContentsSetting.Instance.m_slotInfos;
        var pictures = kinds.SelectMany(kind => kind.m_prefab.Build().GetAllInChildren<SpriteRenderer>(includeInactive: true));

        Assert.All(pictures, picture => Assert.True(picture.Sprite!.Exists, picture.Sprite.Name));
        // Except keeps the order of Enum.GetValues, so the two values without a template must be
        // listed in that order. A new property type without a template fails here.
        Assert.Equal([PropertyType._MAX, PropertyType.Unknown], Enum.GetValues<PropertyType>().Except(kinds.Select(kind => kind.m_type)));
    }

    /// <summary>
    /// Lays one belt cell in row 0 for each MovingType, using the enum's number as the column.
    /// </summary>
    private static LevelData WithConveyor(string pieces) => Enum.GetValues<MovingType>()
        .Aggregate(Level(pieces), (level, place) => level.Belt((int)place, 0, place, MovingDir.Left, MovingDir.Right));
}
