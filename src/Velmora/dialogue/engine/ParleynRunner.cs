using System.Collections;

namespace KX.Parleyn;

/// <summary>
/// Runs the engine's routines frame by frame. A routine first runs at the next Tick, never inside the call
/// that starts it, so a load is always "being loaded" for at least one frame whatever the file system does.
/// A routine yields null to wait a frame, another enumerator to run it to its end first, or a handle to wait
/// for it. A routine that throws is logged and ends there with its handle failed, so nothing waits on it
/// forever and the exception never reaches the game's frame.
/// </summary>
public sealed class ParleynRunner
{
    sealed class Routine
    {
        public readonly Stack<IEnumerator> stack = new();
        public readonly ParleynWait handle;

        public Routine(IEnumerator body, ParleynWait handle)
        {
            stack.Push(body);
            this.handle = handle;
        }
    }

    readonly List<Routine> _routines = [];

    public int count => _routines.Count;

    public ParleynWait Start(IEnumerator body) => Start(body, new ParleynWait());

    public T Start<T>(IEnumerator body, T handle) where T : ParleynWait
    {
        _routines.Add(new Routine(body, handle));
        return handle;
    }

    public void Stop(ParleynWait? handle)
    {
        if (handle == null) return;
        int i = _routines.FindIndex(r => r.handle == handle);
        if (i < 0) return;
        _routines.RemoveAt(i);
        handle.failed = true;
        handle.isDone = true;
    }

    /// <summary>
    /// Stops every routine; their handles count as done so no waiter hangs, and as failed: a load cut short
    /// (the project unloaded under it) must not read as one that arrived.
    /// </summary>
    public void StopAll()
    {
        var stopped = _routines.ToList();
        _routines.Clear();
        foreach (var r in stopped)
        {
            r.handle.failed = true;
            r.handle.isDone = true;
        }
    }

    /// <summary>Advances every routine started before this call by one frame.</summary>
    public void Tick()
    {
        foreach (var r in _routines.ToList())
        {
            if (!_routines.Contains(r)) continue;
            if (Step(r)) continue;
            _routines.Remove(r);
            r.handle.isDone = true;
        }
    }

    /// <summary>Runs the routine until it waits; false once it has ended.</summary>
    static bool Step(Routine r)
    {
        while (r.stack.Count > 0)
        {
            var top = r.stack.Peek();
            if (top is ParleynWait w)
            {
                if (!w.isDone) return true;
                r.stack.Pop();
                continue;
            }
            bool more;
            try
            {
                more = top.MoveNext();
            }
            catch (Exception e)
            {
                Parlogger.IntLogError("ParleynRunner", $"A routine failed and was stopped: {e.GetType().Name}: {e.Message}");
                // The routines it was nested in are left at a yield: disposing them runs their finally blocks.
                while (r.stack.Count > 0)
                    if (r.stack.Pop() is IDisposable d)
                        d.Dispose();
                r.handle.failed = true;
                return false;
            }
            if (!more)
            {
                r.stack.Pop();
                continue;
            }
            switch (top.Current)
            {
                case null:
                    return true;
                case IEnumerator nested:
                    r.stack.Push(nested);
                    continue;
                default:
                    return true;
            }
        }
        return false;
    }
}
