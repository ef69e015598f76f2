/*
 * Feeds small faulty designs to the reader and checks that each is refused with a message that
 * lets its writer find the mistake. Each case supplies only the lines after a shared valid
 * heading, so the fault lies in the body.
 */
using Mirelume.Levels;

namespace Mirelume.Tests;

public sealed class DesignTests
{
    private const string HEAD = "level 1 ordinary Test\nmoves 10 stars 1 2 3\ncolors r y g b\n";

    [Theory]
    [InlineData("goals Red 5\n: . . .\n: . W4 .", "test(6): the number in \"W4\" must be from 1 to 3")]
    [InlineData("goals Red 5\n: . . .\n: . .", "test(6): a grid is at most")]
    [InlineData("goals Rde 5\n: . . .", "test(4): expected a MissionType")]
    [InlineData("goals Red 5\n: # # #\n: . . .", "never refills")]
    [InlineData("goals Tower 2\n: . T3 .", "the goal Tower 2 is not within")]
    [InlineData("goals Purple 5\n: . . .", "the goal Purple 5 is not within")]
    [InlineData("goals Collection01 1\n: . c1 .\n: . . .\n: . B #\n: . . .\n: c1 . .\n: . . .", "where there is no basket")]
    [InlineData("goals Locked all\n: k . L2", "not keys enough")]
    [InlineData("goals Red 5\nbelt 0,0 2,0\n: . C .", "an obstacle stands on the conveyor")]
    [InlineData("goals Red 5\n: Gn Gn\n: . .", "Obstacle may spawn")]
    [InlineData("goals Red 5\n: . A1 .", "has no partner")]
    [InlineData("goals Red 5\nsay tutorial_line_use 0,0-2,0 0,1\n: . . .\n: _ . .", "test(5): the cell 0,1 is not on the board")]
    [InlineData("goals Red 5\nsay tutorial_line_use 1,0 4,0\n: . . .\n: . . .", "test(5): the cell 4,0 is not on the board")]
    public void AWrongDesignIsRefusedWithItsPlaceAndReason(string body, string reason) =>
        Assert.Contains(reason, Assert.Throws<DesignException>(() => Design.ReadAll("test", HEAD + body).ToList()).Message);
}
