using System.Numerics;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace QF;

public static partial class TT
{
    /// <summary>
    /// What one fade does: its target (one of four, taken in the order tree, text, image, group),
    /// whether it fades in, out or in and then out, its timings, an optional slide, and the
    /// identifier that lets a caller stop the whole effect at once.
    /// </summary>
    public sealed class FadeConfiguration(FadeConfiguration.FadeType type)
    {
        public enum FadeType
        {
            IN = 0,
            OUT = 1,
            IN_OUT = 2,
        }

        public CanvasGroup? Canvas { get; set; }

        public Image? ImageUI { get; set; }

        public Text? Text { get; set; }

        /// <summary>Every image and text below it fades; nothing below it is shown or hidden.</summary>
        public Transform? TreeOfSpritesAndText { get; set; }

        public FadeType Type { get; set; } = type;

        /// <summary>Seconds of the fade in and of the slide in.</summary>
        public float FadeInDuration { get; set; }

        /// <summary>Seconds of real time at full alpha between the fade in and the fade out (IN_OUT only).</summary>
        public float TimeBeforeFadeOut { get; set; } = 2f;

        public float FadeOutDuration { get; set; } = 0.5f;

        public float FadeToValue { get; set; } = 1f;

        /// <summary>Runs once when the effect is over.</summary>
        public Action? Callback { get; set; }

        /// <summary>When set, a group slides in from its rest position less this.</summary>
        public Vector3? DeltaMovingIn { get; set; }

        public Ease MovingInEase { get; set; } = Ease.Linear;

        public EaseCurve? MovingInEaseCurve { get; set; }

        /// <summary>When set, a group slides out by this as it fades out.</summary>
        public Vector3? DeltaMovingOut { get; set; }

        public Ease MovingOutEase { get; set; } = Ease.Linear;

        public EaseCurve? MovingOutEaseCurve { get; set; }

        /// <summary>Given to every tween and delayed call of the effect; "QF_TWEEN" when left blank.</summary>
        public string TweendId { get; set; } = string.Empty;
    }
}
