namespace Velmora.Runtime;

/// <summary>Waits until the condition holds; it is asked once a frame, after Update.</summary>
public sealed class WaitUntil(Func<bool> condition) : YieldInstruction
{
    internal override bool KeepWaiting(Routine routine, GameLoop loop) => !condition();
}
