using System.Diagnostics;

namespace Mirelume.Playtest;

internal static class OwnProcess
{
    /// <summary>Starts another copy of this tool, with its standard input and output in the caller's hands.</summary>
    public static Process Start(params string[] arguments)
    {
        var program = Environment.ProcessPath!;
        string[] all = Path.GetFileNameWithoutExtension(program) == "dotnet" ? [typeof(OwnProcess).Assembly.Location, .. arguments] : arguments;
        return Process.Start(new ProcessStartInfo(program, all) { RedirectStandardInput = true, RedirectStandardOutput = true })!;
    }
}
