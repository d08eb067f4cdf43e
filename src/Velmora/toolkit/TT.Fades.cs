/*
 * Runs timed alpha fades, with an optional slide for groups, on one target taken from a
 * configuration: a tree, a text, an image or a canvas group. The FadeIn overloads pack their
 * arguments into a configuration and hand it to FadeInOut, which starts the fade in or goes
 * straight to the fade-out. The end of the fade in leads to FadeInEnded, which either runs the
 * callback or schedules FadeOutNow after the hold. The steps share the configuration object itself
 * and read it when they run, so changing it in mid-effect changes what is still to come.
 */
using System.Numerics;
using Velmora.Runtime;
using Velmora.Runtime.UI;
using Velmora.Runtime.World;
using FadeType = QF.TT.FadeConfiguration.FadeType;

namespace QF;

public static partial class TT
{
    /// <summary>
    /// Shared by all configurations left without an identifier, so stopping tweens by this one
    /// reaches all their effects together.
    /// </summary>
    public const string DEFAULT_TWEEN_ID = "QF_TWEEN";

    /// <summary>
    /// Runs a fade. Fades and slides run on the game's scaled time; the hold before a fade-out
    /// runs in real time. Every tween and delayed call carries the configuration's identifier.
    /// </summary>
    public static void FadeInOut(FadeConfiguration fc)
    {
        if (IsNullOrWhitespace(fc.TweendId))
        {
            // Written back into the configuration because FadeInEnded and FadeOutNow read the
            // identifier from there later.
            fc.TweendId = DEFAULT_TWEEN_ID;
        }

        if (fc.Type == FadeType.OUT)
        {
            FadeOutNow(fc);
            return;
        }

        string id = fc.TweendId;
        if (fc.TreeOfSpritesAndText != null)
        {
            // The parts start from their present alpha, not from 0, so a tree already at the
            // target value shows no change.
            FadeTree(fc.TreeOfSpritesAndText, fc.FadeToValue, fc.FadeInDuration, id);

            if (fc.Type == FadeType.IN)
            {
                // Runs as soon as the tweens are started, without waiting for FadeInDuration.
                fc.Callback?.Invoke();
            }
            else
            {
                // A tree has no single fade to wait for: the fade in is over after its duration.
                // (Without this wait the in-and-out fade of a tree never got to its fade-out.)
                Tweens.DelayedCall(fc.FadeInDuration, () => FadeInEnded(fc)).SetId(id);
            }

            return;
        }

        // A text wins when both a text and an image are set; the image is then left alone.
        Graphic? shown = fc.Text != null ? fc.Text : fc.ImageUI;
        if (shown != null)
        {
            // Alpha drops to 0 before the object is activated, so it can't show at its old alpha
            // first.
            shown.Alpha = 0f;
            shown.GameObject.SetActive(true);
            shown.TweenAlpha(fc.FadeToValue, fc.FadeInDuration).SetId(id).OnComplete(() => FadeInEnded(fc));
            return;
        }

        // With no target set at all, nothing starts and the callback is not run.
        if (fc.Canvas != null)
        {
            CanvasGroup group = fc.Canvas;
            group.Alpha = 0f;
            group.GameObject.SetActive(true);
            if (fc.DeltaMovingIn is Vector3 delta && group.Transform is RectTransform rect)
            {
                // The rest position is read at this moment, so the group must already stand where
                // the slide is to end. With rest (100, 50) and a delta of (20, 0) it jumps to (80,
                // 50) and slides back to (100, 50); the delta's Z is ignored.
                Vector2 rest = rect.AnchoredPosition;
                rect.AnchoredPosition = rest - new Vector2(delta.X, delta.Y);
                Tweener<Vector2> slide = rect.TweenAnchoredPosition(rest, fc.FadeInDuration).SetId(id);
                SetEase(slide, fc.MovingInEase, fc.MovingInEaseCurve);
            }

            // The alpha tween alone reports the end; the slide has the same duration and no
            // completion of its own.
            group.TweenAlpha(fc.FadeToValue, fc.FadeInDuration).SetId(id).OnComplete(() => FadeInEnded(fc));
        }
    }

    /// <summary>
    /// The hold and fade-out times matter only with alsoFadeOut. These overloads set no slide; that
    /// takes a configuration of one's own.
    /// </summary>
    public static void FadeIn(CanvasGroup target, float fadeInDuration, bool alsoFadeOut = false, float timeBeforeFadeOut = 2f,
        float fadeOutDuration = 0.5f, float fadeToValue = 1f, Action? callback = null, string? tweenId = null) =>
        FadeInOut(Configure(alsoFadeOut, fadeInDuration, timeBeforeFadeOut, fadeOutDuration, fadeToValue, callback, tweenId, c => c.Canvas = target));

    public static void FadeIn(Image target, float fadeInDuration, bool alsoFadeOut = false, float timeBeforeFadeOut = 2f,
        float fadeOutDuration = 0.5f, float fadeToValue = 1f, Action? callback = null, string? tweenId = null) =>
        FadeInOut(Configure(alsoFadeOut, fadeInDuration, timeBeforeFadeOut, fadeOutDuration, fadeToValue, callback, tweenId, c => c.ImageUI = target));

    public static void FadeIn(Text target, float fadeInDuration, bool alsoFadeOut = false, float timeBeforeFadeOut = 2f,
        float fadeOutDuration = 0.5f, float fadeToValue = 1f, Action? callback = null, string? tweenId = null) =>
        FadeInOut(Configure(alsoFadeOut, fadeInDuration, timeBeforeFadeOut, fadeOutDuration, fadeToValue, callback, tweenId, c => c.Text = target));

    public static void FadeIn(Transform treeOfSpritesAndText, float fadeInDuration, bool alsoFadeOut = false, float timeBeforeFadeOut = 2f,
        float fadeOutDuration = 0.5f, float fadeToValue = 1f, Action? callback = null, string? tweenId = null) =>
        FadeInOut(Configure(alsoFadeOut, fadeInDuration, timeBeforeFadeOut, fadeOutDuration, fadeToValue, callback, tweenId, c => c.TreeOfSpritesAndText = treeOfSpritesAndText));

    /// <summary>Fades the group in to full opacity, then runs the callback.</summary>
    public static void FadeInCallback(CanvasGroup canvasGroup, float fadeInDuration, Action? callback, string? tweenId = null) =>
        FadeIn(canvasGroup, fadeInDuration, false, 2f, 0.5f, 1f, callback, tweenId);

    /// <summary>Fades the group out, hides its object, then runs the callback.</summary>
    public static void FadeOut(CanvasGroup canvasGroup, float fadeOutDuration, Action? callback = null) =>
        canvasGroup.TweenAlpha(0f, fadeOutDuration).OnComplete(() =>
        {
            // Hidden before the callback, so a callback that shows the group again is not undone.
            // This tween is given no identifier.
            canvasGroup.GameObject.SetActive(false);
            callback?.Invoke();
        });

    private static FadeConfiguration Configure(bool alsoFadeOut, float fadeInDuration, float timeBeforeFadeOut,
        float fadeOutDuration, float fadeToValue, Action? callback, string? tweenId, Action<FadeConfiguration> target)
    {
        var fc = new FadeConfiguration(alsoFadeOut ? FadeType.IN_OUT : FadeType.IN)
        {
            FadeInDuration = fadeInDuration,
            TimeBeforeFadeOut = timeBeforeFadeOut,
            FadeOutDuration = fadeOutDuration,
            FadeToValue = fadeToValue,
            Callback = callback,
            TweendId = tweenId ?? string.Empty,
        };
        // The caller's delegate fills in the one target property that fits its overload.
        target(fc);
        return fc;
    }

    private static void FadeInEnded(FadeConfiguration fc)
    {
        if (fc.Type == FadeType.IN_OUT)
        {
            // With a fade in of 1, a hold of 2 and a fade-out of 0.5 seconds, a text's callback
            // comes after about 3.5 seconds at normal game speed. While scaled time stands still
            // the hold still runs down, but the fade-out it starts waits.
            Tweens.DelayedCall(fc.TimeBeforeFadeOut, () => FadeOutNow(fc), realTime: true).SetId(fc.TweendId);
        }
        else
        {
            fc.Callback?.Invoke();
        }
    }

    private static void FadeOutNow(FadeConfiguration fc)
    {
        string id = fc.TweendId;
        if (fc.TreeOfSpritesAndText != null)
        {
            FadeTree(fc.TreeOfSpritesAndText, 0f, fc.FadeOutDuration, id);

            // As with the fade in of a tree, this runs once the tweens are started, not when they
            // end.
            fc.Callback?.Invoke();
            return;
        }

        Graphic? shown = fc.Text != null ? fc.Text : fc.ImageUI;
        if (shown != null)
        {
            shown.TweenAlpha(0f, fc.FadeOutDuration).SetId(id).OnComplete(() => HideThenCall(shown.GameObject, fc.Callback));
            return;
        }

        if (fc.Canvas != null)
        {
            CanvasGroup group = fc.Canvas;
            // A group at (100, 50) with a delta of (0, 30) ends at (100, 80) and is left there, so
            // its position has to be set again before a later slide in takes it as the rest
            // position.
            if (fc.DeltaMovingOut is Vector3 delta && group.Transform is RectTransform rect)
            {
                // Out from where the group stands now, as the slide in works from its rest position.
                Tweener<Vector2> slide = rect.TweenAnchoredPosition(rect.AnchoredPosition + new Vector2(delta.X, delta.Y), fc.FadeOutDuration).SetId(id);
                SetEase(slide, fc.MovingOutEase, fc.MovingOutEaseCurve);
            }

            group.TweenAlpha(0f, fc.FadeOutDuration).SetId(id).OnComplete(() => HideThenCall(group.GameObject, fc.Callback));
        }
    }

    private static void HideThenCall(GameObject shown, Action? callback)
    {
        shown.SetActive(false);
        callback?.Invoke();
    }

    /// <summary>
    /// A curve takes precedence over the named ease, which is used only when the curve is null.
    /// </summary>
    private static void SetEase<T>(Tweener<T> tween, Ease ease, EaseCurve? curve)
    {
        if (curve != null)
        {
            tween.SetEase(curve);
        }
        else
        {
            tween.SetEase(ease);
        }
    }

    // Every sprite, image and text of the tree that shows now, the root's own included, from its
    // own alpha. Nothing is shown or hidden: a tree holds parts that are meant to stay hidden.
    private static void FadeTree(Transform tree, float to, float duration, string id)
    {
        // Listed once up front, so both loops work on the same objects and one activated later is
        // not picked up. Parts all head for the same value: one at 0.3 and one at 0.8 both end at
        // 1 when that is the target.
        var showing = tree.GameObject.SelfAndDescendants().Where(o => o.ActiveInHierarchy).ToList();
        foreach (SpriteRenderer sprite in showing.SelectMany(o => o.GetComponents<SpriteRenderer>()).Where(r => r.Enabled))
        {
            Tweens.To(() => sprite.Alpha, a => sprite.Alpha = a, to, duration).SetTarget(sprite).SetId(id);
        }

        foreach (Graphic graphic in showing.SelectMany(o => o.GetComponents<Graphic>()).Where(g => g.Enabled))
        {
            graphic.TweenAlpha(to, duration).SetId(id);
        }
    }
}
