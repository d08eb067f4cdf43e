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
    private readonly List<float> _ascents = new();

    public IReadOnlyList<PlacedGlyph> Glyphs => _glyphs;
    public IReadOnlyList<TextLine> Lines => _lines;

    /// <summary>Width of the widest line, trailing spaces left out.</summary>
    public float Width { get; private set; }
    public float Height { get; private set; }

    /// <summary>Characters, sprites and line breaks, the units a reveal counts.</summary>
    public int CharacterCount { get; private set; }

    /// <summary>
    /// The characters a reader sees: those revealed so far, tags and sprites left out, and only lines that
    /// end within <paramref name="heightLimit"/>.
    /// </summary>
    public string Shown(int visibleCharacters, float heightLimit = float.MaxValue)
    {
        var builder = new System.Text.StringBuilder();
        foreach (var line in _lines)
        {
            if (line.Top + line.Height > heightLimit + 0.01f) break;
            for (var g = line.FirstGlyph; g < line.FirstGlyph + line.GlyphCount; g++)
            {
                var glyph = _glyphs[g];
                if (glyph.CharacterIndex >= visibleCharacters) return builder.ToString().TrimEnd();
                switch (glyph.Item.Kind)
                {
                    case RichTextItemKind.Character: builder.Append(char.ConvertFromUtf32(glyph.Item.CodePoint)); break;
                    case RichTextItemKind.LineBreak: builder.Append('\n'); break;
                }
            }
        }
        return builder.ToString().TrimEnd();
    }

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
        _ascents.Clear();
        Width = 0;
        Height = 0;
        CharacterCount = items.Count;
        for (var i = 0; i < items.Count; i++)
        {
            _advances.Add(AdvanceOf(items[i], metrics, settings.SpriteAspect));
            _ascents.Add(AscentOf(items[i], metrics));
        }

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
                top = EmitLine(items, lineStart, i + 1, top, settings);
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
                top = EmitLine(items, lineStart, end, top, settings);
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
            top = EmitLine(items, lineStart, items.Count, top, settings);
        Height = top;
    }

    private static float AdvanceOf(in RichTextItem item, IGlyphMetrics metrics, Func<RichTextItem, float>? spriteAspect) => item.Kind switch
    {
        RichTextItemKind.Character => item.CodePoint == '\t'
            ? metrics.Advance(' ', item.Style.Font, item.Style.Size) * 4
            : metrics.Advance(item.CodePoint, item.Style.Font, item.Style.Size),
        // Inline sprites are as tall as the line box of their size and keep their picture's shape.
        RichTextItemKind.Sprite => item.Style.Size * (spriteAspect?.Invoke(item) ?? 1f),
        _ => 0f,
    };

    // Chinese and Japanese run without spaces; a line may break before or after any of their characters.
    private static bool IsBreakableEverywhere(in RichTextItem item) =>
        item.Kind == RichTextItemKind.Character && item.CodePoint >= 0x2E80 && item.CodePoint <= 0xFFEF;

    private float EmitLine(IReadOnlyList<RichTextItem> items, int start, int end, float top, TextLayoutSettings settings)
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
            ascent = Math.Max(ascent, style.Size * _ascents[i]);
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
            var glyphTop = baseline - item.Style.Size * _ascents[i];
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
