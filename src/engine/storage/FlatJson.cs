using System.Text.Json;

namespace Mirelume.Engine;

/// <summary>Reads the form that preferences and settings share: one JSON object of texts, whole numbers and switches.</summary>
internal static class FlatJson
{
    private static readonly JsonDocumentOptions HAND_WRITTEN = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>Gives each member as a string, an int or a bool, and as null when it is anything else.</summary>
    /// <exception cref="JsonException">With a message that quotes nothing of the text, which may hold a password.</exception>
    public static Dictionary<string, object?> Parse(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json, HAND_WRITTEN);
            Dictionary<string, object?> values = [];
            foreach (JsonProperty member in document.RootElement.EnumerateObject())
            {
                values[member.Name] = ValueOf(member.Value);
            }

            return values;
        }
        catch (JsonException exception)
        {
            throw new JsonException($"not valid JSON (line {exception.LineNumber + 1}, column {exception.BytePositionInLine + 1})");
        }
        catch (InvalidOperationException)
        {
            throw new JsonException("not a JSON object of keys and values");
        }
    }

    private static object? ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString(),
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        JsonValueKind.Number when element.TryGetInt32(out int number) => number,
        _ => null,
    };
}
