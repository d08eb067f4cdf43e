using System.Numerics;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace QF;

/// <summary>One-line conveniences on interface images, texts and rectangles.</summary>
public static class UIExtensions
{
    /// <summary>The alpha replaced, red, green and blue kept.</summary>
    public static void SetAlpha(this Graphic graphic, float alpha) => graphic.Color = graphic.Color.WithAlpha(alpha);

    /// <summary>The colour's red, green and blue with the given alpha.</summary>
    public static void SetColor(this Image image, Color color, float alpha) => image.Color = color.WithAlpha(alpha);

    public static void SetAnchoredPosY(this RectTransform rect, float value) =>
        rect.AnchoredPosition = new Vector2(rect.AnchoredPosition.X, value);
}
