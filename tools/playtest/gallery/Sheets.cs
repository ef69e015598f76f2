using SkiaSharp;

namespace Mirelume.Playtest;

/// <summary>Contact sheets of the board's art, on the board's colour.</summary>
internal static class Sheets
{
    private const int COLUMNS = 12;
    private const int CELL = 110;
    private const int MARGIN = 8;

    public static void Save(string folder)
    {
        SaveSprites(Path.Combine(folder, "sheet-pieces.png"), "pieces");
        SaveSprites(Path.Combine(folder, "sheet-cells.png"), "cells");
    }

    private static void SaveSprites(string file, string artFolder)
    {
        var sprites = Content.List($"art/{artFolder}").Select(path => Sprite.Load($"{artFolder}/{Path.GetFileNameWithoutExtension(path)}")).ToList();
        using var surface = SKSurface.Create(new SKImageInfo(COLUMNS * CELL, (sprites.Count + COLUMNS - 1) / COLUMNS * CELL));
        surface.Canvas.Clear(Palette.TEAL.Dark.ToSkia());
        foreach (var (i, sprite) in sprites.Index())
        {
            var size = sprite.Size * (CELL - 2 * MARGIN) / Math.Max(sprite.Size.X, sprite.Size.Y);
            var corner = new Vector2(i % COLUMNS + 0.5f, i / COLUMNS + 0.5f) * CELL - size / 2;
            using var image = sprite.Rasterize((int)size.X, (int)size.Y);
            surface.Canvas.DrawImage(image, corner.X, corner.Y, SKSamplingOptions.Default);
        }

        using var sheet = surface.Snapshot();
        using var png = sheet.Encode();
        File.WriteAllBytes(file, png.AsSpan());
    }
}
