using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace QF;

/// <summary>
/// The blur panel: a panel that blurs what lies behind it (the runtime's <see cref="BlurPanel"/>) under a
/// colour filter, brought in and taken away as one timed effect.
/// </summary>
public static class FF
{
    /// <summary>
    /// The filter fades to <paramref name="fadeTo"/> while the blur grows from nothing to <paramref name="maxBlur"/>;
    /// on <paramref name="realTime"/> it also runs while game time stands still (a panel over a held screen).
    /// </summary>
    public static void DoBlurPanel(RectTransform blur, Image blurColorFilter, float maxBlur, float fadeTo, float timeToBlur, Action? callback = null,
        bool realTime = false)
    {
        var panel = blur.GameObject.GetComponent<BlurPanel>() ?? throw new InvalidOperationException($"\"{blur.Name}\" has no blur panel");
        blurColorFilter.TweenAlpha(fadeTo, timeToBlur * 0.9f).SetUnscaled(realTime).SetTarget(blurColorFilter);
        panel.Size = 0;
        blur.GameObject.SetActive(true);
        Tweens.To(() => panel.Size, v => panel.Size = v, maxBlur, timeToBlur).SetUnscaled(realTime).SetTarget(panel).OnComplete(() => callback?.Invoke());
    }

    /// <summary>The filter fades out and the blur goes back to nothing; then the panel is hidden.</summary>
    public static void EndBlurPanel(RectTransform blur, Image blurColorFilter, float timeToUnBlur, Action? callback = null, bool realTime = false)
    {
        var panel = blur.GameObject.GetComponent<BlurPanel>() ?? throw new InvalidOperationException($"\"{blur.Name}\" has no blur panel");
        blurColorFilter.TweenAlpha(0, timeToUnBlur * 0.9f).SetUnscaled(realTime).SetTarget(blurColorFilter);
        Tweens.To(() => panel.Size, v => panel.Size = v, 0, timeToUnBlur).SetUnscaled(realTime).SetTarget(panel).OnComplete(() =>
        {
            blur.GameObject.SetActive(false);
            callback?.Invoke();
        });
    }
}
