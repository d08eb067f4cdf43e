using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora.Tests.frame.tour;

/// <summary>
/// Whether the texts on screen fit the rectangles they were given, measured with the runtime's own
/// layout (the one the window draws): a text with wrapping must break only between words and end
/// within its height; one without must also stay within its width. Each problem is one line naming
/// the object's path, the text and what runs over.
/// </summary>
public static class TextFit
{
    // Layout sums float advances; a hair over the edge is rounding, not a cut letter.
    const float Slack = 0.5f;

    /// <summary>What does not fit among the texts a player sees now.</summary>
    public static List<string> Problems()
    {
        var problems = new List<string>();
        foreach (var text in GameObject.FindObjectsOfType<Text>())
        {
            if (text.IsShown && Problem(text) is { } problem)
                problems.Add($"{ObjectPath.Of(text.GameObject)} \"{Flat(text.Value)}\": {problem}");
        }
        problems.Sort(StringComparer.Ordinal);
        return problems;
    }

    /// <summary>Why one text does not fit its rectangle, or null when it does.</summary>
    public static string? Problem(Text text)
    {
        var size = text.RectTransform.Size;
        var layout = text.Layout();
        if (layout.Width > size.X + Slack)
            return $"{layout.Width:0} wide in a box {size.X:0} wide";
        if (BrokenWord(layout) is { } word)
            return $"\"{word}\" is broken across two lines in a box {size.X:0} wide";
        if (layout.Height > size.Y + Slack)
            return $"{layout.Lines.Count} line(s) {layout.Height:0} high in a box {size.Y:0} high";
        return null;
    }

    /// <summary>The first word a line break cuts through: the layout breaks inside a word only when the word alone is wider than the box.</summary>
    static string? BrokenWord(TextLayout layout)
    {
        var glyphs = layout.Glyphs;
        foreach (var line in layout.Lines)
        {
            var first = line.FirstGlyph;
            if (first == 0 || line.GlyphCount == 0) continue;
            var before = glyphs[first - 1].Item;
            var after = glyphs[first].Item;
            if (!InWord(before) || !InWord(after)) continue;
            var start = first - 1;
            while (start > 0 && InWord(glyphs[start - 1].Item)) start--;
            var end = first;
            while (end + 1 < glyphs.Count && InWord(glyphs[end + 1].Item)) end++;
            var word = string.Concat(Enumerable.Range(start, end - start + 1).Select(g => char.ConvertFromUtf32(glyphs[g].Item.CodePoint)));
            // A file's path has no spaces to break at; it breaks where the box ends.
            if (!word.Contains('/') && !word.Contains('\\')) return word;
        }
        return null;
    }

    // A letter of a word that runs without spaces; Chinese may break beside any of its characters.
    static bool InWord(RichTextItem item) =>
        item.Kind == RichTextItemKind.Character && !item.IsSpace && item.CodePoint is < 0x2E80 or > 0xFFEF;

    static string Flat(string text) => text.Replace("\n", "\\n");
}
