namespace Mirelume.Levels;

/// <summary>The words of one line of a design file, with its place.</summary>
public sealed record Line(string File, int Number, string[] Words)
{
    /// <summary>Does something with the line, and puts the line's place in front of whatever goes wrong.</summary>
    public void Read(Action<string[]> read)
    {
        try
        {
            read(Words);
        }
        catch (DesignException exception)
        {
            throw Fault(exception.Message);
        }
    }

    public DesignException Fault(string reason) => new($"{File}({Number}): {reason}");
}
