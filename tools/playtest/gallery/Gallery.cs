/*
 * Walks the exhibits of one locale in headless hosts and gathers whatever looks wrong as lines of
 * text. Visit is the way in: it reads the locale's texts first, because CheckTexts compares what
 * is on screen with them, then stages and inspects each exhibit, then tries lessons and map signs
 * that no exhibit need show. The checks add to one shared set of faults. Inspect also fills
 * Layers, which Visit compares with the known templates once the exhibits are done, so Layers and
 * Faults are complete only after Visit returns.
 */
using System.Text.RegularExpressions;
using VexoFrame.Table;

namespace Mirelume.Playtest;

/// <summary>A walk through every exhibit in one language.</summary>
/// <param name="folder">Where the pictures go; none are taken without one.</param>
public sealed partial class Gallery(string locale, string? folder)
{
    /// <summary>In canvas units: 12 pixels in a window of 540 by 960.</summary>
    private const float SMALLEST_FONT = 32;

    /// <summary>
    /// A set, so the same text failing in the same layer under several exhibits is reported once.
    /// </summary>
    private readonly HashSet<string> m_faults = [];
    private HashSet<string> m_ownTexts = [];

    /// <summary>The layers that have been seen.</summary>
    public SortedSet<string> Layers { get; } = new(StringComparer.Ordinal);

    public IEnumerable<string> Faults => m_faults.Select(fault => $"{locale}: {fault}");

    public void Visit()
    {
        CheckTextFile();
        foreach (var (name, stage) in Exhibits.ALL)
        {
            Report.Progress($"{locale} {name}");
            var host = new HeadlessHost { Locale = locale };
            try
            {
                // Staging is inside the try too, so a DriverException costs only this exhibit.
                // Other exceptions end the walk.
                Inspect(name, stage(host));
            }
            catch (DriverException exception)
            {
                m_faults.Add($"{name}: {exception.Message}");
            }

            // Comes after the catch so that the host's errors are kept even when the exhibit broke
            // off.
            m_faults.UnionWith(host.Errors.Select(error => $"{name}: {error}"));
        }

        CheckLessons();
        CheckSigns();
        var known = Resources.TemplatePaths.Select(Path.GetFileName).OfType<string>();
        m_faults.UnionWith(known.Except(Layers).Select(layer => $"the layer {layer} has no exhibit"));
        // Stays last, when the exhibits, lessons and signs have asked for their sprites.
        m_faults.UnionWith(Sprite.Loaded.Where(sprite => !sprite.Exists).Select(sprite => $"there is no picture \"{sprite}\""));
    }

    /// <summary>A text that is missing shows as its id.</summary>
    [GeneratedRegex("^[a-z]{2}[a-z0-9_]*$")]
    private static partial Regex TextId();

    private void CheckTextFile()
    {
        // A locale without a language of its own is checked as English, and then no id can be
        // missing.
        var own = TextFiles.Read(TextFiles.LanguageOf(locale) ?? SystemLanguage.English);
        m_ownTexts = [.. own.Select(line => line.Text)];
        // English is the yardstick: with ids a, b and c there and a and c here, b is missing. All
        // gaps make one fault, which counts them all but names at most eight.
        var missing = TextFiles.Read(SystemLanguage.English).Select(line => line.Id).Except(own.Select(line => line.Id)).ToList();
        if (missing.Count > 0)
        {
            m_faults.Add($"{missing.Count} texts are missing: {string.Join(", ", missing.Take(8))}");
        }
    }

    private void Inspect(string name, Driver game)
    {
        Layers.UnionWith(game.Layers.Select(layer => layer.Name));
        foreach (var root in game.Host.Stage.TopNodes)
        {
            CheckTexts(root);
        }

        if (folder is not null)
        {
            Directory.CreateDirectory(folder);
            game.Host.SaveScreenshot(Path.Combine(folder, name + ".png"));
        }
    }

    /// <summary>The lessons' words and the loading tips take turns in one box each, so each is tried in its box.</summary>
    private void CheckLessons()
    {
        var game = Driver.StartInLobby(new HeadlessHost { Locale = locale }, cleared: 1);
        foreach (var (id, _) in TextFiles.Read(SystemLanguage.English).Where(line => line.Id.StartsWith("tutorial_") || line.Id.StartsWith("tip_")))
        {
            UILayer layer = id.StartsWith("tip_") ? UILoading.OPEN() : UIHowToPlay.OPEN(id, isTop: true, withButton: true);
            CheckTexts(layer.Node);
            layer.Close();
            game.Wait(0.5);
        }
    }

    /// <summary>The map puts up an episode's page only when it comes into view, so the signs of all are put up here.</summary>
    private void CheckSigns()
    {
        var game = Driver.StartInLobby(new HeadlessHost { Locale = locale }, cleared: 1);
        var pages = new Node("Map");
        // The highest normal level decides how many episodes there are, so new levels are covered
        // without a change here.
        var episodes = MapLayout.EpisodeNumberOf(LevelManager.Instance.GetMaxLevel(LevelData.Mode.Normal));
        foreach (var episode in Enumerable.Range(1, episodes))
        {
            // The second argument is the episode's first level: for episode 3 it is two episodes'
            // worth of levels plus 1.
            MapPageContents.AddTo(pages, (episode - 1) * MapLayout.LEVELS_PER_EPISODE + 1, episode);
        }

        pages.SetActive(true);
        game.Wait(0.1);
        CheckTexts(pages);
        pages.Destroy();
    }

    private void CheckTexts(Node root)
    {
        foreach (var text in root.GetAllInChildren<Text>().Where(text => text.Value != ""))
        {
            // The first arm that matches wins, so a text has at most one fault, and null means
            // none. A lower-case word such as "ok" looks like an id, so it passes the first arm
            // only if the language file has it as a text. The size limit is the smaller of 32 and
            // the text's own size: one set at 60 may shrink to 32, while one set at 24 may not
            // shrink at all.
            var fault = text switch
            {
                _ when TextId().IsMatch(text.Value) && !m_ownTexts.Contains(text.Value) => "is no text",
                { MissingGlyphs: not "" } => $"has no glyph for {text.MissingGlyphs}",
                { Overflows: true } => "overflows its box",
                _ when Captions.FaultOf(text) is { } caption => caption,
                _ when text.Layout.FontSize < Math.Min(SMALLEST_FONT, text.FontSize) => "has shrunk too far to read",
                _ => null,
            };
            if (fault is not null)
            {
                // A text outside any layer is named after the root that was searched, such as the
                // "Map" node of CheckSigns.
                m_faults.Add($"\"{text.Value}\" in {text.Node.GetInParents<UILayer>()?.Name ?? root.Name} {fault}");
            }
        }
    }
}
