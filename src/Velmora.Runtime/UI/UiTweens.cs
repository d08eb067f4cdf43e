using System.Numerics;

namespace Velmora.Runtime.UI;

/// <summary>
/// Ready tweens of UI values: alpha of a group, image or text, colours, anchored positions and sizes,
/// scroll positions and a text's visible characters. Each targets its component, so it stops when the
/// object goes.
/// </summary>
public static class UiTweens
{
    public static Tweener<float> TweenAlpha(this CanvasGroup group, float end, float duration) =>
        Tweens.To(() => group.Alpha, a => group.Alpha = a, end, duration).SetTarget(group);

    /// <summary>The alpha of an image or a text, leaving its colour to whoever else changes it.</summary>
    public static Tweener<float> TweenAlpha(this Graphic graphic, float end, float duration) =>
        Tweens.ToAlpha(() => graphic.Color, c => graphic.Color = c, end, duration).SetTarget(graphic);

    public static Tweener<Color> TweenColor(this Graphic graphic, Color end, float duration) =>
        Tweens.To(() => graphic.Color, c => graphic.Color = c, end, duration).SetTarget(graphic);

    public static Tweener<Vector2> TweenAnchoredPosition(this RectTransform rect, Vector2 end, float duration) =>
        Tweens.To(() => rect.AnchoredPosition, p => rect.AnchoredPosition = p, end, duration).SetTarget(rect);

    public static Tweener<Vector2> TweenSizeDelta(this RectTransform rect, Vector2 end, float duration) =>
        Tweens.To(() => rect.SizeDelta, s => rect.SizeDelta = s, end, duration).SetTarget(rect);

    public static Tweener<Vector2> TweenNormalizedPosition(this ScrollRect scroll, Vector2 end, float duration) =>
        Tweens.To(() => scroll.NormalizedPosition, p => scroll.NormalizedPosition = p, end, duration).SetTarget(scroll);

    public static Tweener<float> TweenVerticalPosition(this ScrollRect scroll, float end, float duration) =>
        Tweens.To(() => scroll.VerticalNormalizedPosition, p => scroll.VerticalNormalizedPosition = p, end, duration).SetTarget(scroll);

    /// <summary>A typewriter reveal: every count from the current one to <paramref name="end"/> is shown on the way.</summary>
    public static Tweener<int> TweenVisibleCharacters(this Text text, int end, float duration) =>
        Tweens.ToInt(() => Math.Min(text.VisibleCharacters, Math.Max(end, text.CharacterCount)), n => text.VisibleCharacters = n, end, duration).SetTarget(text);

    public static Tweener<float> TweenFillAmount(this Image image, float end, float duration) =>
        Tweens.To(() => image.FillAmount, f => image.FillAmount = f, end, duration).SetTarget(image);

    public static Tweener<float> TweenValue(this Slider slider, float end, float duration) =>
        Tweens.To(() => slider.Value, v => slider.Value = v, end, duration).SetTarget(slider);
}
