using Raylib_cs;

namespace Velmora.Runtime.Graphics;

/// <summary>
/// One face rasterised at one pixel size, holding the used code points that the face draws. Rebuilt
/// when a text brings a code point it lacks.
/// </summary>
internal sealed class GlyphAtlas(int size) : IDisposable
{
    private readonly HashSet<int> _codePoints = new();
    private bool _loaded;

    public Font Font { get; private set; }
    public int BuiltFrom { get; private set; }

    public bool Has(int codePoint) => _codePoints.Contains(codePoint);

    public void RebuildIfMissing(FontLibrary fonts, FontFace face)
    {
        BuiltFrom = fonts.UsedCodePoints.Count;
        foreach (var cp in fonts.UsedCodePoints)
            if (!_codePoints.Contains(cp) && Belongs(fonts, face, cp))
            {
                Rebuild(fonts, face);
                return;
            }
    }

    public void Rebuild(FontLibrary fonts, FontFace face)
    {
        Dispose();
        _codePoints.Clear();
        _codePoints.Add('?');
        foreach (var cp in fonts.UsedCodePoints)
            if (Belongs(fonts, face, cp))
                _codePoints.Add(cp);
        Font = Rasterise(face, size, _codePoints.ToArray());
        // Drawn at the size it was rasterised at, one texel a pixel: no filtering wanted.
        Raylib.SetTextureFilter(Font.Texture, TextureFilter.Point);
        _loaded = true;
        BuiltFrom = fonts.UsedCodePoints.Count;
    }

    // The loader's one-call font build packs with its simple method, whose atlas estimate fell short for
    // a few hundred glyphs and dropped some ("Failed to package character"); the skyline packer fits them.
    private static unsafe Font Rasterise(FontFace face, int size, int[] codePoints)
    {
        const int padding = 2;
        fixed (byte* data = face.Data)
        fixed (int* cps = codePoints)
        {
            var glyphs = Raylib.LoadFontData(data, face.Data.Length, size, cps, codePoints.Length, FontType.Default);
            Rectangle* recs = null;
            var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codePoints.Length, size, padding, 1);
            var font = new Font
            {
                BaseSize = size,
                GlyphCount = codePoints.Length,
                GlyphPadding = padding,
                Glyphs = glyphs,
                Recs = recs,
                Texture = Raylib.LoadTextureFromImage(atlas),
            };
            Raylib.UnloadImage(atlas);
            return font;
        }
    }

    // The fallback face holds only what the main faces lack, which keeps the Chinese atlas small.
    private static bool Belongs(FontLibrary fonts, FontFace face, int cp) =>
        face.Metrics.HasGlyph(cp) && (face != fonts.Fallback || !fonts.Regular.Metrics.HasGlyph(cp));

    public void Dispose()
    {
        if (_loaded) Raylib.UnloadFont(Font);
        _loaded = false;
    }
}
