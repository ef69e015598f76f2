using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Mirelume.Engine;

/// <summary>An SVG picture under content/art. Loading costs nothing: the file is read when it is first measured or drawn.</summary>
public sealed class Sprite
{
    private static readonly ConcurrentDictionary<string, Sprite> s_loaded = [];

    private readonly Lazy<(Vector2 Size, Insets Slices)> m_header;
    private readonly Lazy<SKPicture?> m_picture;

    private Sprite(string name)
    {
        Name = name;
        m_header = new(ReadHeader);
        m_picture = new(ReadPicture);
    }

    /// <summary>Every sprite that has been asked for, whether or not its file exists.</summary>
    public static IEnumerable<Sprite> Loaded => s_loaded.Values;

    public string Name { get; }

    public bool Exists => Content.Exists(Path);

    /// <summary>The size of the view box.</summary>
    public Vector2 Size => m_header.Value.Size;

    /// <summary>The borders that keep their size when the picture stretches, from the root's data-slice attribute.</summary>
    public Insets Slices => m_header.Value.Slices;

    private string Path => $"art/{Name}.svg";

    /// <param name="name">The path under content/art without its extension, as in "pieces/normal_red".</param>
    public static Sprite Load(string name) => s_loaded.GetOrAdd(name, static name => new Sprite(name));

    /// <summary>Parses the file now, so that its first showing is quick. Any thread may call this.</summary>
    public void Preload() => _ = m_picture.Value;

    /// <summary>
    /// Has another thread make the picture ready for showing at its natural size on a canvas. Repeating the call keeps it ready.
    /// Does nothing when headless, where it will probably never be drawn.
    /// </summary>
    public void Prefetch()
    {
        if (App.Host is not HeadlessHost)
        {
            RasterCache.Prepare(this);
        }
    }

    /// <summary>Has one other thread preload the pictures in turn, from these folders of content/art or by these names.</summary>
    public static void PrefetchAll(params string[] foldersOrNames) => Task.Run(() =>
    {
        foreach (var entry in foldersOrNames)
        {
            var files = Content.List($"art/{entry}").Select(path => path["art/".Length..^".svg".Length]);
            files.DefaultIfEmpty(entry).Select(Load).ToList().ForEach(sprite => sprite.Preload());
        }
    });

    /// <summary>The picture in pixels, or null when it has no file.</summary>
    public SKImage? Rasterize(int width, int height)
    {
        if (m_picture.Value is not { } picture)
        {
            return null;
        }

        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(width / Size.X, height / Size.Y);
        surface.Canvas.DrawPicture(picture);
        using var pixels = surface.PeekPixels();

        // An image known to be opaque is drawn without blending.
        return SKImage.FromPixelCopy(pixels.ComputeIsOpaque() ? pixels.WithAlphaType(SKAlphaType.Opaque) : pixels);
    }

    public override string ToString() => Name;

    private static float[] Numbers(string? text) =>
        [.. (text ?? "0 0 0 0").Split(' ').Select(number => float.Parse(number, CultureInfo.InvariantCulture))];

    private (Vector2, Insets) ReadHeader()
    {
        if (!Exists)
        {
            return (Vector2.One, default);
        }

        using var file = Content.OpenRead(Path);
        using var reader = XmlReader.Create(file);
        reader.MoveToContent();
        var (box, slices) = (Numbers(reader["viewBox"]), Numbers(reader["data-slice"]));
        return (new Vector2(box[2], box[3]), new Insets(slices[0], slices[1], slices[2], slices[3]));
    }

    private SKPicture? ReadPicture()
    {
        if (!Exists)
        {
            return null;
        }

        using var file = Content.OpenRead(Path);
        return new SKSvg().Load(file);
    }

    public readonly record struct Insets(float Left, float Top, float Right, float Bottom);
}
