namespace Velmora;

/// <summary>One timed movement of a replay: it steps an eased share from 0 to 1 and completes once.</summary>
public sealed class ReplayTween
{
    internal ReplayTween(string id, float duration, string? easing, Action<float> step)
    {
        Id = id;
        Duration = Math.Max(0, duration);
        Easing = easing;
        Step = step;
    }

    public string Id { get; }
    public float Duration { get; }
    public string? Easing { get; }
    public float Elapsed { get; private set; }
    public bool IsActive { get; private set; } = true;
    public bool IsComplete { get; private set; }
    internal Action<float> Step { get; }
    internal Action? Completed { get; private set; }

    /// <summary>Runs once when the movement reaches its end (never after <see cref="Kill"/>).</summary>
    public ReplayTween OnComplete(Action completed)
    {
        Completed = completed;
        return this;
    }

    /// <summary>Stops the movement where it is; its completion does not run.</summary>
    public void Kill() => IsActive = false;

    /// <summary>Ends the movement now, at its end point, running the completion.</summary>
    public void Finish()
    {
        if (!IsActive)
            return;
        Elapsed = Duration;
        Step(ReplayEasing.Evaluate(Easing, 1));
        Close();
    }

    internal void Advance(float dt)
    {
        if (!IsActive)
            return;
        Elapsed += dt;
        float share = Duration <= 0 ? 1 : Math.Min(1, Elapsed / Duration);
        Step(ReplayEasing.Evaluate(Easing, share));
        if (IsActive && share >= 1)
            Close();
    }

    private void Close()
    {
        IsActive = false;
        IsComplete = true;
        Completed?.Invoke();
    }
}
