namespace Velmora.Runtime;

/// <summary>
/// Tweens and callbacks laid on one timeline: appended one after another, joined to the last appended one,
/// or inserted at a time. A tween put in a sequence is driven by it alone. Callbacks fire when the playhead
/// passes them going forwards (again on every restart loop).
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<(double At, double Span, Tween Tween)> _items = [];
    private readonly List<(double At, Action Callback)> _callbacks = [];
    private double _lastAppendAt;
    private double _lastTime = -1;

    internal Sequence() => Ease = Ease.Linear;

    public Sequence Append(Tween tween)
    {
        _lastAppendAt = Duration;
        return Place(Duration, tween);
    }

    /// <summary>Starts the tween together with the last appended one.</summary>
    public Sequence Join(Tween tween) => Place(_lastAppendAt, tween);

    public Sequence Insert(float at, Tween tween) => Place(at, tween);

    public Sequence AppendInterval(float seconds)
    {
        _lastAppendAt = Duration;
        Duration += Math.Max(0f, seconds);
        return this;
    }

    public Sequence PrependInterval(float seconds)
    {
        seconds = Math.Max(0f, seconds);
        for (var i = 0; i < _items.Count; i++)
        {
            _items[i] = _items[i] with { At = _items[i].At + seconds };
        }
        for (var i = 0; i < _callbacks.Count; i++)
        {
            _callbacks[i] = _callbacks[i] with { At = _callbacks[i].At + seconds };
        }
        _lastAppendAt += seconds;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    public Sequence InsertCallback(float at, Action callback)
    {
        _callbacks.Add((at, callback));
        Duration = MathF.Max(Duration, at);
        return this;
    }

    private Sequence Place(double at, Tween tween)
    {
        if (tween.Parent is not null)
        {
            throw new InvalidOperationException("A tween can be in one sequence only");
        }
        if (tween == this)
        {
            throw new InvalidOperationException("A sequence cannot contain itself");
        }
        tween.Parent = this;
        var span = tween.FullDuration;
        if (double.IsPositiveInfinity(span))
        {
            Log.Warning("An endless tween was put in a sequence; it plays one cycle there", Id);
            tween.Loops = 1;
            span = tween.FullDuration;
        }
        _items.Add((at, span, tween));
        Duration = (float)Math.Max(Duration, at + span);
        return this;
    }

    protected override void OnCycleStarted(int cycle)
    {
        if (cycle > 0 && LoopType == LoopType.Restart)
        {
            _lastTime = -1;
        }
    }

    /// <summary>
    /// Moves the playhead. Callbacks passed on the way fire in time order, each after the tweens were brought
    /// to its time, so a callback at the end of a move sees the move finished.
    /// </summary>
    protected override void Evaluate(float easedProgress)
    {
        var time = easedProgress * (double)Duration;
        var from = _lastTime;
        // Most frames pass no callback; only then is the list sorted and copied (a callback may add another).
        if (time > from && AnyCallbackIn(from, time))
        {
            foreach (var (at, callback) in _callbacks.OrderBy(c => c.At).ToArray())
            {
                if (at <= from || at > time + Routine.Tolerance)
                {
                    continue;
                }
                MoveTweens(at);
                try
                {
                    callback();
                }
                catch (Exception e)
                {
                    Log.Exception(e, Id is null ? "sequence callback" : $"sequence callback of \"{Id}\"");
                }
                if (!IsActive)
                {
                    return;
                }
            }
        }
        MoveTweens(time);
    }

    private bool AnyCallbackIn(double from, double time)
    {
        foreach (var (at, _) in _callbacks)
        {
            if (at > from && at <= time + Routine.Tolerance)
            {
                return true;
            }
        }
        return false;
    }

    private void MoveTweens(double time)
    {
        foreach (var (at, span, tween) in _items)
        {
            if (tween.Target is { IsDestroyed: true })
            {
                continue;
            }
            var local = time - at;
            var lastLocal = _lastTime - at;
            var settledAfter = local > span && lastLocal > span && tween.IsComplete;
            var notYet = local < 0 && lastLocal < 0;
            if (!settledAfter && !notYet)
            {
                tween.Goto(Math.Clamp(local, 0, span));
            }
        }
        _lastTime = time;
    }
}
