using VexoM3.Elements;
using Kind = VexoM3.Elements.Type;

namespace Mirelume.Tests;

/// <summary>A full board without a match or a red piece, on which a test sets pieces by hand and watches one effect.</summary>
public abstract class PieceTest : IDisposable
{
    private static readonly ElementColor[] BACKDROP = [ElementColor.Yellow, ElementColor.Green, ElementColor.Blue, ElementColor.Purple];

    private readonly BoardRig m_rig = new();

    protected Playboard Board => m_rig.Board;

    protected HeadlessHost Host => m_rig.Host;

    protected static ContentsSetting Contents => ContentsSetting.Instance;

    /// <summary>The cells that have lost their piece, as rows of '#' and '.'.</summary>
    protected string Holes =>
        string.Join('\n', Board.m_slotList.Chunk(9).Select(row => string.Concat(row.Select(slot => slot.HasElement ? '.' : '#'))));

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Assert.Empty(Host.Errors);
    }

    /// <summary>The board then rests, so nothing falls or matches unless a swap starts a turn.</summary>
    protected void Start(Action<LevelData>? change = null, params MissionType[] goals)
    {
        var level = LevelFixture.Plain();
        level.cs = [.. Enumerable.Range(0, LevelData.CELL_COUNT).Select(i => BACKDROP[(i % 9 + i / 9 * 2) % 4])];
        level.cs[79] = level.cs[80] = level.cs[69] = ElementColor.Orange;
        level.ms = [.. goals.Append(MissionType.Tower).Select(goal => new Mission { tp = goal, ct = 9 })];
        level.si = [.. Enumerable.Range(0, (int)SpawnType._MAX).Select(type => new SpawnInfo { tp = (SpawnType)type, it = 2 })];
        change?.Invoke(level);
        m_rig.Load(level).Settle();
    }

    protected Slot At(int x, int y) => m_rig[x, y];

    protected Element Put(int x, int y, Kind kind, ElementColor color = ElementColor.Red)
    {
        At(x, y).DestroyElement();
        return At(x, y).SpawnElement(kind, color, false)!;
    }

    /// <summary>Drags the piece onto its right neighbour, and stops at the first step of their combination.</summary>
    protected void Combine(Element piece)
    {
        var (x, y) = (piece.Slot.Col, piece.Slot.Row);
        m_rig.Drag(x, y, x + 1, y).RunUntil(() => Board.IsSpecialBursting, 1);
    }

    /// <summary>Runs until no effect holds the turn, and gives the seconds that took.</summary>
    protected double RunEffects()
    {
        var start = Time.Now;
        m_rig.RunUntil(() => !Board.IsSpecialBursting, 20);
        return Time.Now - start;
    }

    protected static int Counted(MissionType goal) => 9 - MissionManager.Instance.GetRamainedCount(goal);
}
