/*
 * Scans the text once from left to right and stamps each item with the style in force when it is
 * added. At a '<' the scan finds the tag's end and hands the inside to OpenTags.Apply, which
 * changes its stacks or counters, or appends a break or sprite itself. When Apply returns false,
 * the '<' becomes an ordinary character and the scan goes on right behind it. The handlers check
 * the whole value before they change any state, so a refused tag leaves no trace in the style. Tag
 * state lives in one OpenTags per call, so an unclosed tag ends with its text.
 */
using System.Globalization;
using Velmora.Runtime.Graphics;

namespace Velmora.Runtime.UI;

/// <summary>
/// Turns a text with markup into characters, inline sprites and line breaks, each with the style its open
/// tags give. A tag it does not understand (unknown name, bad value, no closing bracket) is kept as plain
/// text, so a typo in a sheet shows on screen instead of eating the line; nothing here throws.
/// </summary>
public static class RichTextParser
{
    /// <summary>
    /// Largest size a tag may ask for, in canvas units: a fifth of the portrait height. The window
    /// rasterises an atlas of every used code point at each size drawn, so a stray zero in a sheet
    /// would otherwise cost hundreds of megabytes, or a size that no texture can hold.
    /// </summary>
    public const float MaxTagSize = 400;

    /// <summary>Tallest line a tag may ask for, as a share of its size (a stray zero would push the rest of the text off the screen).</summary>
    public const float MaxTagLineHeight = 5;

    /// <summary>
    /// Packed as 0xRRGGBBAA, all opaque; the comparer makes the names match in any letter case.
    /// </summary>
    private static readonly Dictionary<string, uint> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = 0xFFFFFFFF, ["black"] = 0x000000FF, ["red"] = 0xFF0000FF, ["green"] = 0x00FF00FF,
        ["blue"] = 0x0000FFFF, ["yellow"] = 0xFFFF00FF, ["orange"] = 0xFFA500FF, ["purple"] = 0xA020F0FF,
        ["grey"] = 0x808080FF, ["gray"] = 0x808080FF, ["cyan"] = 0x00FFFFFF, ["magenta"] = 0xFF00FFFF,
    };

    public static List<RichTextItem> Parse(string text, float baseSize, uint baseColor, bool richText = true)
    {
        // No character yields more than one item, so the text's length is enough capacity and the
        // list never has to grow.
        var items = new List<RichTextItem>(text.Length);
        Parse(text, baseSize, baseColor, richText, items);
        return items;
    }

    /// <summary>
    /// Fills the caller's list, dropping what it held, so one list can serve many texts. With
    /// baseBold the whole text is bold and no closing tag can turn that off.
    /// </summary>
    public static void Parse(string text, float baseSize, uint baseColor, bool richText, List<RichTextItem> items, bool baseBold = false)
    {
        items.Clear();
        var state = new OpenTags(baseSize, baseColor, baseBold);
        var i = 0;
        while (i < text.Length)
        {
            var c = text[i];
            if (richText && c == '<')
            {
                var close = FindTagEnd(text, i);
                // Both brackets are cut off: for "<b>" at 0, close is 2 and the slice is "b". The
                // list goes along because break and sprite tags append to it.
                if (close > 0 && state.Apply(text.AsSpan(i + 1, close - i - 1), items))
                {
                    i = close + 1;
                    continue;
                }
            }
            int cp = c;
            // A surrogate pair becomes one item, so a reveal never shows half a character; the
            // extra step of i skips the low half. An unpaired surrogate is kept as it stands.
            if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
                cp = char.ConvertToUtf32(c, text[++i]);
            i++;
            // Dropping the carriage return makes "\r\n" a single line break.
            if (cp == '\r')
                continue;
            items.Add(cp == '\n'
                ? new RichTextItem(RichTextItemKind.LineBreak, '\n', state.Current)
                : new RichTextItem(RichTextItemKind.Character, cp, state.Current));
        }
    }

    // A tag ends at the first '>' unless another '<' opens first: "a < b <b>" keeps "a < b " as text.
    private static int FindTagEnd(string text, int open)
    {
        for (var j = open + 1; j < text.Length; j++)
        {
            // An empty "<>" is no tag and stays text. Quotes are not looked at, so a '>' inside a
            // quoted value ends the tag too.
            if (text[j] == '>') return j > open + 1 ? j : -1;
            if (text[j] == '<') return -1;
        }
        return -1;
    }

    /// <summary>
    /// Takes a colour name or '#' with 3, 4, 6 or 8 hex digits; forms without alpha come out
    /// opaque. On failure color is 0, so callers must heed the result.
    /// </summary>
    internal static bool TryParseColor(ReadOnlySpan<char> value, out uint color)
    {
        value = Unquote(value);
        color = 0;
        if (value.Length > 0 && value[0] == '#')
        {
            var hex = value[1..];
            if (!uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var raw))
                return false;
            // The count of digits written picks the form, since leading zeros vanish in the
            // number. "#FF8000" becomes 0xFF8000FF, and "#F80" becomes 0xFF8800FF.
            switch (hex.Length)
            {
                case 6: color = (raw << 8) | 0xFF; return true;
                case 8: color = raw; return true;
                case 3: color = Expand(raw >> 8, raw >> 4, raw, 0xF); return true;
                case 4: color = Expand(raw >> 12, raw >> 8, raw >> 4, raw); return true;
                default: return false;
            }
        }
        return NamedColors.TryGetValue(value.ToString(), out color);

        // The mask drops the higher digits left over from the shifts, and multiplying by 0x11
        // doubles a digit: 8 becomes 0x88.
        static uint Expand(uint r, uint g, uint b, uint a) =>
            ((r & 0xF) * 0x11 << 24) | ((g & 0xF) * 0x11 << 16) | ((b & 0xF) * 0x11 << 8) | ((a & 0xF) * 0x11);
    }

    /// <summary>
    /// Strips outer blanks and one matching pair of quotes; blanks inside the quotes stay. A lone
    /// or mismatched quote is left in the value.
    /// </summary>
    private static ReadOnlySpan<char> Unquote(ReadOnlySpan<char> value)
    {
        value = value.Trim();
        if (value.Length >= 2 && (value[0] == '"' || value[0] == '\'') && value[^1] == value[0])
            return value[1..^1];
        return value;
    }

    /// <summary>
    /// The invariant culture reads "1.5" alike on every machine. The finite check keeps NaN and
    /// infinity out, which the parse itself accepts.
    /// </summary>
    private static bool TryNumber(ReadOnlySpan<char> value, out float number) =>
        float.TryParse(Unquote(value), NumberStyles.Float, CultureInfo.InvariantCulture, out number) && float.IsFinite(number);

    /// <summary>The stacks of open tags; a closing tag pops its own stack and leaves the others alone.</summary>
    private sealed class OpenTags(float baseSize, uint baseColor, bool baseBold)
    {
        private readonly Stack<float> _sizes = new();
        private readonly Stack<uint> _colors = new();
        private readonly Stack<HorizontalAlignment> _aligns = new();
        private readonly Stack<float> _lineHeights = new();
        /// <summary>
        /// Bold and italic are only on or off, so a depth count replaces a stack: in
        /// "&lt;b&gt;&lt;b&gt;x&lt;/b&gt;y&lt;/b&gt;" the y is still bold.
        /// </summary>
        private int _bold;
        private int _italic;

        public RichTextStyle Current => new(
            _sizes.Count > 0 ? _sizes.Peek() : baseSize,
            _colors.Count > 0 ? _colors.Peek() : baseColor,
            (_bold > 0 || baseBold ? FontStyle.Bold : FontStyle.Regular) | (_italic > 0 ? FontStyle.Italic : FontStyle.Regular),
            _aligns.Count > 0 ? _aligns.Peek() : null,
            _lineHeights.Count > 0 ? _lineHeights.Peek() : 0f);

        /// <summary>
        /// Returns true when the tag was understood and must not be shown, false to keep it as
        /// text.
        /// </summary>
        public bool Apply(ReadOnlySpan<char> tag, List<RichTextItem> items)
        {
            tag = tag.Trim();
            if (tag.Length > 0 && tag[0] == '/')
                return Close(tag[1..].Trim());
            // The name ends at the first '=' or blank, and only '=' gives a value: "size=40"
            // splits into "size" and "40", while "size = 40" has an empty value and is refused.
            var split = tag.IndexOfAny('=', ' ');
            var name = (split < 0 ? tag : tag[..split]).ToString().ToLowerInvariant();
            var value = split < 0 || tag[split] != '=' ? ReadOnlySpan<char>.Empty : tag[(split + 1)..];
            switch (name)
            {
                // The guard refuses anything after the name, so "<b x>" stays text.
                case "b" when split < 0: _bold++; return true;
                case "i" when split < 0: _italic++; return true;
                case "br" when split < 0:
                    items.Add(new RichTextItem(RichTextItemKind.LineBreak, '\n', Current));
                    return true;
                case "size": return OpenSize(value);
                case "color":
                    if (!TryParseColor(value, out var color)) return false;
                    _colors.Push(color);
                    return true;
                case "align": return OpenAlign(value);
                case "line-height": return OpenLineHeight(value);
                // Skips the six letters of "sprite" and passes the rest with its leading '=' or
                // blank, which tells the short form from the attribute form.
                case "sprite": return AddSprite(tag[6..], items);
                default: return false;
            }
        }

        /// <summary>
        /// A known closing tag is swallowed even when nothing is open. The floor at zero keeps a
        /// stray "&lt;/b&gt;" from cancelling a later "&lt;b&gt;".
        /// </summary>
        private bool Close(ReadOnlySpan<char> name)
        {
            switch (name.ToString().ToLowerInvariant())
            {
                case "b": _bold = Math.Max(0, _bold - 1); return true;
                case "i": _italic = Math.Max(0, _italic - 1); return true;
                case "size": _sizes.TryPop(out _); return true;
                case "color": _colors.TryPop(out _); return true;
                case "align": _aligns.TryPop(out _); return true;
                case "line-height": _lineHeights.TryPop(out _); return true;
                default: return false;
            }
        }

        /// <summary>
        /// A percentage is taken of the base size, a signed number is added to the size now in
        /// force, and a plain number is absolute. With base 40 inside "&lt;size=60&gt;", "50%"
        /// gives 20, "+10" gives 70 and "30" gives 30.
        /// </summary>
        private bool OpenSize(ReadOnlySpan<char> value)
        {
            value = Unquote(value);
            var current = Current.Size;
            float size;
            if (value.EndsWith("%") && TryNumber(value[..^1], out var percent))
                size = baseSize * percent / 100f;
            else if (value.Length > 1 && (value[0] == '+' || value[0] == '-') && TryNumber(value[1..], out var delta))
                size = current + (value[0] == '+' ? delta : -delta);
            else if (!TryNumber(value, out size))
                return false;
            // Checked on the result, not the input, so "-50" at size 40 is refused as well.
            if (size <= 0 || size > MaxTagSize)
                return false;
            _sizes.Push(size);
            return true;
        }

        private bool OpenAlign(ReadOnlySpan<char> value)
        {
            HorizontalAlignment? align = Unquote(value).ToString().ToLowerInvariant() switch
            {
                "left" => HorizontalAlignment.Left,
                "center" or "centre" => HorizontalAlignment.Center,
                "right" => HorizontalAlignment.Right,
                _ => null,
            };
            if (align is null) return false;
            _aligns.Push(align.Value);
            return true;
        }

        private bool OpenLineHeight(ReadOnlySpan<char> value)
        {
            value = Unquote(value);
            // The percent sign is required: "120%" pushes 1.2 and "120" is refused. Zero is
            // refused too, as 0 in the style means that no line height was asked.
            if (!value.EndsWith("%") || !TryNumber(value[..^1], out var percent) || percent <= 0 || percent / 100f > MaxTagLineHeight)
                return false;
            _lineHeights.Push(percent / 100f);
            return true;
        }

        // <sprite index=N>, <sprite=N>, <sprite name=X>, each with an optional color=#...
        private bool AddSprite(ReadOnlySpan<char> attributes, List<RichTextItem> items)
        {
            var index = -1;
            string? spriteName = null;
            var tint = 0xFFFFFFFFu;
            attributes = attributes.Trim();
            // For "=3 color=red" the index is 3 and " color=red" is left for the loop below.
            if (attributes.Length > 0 && attributes[0] == '=')
            {
                var end = attributes.IndexOf(' ');
                var shortForm = end < 0 ? attributes[1..] : attributes[1..end];
                if (!TryIndex(shortForm, out index)) return false;
                attributes = end < 0 ? ReadOnlySpan<char>.Empty : attributes[end..];
            }
            // One unknown key or bad value refuses the whole sprite, before any item is added. A
            // repeated key overwrites the earlier one.
            foreach (var (key, value) in Attributes(attributes.ToString()))
            {
                switch (key)
                {
                    case "index" when TryIndex(value, out index): break;
                    case "name" when Unquote(value).Length > 0: spriteName = Unquote(value).ToString(); break;
                    case "color" when TryParseColor(value, out tint): break;
                    // Accepted with any value but has no effect; only "color" sets the tint.
                    case "tint": break;
                    default: return false;
                }
            }
            if (index < 0 && spriteName is null)
                return false;
            items.Add(new RichTextItem(RichTextItemKind.Sprite, 0, Current, index, spriteName, tint));
            return true;
        }

        /// <summary>
        /// Digits only, so a tag cannot give a negative index and -1 keeps meaning "none given". A
        /// failed parse leaves 0, not -1, so callers must give up on false.
        /// </summary>
        private static bool TryIndex(ReadOnlySpan<char> value, out int index) =>
            int.TryParse(Unquote(value), NumberStyles.None, CultureInfo.InvariantCulture, out index);

        /// <summary>
        /// Yields lower-case keys with values still in their quotes: name="big star" color=red
        /// gives "big star" with its quotes, then red. It takes a string because an iterator cannot
        /// have a span parameter.
        /// </summary>
        private static IEnumerable<(string Key, string Value)> Attributes(string text)
        {
            var i = 0;
            while (i < text.Length)
            {
                while (i < text.Length && text[i] == ' ') i++;
                if (i >= text.Length) yield break;
                var eq = text.IndexOf('=', i);
                if (eq < 0) { yield return (text[i..].Trim().ToLowerInvariant(), ""); yield break; }
                var key = text[i..eq].Trim().ToLowerInvariant();
                var j = eq + 1;
                int end;
                if (j < text.Length && (text[j] == '"' || text[j] == '\''))
                {
                    end = text.IndexOf(text[j], j + 1);
                    // An unclosed quote takes the rest of the text as its value.
                    end = end < 0 ? text.Length : end + 1;
                }
                else
                {
                    end = text.IndexOf(' ', j);
                    if (end < 0) end = text.Length;
                }
                yield return (key, text[j..end]);
                // The end lies past the '=' even for an empty value, so each round moves forward
                // and the loop ends.
                i = end;
            }
        }
    }
}
