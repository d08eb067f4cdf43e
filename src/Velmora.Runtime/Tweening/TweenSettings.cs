/*
 * Each setter changes the tween in place and returns it as its own type, so a chain keeps the
 * members of Tweener or Sequence. A sequence reads a child's delay and loops when the child is
 * added, so set those first.
 */
namespace Velmora.Runtime;

/// <summary>Chainable settings for any tween: <c>Tweens.To(...).SetEase(Ease.OutBack).SetId("Card").OnComplete(...)</c>.</summary>
public static class TweenSettings
{
    public static T SetId<T>(this T tween, object? id) where T : Tween
    {
        tween.Id = id;
        return tween;
    }

    public static T SetTarget<T>(this T tween, IRuntimeObject? target) where T : Tween
    {
        tween.Target = target;
        return tween;
    }

    public static T SetDelay<T>(this T tween, float seconds) where T : Tween
    {
        // The delay is waited once, before the first cycle, and not again between loops.
        tween.Delay = Math.Max(0f, seconds);
        return tween;
    }

    public static T SetEase<T>(this T tween, Ease ease) where T : Tween
    {
        tween.Ease = ease;
        // A curve takes precedence over the named ease when progress is shaped, so it must be
        // cleared for this ease to show.
        tween.EaseCurve = null;
        return tween;
    }

    public static T SetEase<T>(this T tween, EaseCurve curve) where T : Tween
    {
        tween.EaseCurve = curve;
        return tween;
    }

    /// <summary>Number of cycles, -1 for endless; a yoyo cycle goes one way, so 2 yoyo loops go there and back.</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType type = LoopType.Restart) where T : Tween
    {
        // Any negative count becomes -1 and 0 becomes 1, so -3 is endless and 0 plays one cycle.
        tween.Loops = loops < 0 ? -1 : Math.Max(1, loops);
        tween.LoopType = type;
        return tween;
    }

    /// <summary>Runs on real time, ignoring the game's time scale (the tween system's own scale still applies).</summary>
    public static T SetUnscaled<T>(this T tween, bool unscaled = true) where T : Tween
    {
        // Only top-level tweens use this; inside a sequence the parent's clock drives the child.
        tween.IsUnscaled = unscaled;
        return tween;
    }

    public static T OnStart<T>(this T tween, Action callback) where T : Tween
    {
        // Runs once, after the delay and after a value tween has read its start value.
        tween.StartCallback += callback;
        return tween;
    }

    public static T OnUpdate<T>(this T tween, Action callback) where T : Tween
    {
        tween.UpdateCallback += callback;
        return tween;
    }

    public static T OnStepComplete<T>(this T tween, Action callback) where T : Tween
    {
        // A delayed call keeps its own callback here too, so callbacks added later run after it.
        tween.StepCompleteCallback += callback;
        return tween;
    }

    public static T OnComplete<T>(this T tween, Action callback) where T : Tween
    {
        tween.CompleteCallback += callback;
        return tween;
    }

    public static T OnKill<T>(this T tween, Action callback) where T : Tween
    {
        // A top-level tween also runs this after completing normally, but not when dropped for a
        // destroyed target.
        tween.KillCallback += callback;
        return tween;
    }
}
