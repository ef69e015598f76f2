namespace VexoM3.Slots;

/// <summary>Settings that a level file gives a property as JSON in its text parameter.</summary>
public abstract class ParameterRecord<T> where T : ParameterRecord<T>, new()
{
    /// <summary>The record that a text holds; null for an empty text.</summary>
    public static T? ToObject(string? text) => string.IsNullOrEmpty(text) ? null : Json.Read<T>(text);

    public override string ToString() => Json.Write((T)this);
}
