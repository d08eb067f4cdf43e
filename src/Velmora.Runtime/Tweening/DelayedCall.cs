namespace Velmora.Runtime;

/// <summary>A callback after a delay, repeated a number of times (or for ever); each cycle is one call.</summary>
public sealed class DelayedCall : Tween
{
    internal DelayedCall(float delay, Action callback, int repeat)
    {
        Duration = Math.Max(0f, delay);
        Loops = repeat < 0 ? -1 : repeat + 1;
        Ease = Ease.Linear;
        StepCompleteCallback = callback;
    }

    protected override void Evaluate(float easedProgress) { }
}
