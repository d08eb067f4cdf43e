namespace Velmora;

/// <summary>
/// The tap on the empty pitch: it speeds the game up to a factor for twice that many seconds of
/// real time after the latest tap. A restore from elsewhere (a message, the panel, the replay) puts
/// normal time back at once and ends the window with its flag, so the next tap starts afresh.
/// </summary>
public sealed class TapSpeedUp
{
    public TapSpeedUp(float factor)
    {
        Factor = factor;
    }

    public float Factor { get; }

    public bool SpeedingUp { get; private set; }

    /// <summary>Real time at which the speed-up ends; meaningful while <see cref="SpeedingUp"/>.</summary>
    public float EndsAt { get; private set; }

    /// <summary>A tap at real time <paramref name="now"/>: the time scale to set now, or none when it is already sped up.</summary>
    public float? Tap(float now)
    {
        EndsAt = now + 2 * Factor;
        if (SpeedingUp)
            return null;
        SpeedingUp = true;
        return Factor;
    }

    /// <summary>Each frame: true once the window has run out, when normal time comes back.</summary>
    public bool Expired(float now)
    {
        if (!SpeedingUp || now < EndsAt)
            return false;
        SpeedingUp = false;
        return true;
    }

    /// <summary>
    /// Normal time at once. The window and its flag end too: left set, a later tap found the game
    /// "already sped up" and stayed at normal speed until the old timer ran out.
    /// </summary>
    public void RestoreScale() => SpeedingUp = false;
}
