namespace Mirelume.Engine;

/// <summary>Templates and texts found by path.</summary>
public static class Resources
{
    public static IEnumerable<string> TemplatePaths => Stage.Current.Templates.Keys;

    /// <summary>Files the template under "folder/name".</summary>
    public static void Register(string folder, Template template) => Stage.Current.Templates[$"{folder}/{template.Name}"] = template;

    public static Template? LoadTemplate(string path) => Stage.Current.Templates.GetValueOrDefault(path);

    /// <summary>Stands a text in for a content file, for this run only.</summary>
    public static void Override(string path, string text) => Stage.Current.Texts[path] = text;

    /// <summary>The text of a content file, by its path with extension; null when there is none.</summary>
    public static string? LoadText(string path) =>
        Stage.Current.Texts.GetValueOrDefault(path) ?? (Content.Exists(path) ? Content.ReadText(path) : null);
}
