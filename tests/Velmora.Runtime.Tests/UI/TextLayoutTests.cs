/*
 * Checks TextLayout on its own, with no host or scene: markup goes through RichTextParser, then
 * TextLayout.Build places the glyphs and lines. Lay fixes the base size at 20 and the default box
 * at 100 wide, and FixedPitchMetrics makes every expected number plain arithmetic. Lines refer to
 * their glyphs by first index and count, which LineTexts uses to turn a layout back into strings.
 */
using Velmora.Runtime.UI;

namespace Velmora.Runtime.Tests.UI;

public class TextLayoutTests
{
    private static readonly FixedPitchMetrics Metrics = new();

    // Size 20 gives 10 units a character, so a box of 100 holds ten.
    private static TextLayout Lay(string markup, float width = 100, bool wrap = true, HorizontalAlignment align = HorizontalAlignment.Left, float spacing = 1f) =>
        TextLayout.Build(RichTextParser.Parse(markup, 20, 0xFFFFFFFF), new TextLayoutSettings(width, wrap, align, spacing), Metrics);

    /// <summary>
    /// Keeps only character glyphs, so sprites leave no text, and trims the end because a wrapped
    /// line may still own the space it broke at.
    /// </summary>
    private static string[] LineTexts(TextLayout layout) =>
        layout.Lines.Select(l => string.Concat(layout.Glyphs.Skip(l.FirstGlyph).Take(l.GlyphCount)
            .Where(g => g.Item.Kind == RichTextItemKind.Character).Select(g => char.ConvertFromUtf32(g.Item.CodePoint))).TrimEnd()).ToArray();

    [Theory]
    [InlineData("the quick brown fox", new[] { "the quick", "brown fox" })]
    [InlineData("abcdefghij", new[] { "abcdefghij" })]
    [InlineData("abcdefghijkl mn", new[] { "abcdefghij", "kl mn" })]
    [InlineData("one<br>two", new[] { "one", "two" })]
    [InlineData("a\n\nb", new[] { "a", "", "b" })]
    [InlineData("一二三四五六七八九十百千", new[] { "一二三四五六七八九十", "百千" })]
    [InlineData("ab 一二三四五六七八九", new[] { "ab 一二三四五六七", "八九" })]
    [InlineData("<b>bold</b> words run on", new[] { "bold words", "run on" })]
    public void WordWrap_BreaksAtSpacesAndBetweenChineseCharacters(string markup, string[] expected)
    {
        Assert.Equal(expected, LineTexts(Lay(markup)));
    }

    [Fact]
    public void NoWrap_KeepsOneLine_AndMeasuresItsFullWidth()
    {
        var layout = Lay("the quick brown fox", wrap: false);
        Assert.Single(layout.Lines);
        // 19 characters at 10 units each, well past the box of 100.
        Assert.Equal(190f, layout.Width);
    }

    [Fact]
    public void TrailingSpaces_DoNotWidenALine()
    {
        var layout = Lay("the quick brown fox");
        // Each line has nine visible characters, so 90; counting the space at the break would give
        // 100 for the first.
        Assert.Equal([90f, 90f], layout.Lines.Select(l => l.Width));
        Assert.Equal(90f, layout.Width);
    }

    [Theory]
    [InlineData(HorizontalAlignment.Left, 0f)]
    [InlineData(HorizontalAlignment.Center, 35f)]
    [InlineData(HorizontalAlignment.Right, 70f)]
    public void Alignment_PlacesTheLineInItsBox(HorizontalAlignment align, float expectedX)
    {
        // "abc" is 30 wide, which leaves 70 free in the box: half of it goes before a centred
        // line, all of it before a right-aligned one.
        var layout = Lay("abc", align: align);
        Assert.Equal(expectedX, layout.Lines[0].X);
        Assert.Equal(expectedX, layout.Glyphs[0].X);
    }

    [Fact]
    public void AlignTag_OverridesTheTextsAlignmentForItsLines()
    {
        var layout = Lay("ab<br><align=right>cd</align><br>ef");
        // The tagged line is 20 wide and starts at 100 - 20 = 80; the lines around it keep the
        // left alignment passed to Lay.
        Assert.Equal([0f, 80f, 0f], layout.Lines.Select(l => l.X));
    }

    [Fact]
    public void LineHeights_FollowTheLargestSizeTheSpacingAndTheLineHeightTag()
    {
        var spaced = Lay("a<br><size=40>b</size><br><line-height=200%>c", spacing: 1.5f);
        // The first two heights are the largest size times the spacing: 20 x 1.5 and 40 x 1.5. The
        // tag replaces the spacing rather than multiplying it, so the third is 200% of 20. Each
        // top is the sum of the heights above.
        Assert.Equal([30f, 60f, 40f], spaced.Lines.Select(l => l.Height));
        Assert.Equal([0f, 30f, 90f], spaced.Lines.Select(l => l.Top));
        Assert.Equal(130f, spaced.Height);
    }

    [Fact]
    public void MixedSizes_ShareOneBaseline()
    {
        var layout = Lay("a<size=40>B</size>");
        var small = layout.Glyphs[0];
        var big = layout.Glyphs[1];
        // The baseline lies three quarters of the size below a glyph's top, so the larger glyph
        // has to start higher.
        Assert.Equal(small.Top + 20 * 0.75f, big.Top + 40 * 0.75f, 3);
    }

    [Theory]
    [InlineData("abc", 3)]
    [InlineData("<b>a</b><color=#FF0000>b</color>", 2)]
    [InlineData("a<br>b", 3)]
    [InlineData("x<sprite index=0>y", 3)]
    [InlineData("<broken>", 8)]
    [InlineData("", 0)]
    public void CharacterCount_CountsWhatShowsNotTheTags(string markup, int expected)
    {
        // A line break and a sprite count as one each, and an unknown tag stays as text, so
        // "<broken>" counts all eight of its characters.
        Assert.Equal(expected, Lay(markup).CharacterCount);
    }

    [Fact]
    public void RevealIndices_FollowTextOrderAcrossLines()
    {
        var layout = Lay("ab cd<sprite=0> ef gh ij kl");
        // The indices run without a gap over spaces, the sprite and line breaks made by wrapping,
        // which a reveal that counts upward relies on.
        Assert.Equal(Enumerable.Range(0, layout.CharacterCount), layout.Glyphs.Select(g => g.CharacterIndex));
        Assert.True(layout.Lines.Count > 1);
    }

    [Fact]
    public void EmptyText_StillHasOneLineOfItsSize()
    {
        var layout = Lay("");
        Assert.Single(layout.Lines);
        Assert.Equal(0f, layout.Width);
    }
}
