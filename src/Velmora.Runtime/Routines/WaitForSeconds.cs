namespace Velmora.Runtime;

/// <summary>Waits for scaled game time: it stretches with the time scale and never ends while the scale is 0.</summary>
public sealed class WaitForSeconds(float seconds) : YieldInstruction
{
    public float Seconds { get; } = seconds;

    internal override void Begin(Routine routine, GameLoop loop) => routine.WaitDeadline = loop.Clock.ScaledTotal + Seconds;

    internal override bool KeepWaiting(Routine routine, GameLoop loop) => loop.Clock.ScaledTotal < routine.WaitDeadline - Routine.Tolerance;
}
