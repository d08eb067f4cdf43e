namespace Velmora;

/// <summary>
/// The replay's own clock of movements and delayed calls, each carrying an identifier so that one
/// call stops all of a replay's movements at once. It advances only when the pitch is updated, so a
/// test drives it on a fixed step and nothing reads the wall clock.
/// </summary>
public sealed class ReplayTimeline
{
    private readonly List<ReplayTween> _tweens = new();

    public float Now { get; private set; }

    public int RunningCount(string id) => _tweens.Count(t => t.IsActive && t.Id == id);

    public bool IsIdle => _tweens.All(t => !t.IsActive);

    public ReplayTween Tween(string id, float duration, string? easing, Action<float> step)
    {
        var tween = new ReplayTween(id, duration, easing, step);
        _tweens.Add(tween);
        return tween;
    }

    /// <summary>Calls back after the given seconds of this clock.</summary>
    public ReplayTween After(string id, float seconds, Action call) => Tween(id, seconds, null, _ => { }).OnComplete(call);

    /// <summary>Stops every movement and delayed call with the identifier; none of their completions runs.</summary>
    public void Stop(string id)
    {
        foreach (var tween in _tweens.Where(t => t.Id == id))
            tween.Kill();
    }

    public void Advance(float dt)
    {
        Now += dt;
        // Movements started by a completion begin on the next frame.
        foreach (var tween in _tweens.ToArray())
            tween.Advance(dt);
        _tweens.RemoveAll(t => !t.IsActive);
    }
}
