namespace Velmora.Runtime;

/// <summary>Waits as long as the condition holds; it is asked once a frame, after Update.</summary>
public sealed class WaitWhile(Func<bool> condition) : YieldInstruction
{
    internal override bool KeepWaiting(Routine routine, GameLoop loop) => condition();
}
