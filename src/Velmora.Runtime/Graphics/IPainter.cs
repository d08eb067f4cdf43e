using System.Numerics;

namespace Velmora.Runtime.Graphics;

/// <summary>
/// The drawing calls the UI, the world and the debug GUI are made of, in window pixels with y down.
/// The window paints them; the headless host records them, so tests can see what would be drawn.
/// </summary>
public interface IPainter
{
    /// <summary>Size in pixels of what is being drawn into: the window, or the render target in use.</summary>
    Vector2 ScreenSize { get; }

    void FillRect(Rect rect, Color color);

    /// <summary>Draws a picture (or the source part of it, in picture pixels) into a rectangle, rotated about its centre.</summary>
    void DrawSprite(Sprite sprite, Rect destination, Color tint, Rect? source = null, float rotationDegrees = 0, bool flipX = false);

    /// <summary>Stretches a picture keeping its border slices at the picture's size times <paramref name="borderScale"/>.</summary>
    void DrawNineSlice(Sprite sprite, Rect destination, Color tint, float borderScale);

    /// <summary>Draws the part of a picture swept clockwise from the top by <paramref name="fill"/> (0 to 1) of a turn.</summary>
    void DrawRadial(Sprite? sprite, Rect destination, Color tint, float fill, bool clockwise);

    /// <summary>Draws one character whose line box has its top-left corner at <paramref name="topLeft"/>.</summary>
    void DrawGlyph(FontFace face, int codePoint, int pixelSize, Vector2 topLeft, Color tint);

    /// <summary>
    /// The same, for a text whose size is changing from frame to frame (a tween): a painter that rasterises
    /// each size may draw it scaled from a size it has, rather than rasterise one that will not last.
    /// </summary>
    void DrawGlyph(FontFace face, int codePoint, int pixelSize, Vector2 topLeft, Color tint, bool sizeInMotion) =>
        DrawGlyph(face, codePoint, pixelSize, topLeft, tint);

    void DrawTarget(RenderTarget target, Rect destination, Color tint);

    /// <summary>
    /// Draws the part of an off-screen picture under <paramref name="destination"/> blurred by about
    /// <paramref name="radius"/> pixels (a Gaussian over the picture, done by the graphics card).
    /// </summary>
    void DrawBlurred(RenderTarget target, Rect destination, Color tint, float radius);

    /// <summary>Limits drawing to a rectangle, within any clip already pushed.</summary>
    void PushClip(Rect rect);

    void PopClip();

    /// <summary>Redirects drawing into a picture until <see cref="EndTarget"/>.</summary>
    void BeginTarget(RenderTarget target);

    void EndTarget();
}
