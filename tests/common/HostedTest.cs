// A process runs one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Mirelume.Tests;

/// <summary>A test on a fresh headless host. It fails if the game logged an error that the test did not take.</summary>
public abstract class HostedTest : IDisposable
{
    protected HeadlessHost Host { get; set; } = new HeadlessHost().Start();

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Assert.True(Host.Errors.Count == 0, string.Join('\n', Host.Errors));
    }

    /// <summary>A live component on a node of its own.</summary>
    protected static T Spawn<T>(T component)
        where T : Component
    {
        new Node(typeof(T).Name).Add(component).Node.SetActive(true);
        return component;
    }

    /// <summary>The errors so far, which then no longer fail the test.</summary>
    protected string[] TakeErrors()
    {
        string[] errors = [.. Host.Errors];
        Host.Errors.Clear();
        return errors;
    }
}
