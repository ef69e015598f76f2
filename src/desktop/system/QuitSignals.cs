using System.Runtime.InteropServices;

namespace Mirelume.Desktop;

/// <summary>
/// SIGTERM (of a shutdown or a logout that comes before the window goes), the closing of the terminal that started the
/// game (SIGHUP) and Ctrl+C (SIGINT) end the game as its own quit does, with its last pause and the save that is owed,
/// rather than at once. A game that hangs would never end so: a SIGINT or SIGTERM that comes once an earlier signal has
/// had <see cref="PATIENCE"/> to end the game ends it at once, as the signal's own default does. A SIGHUP never does, for
/// a closed terminal sends two close together.
/// </summary>
public sealed class QuitSignals : IDisposable
{
    /// <summary>How long the quit that a signal asked for may take before SIGINT or SIGTERM ends the game at once.</summary>
    public static readonly TimeSpan PATIENCE = TimeSpan.FromSeconds(5);

    private readonly Action m_quit;
    private readonly TimeProvider m_clock;
    private readonly Action<PosixSignal> m_end;
    private readonly Lock m_lock = new();
    private readonly PosixSignalRegistration[] m_registrations = [];
    private long? m_firstSignal;

    /// <param name="quit">Asks the game to end; called off the game's thread.</param>
    public QuitSignals(Action quit)
        : this(quit, TimeProvider.System, EndAtOnce)
    {
        m_registrations = [.. new[] { PosixSignal.SIGTERM, PosixSignal.SIGHUP, PosixSignal.SIGINT }.Select(signal =>
            PosixSignalRegistration.Create(signal, context =>
            {
                context.Cancel = true;
                Take(context.Signal);
            }))];
    }

    /// <summary>Heeds no signal of the system itself; <see cref="Take"/> stands in for them.</summary>
    /// <param name="quit">Asks the game to end.</param>
    /// <param name="clock">Measures the time since the first signal.</param>
    /// <param name="end">Ends the program at once, as the signal's default does.</param>
    public QuitSignals(Action quit, TimeProvider clock, Action<PosixSignal> end)
    {
        m_quit = quit;
        m_clock = clock;
        m_end = end;
    }

    /// <summary>Heeds one signal; any thread may call it, and several at once.</summary>
    public void Take(PosixSignal signal)
    {
        long now = m_clock.GetTimestamp();
        long first;
        lock (m_lock)
        {
            first = m_firstSignal ??= now;
        }

        if (signal is PosixSignal.SIGINT or PosixSignal.SIGTERM && m_clock.GetElapsedTime(first, now) >= PATIENCE)
        {
            m_end(signal);
        }
        else
        {
            m_quit();
        }
    }

    public void Dispose()
    {
        foreach (PosixSignalRegistration registration in m_registrations)
        {
            registration.Dispose();
        }
    }

    /// <summary>
    /// Gives the signal back its default and sends it again, so that the game dies of it: its parent then sees it so, and a
    /// shell gives the exit code 128 and the signal's number.
    /// </summary>
    private static void EndAtOnce(PosixSignal signal)
    {
        // The same numbers on Linux and macOS.
        int number = signal == PosixSignal.SIGINT ? 2 : 15;
        if (!OperatingSystem.IsWindows())
        {
            _ = SignalAction.Set(number, SignalAction.DEFAULT);
            _ = Kill(Environment.ProcessId, number);
        }

        Environment.Exit(128 + number);
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Kill(int process, int signal);
}
