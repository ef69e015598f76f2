using System.Text.Encodings.Web;
using System.Text.Json;

namespace Mirelume.Engine;

/// <summary>
/// The stored form of plain records: their public fields in declaration order, without white space, enumerations as
/// integers. On reading, unknown members are ignored and a missing or null member keeps the field's initial value.
/// </summary>
public static class Json
{
    private static readonly JsonSerializerOptions OPTIONS = new()
    {
        TypeInfoResolver = new PublicFieldResolver(),

        // The text never goes into a web page, and Base64 members must keep their plus signs.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, OPTIONS);

    /// <exception cref="JsonException">The text is not JSON or does not fit the record; the message says where.</exception>
    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, OPTIONS) ?? throw new JsonException($"Expected a {typeof(T).Name}, found null.");
}
