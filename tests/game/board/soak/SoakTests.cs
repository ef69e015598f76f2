/*
 * Plays one random game for each seed in a row of consecutive seeds and reports the failed ones
 * together, so that one bad game does not hide the others.
 */
namespace Mirelume.Tests;

/// <summary>MIRELUME_SOAK_GAMES sets the number of games, and MIRELUME_SOAK_SEED the first one's seed.</summary>
public sealed class SoakTests
{
    [Fact]
    public void RandomPlayNeverThrowsHangsOrCorruptsTheBoard()
    {
        var seeds = Enumerable.Range(Setting("MIRELUME_SOAK_SEED", 1), Setting("MIRELUME_SOAK_GAMES", 30));

        var failures = seeds.Select(Failure).OfType<string>().ToList();

        Assert.True(failures.Count == 0, $"{failures.Count} games failed.\n{string.Join('\n', failures)}");
    }

    /// <summary>
    /// A variable that is unset or not a whole number gives the usual value.
    /// </summary>
    private static int Setting(string name, int usual) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), out var value) ? value : usual;

    /// <summary>
    /// A failed assertion is told by its message alone; any other exception is printed whole, with
    /// its stack trace.
    /// </summary>
    private static string? Failure(int seed) =>
        Record.Exception(() => new RandomPlayer(seed).PlayGame()) is { } error
            ? $"Seed {seed}: {(error is Xunit.Sdk.XunitException ? error.Message : error)}"
            : null;
}
