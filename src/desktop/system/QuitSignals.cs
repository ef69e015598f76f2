using System.Runtime.InteropServices;

namespace Mirelume.Desktop;

/// <summary>
/// A shutdown or a logout (SIGTERM), the closing of the terminal that started the game (SIGHUP) and Ctrl+C (SIGINT) end
/// the game as its own quit does, with its last pause and the save that is owed, rather than at once.
/// </summary>
public sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] m_registrations;

    /// <param name="quit">Asks the game to end; called off the game's thread.</param>
    public QuitSignals(Action quit)
    {
        m_registrations = [.. new[] { PosixSignal.SIGTERM, PosixSignal.SIGHUP, PosixSignal.SIGINT }.Select(signal =>
            PosixSignalRegistration.Create(signal, context =>
            {
                context.Cancel = true;
                quit();
            }))];
    }

    public void Dispose()
    {
        foreach (PosixSignalRegistration registration in m_registrations)
        {
            registration.Dispose();
        }
    }
}
