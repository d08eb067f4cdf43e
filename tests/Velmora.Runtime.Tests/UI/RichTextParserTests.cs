/*
 * Checks how RichTextParser turns markup into a flat list of characters, line breaks and sprites,
 * each carrying the style in force at its place. Tags add no items, apart from line breaks and
 * sprites; they only change the style of what follows. Tests parse with a base size of 20 and the
 * colour Base, then compare either the visible text or the styles.
 */
using Velmora.Runtime.Graphics;
using Velmora.Runtime.UI;

namespace Velmora.Runtime.Tests.UI;

public class RichTextParserTests
{
    /// <summary>
    /// Colours are packed as red, green, blue, alpha, with alpha in the lowest byte; FF there is
    /// opaque.
    /// </summary>
    private const uint Base = 0x112233FF;

    /// <summary>
    /// Rebuilds the text a reader would see. A sprite becomes "@", so a sprite tag wrongly accepted
    /// would show up in the comparison.
    /// </summary>
    private static string Visible(List<RichTextItem> items) =>
        string.Concat(items.Select(i => i.Kind switch
        {
            RichTextItemKind.Character => char.ConvertFromUtf32(i.CodePoint),
            RichTextItemKind.LineBreak => "\n",
            _ => "@",
        }));

    /// <summary>
    /// A tag that is unknown, badly formed or out of range stays as text, while a stray closing tag
    /// of a known kind vanishes. So "&lt;color=#12&gt;x&lt;/color&gt;" keeps its opening tag and
    /// loses its closing one. A lone "&lt;" does not stop a later tag from working, and "\r\n"
    /// makes one break. A signed size is relative: -30 from 20 would fall below zero, so it is
    /// refused.
    /// </summary>
    [Theory]
    [InlineData("a <b c", "a <b c")]
    [InlineData("<unknown>x", "<unknown>x")]
    [InlineData("<color=#12>x</color>", "<color=#12>x")]
    [InlineData("<size=abc>x", "<size=abc>x")]
    [InlineData("<size=-30>x", "<size=-30>x")]
    [InlineData("<align=middle>x", "<align=middle>x")]
    [InlineData("<line-height=120>x", "<line-height=120>x")]
    [InlineData("<sprite>x", "<sprite>x")]
    [InlineData("<sprite index=x>", "<sprite index=x>")]
    [InlineData("<>x", "<>x")]
    [InlineData("x</foo>", "x</foo>")]
    [InlineData("a < b <b>c</b>", "a < b c")]
    [InlineData("</b></color>x", "x")]
    [InlineData("one<br>two\r\nthree", "one\ntwo\nthree")]
    [InlineData("<b=1>x", "<b=1>x")]
    [InlineData("<size=100000>x", "<size=100000>x")]
    [InlineData("<size=+1e30>x", "<size=+1e30>x")]
    [InlineData("<size=90000%>x", "<size=90000%>x")]
    [InlineData("<line-height=100000%>x", "<line-height=100000%>x")]
    [InlineData("<line-height=-50%>x", "<line-height=-50%>x")]
    public void MalformedTags_ShowAsText_WellFormedOnesVanish(string markup, string expected)
    {
        var items = RichTextParser.Parse(markup, 20, Base);
        Assert.Equal(expected, Visible(items));
    }

    [Fact]
    public void NestedTags_StackAndUnwindInOrder()
    {
        var items = RichTextParser.Parse("a<b>b<color=#FF0000>c<i><size=40>d</size>e</i></color>f</b>g", 20, Base);
        // The seven letters give seven items, so each index below matches a letter from a to g.
        var styles = items.Select(i => i.Style).ToArray();

        Assert.Equal((20f, Base, FontStyle.Regular), (styles[0].Size, styles[0].Color, styles[0].Font));
        Assert.Equal((20f, Base, FontStyle.Bold), (styles[1].Size, styles[1].Color, styles[1].Font));
        Assert.Equal((20f, 0xFF0000FFu, FontStyle.Bold), (styles[2].Size, styles[2].Color, styles[2].Font));
        Assert.Equal((40f, 0xFF0000FFu, FontStyle.Bold | FontStyle.Italic), (styles[3].Size, styles[3].Color, styles[3].Font));
        // Closing the size brings back 20 but leaves the colour, bold and italic opened outside
        // it.
        Assert.Equal((20f, 0xFF0000FFu, FontStyle.Bold | FontStyle.Italic), (styles[4].Size, styles[4].Color, styles[4].Font));
        Assert.Equal((20f, Base, FontStyle.Bold), (styles[5].Size, styles[5].Color, styles[5].Font));
        Assert.Equal((20f, Base, FontStyle.Regular), (styles[6].Size, styles[6].Color, styles[6].Font));
    }

    /// <summary>
    /// Three digits are doubled, so F0A becomes FF00AA, and a colour given without alpha is opaque.
    /// </summary>
    [Theory]
    [InlineData("<color=#80FF00>x", 0x80FF00FFu)]
    [InlineData("<color=#80FF0040>x", 0x80FF0040u)]
    [InlineData("<color=\"white\">x", 0xFFFFFFFFu)]
    [InlineData("<color=#F0A>x", 0xFF00AAFFu)]
    [InlineData("<size=150%><color=red>x", 0xFF0000FFu)]
    public void Colours_ReadHexAlphaAndNames(string markup, uint expected)
    {
        Assert.Equal(expected, RichTextParser.Parse(markup, 20, Base)[^1].Style.Color);
    }

    /// <summary>
    /// A percentage of the base 20 gives 30 for 150%, while a signed number adds to the size
    /// already open: 30 + 5 = 35.
    /// </summary>
    [Theory]
    [InlineData("<size=30>x", 30f)]
    [InlineData("<size=150%>x", 30f)]
    [InlineData("<size=30><size=+5>x", 35f)]
    [InlineData("<size=30><size=-5>x", 25f)]
    [InlineData("<size=400>x", 400f)]
    public void Sizes_AbsoluteRelativeAndPercent(string markup, float expected)
    {
        Assert.Equal(expected, RichTextParser.Parse(markup, 20, Base)[^1].Style.Size);
    }

    /// <summary>
    /// A sprite found by name has index -1, and one found by index has a null name. Without a
    /// colour the tint is white, not the base text colour.
    /// </summary>
    [Theory]
    [InlineData("<sprite index=\"0\" color=#FFDD00FF>", 0, null, 0xFFDD00FFu)]
    [InlineData("<sprite=3>", 3, null, 0xFFFFFFFFu)]
    [InlineData("<sprite name=\"ball\">", -1, "ball", 0xFFFFFFFFu)]
    [InlineData("<sprite name=card color=#00FF00>", -1, "card", 0x00FF00FFu)]
    public void Sprites_ByIndexOrName_WithTint(string markup, int index, string? name, uint tint)
    {
        var item = Assert.Single(RichTextParser.Parse(markup, 20, Base));
        Assert.Equal((RichTextItemKind.Sprite, index, name, tint), (item.Kind, item.SpriteIndex, item.SpriteName, item.SpriteTint));
    }

    [Fact]
    public void AlignAndLineHeight_ApplyUntilClosed()
    {
        var items = RichTextParser.Parse("<align=right><line-height=150%>a</line-height>b</align>c", 20, Base);
        Assert.Equal((HorizontalAlignment.Right, 1.5f), (items[0].Style.Align!.Value, items[0].Style.LineHeight));
        // After closing, a line height of 0 means none is set; for alignment the same is shown by
        // null.
        Assert.Equal((HorizontalAlignment.Right, 0f), (items[1].Style.Align!.Value, items[1].Style.LineHeight));
        Assert.Null(items[2].Style.Align);
    }

    [Fact]
    public void PlainMode_KeepsMarkupAsText_AndSurrogatePairsStayOneCharacter()
    {
        var plain = RichTextParser.Parse("<b>x</b>", 20, Base, richText: false);
        Assert.Equal("<b>x</b>", Visible(plain));

        var emoji = RichTextParser.Parse("a\U0001F600b", 20, Base);
        // The emoji takes two UTF-16 units but must come out as one code point, giving three items
        // rather than four.
        Assert.Equal([(int)'a', 0x1F600, 'b'], emoji.Select(i => i.CodePoint));
    }
}
