/*
 * Draws many small pictures into grids and saves each grid as a PNG. Save makes one sheet for each
 * art folder and one for each episode; PictureOfSprite and PictureOfLevel supply the pictures, and
 * Tile lays them out, writes the file and disposes of them.
 */
using Mirelume.Levels;
using SkiaSharp;

namespace Mirelume.Playtest;

/// <summary>Contact sheets: of the board's art, and of each episode's levels as they begin.</summary>
internal static class Sheets
{
    /// <summary>
    /// A cell is 16 pixels wider than the longest side of a sprite, which leaves a margin of at
    /// least 8 on each side.
    /// </summary>
    private const int SPRITE_CELL = 110;
    private const int SPRITE_SIZE = 94;
    private const int BOARD_CELL = 360;

    public static void Save(string folder)
    {
        foreach (var art in (string[])["pieces", "cells"])
        {
            Tile(Path.Combine(folder, $"sheet-{art}.png"), columns: 12, SPRITE_CELL, [.. Content.List($"art/{art}").Select(PictureOfSprite)]);
        }

        var levels = Enumerable.Range(1, LevelManager.Instance.GetServiceLevel(LevelData.Mode.Normal));
        // The last chunk may be shorter than an episode and still gets a sheet. Index counts from
        // 0, so the first file is sheet-levels-01.png.
        foreach (var (i, episode) in levels.Chunk(Campaign.EPISODE_LENGTH).Index())
        {
            Tile(Path.Combine(folder, $"sheet-levels-{i + 1:00}.png"), columns: 5, BOARD_CELL, [.. episode.Select(PictureOfLevel)]);
        }
    }

    private static SKImage PictureOfSprite(string path)
    {
        // Sprites are loaded by a path without root and extension: "art/cells/a.svg" becomes
        // "cells/a".
        var sprite = Sprite.Load(path["art/".Length..^".svg".Length]);
        // The longer side becomes 94 and the other keeps the proportion: 200 by 100 gives 94 by
        // 47.
        var size = sprite.Size * SPRITE_SIZE / Math.Max(sprite.Size.X, sprite.Size.Y);
        return sprite.Rasterize((int)size.X, (int)size.Y)!;
    }

    /// <summary>As a replay, which has no tutorial over the board.</summary>
    private static SKImage PictureOfLevel(int level)
    {
        var game = new Driver(new HeadlessHost()) { DismissesNotices = true }.UntilRecordIsLoaded();
        // Must come before EnterLevel, or the level would not start as a replay.
        Player.StageClear(level + 1, grade: 1);
        using var screen = game.EnterLevel(level).Wait(1).Host.Snapshot(BOARD_CELL);
        var middle = Camera.WorldToViewport(new Vector3(0, PopupParts.BOARD_Y * Canvas.UNIT, 0)).Y;
        // Viewport height counts upwards and image rows downwards, hence 1 - middle. With the
        // board's middle at 0.5 in a snapshot 640 high, the square starts at row 320 - 180 = 140.
        return screen.Subset(SKRectI.Create(0, (int)((1 - middle) * screen.Height) - BOARD_CELL / 2, BOARD_CELL, BOARD_CELL));
    }

    private static void Tile(string file, int columns, int cell, SKImage[] pictures)
    {
        // The row count is rounded up: 25 pictures in 12 columns give (25 + 11) / 12 = 3 rows.
        using var surface = SKSurface.Create(new SKImageInfo(columns * cell, (pictures.Length + columns - 1) / columns * cell));
        surface.Canvas.Clear(Palette.TEAL.Dark.ToSkia());
        foreach (var (i, picture) in pictures.Index())
        {
            // Each picture is centred in its cell. Number 13 of 12 columns is in column 1, row 1,
            // and at 94 wide in a cell of 110 starts at x = 110 + 8 = 118.
            var (x, y) = (i % columns * cell + (cell - picture.Width) / 2, i / columns * cell + (cell - picture.Height) / 2);
            surface.Canvas.DrawImage(picture, x, y, SKSamplingOptions.Default);
            // Tile owns the pictures it is given, so a caller must not use them afterwards.
            picture.Dispose();
        }

        using var sheet = surface.Snapshot();
        using var png = sheet.Encode();
        File.WriteAllBytes(file, png.AsSpan());
    }
}
