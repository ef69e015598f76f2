/*
 * Holds the fixed deck of tips behind the placeholder ads, which LocalAds.NextTip deals in order,
 * starting over after the last.
 */
namespace VexoFrame.Ads;

/// <summary>What a placeholder ad has to say: a picture, the pieces that lead to it, and a tip.</summary>
internal sealed record AdTip(string Id, string Picture, IReadOnlyList<string> Recipe)
{
    /// <summary>
    /// Must keep at least one entry: NextTip takes a remainder by the count, and UIAd falls back to
    /// the first.
    /// </summary>
    public static readonly IReadOnlyList<AdTip> ALL =
    [
        new("line", "pieces/hline_blue", [.. Enumerable.Repeat("pieces/normal_blue", 4)]),
        new("rainbow", "pieces/rainbow", [.. Enumerable.Repeat("pieces/normal_purple", 5)]),
        new("combine", "goals/bomb_line", ["pieces/bomb_red", "icons/plus", "pieces/vline_green"]),
        new("crates", "cells/tower_1", [.. Enumerable.Repeat("pieces/normal_orange", 3)]),
        new("sweep", "goals/rainbow_line", ["pieces/rainbow", "icons/plus", "pieces/hline_yellow"]),
        new("bottom", "ui/star", ["pieces/normal_green", "icons/arrow_down", "pieces/normal_red"]),
    ];

    /// <summary>
    /// The id is part of the text key, so "line" reads ad_tip_line_title here and ad_tip_line for
    /// the body.
    /// </summary>
    public string Headline => TextTable.Localize($"ad_tip_{Id}_title");

    public string Body => TextTable.Localize($"ad_tip_{Id}");
}
