using System.Numerics;

namespace Velmora.Runtime;

/// <summary>
/// Making and stopping tweens on the running loop: value tweens through a getter and a setter, punches and
/// shakes, sequences and delayed calls; kill by id or all; and the tween system's global time scale, which
/// is separate from <see cref="Time.TimeScale"/> (a scaled tween runs at both, an unscaled one at this only).
/// </summary>
public static class Tweens
{
    private static TweenEngine Engine => GameLoop.Current.Tweens;

    public static float TimeScale
    {
        get => Engine.TimeScale;
        set => Engine.TimeScale = value;
    }

    /// <summary>Tweens running now at the top level (those inside sequences are counted with their sequence).</summary>
    public static IReadOnlyList<Tween> Active => [.. Engine.Active];

    public static Tweener<float> To(Func<float> getter, Action<float> setter, float end, float duration) =>
        Engine.Add(new Tweener<float>(getter, setter, end, duration, (a, b, t) => a + (b - a) * t));

    public static Tweener<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        Engine.Add(new Tweener<Vector2>(getter, setter, end, duration, Vector2.Lerp));

    public static Tweener<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        Engine.Add(new Tweener<Vector3>(getter, setter, end, duration, Vector3.Lerp));

    public static Tweener<Color> To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        Engine.Add(new Tweener<Color>(getter, setter, end, duration, Color.Lerp));

    /// <summary>Only the alpha of a colour, leaving its other channels to whoever else changes them.</summary>
    public static Tweener<float> ToAlpha(Func<Color> getter, Action<Color> setter, float end, float duration) =>
        To(() => getter().A, a => setter(getter().WithAlpha(a)), end, duration);

    /// <summary>An integer that passes every value on the way (rounded to the nearest).</summary>
    public static Tweener<int> ToInt(Func<int> getter, Action<int> setter, int end, float duration) =>
        Engine.Add(new Tweener<int>(getter, setter, end, duration, (a, b, t) => (int)MathF.Round(a + (b - a) * t)));

    /// <summary>
    /// A blow that swings the value by <paramref name="punch"/> and back, <paramref name="vibrato"/> times
    /// over the duration, dying away; elasticity 1 swings as far back as forth, 0 never passes the start.
    /// </summary>
    public static Tweener<Vector3> Punch(Func<Vector3> getter, Action<Vector3> setter, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f)
    {
        var shape = TweenShapes.Punch(punch, vibrato, elasticity);
        return Engine.Add(new Tweener<Vector3>(getter, setter, duration, (start, t) => start + shape(t)));
    }

    /// <summary>
    /// Random jolts of up to <paramref name="strength"/>, <paramref name="vibrato"/> per second, each turned
    /// from the last by up to <paramref name="randomness"/> degrees, fading out, ending where it began.
    /// The jolts come from the loop's seeded random source.
    /// </summary>
    public static Tweener<Vector3> Shake(Func<Vector3> getter, Action<Vector3> setter, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true)
    {
        var shape = TweenShapes.Shake(GameLoop.Current.Random, duration, strength, vibrato, randomness, fadeOut);
        return Engine.Add(new Tweener<Vector3>(getter, setter, duration, (start, t) => start + shape(t)));
    }

    public static Sequence Sequence() => Engine.Add(new Sequence());

    /// <summary>
    /// Calls back after <paramref name="delay"/> seconds, then again every <paramref name="delay"/> seconds
    /// <paramref name="repeat"/> more times (-1: for ever). Real-time calls ignore <see cref="Time.TimeScale"/>.
    /// </summary>
    public static DelayedCall DelayedCall(float delay, Action callback, bool realTime = false, int repeat = 0)
    {
        var call = new DelayedCall(delay, callback, repeat);
        call.IsUnscaled = realTime;
        return Engine.Add(call);
    }

    /// <summary>Kills the tweens with this id, this target, or a target on this game object; with complete they first jump to their end.</summary>
    public static int Kill(object idOrTarget, bool complete = false) => Engine.Kill(idOrTarget, complete);

    public static int KillAll(bool complete = false) => Engine.KillAll(complete);

    public static bool IsTweening(object idOrTarget) => Engine.Active.Any(t => TweenEngine.Matches(t, idOrTarget));
}
