using System.Diagnostics;

namespace Mirelume.Tests;

/// <summary>
/// Starts programs that a folder's mode stops as it stops any user. Root is let past modes by a few of its rights, which it
/// drops for the program; a user who is not root has none to drop.
/// </summary>
internal static class FileModes
{
    private const string DROPPED_RIGHTS = "-dac_override,-dac_read_search,-fowner,-linux_immutable";

    /// <summary>Null where a program can be started so; otherwise why it cannot.</summary>
    public static readonly string? WhyUntried = FindWhyUntried();

    /// <summary>Starts <paramref name="program"/> as it is, or for root through setpriv, without those rights.</summary>
    public static ProcessStartInfo StartInfo(string program, IEnumerable<string> arguments) =>
        Environment.IsPrivilegedProcess
            ? new ProcessStartInfo("setpriv", ["--inh-caps", DROPPED_RIGHTS, "--bounding-set", DROPPED_RIGHTS, program, .. arguments])
            : new ProcessStartInfo(program, arguments);

    /// <summary>Tries what the tests need: that a program so started cannot add a file to a folder whose mode forbids it.</summary>
    private static string? FindWhyUntried()
    {
        if (OperatingSystem.IsWindows())
        {
            return "Windows keeps no file modes.";
        }

        string folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            var start = StartInfo("sh", ["-c", "touch \"$0/trial\" 2>/dev/null && echo let past || echo refused", folder]);
            start.RedirectStandardOutput = true;
            start.RedirectStandardError = true;
            using Process trial = Process.Start(start)!;
            var (output, errors) = (trial.StandardOutput.ReadToEndAsync(), trial.StandardError.ReadToEndAsync());
            trial.WaitForExit();
            return output.Result.Trim() switch
            {
                "refused" => null,
                "let past" => "Programs that this user starts are let past file modes, so no folder here is unwritable to them.",
                _ => $"Programs cannot be started without the rights that pass file modes: {errors.Result.Trim()}",
            };
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return "Root can give up its rights to pass file modes only through setpriv, which is not installed.";
        }
        finally
        {
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            Directory.Delete(folder, recursive: true);
        }
    }
}
