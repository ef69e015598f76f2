using System.Text.RegularExpressions;

namespace Mirelume.Playtest;

/// <summary>One run of the monkey on a new data folder. All that it does is a line of a script, so the script repeats it.</summary>
public sealed partial class Outing
{
    private readonly Interpreter m_interpreter;
    private readonly List<string> m_script;
    private readonly DateTime m_start;
    private double m_skippedSeconds;
    private UIManager? m_watched;
    private HeadlessHost? m_hostWithBrokenService;

    public Outing(long seed, string locale)
    {
        m_interpreter = new Interpreter(new Driver(new HeadlessHost { Seed = seed, Locale = locale }));
        m_script = [$"# playtest script --seed {seed} --locale {locale}"];
        m_start = App.Now;
    }

    public Driver Game => m_interpreter.Driver;

    /// <summary>The time in which the game has run, without what the calendar jumped or slept.</summary>
    public double Seconds => (App.Now - m_start).TotalSeconds - m_skippedSeconds;

    /// <summary>The commands done so far. Another thread may read it.</summary>
    public int Actions { get; private set; }

    public HashSet<string> LayersSeen { get; } = [];

    public string Script => string.Join('\n', m_script);

    public void Note(string comment) => m_script.Add("# " + comment);

    /// <exception cref="DriverException">The command could not be done, or the game logged an error.</exception>
    public void Do(FormattableString command)
    {
        var (line, before) = (FormattableString.Invariant(command), App.Now);
        m_script.Add(line);
        Actions++;
        m_interpreter.Do(line);
        m_skippedSeconds += line.StartsWith("now") ? (App.Now - before).TotalSeconds : 0;
        m_hostWithBrokenService = line.StartsWith("service") ? Game.Host : m_hostWithBrokenService;
        WatchLayers();

        var errors = Game.Host.Errors;
        errors.RemoveAll(error => m_hostWithBrokenService == Game.Host && ServiceComplaint().IsMatch(error));
        if (errors.Count > 0)
        {
            throw new DriverException(errors[0]);
        }
    }

    /// <summary>What the managers rightly log when the service behind them fails.</summary>
    [GeneratedRegex(@"^The credential sign-in |ERROR\] (\[CLOUD SERVICE\] |AD - |The cloud service is not available|.*(social service is not active|User cancelled login))")]
    private static partial Regex ServiceComplaint();

    private void WatchLayers()
    {
        if (UIManager.IsValidInstance && UIManager.Instance != m_watched)
        {
            m_watched = UIManager.Instance;
            m_watched.OnOpenPopup += NoteLayers;
            NoteLayers();
        }
    }

    private void NoteLayers() => LayersSeen.UnionWith(UIManager.Instance.OpenLayers.Select(layer => layer.Name));
}
