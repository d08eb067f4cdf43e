namespace Velmora.Runtime;

/// <summary>
/// Something a routine yields to wait on. One instance may be yielded again and again (kept in a field);
/// the routine keeps the per-wait state, so the instruction itself never changes.
/// </summary>
public abstract class YieldInstruction
{
    internal virtual void Begin(Routine routine, GameLoop loop) { }

    internal abstract bool KeepWaiting(Routine routine, GameLoop loop);
}
