using System.Globalization;
using System.Text.RegularExpressions;

namespace Mirelume.Playtest;

/// <summary>Turns the lines of a script into the driver's steps.</summary>
public sealed partial class Interpreter(Driver driver)
{
    private readonly SaveAudit m_audit = new();
    private bool m_hasFailed;

    /// <summary>The game as it runs now: a restart replaces it.</summary>
    public Driver Driver => driver;

    /// <summary>Every command could be done, and the game logged no error.</summary>
    public bool IsClean => !m_hasFailed && driver.Host.Errors.Count == 0;

    /// <summary>Does one command, and gives its answer as a line of JSON.</summary>
    public string Execute(string line)
    {
        string? error = null;
        try
        {
            Do(line);
        }
        catch (Exception exception) when (exception is DriverException or FormatException or OverflowException or ArgumentException || exception.IsFileFailure())
        {
            error = exception.Message;
        }

        m_hasFailed = error is not null || !IsClean;
        var answer = Answer.Write(driver, error);
        driver.Host.Errors.Clear();
        return answer;
    }

    /// <summary>Does one command without answering, and throws when it cannot be done.</summary>
    public void Do(string line) => Do([.. Word().Matches(line).Select(word => word.Value.Trim('"'))]);

    [GeneratedRegex("\"[^\"]*\"|\\S+")]
    private static partial Regex Word();

    private static int Int(string word) => int.Parse(word, CultureInfo.InvariantCulture);

    private static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);

    private void Do(string[] words)
    {
        switch (words)
        {
            case ["state"]: break;
            case ["wait", var seconds]: driver.Wait(double.Parse(seconds, CultureInfo.InvariantCulture)); break;
            case ["until", var layer]: driver.Until(layer); break;
            case ["until", var layer, var control]: driver.Until(layer, control); break;
            case ["click", var layer, var control]: driver.Click(layer, control); break;
            case ["back"]: driver.Back(); break;
            case ["swap", var c, var r, var toC, var toR]: driver.Swap(Int(c), Int(r), Int(toC), Int(toR)); break;
            case ["tap", var c, var r]: driver.Tap(Int(c), Int(r)); break;
            case ["item", var item, var c, var r]: driver.UseItem(Enum.Parse<ItemType>(item, ignoreCase: true), Int(c), Int(r)); break;
            case ["bot"]: driver.PlayOut(new GoalBot()); break;
            case ["now", .. var time]: driver.Host.Clock.Now = DateTime.Parse(string.Join(' ', time), CultureInfo.InvariantCulture); break;
            case ["pause"]: driver.SetPaused(true); break;
            case ["resume"]: driver.SetPaused(false); break;
            case ["shot", var file]: driver.Host.SaveScreenshot(file); break;
            default: DoMischief(words); break;
        }
    }
}
