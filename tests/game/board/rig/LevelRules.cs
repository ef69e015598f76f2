namespace Mirelume.Tests;

/// <summary>The goals, limits and spawn rules of a level that was drawn as text.</summary>
public static class LevelRules
{
    public const uint EVERYWHERE = 0x1ff;

    public static LevelData WithGoals(this LevelData level, params (MissionType Type, int Count)[] goals) =>
        level.With(_ => level.ms = [.. goals.Select(goal => new Mission(goal.Type, goal.Count))]);

    public static LevelData WithMoves(this LevelData level, int moves) => level.With(_ => level.lm = moves);

    /// <summary>Lets plain pieces fall in, the first of them in the given colours.</summary>
    public static LevelData Refilled(this LevelData level, string colors = "")
    {
        level.rsc = [.. colors.Select(BoardText.ColorOf)];
        return level.Spawning(SpawnType.Normal, new SpawnInfo());
    }

    public static LevelData Spawning(this LevelData level, SpawnType kind, SpawnInfo limits, uint columns = EVERYWHERE)
    {
        limits.tp = kind;
        level.si[(int)kind] = limits;
        level.sd[(int)kind] = new SpawnData { c = columns, r = columns == EVERYWHERE ? EVERYWHERE : 0 };
        return level;
    }

    public static LevelData With(this LevelData level, Action<LevelData> change)
    {
        change(level);
        return level;
    }
}
