/*
 * Checks a finished level and returns a message for each fault found, so one run shows them all
 * and an empty result means that it passes. The board checks rest on a RouteMap made when this
 * object is created, and those on spawns and goals rest on Supply. The role loosens two rules: a
 * lesson may have fewer colours, and an arcade level any number of goals.
 */
namespace Mirelume.Levels;

/// <summary>What a shipped level must meet beyond being playable at all.</summary>
internal sealed class ShippingRules(LevelData level, Design.Role role)
{
    private const int FEWEST_COLORS = 4;

    private readonly RouteMap m_routes = new(level);

    /// <summary>
    /// The spreads run all four checks at once, so the caller gets a complete list and not a lazy
    /// one.
    /// </summary>
    public IEnumerable<string> Faults() => [.. BoardFaults(), .. SpawnFaults(), .. GoalFaults(), .. TutorialFaults()];

    private IEnumerable<string> BoardFaults()
    {
        foreach (var cell in m_routes.Playable)
        {
            var index = LevelData.Point2Index(cell);
            if (!m_routes.Refills(cell))
            {
                yield return $"the cell at ({cell}) never refills";
            }

            // Breakable obstacles such as ice count too; permanent ones never get here, as their
            // cells are not playable.
            if (level.ps[index].IsExist(PropertyType.Moving) && level.ps[index].lt.Exists(property => CellKinds.IsObstacle(property.tp)))
            {
                yield return $"an obstacle stands on the conveyor at ({cell})";
            }

            // Covers both a collectible that stands here at the start and one that may enter here
            // later.
            if (level.es[index] is >= Piece.Collection01 and <= Piece.Collection06 || m_routes.SpawnsIn(cell, SpawnType.Collection))
            {
                foreach (var end in m_routes.DeadEnds(cell))
                {
                    yield return $"a collectible from ({cell}) can end at ({end}), where there is no basket";
                }
            }

            if (level.ps[index].lt.Find(property => property.tp is >= PropertyType.Hidden1x2 and <= PropertyType.Hidden3x2) is { } carp && !IsBuried(cell, carp.tp))
            {
                yield return $"the carp at ({cell}) is not wholly under turf";
            }
        }
    }

    private bool IsBuried(Point corner, PropertyType carp)
    {
        // The name holds width and then height, so Hidden3x2 covers six cells. The corner is the
        // one with the lowest x and y, and i = 4 gives the offset 1,1.
        var size = carp.ToString()["Hidden".Length..].Split('x').Select(Words.Number).ToArray();
        return Enumerable.Range(0, size[0] * size[1])
            .All(i => level.GetPropertyData(corner + new Point(i % size[0], i / size[0]), PropertyType.HiddenCover) is not null);
    }

    private IEnumerable<string> SpawnFaults()
    {
        if (role != Design.Role.Lesson && level.sw.Count(weight => weight > 0) < FEWEST_COLORS)
        {
            yield return $"only a lesson may have fewer than {FEWEST_COLORS} colours";
        }

        // Normal passes by default, since it starts with a keep of the whole board; the other
        // kinds start at 0 and need a rule once they have a source.
        foreach (var rule in level.si.Where(rule => rule.mt < 1 && Supply.HasSource(level, rule.tp)))
        {
            yield return $"{rule.tp} may spawn, so it needs a spawn rule that keeps 1 or more";
        }

        // Keys without a total count as int.MaxValue, which satisfies any padlock. Each padlock is
        // held against the whole supply by itself.
        var keys = Supply.WithSpawns(level, SpawnType.Key, level.GetElementCount(Piece.Key));
        if (level.FindProperties(PropertyType.Locked).Exists(padlock => padlock.ip > keys))
        {
            yield return "there are not keys enough for the locks";
        }

        if (level.ot.Count == 0 && Supply.WithSpawns(level, SpawnType.Obscured, level.GetElementCount(Piece.Obscured)) > 0)
        {
            yield return "mystery pieces need a \"mystery\" line";
        }
    }

    private IEnumerable<string> GoalFaults()
    {
        if (role != Design.Role.Arcade && level.ms.Count is < 1 or > MissionManager.MAX_MISSION)
        {
            yield return "a level has one to four goals";
        }

        // A count of 0 is treated as at least 1, so a bare goal in intruder mode must still be
        // possible. "Red 20" fails when Red has no weight, as 20 is more than 0.
        foreach (var goal in level.ms.Where(goal => Math.Max(goal.ct, 1) > Supply.AtMost(level, goal.tp) || (goal.ct == 0 && !level.IsIntruderMode)))
        {
            yield return $"the goal {goal.tp} {goal.ct} is not within what the board can give";
        }

        if (!(0 < level.s1 && level.s1 < level.s2 && level.s2 < level.s3))
        {
            yield return "the star scores must rise from above 0";
        }
    }

    private IEnumerable<string> TutorialFaults()
    {
        // The index is taken before the filter, so the number reported is the step's place among
        // all steps. An "item" line makes three of them.
        foreach (var (i, step) in level.tt.Index().Where(entry => entry.Item.tt == TutorialType.Swipe))
        {
            var target = LevelData.Point2Index(LevelData.Index2Point(step.id).Step(step.dr));
            if (level.cs[step.id] == ElementColor.Random || level.cs[target] == ElementColor.Random)
            {
                yield return $"tutorial step {i + 1} swaps pieces whose colours are not fixed";
            }

            // A swipe that ends the tutorial needs no set drops; one with steps after it does.
            if (i < level.tt.Count - 1 && level.rsc.Count == 0)
            {
                yield return $"the steps after the swipe in step {i + 1} need a \"drops\" line";
            }
        }
    }
}
