namespace Velmora.Runtime;

/// <summary>Resumes the loop's routines once a frame after Update, in the order they were started.</summary>
internal sealed class RoutineScheduler(GameLoop loop)
{
    private readonly List<Routine> _running = [];

    public int Count => _running.Count;

    public IReadOnlyList<Routine> Running => _running;

    public void Start(Routine routine)
    {
        routine.Advance(loop);
        if (!routine.IsDone)
        {
            _running.Add(routine);
        }
    }

    public void ResumeAll()
    {
        // Routines started during this pass already ran to their first yield; they resume next frame.
        var count = _running.Count;
        var frame = loop.Clock.FrameCount;
        for (var i = 0; i < count; i++)
        {
            var routine = _running[i];
            if (routine.IsDone)
            {
                continue;
            }
            if (routine.Owner.IsDestroyed || !routine.Owner.Live)
            {
                routine.Stop();
                continue;
            }
            if (routine.LastStepFrame == frame || !routine.IsWaitOver(loop))
            {
                continue;
            }
            routine.Advance(loop);
        }
        _running.RemoveAll(r => r.IsDone);
    }
}
