using System.Globalization;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace QF;

public static partial class TT
{
    public const string NoSelectedObjectMessage = "MakeButtonSafe no object";
    public const string NoButtonMessage = "MakeButtonSafe no button";

    // A tenth of a second per unit counted.
    private const float RollSecondsPerUnit = 0.1f;

    public static void MakeButtonSafeForOneSec() => MakeButtonSafe(1f);

    /// <summary>
    /// Makes the control just pressed dead for <paramref name="deadTime"/> seconds of real time, so
    /// a second press is dropped (also while the game's time is stopped); the button gets back the
    /// state it had, if it still exists.
    /// </summary>
    public static void MakeButtonSafe(float deadTime)
    {
        GameObject? selected = UiSystem.Current.Events.CurrentSelectedGameObject;
        if (selected == null)
        {
            Velmora.Runtime.Log.Info(NoSelectedObjectMessage);
            return;
        }

        Button? button = selected.GetComponent<Button>();
        if (button == null)
        {
            Velmora.Runtime.Log.Info(NoButtonMessage);
            return;
        }

        bool wasEnabled = button.Enabled;
        button.Enabled = !wasEnabled;
        Tweens.DelayedCall(deadTime, () => button.Enabled = wasEnabled, realTime: true).SetTarget(button);
    }

    /// <summary>
    /// Types the text out character by character over <c>DelayBetweenCharReveal</c> × its length;
    /// when the last character shows, runs <c>CallbackOnTypeEnded</c>, then after the closing pause
    /// (real time) hides the parent if asked and runs <c>CallbackOnCompletionAfterPause</c>.
    /// </summary>
    public static void RevealCharacters(RevealCharactersConfig cf, int startFromChar = 0)
    {
        Text text = cf.TextComponent;
        text.VisibleCharacters = startFromChar;
        text.Value = cf.Text;
        GameObject shown = text.Transform.Parent?.GameObject ?? text.GameObject;
        shown.SetActive(true);

        int total = startFromChar + cf.Text.Length;
        cf.Feedback?.Play();
        text.TweenVisibleCharacters(total, cf.DelayBetweenCharReveal * total)
            .SetUnscaled(cf.Unscaled)
            .SetEase(cf.TypeEase)
            .OnStart(() =>
            {
                if (cf.FitThisImage != null)
                {
                    FitImageToText(text, cf.Text, cf.FitMarginX, cf.FitMarginY, cf.FitThisImage);
                }
            })
            .OnComplete(() =>
            {
                cf.Feedback?.Stop();
                cf.CallbackOnTypeEnded?.Invoke();
                float pause = (cf.TimePerCharWaitWhenFinished * text.Value.Length) + cf.AdditionalDelayOnCompletionCallback;
                Tweens.DelayedCall(pause, () =>
                {
                    if (cf.DisableParentOnEnd)
                    {
                        text.Value = string.Empty;
                        shown.SetActive(false);
                    }

                    cf.CallbackOnCompletionAfterPause?.Invoke();
                }, realTime: true).SetTarget(text);
            });
    }

    public static void RollToScore(Text textComponent, int start, int end, int step, Action? callback, string? numberpostfix) =>
        RollToScore(new RollToScoreConfig
        {
            textComponent = textComponent,
            start = start,
            end = end,
            step = step,
            callback = callback,
            numberpostfix = numberpostfix,
        });

    /// <summary>
    /// Counts the text from <c>start</c> to <c>end</c> at a tenth of a second per unit, writing
    /// each whole number with the suffix and ticking the feedback at each change; then runs the
    /// callback. A roll downwards takes as long as the same roll upwards (its span counted
    /// without sign), and the text always ends on <c>end</c>.
    /// </summary>
    public static void RollToScore(RollToScoreConfig rtsc)
    {
        Text text = rtsc.textComponent ?? throw new ArgumentException("A roll needs a text to write on", nameof(rtsc));
        string Written(int n) => n.ToString(CultureInfo.InvariantCulture) + (rtsc.numberpostfix ?? string.Empty);

        void Show(int n)
        {
            string shown = Written(n);
            if (shown != text.Value)
            {
                text.Value = shown;
                rtsc.feedback?.Play();
            }
        }

        text.Value = Written(rtsc.start);
        int current = rtsc.start;
        float duration = Math.Abs(rtsc.end - rtsc.start) * RollSecondsPerUnit;
        Tweens.ToInt(() => current, n =>
            {
                current = n;
                Show(n);
            }, rtsc.end, duration)
            .SetEase(Ease.Linear)
            .SetTarget(text)
            .OnComplete(() =>
            {
                Show(rtsc.end);
                rtsc.callback?.Invoke();
            });
    }

    /// <summary>Sets the text, lays it out now and sizes the picture to it plus the margins.</summary>
    public static void FitImageToText(Text content, string text, float marginX, float marginY, Image backgroundImage)
    {
        content.Value = text;
        content.ForceLayout();
        System.Numerics.Vector2 bounds = content.TextBounds;
        backgroundImage.RectTransform.SetSize(bounds.X + marginX, bounds.Y + marginY);
    }
}
