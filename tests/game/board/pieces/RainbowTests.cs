/*
 * Checks what a rainbow piece does when it is swapped with a plain piece, a bomb or another
 * rainbow, when it bursts by itself, and when a new level cuts it short. The tests start a level
 * and put pieces at chosen cells with helpers inherited from PieceTest. Those that set pieces off
 * use Combine or Burst, and read the outcome only after RunEffects or Host.Run has let time pass.
 */
using VexoM3.Elements;
using VexoM3.VFx;
using Kind = VexoM3.Elements.Type;

namespace Mirelume.Tests;

public sealed class RainbowTests : PieceTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SwappedEitherWayItTakesThePartnersColourAtItsOwnScore(bool isPressed)
    {
        Start(goals: [MissionType.Red, MissionType.Rainbow]);
        Put(0, 0, Kind.Normal);
        Put(8, 0, Kind.Changeable);
        // With true the rainbow stands at (3, 4), the piece handed to Combine; with false it
        // stands at (4, 4). Both must give the same result.
        Put(isPressed ? 4 : 3, 4, Kind.Normal);
        Put(isPressed ? 3 : 4, 4, Kind.Rainbow);
        Combine(At(3, 4).m_element!);
        RunEffects();

        Assert.Equal(4, Holes.Count('#'));
        // Four cells are empty, as many as pieces were put down, but the score is 90, so the four
        // cannot all have scored 30.
        Assert.Equal((2, 1, 3 * 30), (Counted(MissionType.Red), Counted(MissionType.Rainbow), Board.GameScore));
    }

    [Fact]
    public void TwoBurstRainbowsTakeTheTwoCommonestColours()
    {
        Start();

        // This leaves 22 yellow pieces, 20 blue ones, and fewer of the rest.
        Put(1, 0, Kind.Rainbow);
        Put(3, 0, Kind.Rainbow);
        At(1, 0).Burst(true, 0);
        At(3, 0).Burst(true, 0);
        RunEffects();

        // OfType drops the empty cells and Order sorts by enum value. Yellow and blue must both be
        // gone, so the second rainbow may not spend itself on the first one's colour.
        Assert.Equal(
            [ElementColor.Green, ElementColor.Purple, ElementColor.Orange],
            Board.m_slotList.Select(slot => slot.m_element).OfType<Element>().Select(piece => piece.ElementColor).Distinct().Order());
    }

    [Fact]
    public void OfEqualColoursTheFirstIsTheCommonest()
    {
        Start();
        Board.m_slotList.ForEach(slot => slot.DestroyElement());
        Put(0, 0, Kind.Normal, ElementColor.Blue);
        Put(1, 0, Kind.Bomb, ElementColor.Blue);
        Put(2, 0, Kind.Normal, ElementColor.Green);

        // Blue has a plain piece and a bomb, green one plain piece. Green can win only if the bomb
        // is not counted and the tie of 1 to 1 goes by colour order, not by cell order.
        Assert.Equal(ElementColor.Green, Board.GetRainbowTargetColor());
    }

    [Theory]
    [InlineData(Kind.Bomb, MissionType.Bomb, MissionType.Rainbow_Bomb)]
    [InlineData(Kind.HorLineBomb, MissionType.Line, MissionType.Rainbow_Line)]
    public void WithABombItMakesMoreOfThemAndSetsAllOff(Kind partner, MissionType single, MissionType combined)
    {
        Start(goals: [single, combined]);
        Put(0, 0, Kind.Normal);
        Put(8, 1, Kind.TimeBomb);
        Put(1, 7, Kind.Key);
        Put(4, 4, Kind.Rainbow);
        Combine(Put(3, 4, partner));
        RunEffects();

        Assert.Equal((3, 1), (Counted(single), Counted(combined)));
        Assert.IsType<Key>(At(1, 7).m_element);
        Assert.DoesNotContain(Board.m_slotList, slot => slot.IsElementBrusting);
    }

    [Fact]
    public void TwoRainbowsClearAllButSlimersAndTreasures()
    {
        Start(goals: [MissionType.Rainbow, MissionType.Rainbow_Rainbow]);
        Element[] spared = [Put(0, 0, Kind.Slimer), Put(1, 0, Kind.Collection01)];
        Put(4, 4, Kind.Rainbow);
        Combine(Put(3, 4, Kind.Rainbow));
        RunEffects();

        // The sequences are compared in order, so the spared pieces are listed as their cells are,
        // (0, 0) before (1, 0).
        Assert.Equal(spared, Board.m_slotList.Select(slot => slot.m_element).OfType<Element>());
        Assert.Equal((2, 1), (Counted(MissionType.Rainbow), Counted(MissionType.Rainbow_Rainbow)));
        Assert.DoesNotContain(Board.m_slotList, slot => slot.IsElementBrusting);
    }

    [Fact]
    public void ShotsInFlightDoNotReachTheNextLevel()
    {
        Start();
        Put(4, 4, Kind.Rainbow).Slot.Burst(true, 0);
        Host.Run(0.7);
        // Without this the test could pass with no shot in the air when the second level starts.
        Assert.True(Projectile.AnyActive);

        Start();
        Host.Run(3);

        Assert.DoesNotContain('#', Holes);
        Assert.DoesNotContain(ObjectPoolManager.HandedOut, node => node.Get<Projectile>() is not null || node.Get<RainbowBurst>() is not null);
    }
}
