/*
 * Loads one SVG, takes its own bounds as the source area and stretches that area over a new bitmap
 * that the caller then owns, or throws InvalidDataException when there is nothing to draw or no
 * positive size.
 */
using SkiaSharp;
using Svg.Skia;

namespace Velmora.Tools.ArtGen;

/// <summary>Renders an SVG to premultiplied RGBA pixels at a picture's size, with the bundled fonts only.</summary>
public sealed class SvgPictureRenderer(BundledFonts fonts)
{
    public SKBitmap Render(Picture picture)
    {
        using var svg = new SKSvg();
        svg.Settings.TypefaceProviders!.Clear();
        svg.Settings.TypefaceProviders.Add(fonts);
        svg.Load(picture.Source);
        var drawing = svg.Picture ?? throw new InvalidDataException($"{picture.Source}: not a picture SVG can draw");
        var bounds = drawing.CullRect;
        if (bounds.Width <= 0 || bounds.Height <= 0)
            throw new InvalidDataException($"{picture.Source}: the SVG has no width and height");
        // A missing size falls back to the SVG's own, rounded up: 99.2 gives 100 pixels.
        var width = picture.Width ?? (int)MathF.Ceiling(bounds.Width);
        var height = picture.Height ?? (int)MathF.Ceiling(bounds.Height);

        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        // Points go through these calls in reverse: the translation moves the bounds' corner to
        // 0,0, then the scale applies. Swapped, the offset would stay unscaled.
        canvas.Scale(width / bounds.Width, height / bounds.Height);
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.DrawPicture(drawing);
        canvas.Flush();
        return bitmap;
    }
}
