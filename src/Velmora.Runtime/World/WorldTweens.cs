/*
 * Builds each tween from a getter and a setter over one component's property, then ties it to that
 * component through SetTarget.
 */
namespace Velmora.Runtime.World;

/// <summary>Ready tweens of world pictures and texts: alpha and colour, each stopping when its object goes.</summary>
public static class WorldTweens
{
    public static Tweener<float> TweenAlpha(this SpriteRenderer renderer, float end, float duration) =>
        Tweens.ToAlpha(() => renderer.Color, c => renderer.Color = c, end, duration).SetTarget(renderer);

    public static Tweener<Color> TweenColor(this SpriteRenderer renderer, Color end, float duration) =>
        Tweens.To(() => renderer.Color, c => renderer.Color = c, end, duration).SetTarget(renderer);

    public static Tweener<float> TweenAlpha(this WorldText text, float end, float duration) =>
        Tweens.ToAlpha(() => text.Color, c => text.Color = c, end, duration).SetTarget(text);

    /// <summary>
    /// VisibleCharacters defaults to int.MaxValue, so the start is capped at the larger of end and
    /// the character count: hiding an untouched 20-character text counts down from 20. Reading the
    /// count lays the text out again.
    /// </summary>
    public static Tweener<int> TweenVisibleCharacters(this WorldText text, int end, float duration) =>
        Tweens.ToInt(() => Math.Min(text.VisibleCharacters, Math.Max(end, text.CharacterCount)), n => text.VisibleCharacters = n, end, duration).SetTarget(text);

    public static Tweener<float> TweenOrthographicSize(this Camera2D camera, float end, float duration) =>
        Tweens.To(() => camera.OrthographicSize, s => camera.OrthographicSize = s, end, duration).SetTarget(camera);
}
