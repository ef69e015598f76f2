/*
 * Checks that preferences survive a restart, fall back to defaults on damaged text and recover
 * from a failed write. A second Open over the same m_files stands for the next start of the game,
 * and faults arrive as lines in m_errors.
 */
namespace Mirelume.Tests;

public class PreferencesTests
{
    private const string PATH = "data/preferences.json";

    private readonly MemoryFileSystem m_files = new();
    private readonly List<string> m_errors = [];

    [Fact]
    public void EveryChangeIsThereOnTheNextStart()
    {
        Preferences preferences = Open();
        preferences.SetInt("sound", 0);
        preferences.SetString("language", "7");
        preferences.SetInt("gone", 3);
        preferences.Delete("gone");

        Preferences next = Open();
        Assert.Equal((0, "7", false), (next.GetInt("sound", 1), next.GetString("language"), next.Has("gone")));
        // Reading a value as the wrong type gives the caller's default: "language" holds the text
        // "7", yet GetInt returns 5 instead of parsing it.
        Assert.Equal((5, "none"), (next.GetInt("language", 5), next.GetString("sound", "none")));
        Assert.Empty(m_errors);
    }

    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("""{"sound": 0, "mus""")]
    public void ADamagedFileIsLoggedAndGivesTheDefaults(string text)
    {
        m_files.Files[PATH] = text;

        Assert.Equal(1, Open().GetInt("sound", 1));
        Assert.Contains(PATH, Assert.Single(m_errors));
    }

    [Fact]
    public void AFailedWriteIsLoggedAndMadeUpForByTheNext()
    {
        Preferences preferences = Open();
        m_files.ShouldFail = (operation, _) => operation == FileOperation.Write;
        preferences.SetInt("sound", 2);
        Assert.Single(m_errors);
        Assert.Equal(2, preferences.GetInt("sound"));

        m_files.ShouldFail = null;
        // The value equals the one already in memory. Skipping the write as unchanged would leave
        // the file without the 2.
        preferences.SetInt("sound", 2);
        Assert.Equal(2, Open().GetInt("sound"));
    }

    private Preferences Open() => new(m_files, PATH, m_errors.Add);
}
