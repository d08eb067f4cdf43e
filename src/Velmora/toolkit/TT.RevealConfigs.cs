using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace QF;

public static partial class TT
{
    /// <summary>The settings of a typewriter reveal of one text.</summary>
    public sealed class RevealCharactersConfig(Text textComponent, string text, float delayBetweenCharReveal,
        float timePerCharWaitWhenFinished)
    {
        public Text TextComponent { get; set; } = textComponent;

        public string Text { get; set; } = text;

        /// <summary>Seconds per character of the reveal.</summary>
        public float DelayBetweenCharReveal { get; set; } = delayBetweenCharReveal;

        /// <summary>Seconds of real time per character of the shown text waited after the reveal.</summary>
        public float TimePerCharWaitWhenFinished { get; set; } = timePerCharWaitWhenFinished;

        /// <summary>Seconds added to that pause.</summary>
        public float AdditionalDelayOnCompletionCallback { get; set; }

        /// <summary>After the pause, empty the text and hide its parent.</summary>
        public bool DisableParentOnEnd { get; set; }

        public Action? CallbackOnCompletionAfterPause { get; set; }

        /// <summary>Types on real time, for a panel that lies over a screen whose game time stands still.</summary>
        public bool Unscaled { get; set; }

        /// <summary>Runs as soon as the last character shows.</summary>
        public Action? CallbackOnTypeEnded { get; set; }

        /// <summary>Carried for the caller; the reveal itself does not ask it.</summary>
        public Func<bool>? VerifyEndTypeNow { get; set; }

        /// <summary>Plays while the characters appear.</summary>
        public IFeedbackSound? Feedback { get; set; }

        public Ease TypeEase { get; set; } = Ease.OutQuad;

        public float FitMarginX { get; set; }

        public float FitMarginY { get; set; }

        /// <summary>When set, sized to the text (plus the margins) as the reveal starts.</summary>
        public Image? FitThisImage { get; set; }
    }

    /// <summary>The settings of a number that counts to a new value.</summary>
    public sealed class RollToScoreConfig
    {
        public Text? textComponent { get; set; }

        public int start { get; set; }

        public int end { get; set; }

        /// <summary>Carried for callers; the roll always passes every whole number.</summary>
        public int step { get; set; }

        public Action? callback { get; set; }

        public string? numberpostfix { get; set; }

        /// <summary>Ticks once per shown change.</summary>
        public IFeedbackSound? feedback { get; set; }
    }
}
