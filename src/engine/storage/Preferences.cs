using System.Text.Json;

namespace Mirelume.Engine;

/// <summary>
/// Small values kept between runs. Every change is written through. Trouble with the file is logged and never thrown:
/// the values then live in memory until a later write succeeds.
/// </summary>
public sealed class Preferences
{
    /// <summary>Far more than the game keeps here. A longer file, or no regular file, counts as damaged.</summary>
    public const int MAX_LENGTH = 64 * 1024;

    private static readonly JsonSerializerOptions INDENTED = new() { WriteIndented = true };

    private readonly IFileSystem m_files;
    private readonly string m_path;
    private readonly Action<string> m_logError;
    private readonly Dictionary<string, object?> m_values = [];
    private bool m_hasUnsavedChanges;

    public Preferences(IFileSystem files, string path, Action<string> logError)
    {
        m_files = files;
        m_path = path;
        m_logError = logError;
        try
        {
            if (files.Exists(path))
            {
                m_values = FlatJson.Parse(files.ReadText(path, MAX_LENGTH));
            }
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException || exception.IsFileFailure())
        {
            logError($"Could not read the preferences in {path}: {exception.Message}");
        }
    }

    public bool Has(string key) => m_values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => m_values.GetValueOrDefault(key) as int? ?? defaultValue;

    public string GetString(string key, string defaultValue = "") => m_values.GetValueOrDefault(key) as string ?? defaultValue;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key)
    {
        m_hasUnsavedChanges |= m_values.Remove(key);
        Save();
    }

    private void Set(string key, object value)
    {
        m_hasUnsavedChanges |= !Equals(value, m_values.GetValueOrDefault(key));
        m_values[key] = value;
        Save();
    }

    private void Save()
    {
        if (!m_hasUnsavedChanges)
        {
            return;
        }

        try
        {
            m_files.WriteAtomic(m_path, JsonSerializer.Serialize(m_values, INDENTED));
            m_hasUnsavedChanges = false;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            m_logError($"Could not write the preferences to {m_path}: {exception.Message}");
        }
    }
}
