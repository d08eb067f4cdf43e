using SkiaSharp;
using Svg.Skia.TypefaceProviders;

namespace Velmora.Tools.ArtGen;

/// <summary>
/// Hands every text of a picture one of the game's own fonts from content/fonts: the renderer sees no
/// system fonts, so a picture looks the same on every machine. Bold and italic pick the matching face.
/// </summary>
public sealed class BundledFonts : ITypefaceProvider, IDisposable
{
    private readonly SKTypeface _regular;
    private readonly SKTypeface _bold;
    private readonly SKTypeface _oblique;

    public BundledFonts(string fontsFolder)
    {
        _regular = Load(fontsFolder, "DejaVuSans.ttf");
        _bold = Load(fontsFolder, "DejaVuSans-Bold.ttf");
        _oblique = Load(fontsFolder, "DejaVuSans-Oblique.ttf");
    }

    /// <summary>The regular face, for labels the tool writes itself (the contact sheet).</summary>
    public SKTypeface Regular => _regular;

    public SKTypeface FromFamilyName(string fontFamily, SKFontStyleWeight fontWeight, SKFontStyleWidth fontWidth, SKFontStyleSlant fontStyle) =>
        fontStyle != SKFontStyleSlant.Upright ? _oblique
        : fontWeight >= SKFontStyleWeight.SemiBold ? _bold
        : _regular;

    public void Dispose()
    {
        _regular.Dispose();
        _bold.Dispose();
        _oblique.Dispose();
    }

    private static SKTypeface Load(string folder, string file)
    {
        var path = Path.Combine(folder, file);
        return SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"{path}: font not found or unreadable", path);
    }
}
