namespace Velmora.Runtime;

/// <summary>Waits for real (unscaled) time, so it ends also while the game is paused with a time scale of 0.</summary>
public sealed class WaitForRealSeconds(float seconds) : YieldInstruction
{
    public float Seconds { get; } = seconds;

    internal override void Begin(Routine routine, GameLoop loop) => routine.WaitDeadline = loop.Clock.UnscaledTotal + Seconds;

    internal override bool KeepWaiting(Routine routine, GameLoop loop) => loop.Clock.UnscaledTotal < routine.WaitDeadline - Routine.Tolerance;
}
