namespace Velmora.Runtime;

/// <summary>Waits a number of frames; yielding null waits one.</summary>
public sealed class WaitForFrames(int frames) : YieldInstruction
{
    internal override void Begin(Routine routine, GameLoop loop) => routine.WaitDeadline = loop.Clock.FrameCount + frames;

    internal override bool KeepWaiting(Routine routine, GameLoop loop) => loop.Clock.FrameCount < routine.WaitDeadline;
}
