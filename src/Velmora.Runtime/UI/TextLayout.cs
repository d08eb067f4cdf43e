using Velmora.Runtime.Graphics;

namespace Velmora.Runtime.UI;

/// <summary>
/// A rich text broken into lines and placed in its box: what the drawing walks and what preferred sizes,
/// balloon fitting and reveals read. Coordinates run right and down from the top-left of the block.
/// </summary>
public sealed class TextLayout
{
    private readonly List<PlacedGlyph> _glyphs = new();
    private readonly List<TextLine> _lines = new();
    private readonly List<float> _advances = new();

    public IReadOnlyList<PlacedGlyph> Glyphs => _glyphs;
    public IReadOnlyList<TextLine> Lines => _lines;

    /// <summary>Width of the widest line, trailing spaces left out.</summary>
    public float Width { get; private set; }
    public float Height { get; private set; }

    /// <summary>Characters, sprites and line breaks, the units a reveal counts.</summary>
    public int CharacterCount { get; private set; }

    public static TextLayout Build(IReadOnlyList<RichTextItem> items, TextLayoutSettings settings, IGlyphMetrics metrics)
    {
        var layout = new TextLayout();
        layout.Rebuild(items, settings, metrics);
        return layout;
    }

    /// <summary>Lays the items out again, reusing this layout's lists (a text changes every frame of a reveal).</summary>
    public void Rebuild(IReadOnlyList<RichTextItem> items, TextLayoutSettings settings, IGlyphMetrics metrics)
    {
        _glyphs.Clear();
        _lines.Clear();
        _advances.Clear();
        Width = 0;
        Height = 0;
        CharacterCount = items.Count;
        for (var i = 0; i < items.Count; i++)
            _advances.Add(AdvanceOf(items[i], metrics));

        var wrap = settings.Wrap && settings.Width > 0;
        var lineStart = 0;
        var x = 0f;
        var breakAt = -1;
        var top = 0f;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (item.Kind == RichTextItemKind.LineBreak)
            {
                top = EmitLine(items, lineStart, i + 1, top, settings, metrics);
                lineStart = i + 1;
                x = 0;
                breakAt = -1;
                continue;
            }
            var cjk = IsBreakableEverywhere(item);
            if (cjk && i > lineStart)
                breakAt = i;
            var advance = _advances[i];
            if (wrap && x + advance > settings.Width && i > lineStart && !item.IsSpace)
            {
                var end = breakAt > lineStart ? breakAt : i;
                top = EmitLine(items, lineStart, end, top, settings, metrics);
                lineStart = end;
                breakAt = -1;
                x = 0;
                for (var j = lineStart; j < i; j++)
                    x += _advances[j];
            }
            x += advance;
            if (item.IsSpace || cjk)
                breakAt = i + 1;
        }
        if (lineStart < items.Count || _lines.Count == 0 || items[^1].Kind == RichTextItemKind.LineBreak)
            top = EmitLine(items, lineStart, items.Count, top, settings, metrics);
        Height = top;
    }

    private static float AdvanceOf(in RichTextItem item, IGlyphMetrics metrics) => item.Kind switch
    {
        RichTextItemKind.Character => item.CodePoint == '\t'
            ? metrics.Advance(' ', item.Style.Font, item.Style.Size) * 4
            : metrics.Advance(item.CodePoint, item.Style.Font, item.Style.Size),
        // Inline sprites are square, as tall as the line box of their size.
        RichTextItemKind.Sprite => item.Style.Size,
        _ => 0f,
    };

    // Chinese and Japanese run without spaces; a line may break before or after any of their characters.
    private static bool IsBreakableEverywhere(in RichTextItem item) =>
        item.Kind == RichTextItemKind.Character && item.CodePoint >= 0x2E80 && item.CodePoint <= 0xFFEF;

    private float EmitLine(IReadOnlyList<RichTextItem> items, int start, int end, float top, TextLayoutSettings settings, IGlyphMetrics metrics)
    {
        var natural = 0f;
        var height = 0f;
        var ascent = 0f;
        var width = 0f;
        var drawn = 0f;
        HorizontalAlignment? align = null;
        for (var i = start; i < end; i++)
        {
            var item = items[i];
            var style = item.Style;
            align ??= style.Align ?? settings.Alignment;
            natural = Math.Max(natural, style.Size);
            height = Math.Max(height, style.Size * (style.LineHeight > 0 ? style.LineHeight : settings.LineSpacing));
            ascent = Math.Max(ascent, style.Size * AscentOf(item, metrics));
            drawn += _advances[i];
            if (!item.IsSpace && item.Kind != RichTextItemKind.LineBreak)
                width = drawn;
        }
        if (start >= end)
        {
            // An empty line (two breaks in a row, or an empty text) still takes the height of its style.
            var style = start < items.Count ? items[start].Style : start > 0 ? items[start - 1].Style : default;
            natural = style.Size;
            height = style.Size * (style.LineHeight > 0 ? style.LineHeight : settings.LineSpacing);
        }

        var lineX = (align ?? settings.Alignment) switch
        {
            HorizontalAlignment.Center => (settings.Width - width) / 2,
            HorizontalAlignment.Right => settings.Width - width,
            _ => 0f,
        };
        // Extra line height is shared above and below, so a taller spacing keeps text centred in its line.
        var baseline = top + Math.Max(0, height - natural) / 2 + ascent;
        var first = _glyphs.Count;
        var x = lineX;
        for (var i = start; i < end; i++)
        {
            var item = items[i];
            var glyphTop = baseline - item.Style.Size * AscentOf(item, metrics);
            _glyphs.Add(new PlacedGlyph(item, x, glyphTop, _advances[i], i, _lines.Count));
            x += _advances[i];
        }
        _lines.Add(new TextLine(top, height, lineX, width, first, _glyphs.Count - first));
        Width = Math.Max(Width, width);
        return top + height;
    }

    private static float AscentOf(in RichTextItem item, IGlyphMetrics metrics) =>
        item.Kind == RichTextItemKind.Character ? metrics.AscentRatio(item.CodePoint, item.Style.Font) : metrics.AscentRatio('M', item.Style.Font);
}
