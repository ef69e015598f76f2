/*
 * Checks that the colours written in the art files come from the shades in Palette, plus black and
 * white. Both sides are reduced to text such as "#ffffff" and compared exactly, so art must use
 * six lower-case digits.
 */
using System.Text.RegularExpressions;
using VexoFrame.UI;

namespace Mirelume.Tests;

public sealed class PaletteTests
{
    [Fact]
    public void TheArtUsesOnlyThePalette()
    {
        // The mask drops the alpha byte, so a shade matches by its red, green and blue alone.
        var allowed = typeof(Palette).GetFields()
            .SelectMany(field => ((Ramp)field.GetValue(null)!).Shades)
            .Concat([Color.White, Color.Black])
            .Select(color => $"#{(uint)color.ToSkia() & 0xffffff:x6}")
            .ToHashSet();
        // Only values that start with # are collected, so "none" or a url reference is passed
        // over. The file is kept beside the value so that a failure names it.
        var used = Content.List("art")
            .SelectMany(file => Regex.Matches(Content.ReadText(file), "(?:fill|stroke|color)=\"(#\\w+)\"").Select(match => (file, match.Groups[1].Value)))
            .ToList();

        // Without this an empty file list or a pattern that matches nothing would let the next
        // check pass.
        Assert.NotEmpty(used);
        Assert.DoesNotContain(used, use => !allowed.Contains(use.Value));
    }
}
