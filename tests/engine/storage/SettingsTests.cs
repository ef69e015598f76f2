/*
 * Checks how a player's settings file is laid over the shipped JSON and how a bad one is refused.
 * Load puts the given text at PATH in a memory file system and passes SHIPPED as the base, so a
 * test supplies only the player's half.
 */
namespace Mirelume.Tests;

public class SettingsTests
{
    private const string SHIPPED = """{"savePassword": "shipped", "debugMode": false, "lives": 5}""";

    private static readonly string PATH = Path.Combine("data", Settings.FILE_NAME);

    [Fact]
    public void ThePlayersFileOverridesKeyByKey()
    {
        // The absent savePassword keeps its shipped value, and the unknown key is ignored, not
        // refused.
        Settings settings = Load("""{"debugMode": true, "lives": 9, "fromANewerVersion": []}""");

        Assert.Equal(("shipped", true, 9), (settings.GetString("savePassword"), settings.GetBool("debugMode"), settings.GetInt("lives")));
    }

    [Fact]
    public void APasswordOfTheRightFormIsTaken() =>
        Assert.Equal("$topsecretabcdefghijkl", Load("""{"savePassword": "$topsecretabcdefghijkl"}""").GetString("savePassword"));

    /// <summary>
    /// The last row has 21 valid letters and then an escaped newline, which a pattern closed with a
    /// plain $ would let through.
    /// </summary>
    [Theory]
    [InlineData("", "not valid JSON")]
    [InlineData("{\n\"savePassword\": topsecret}", "line 2")]
    [InlineData("[]", "not a JSON object")]
    [InlineData("""{"debugMode": "true"}""", "\"debugMode\" must be true or false")]
    [InlineData("""{"lives": 1.5}""", "\"lives\" must be a whole number")]
    [InlineData("""{"savePassword": null}""", "\"savePassword\" must be a text")]
    [InlineData("""{"savePassword": "$topsecret"}""", "$ and 21 lower-case letters")]
    [InlineData("""{"savePassword": "$topsecretABCDEFGHIJKL"}""", "$ and 21 lower-case letters")]
    [InlineData("""{"savePassword": "$topsecretabcdefghijkl\n"}""", "$ and 21 lower-case letters")]
    public void ABadFileIsNamedWithItsFaultButNeverQuoted(string text, string fault)
    {
        string message = Assert.Throws<SettingsException>(() => Load(text)).Message;

        Assert.StartsWith(PATH, message);
        Assert.Contains(fault, message);
        // The passwords in the rows contain this word, so a message that quoted the value would be
        // caught.
        Assert.DoesNotContain("topsecret", message);
    }

    private static Settings Load(string text) => Settings.Load(new MemoryFileSystem { Files = { [PATH] = text } }, SHIPPED, "data");
}
