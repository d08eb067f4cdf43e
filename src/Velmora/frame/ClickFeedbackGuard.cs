namespace Velmora;

/// <summary>
/// Whether a button gives its click feedback (sound, haptic, squash) now. A button marked to click
/// rarely gives it at most once every five seconds of game time; its action runs every time.
/// </summary>
public sealed class ClickFeedbackGuard
{
    public const float RareInterval = 5f;

    private bool _clickedOnce;
    private float _lastClickedOn;

    public bool RarelyClick { get; set; }

    /// <summary>Within the quiet interval after an accepted click of a rarely clicking button.</summary>
    public bool Quiet(float now) => _clickedOnce && RarelyClick && now - _lastClickedOn < RareInterval;

    /// <summary>A click at <paramref name="now"/>: true and remembered when it gives feedback.</summary>
    public bool Accept(float now)
    {
        if (Quiet(now))
        {
            return false;
        }
        _clickedOnce = true;
        _lastClickedOn = now;
        return true;
    }
}
