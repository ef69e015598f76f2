namespace Mirelume.Levels;

/// <summary>One level as it was designed, and the record that it compiles to.</summary>
/// <param name="MovesLine">The line that the tuner rewrites.</param>
public sealed record Design(Line Header, int Number, Design.Role Kind, LevelData Level, Line MovesLine)
{
    /// <summary>What a level is for, and so how often it should be won.</summary>
    public enum Role
    {
        Lesson,
        Ordinary,
        Hard,
        Arcade,
    }

    /// <summary>What two levels must not share: the cells and the kinds of piece on them, whatever their layers and colours.</summary>
    public string Layout => string.Join(' ', Level.ps.Select((cell, i) => $"{Level.es[i]}:{string.Join('+', cell.lt.Select(property => property.tp))}"));

    /// <summary>Compiles every level in the text of a design file.</summary>
    public static IEnumerable<Design> ReadAll(string file, string text)
    {
        var lines = text.Split('\n')
            .Select((line, i) => new Line(file, i + 1, line.Split("//")[0].Split([' ', '\r'], StringSplitOptions.RemoveEmptyEntries)))
            .Where(line => line.Words.Length > 0)
            .ToList();
        while (lines.Count > 0)
        {
            var length = 1 + lines.Skip(1).TakeWhile(line => line.Words[0] != "level").Count();
            yield return Read(lines[0], lines[1..length]);
            lines.RemoveRange(0, length);
        }
    }

    private static Design Read(Line header, List<Line> body)
    {
        var (number, role) = (0, Role.Ordinary);
        header.Read(words => (number, role) = words is ["level", var n, var kind, _, ..]
            ? (Words.Number(n), Words.Name<Role>(kind))
            : throw Words.Expected("\"level NUMBER ROLE NAME\"", string.Join(' ', words)));
        var moves = body.Find(line => line.Words[0] == "moves") ?? throw header.Fault("the level has no \"moves\" line");
        var level = LevelBuilder.Build(header, body);
        return (LevelCheck.FindFault(level) ?? new ShippingRules(level, role).Faults().FirstOrDefault()) is { } fault
            ? throw header.Fault($"level {number}: {fault}")
            : new Design(header, number, role, level, moves);
    }
}
