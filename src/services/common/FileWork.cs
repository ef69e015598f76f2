using System.Text.Json;

namespace VexoFrame;

/// <summary>Trouble with a service's files is an answer, never an exception.</summary>
internal static class FileWork
{
    /// <summary>Runs work on files. Gives null, or why the disk refused or a file made no sense.</summary>
    public static string? Attempt(Action work)
    {
        try
        {
            work();
            return null;
        }
        catch (Exception exception) when (exception is JsonException or FormatException or InvalidDataException || exception.IsFileFailure())
        {
            return exception.Message;
        }
    }

    /// <summary>As <see cref="Attempt"/>, for work whose failure only the log hears of.</summary>
    public static bool Try(string what, Action work)
    {
        if (Attempt(work) is not { } error)
        {
            return true;
        }

        Log.Error($"Could not {what}: {error}");
        return false;
    }

    /// <summary>Far more than any service writes, so that only a file that is not the service's own is refused.</summary>
    public const int MAX_LENGTH = 4 * 1024 * 1024;

    /// <summary>Null where there is no file.</summary>
    /// <exception cref="InvalidDataException">A pipe, a device or a longer file is there.</exception>
    public static string? ReadIfPresent(string path) => App.Files.Exists(path) ? App.Files.ReadText(path, MAX_LENGTH) : null;
}
