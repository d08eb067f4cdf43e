using System.Numerics;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// Places the match screen's parts on the portrait reference of 1080 x 1920, measured from the top
/// left corner as the layout is drawn up; the screen's own builders only say where.
/// </summary>
public static class MatchLayout
{
    public const float Width = 1080;
    public const float Height = 1920;

    /// <summary>A box <paramref name="w"/> by <paramref name="h"/> whose top left corner is x across and y down from the parent's.</summary>
    public static RectTransform At(this RectTransform rect, float x, float y, float w, float h) =>
        rect.Pin(new Vector2(0, 1), new Vector2(w, h), new Vector2(x, -y), new Vector2(0, 1));

    /// <summary>A box centred on a point x across and y down from the parent's top left corner.</summary>
    public static RectTransform Around(this RectTransform rect, float x, float y, float w, float h) =>
        rect.Pin(new Vector2(0, 1), new Vector2(w, h), new Vector2(x, -y), new Vector2(0.5f, 0.5f));

    /// <summary>
    /// The canvas follows the window's shape: narrower than the portrait it matches the width,
    /// wider it matches the height, so the whole portrait layout always shows, kept in the middle.
    /// </summary>
    public static float MatchFor(Vector2 screen) => screen.X * Height >= screen.Y * Width ? 1f : 0f;
}
