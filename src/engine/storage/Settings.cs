using System.Text.Json;
using System.Text.RegularExpressions;

namespace Mirelume.Engine;

/// <summary>
/// The switches of an installation. The shipped file names every key and fixes its type; a file of the same name in the
/// data folder overrides it key by key.
/// </summary>
public sealed class Settings
{
    public const string FILE_NAME = "settings.json";

    /// <summary>Far more than every key with a long value. A longer file, or no regular file, is a bad one.</summary>
    public const int MAX_LENGTH = 64 * 1024;

    private const string SHIPPED_FILE = "content/" + FILE_NAME;

    /// <summary>The texts that must have a certain form, and how to say so without quoting them.</summary>
    private static readonly Dictionary<string, (string Pattern, string Description)> FORMS = new()
    {
        ["savePassword"] = (@"\A\$[a-z]{21}\z", "$ and 21 lower-case letters"),
    };

    private readonly Dictionary<string, object?> m_values;

    private Settings(Dictionary<string, object?> values) => m_values = values;

    /// <summary>Keys that the shipped file does not name are ignored, so that a file from a newer version still loads.</summary>
    /// <exception cref="SettingsException">A file is unreadable, too long or no JSON object, or a value has the wrong type or form.</exception>
    public static Settings Load(IFileSystem files, string shippedJson, string dataFolder)
    {
        var settings = new Settings(Read(SHIPPED_FILE, () => shippedJson));
        string path = Path.Combine(dataFolder, FILE_NAME);
        // A folder in the file's place is no missing file but a bad one, which the read refuses.
        if (files.Exists(path) || Directory.Exists(path))
        {
            foreach ((string key, object? value) in Read(path, () => files.ReadText(path, MAX_LENGTH)))
            {
                settings.Override(path, key, value);
            }
        }

        return settings;
    }

    public string GetString(string key) => Get<string>(key);

    public bool GetBool(string key) => Get<bool>(key);

    public int GetInt(string key) => Get<int>(key);

    /// <summary>Changes a setting for this run only.</summary>
    public void Set<T>(string key, T value) where T : notnull
    {
        _ = Get<T>(key);
        m_values[key] = value;
    }

    private static Dictionary<string, object?> Read(string file, Func<string> readText)
    {
        try
        {
            return FlatJson.Parse(readText());
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException || exception.IsFileFailure())
        {
            throw new SettingsException(file, exception.Message);
        }
    }

    private static string Describe(object value) => value switch
    {
        bool => "true or false",
        int => "a whole number",
        _ => "a text in double quotes",
    };

    private void Override(string file, string key, object? value)
    {
        if (m_values.GetValueOrDefault(key) is not { } shipped)
        {
            return;
        }

        if (value?.GetType() != shipped.GetType())
        {
            throw new SettingsException(file, $"\"{key}\" must be {Describe(shipped)}");
        }

        if (value is string text && FORMS.TryGetValue(key, out var form) && !Regex.IsMatch(text, form.Pattern))
        {
            throw new SettingsException(file, $"\"{key}\" must be {form.Description}");
        }

        m_values[key] = value;
    }

    private T Get<T>(string key) => m_values.GetValueOrDefault(key) is T value
        ? value
        : throw new SettingsException(SHIPPED_FILE, $"no {typeof(T).Name} setting \"{key}\"");
}
