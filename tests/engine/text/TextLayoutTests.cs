/*
 * Checks where TextLayout breaks lines, how it balances and shrinks them and which characters it
 * reports as missing. Where the exact room matters, a test measures a sample string with Lay and
 * uses that width, so the expectations do not depend on glyph widths written down here.
 */
namespace Mirelume.Tests;

public class TextLayoutTests
{
    /// <summary>
    /// A width or height of 0 sets no bound, which is how a string is measured on one line. The
    /// default least equals the font size, so nothing shrinks unless a test lowers it.
    /// </summary>
    private static TextLayout Lay(string text, float width = 0, float height = 0, float least = 100, TextAlign align = TextAlign.Left) =>
        new(text, new TextFormat(FontSize: 100, least, Align: align), new Vector2(width, height));

    /// <summary>
    /// The room is a beginning of the text, often cut inside a word, and the break must retreat
    /// from there. "ici !" moves down whole because the mark may not start a line, and "，" takes 泽
    /// along for the same reason.
    /// </summary>
    [Theory]
    [InlineData("one two three", "one two", "one two|three")]
    [InlineData("one\n\ntwo", "one two", "one||two")]
    [InlineData("all well-known", "all well-kn", "all well-|known")]
    [InlineData("Viens ici !", "Viens ici", "Viens|ici !")]
    [InlineData("明かりをともそう", "明かりをと", "明かりを|ともそう")]
    [InlineData("沼に明かり、もう", "沼に明かり", "沼に|明かり、|もう")]
    [InlineData("沼のランタン", "沼のランタ", "沼の|ランタン")]
    [InlineData("沼の進行状況", "沼の進行状", "沼の|進行状況")]
    [InlineData("点亮沼泽，好", "点亮沼泽", "点亮沼|泽，好")]
    [InlineData("저와 환하게", "저와 환하", "저와|환하게")]
    public void WrapsOnlyWhereALineMayEnd(string text, string room, string lines)
    {
        var layout = Lay(text, Lay(room).Size.X);

        Assert.Equal(lines, string.Join('|', layout.Lines));
        Assert.False(layout.Overflows);
    }

    [Fact]
    public void CentredLinesAreBalanced()
    {
        var room = Lay("one two six ten").Size.X;

        Assert.Equal(["one two six ten", "all"], Lay("one two six ten all", room).Lines);
        Assert.Equal(["one two", "six ten all"], Lay("one two six ten all", room, align: TextAlign.Center).Lines);
    }

    [Fact]
    public void ShrinksJustEnoughAndBreaksAWordOnlyAsALastResort()
    {
        // At 70% of the width measured at size 100, a size of about 70 fits. A least of 50 allows
        // that; a least of 80 does not, so the word is broken at 80 and the layout reports an
        // overflow.
        var room = Lay("Einstellungen").Size.X * 0.7f;

        var shrunk = Lay("Einstellungen", room, 1000, least: 50);
        Assert.Equal(["Einstellungen"], shrunk.Lines);
        Assert.InRange(shrunk.FontSize, 69, 70.1f);
        Assert.False(shrunk.Overflows);

        var broken = Lay("Einstellungen", room, 1000, least: 80);
        Assert.Equal((80, 2, true), (broken.FontSize, broken.Lines.Count, broken.Overflows));
    }

    /// <summary>
    /// Two lines fit into 150 at some size above 50, but not into 90 even at 50.
    /// </summary>
    [Theory]
    [InlineData(150, false)]
    [InlineData(90, true)]
    public void ShrinksToTheHeight(float height, bool overflows)
    {
        var layout = Lay("one\ntwo", 1000, height, least: 50);

        Assert.Equal(overflows, layout.Overflows);
        Assert.Equal(overflows, layout.Size.Y > height + 0.5f);
    }

    [Fact]
    public void KernsPairs() => Assert.True(Lay("AV").Size.X < Lay("A").Size.X + Lay("V").Size.X - 1);

    /// <summary>
    /// ก occurs twice and is named once, in order of first appearance.
    /// </summary>
    [Fact]
    public void NamesTheCharactersThatNoFontHas() => Assert.Equal("ก🐸", Lay("Việt Русский 日本語 한국어 ★ ก🐸ก").MissingGlyphs);
}
