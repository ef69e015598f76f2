/*
 * Checks the fault finder for captions on single texts, then has a Gallery visit the game's layers
 * in each locale and expects it to collect no faults.
 */
using Mirelume.Playtest;
using VexoFrame.Table;

namespace Mirelume.Tests;

public sealed class GalleryTests : HostedTest
{
    public static TheoryData<string> Locales => [.. TextFiles.CODES.Values];

    [Theory]
    [InlineData("Einstellungen", 1, 100, null)]
    [InlineData("Einstellungen", 0.75f, 100, null)]
    [InlineData("Einstellungen", 0.65f, 100, "is shrunk to 64%")]
    [InlineData("Play with more moves", 0.6f, 100, "takes 2 lines")]
    [InlineData("Play\nnow", 1, 100, "takes 2 lines")]
    [InlineData("Play with more moves", 0.6f, 180, null)]
    [InlineData("Play with more moves", 0.3f, 0, null)]
    public void HoldsACaptionToOneLineAndMostOfItsSize(string value, float widthShare, float height, string? fault)
    {
        var text = new Node("Caption").Add(new Text(value) { FontSize = 72, MinFontSize = 18 });
        // The width is a share of what the text would like, so 0.65 forces a shrink, here to 64%,
        // while 0.75 is still accepted. The same wrapped caption is a fault at height 100 but not
        // at 180.
        text.Sized(text.PreferredSize.X * widthShare, height);

        var found = Captions.FaultOf(text);

        if (fault is null)
        {
            Assert.Null(found);
        }
        else
        {
            Assert.StartsWith(fault, found);
        }
    }

    [Theory]
    [MemberData(nameof(Locales))]
    public void EveryLayerReadsWellInEveryLanguage(string locale)
    {
        var gallery = new Gallery(locale, folder: null);

        gallery.Visit();

        Assert.Empty(gallery.Faults);
    }
}
