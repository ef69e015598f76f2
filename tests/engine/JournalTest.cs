namespace Mirelume.Tests;

/// <summary>A test about the order in which things happen.</summary>
public abstract class JournalTest : HostedTest
{
    protected List<string> Journal { get; } = [];

    internal Probe NewProbe(string name)
    {
        var probe = new Node(name).Add(new Probe(Journal));
        probe.Node.SetActive(true);
        Journal.Clear();
        return probe;
    }

    /// <summary>Checks the entries since the last check, or only those that end in one of the given ways.</summary>
    protected void Expect(string entries, params string[] only)
    {
        Assert.Equal(entries, string.Join(' ', Journal.Where(entry => only.Length == 0 || only.Any(entry.EndsWith))));
        Journal.Clear();
    }
}
