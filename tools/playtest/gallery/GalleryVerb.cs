/*
 * Builds the "gallery" command, which runs one Gallery per chosen language, saves the contact
 * sheets once, and reports the layers and faults together. The folder steers all picture taking:
 * when it is null, the checks still run but neither screenshots nor sheets are written.
 */
using System.CommandLine;
using VexoFrame.Table;

namespace Mirelume.Playtest;

/// <summary>Takes a picture of every layer and sheets of the board's art, and checks their art, texts and glyphs.</summary>
internal static class GalleryVerb
{
    private const string ALL = "all";

    private static readonly Argument<string> FOLDER = new("DIR");
    private static readonly Option<bool> CHECK_ONLY = new("--check-only") { Description = "Take no pictures." };
    private static readonly Option<string> LOCALE = new("--locale")
    {
        Description = $"As \"de-DE\"; \"{ALL}\" goes through every language, each in a folder of its own.",
        DefaultValueFactory = _ => "en-US",
    };

    public static Command Create()
    {
        var command = new Command("gallery", "Pictures and checks every layer.") { FOLDER, LOCALE, CHECK_ONLY, Report.JSON };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult options)
    {
        // Under --check-only the folder is dropped here, and everything below goes by the null.
        var (folder, locale) = (options.GetValue(CHECK_ONLY) ? null : options.GetValue(FOLDER), options.GetValue(LOCALE)!);
        List<Gallery> galleries = locale == ALL
            ? [.. TextFiles.CODES.Values.Select(code => new Gallery(code, folder is null ? null : Path.Combine(folder, code)))]
            : [new Gallery(locale, folder)];
        foreach (var gallery in galleries)
        {
            gallery.Visit();
        }

        // Sheets take no locale, so even with "all" there is one set, in the top folder beside the
        // languages' own.
        if (folder is not null)
        {
            Sheets.Save(folder);
        }

        // The layers are those of the first language's walk, not a sum, while the faults of all
        // languages are joined.
        var (layers, faults) = (galleries[0].Layers, galleries.SelectMany(gallery => gallery.Faults).ToList());
        return Report.Finish(options, new { layers, faults }, string.Join('\n', [.. faults, $"{layers.Count} layers"]), faults.Count);
    }
}
