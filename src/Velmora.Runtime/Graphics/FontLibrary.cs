namespace Velmora.Runtime.Graphics;

/// <summary>
/// The game's faces: regular, bold and italic for Latin and Cyrillic, and one fallback face that every
/// code point missing from them (Chinese above all) is drawn and measured with.
/// </summary>
public sealed class FontLibrary : IGlyphMetrics
{
    public const string RegularFile = "DejaVuSans.ttf";
    public const string BoldFile = "DejaVuSans-Bold.ttf";
    public const string ItalicFile = "DejaVuSans-Oblique.ttf";
    public const string FallbackFile = "DroidSansFallbackFull.ttf";

    private static FontLibrary? _shared;
    private readonly FontFace[] _byStyle;
    // Per style, the face and the advance at size 1 of each code point met: layout asks for every
    // character of every text each time it lays one out, and the two map lookups add up.
    private readonly Dictionary<int, (FontFace Face, float Advance)>[] _glyphs = [new(), new(), new(), new()];

    public FontFace Regular { get; }
    public FontFace Bold { get; }
    public FontFace Italic { get; }
    public FontFace Fallback { get; }

    /// <summary>Every code point that any measured or drawn text used, so atlases can be built from them.</summary>
    public HashSet<int> UsedCodePoints { get; } = new();

    /// <summary>Raised when a code point is met for the first time; the window's atlases rebuild on it.</summary>
    public event Action? CodePointsAdded;

    public FontLibrary(FontFace regular, FontFace bold, FontFace italic, FontFace fallback)
    {
        Regular = regular;
        Bold = bold;
        Italic = italic;
        Fallback = fallback;
        _byStyle = [regular, bold, italic, bold];
    }

    /// <summary>The faces bundled in the content folder's <c>fonts/</c>, loaded once per process.</summary>
    public static FontLibrary Shared => _shared ??= LoadFrom(Path.Combine(AppContext.BaseDirectory, "content", "fonts"));

    public static FontLibrary LoadFrom(string folder) => new(
        FontFace.Load(Path.Combine(folder, RegularFile)),
        FontFace.Load(Path.Combine(folder, BoldFile)),
        FontFace.Load(Path.Combine(folder, ItalicFile)),
        FontFace.Load(Path.Combine(folder, FallbackFile)));

    public FontFace FaceFor(int codePoint, FontStyle style) => Glyph(codePoint, style).Face;

    public float Advance(int codePoint, FontStyle style, float size) => Glyph(codePoint, style).Advance * size;

    public float AscentRatio(int codePoint, FontStyle style) => Glyph(codePoint, style).Face.Metrics.AscentRatio;

    private (FontFace Face, float Advance) Glyph(int codePoint, FontStyle style)
    {
        var cache = _glyphs[(int)style & 3];
        if (cache.TryGetValue(codePoint, out var known))
            return known;
        var face = _byStyle[(int)style & 3];
        if (!face.Metrics.HasGlyph(codePoint) && Fallback.Metrics.HasGlyph(codePoint))
            face = Fallback;
        known = (face, face.Metrics.Advance(codePoint, 1));
        cache[codePoint] = known;
        return known;
    }

    /// <summary>Notes the code points of a text (markup included, which costs a few Latin letters at most).</summary>
    public void Register(string text)
    {
        var added = false;
        for (var i = 0; i < text.Length; i++)
        {
            int cp = text[i];
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
                cp = char.ConvertToUtf32(text[i], text[++i]);
            if (cp >= 32 && UsedCodePoints.Add(cp))
                added = true;
        }
        if (added)
            CodePointsAdded?.Invoke();
    }
}
