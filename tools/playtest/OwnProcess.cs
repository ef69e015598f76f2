using System.Diagnostics;

namespace Mirelume.Playtest;

internal static class OwnProcess
{
    /// <summary>Starts another copy of this tool, with its standard input and output in the caller's hands.</summary>
    public static Process Start(params string[] arguments) => Process.Start(StartInfo(arguments))!;

    /// <summary>
    /// As <see cref="Start"/>, for a copy that is to be killed: it makes none of the runtime's debugging pipes, which only
    /// a process that ends by itself takes out of the temporary folder again.
    /// </summary>
    public static Process StartToKill(params string[] arguments)
    {
        ProcessStartInfo start = StartInfo(arguments);
        start.Environment["DOTNET_EnableDiagnostics"] = "0";
        return Process.Start(start)!;
    }

    private static ProcessStartInfo StartInfo(string[] arguments)
    {
        var program = Environment.ProcessPath!;
        string[] all = Path.GetFileNameWithoutExtension(program) == "dotnet" ? [typeof(OwnProcess).Assembly.Location, .. arguments] : arguments;
        return new ProcessStartInfo(program, all) { RedirectStandardInput = true, RedirectStandardOutput = true };
    }
}
