/*
 * Checks which members Json writes and reads, and which texts it refuses, on a small record with a
 * base class, an enum, a struct and a list.
 */
using System.Text.Json;

namespace Mirelume.Tests;

public class JsonTests
{
    private enum Kind { None = -1, Bomb = 2 }

    [Fact]
    public void WritesPublicFieldsAloneInDeclarationOrder()
    {
        var record = new Record { text = "a+b/\"é\"", score = uint.MaxValue, kind = Kind.None, steps = [new(3) { note = null }] };

        // The inherited id comes first, enums are numbers and a null string becomes an empty one;
        // the static field and the property are left out.
        Assert.Equal(
            """{"id":0,"text":"a+b/\"é\"","day":-1,"score":4294967295,"kind":-1,"steps":[{"n":3,"note":""}],"at":{"x":0}}""",
            Json.Write(record));
    }

    [Fact]
    public void ReadingIgnoresUnknownMembersAndKeepsWhatIsMissingOrNull()
    {
        // "Day" matches only the property, so day stays -1, and the null leaves text at "new". The
        // list replaces the default step instead of adding to it.
        Record record = Json.Read<Record>("""{"newer":[{}],"Day":9,"text":null,"id":4,"kind":2,"steps":[{"n":5}],"at":{"x":7}}""");

        Assert.Equal((4, "new", -1, Kind.Bomb, 7), (record.id, record.text, record.day, record.kind, record.at.x));
        Assert.Equal(5, Assert.Single(record.steps).n);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"day":"1"}""")]
    [InlineData("""{"day":1""")]
    public void TextThatIsNoRecordIsRejected(string json) => Assert.ThrowsAny<JsonException>(() => Json.Read<Record>(json));

    private struct Place
    {
        public int x;
    }

    private class Entry
    {
        public int id = 0;
    }

    private sealed class Record : Entry
    {
        public static int shared = 1;
        public string text = "new";
        public int day = -1;
        public uint score;
        public Kind kind;
        public List<Step> steps = [new(1)];
        public Place at = new() { x = 0 };

        public int Day { get => day; set => day = value; }
    }

    /// <summary>
    /// Has no parameterless constructor, yet reading must still create it and fill n from the text.
    /// </summary>
    private sealed class Step(int number)
    {
        public int n = number;
        public string? note;
    }
}
