/*
 * Holds the level range and seed options in one place, so that the verbs that measure levels parse
 * them alike; Includes then applies a parsed range.
 */
using System.CommandLine;

namespace Mirelume.Playtest;

/// <summary>The command line that the verbs which measure levels share.</summary>
internal static class LevelOptions
{
    public static readonly Option<int> FIRST_SEED = new("--first-seed") { DefaultValueFactory = _ => 1 };

    public static readonly Argument<(int From, int To)> RANGE = new("FROM-TO")
    {
        Description = "The levels, as \"21-40\" or \"7\"; by default all.",
        Arity = ArgumentArity.ZeroOrOne,
        DefaultValueFactory = _ => (1, int.MaxValue),
        CustomParser = result =>
        {
            // "21-40" splits into two ends. "7" gives a single part that serves as both, hence 7
            // to 7. "40-21" and "1-2-3" are refused, the latter because its second part is "2-3".
            var ends = result.Tokens[0].Value.Split('-', 2);
            if (int.TryParse(ends[0], out var from) && int.TryParse(ends[^1], out var to) && from <= to)
            {
                return (from, to);
            }

            result.AddError("Levels are given as \"21-40\" or \"7\".");
            return default;
        },
    };

    public static Option<int> Seeds(int byDefault) => new("--seeds") { Description = "Games a level and a bot.", DefaultValueFactory = _ => byDefault };

    public static bool Includes(this (int From, int To) range, int level) => level >= range.From && level <= range.To;
}
