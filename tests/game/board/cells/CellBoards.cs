namespace Mirelume.Tests;

/// <summary>Boards of up to five columns, beside three islands whose moves let a turn pass without touching them.</summary>
public static class CellBoards
{
    private static readonly string[] ISLAND = ["g y o", "o o p", "# # #"];

    public static LevelData Level(string text)
    {
        var level = BoardText.Parse(text);
        for (var i = 0; i < 3 * LevelData.BOARD_SIZE; i++)
        {
            level.Draw(6 + i % 3, i / 3, ISLAND[i / 3 % 3].Split(' ')[i % 3]);
        }

        return level;
    }

    public static BoardRig Play(string text) => BoardRig.Play(Level(text));

    public static BoardRig StartTurn(this BoardRig rig, int island = 0) => rig.Drag(8, 3 * island, 8, 3 * island + 1);

    public static BoardRig PassTurn(this BoardRig rig, int island = 0) => rig.StartTurn(island).Settle();

    /// <summary>Compares as many cells as the text draws.</summary>
    public static BoardRig Shows(this BoardRig rig, string text)
    {
        var expected = BoardText.Tidy(text).Split('\n');
        var shown = expected.Select((row, y) => string.Join(' ', row.Split(' ').Select((_, x) => BoardText.Print(rig[x, y]))));
        Assert.Equal(string.Join(" / ", expected), string.Join(" / ", shown));
        return rig;
    }
}
