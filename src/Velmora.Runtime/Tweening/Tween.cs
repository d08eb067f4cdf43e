namespace Velmora.Runtime;

/// <summary>
/// Something that changes over time: an optional delay, then cycles of <see cref="Duration"/> seconds
/// (<see cref="Loops"/> of them, -1 for ever, restarting or going back and forth), eased, with start,
/// update, step-complete, complete and kill callbacks. It runs on scaled game time unless made unscaled,
/// and on top of that the tween system's own time scale. Configure it with the Set/On extension methods.
/// </summary>
public abstract class Tween
{
    private bool _started;
    private int _renderedCycle = -1;
    private int _completedLoops;

    internal TweenEngine? Engine { get; set; }

    internal Sequence? Parent { get; set; }

    /// <summary>What <see cref="Tweens.Kill"/> matches; usually a text naming a group of tweens.</summary>
    public object? Id { get; internal set; }

    /// <summary>The object animated; when it is destroyed the tween is dropped without callbacks.</summary>
    public IRuntimeObject? Target { get; internal set; }

    public float Delay { get; internal set; }

    /// <summary>Seconds of one cycle.</summary>
    public float Duration { get; internal set; }

    public int Loops { get; internal set; } = 1;

    public LoopType LoopType { get; internal set; }

    public Ease Ease { get; internal set; } = Ease.OutQuad;

    public EaseCurve? EaseCurve { get; internal set; }

    public bool IsUnscaled { get; internal set; }

    public bool IsPaused { get; private set; }

    /// <summary>False once completed or killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsComplete { get; private set; }

    /// <summary>Seconds run so far, delay included.</summary>
    public double Position { get; private set; }

    public int CompletedLoops => _completedLoops;

    /// <summary>Delay plus every cycle; infinity for endless loops.</summary>
    public double FullDuration => Loops < 0 ? double.PositiveInfinity : Delay + (double)Duration * Loops;

    internal Action? StartCallback { get; set; }
    internal Action? UpdateCallback { get; set; }
    internal Action? StepCompleteCallback { get; set; }
    internal Action? CompleteCallback { get; set; }
    internal Action? KillCallback { get; set; }

    public void Pause() => IsPaused = true;

    public void Play() => IsPaused = false;

    /// <summary>Stops the tween; with complete it first jumps to its end and runs its completion callbacks.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
        {
            return;
        }
        if (complete)
        {
            Complete();
        }
        if (!IsActive)
        {
            return;
        }
        IsActive = false;
        Invoke(KillCallback);
    }

    /// <summary>Jumps to the end (the end of the current cycle for endless loops) and completes.</summary>
    public void Complete()
    {
        if (!IsActive || IsComplete)
        {
            return;
        }
        if (Loops >= 0)
        {
            Goto(FullDuration);
        }
        else
        {
            Begin();
            Evaluate(EndProgress(Math.Max(_renderedCycle, 0)));
            Finish();
        }
    }

    /// <summary>Drops the tween with no callback at all; used when its target is gone.</summary>
    internal void Drop() => IsActive = false;

    internal void Advance(double delta) => Goto(Position + delta);

    /// <summary>
    /// Renders the tween at an absolute position (seconds from creation, delay included). Cycles passed on
    /// the way are each rendered at their end first, so a restart loop ends every cycle on its end value and
    /// a sequence fires the callbacks at the end of a cycle before it wraps.
    /// </summary>
    internal void Goto(double position)
    {
        if (!IsActive && Parent is null)
        {
            return;
        }
        Position = position;
        if (position < Delay)
        {
            if (_started)
            {
                Evaluate(StartProgress(0));
            }
            return;
        }
        Begin();
        var t = position - Delay;
        if (Duration <= 0f)
        {
            GotoInstant();
            return;
        }
        var cycle = (int)Math.Floor(t / Duration + Routine.Tolerance);
        var finished = Loops >= 0 && cycle >= Loops;
        if (finished)
        {
            cycle = Loops - 1;
        }
        for (var passed = Math.Max(_renderedCycle, 0); passed < cycle && IsActive; passed++)
        {
            if (passed >= _renderedCycle && _completedLoops <= passed)
            {
                Evaluate(EndProgress(passed));
                _completedLoops = passed + 1;
                Invoke(StepCompleteCallback);
            }
        }
        if (!IsActive && Parent is null)
        {
            return;
        }
        if (cycle != _renderedCycle)
        {
            _renderedCycle = cycle;
            OnCycleStarted(cycle);
        }
        var local = finished ? Duration : t - (double)cycle * Duration;
        var progress = (float)Math.Clamp(local / Duration, 0.0, 1.0);
        Evaluate(Shape(cycle, progress));
        Invoke(UpdateCallback);
        if (finished)
        {
            if (_completedLoops < Loops)
            {
                _completedLoops = Loops;
                Invoke(StepCompleteCallback);
            }
            Finish();
        }
        else if (IsComplete)
        {
            // A sequence played back past a child's end brings the child back to life.
            IsComplete = false;
        }
    }

    /// <summary>Sets the animated value for an eased progress (0 start, 1 end; Back and Elastic go beyond).</summary>
    protected abstract void Evaluate(float easedProgress);

    /// <summary>Called when the tween first leaves its delay: value tweens read their start value here.</summary>
    protected virtual void OnFirstStart() { }

    /// <summary>Called whenever rendering moves into another cycle, the first included.</summary>
    protected virtual void OnCycleStarted(int cycle) { }

    private void Begin()
    {
        if (_started)
        {
            return;
        }
        _started = true;
        OnFirstStart();
        Invoke(StartCallback);
    }

    private void GotoInstant()
    {
        if (Loops < 0)
        {
            // An endless zero-length cycle would spin for ever inside one frame: one cycle a frame instead.
            Evaluate(1f);
            _completedLoops++;
            Invoke(StepCompleteCallback);
            return;
        }
        Evaluate(EndProgress(Math.Max(Loops - 1, 0)));
        Invoke(UpdateCallback);
        while (_completedLoops < Loops && IsActive)
        {
            _completedLoops++;
            Invoke(StepCompleteCallback);
        }
        Finish();
    }

    private void Finish()
    {
        if (IsComplete)
        {
            return;
        }
        IsComplete = true;
        Invoke(CompleteCallback);
        if (Parent is null && IsActive)
        {
            IsActive = false;
            Invoke(KillCallback);
        }
    }

    private float Shape(int cycle, float progress)
    {
        if (LoopType == LoopType.Yoyo && cycle % 2 == 1)
        {
            progress = 1f - progress;
        }
        return EaseCurve?.Evaluate(progress) ?? Easing.Evaluate(Ease, progress);
    }

    private float StartProgress(int cycle) => Shape(cycle, 0f);

    private float EndProgress(int cycle) => Shape(cycle, 1f);

    private void Invoke(Action? callback)
    {
        if (callback is null)
        {
            return;
        }
        try
        {
            callback();
        }
        catch (Exception e)
        {
            Log.Exception(e, Id is null ? "tween callback" : $"tween callback of \"{Id}\"");
        }
    }
}
