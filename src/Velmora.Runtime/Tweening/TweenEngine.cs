namespace Velmora.Runtime;

/// <summary>Runs the tweens of one game loop after Update, with the tween system's own time scale.</summary>
internal sealed class TweenEngine
{
    private readonly List<Tween> _tweens = [];
    private float _timeScale = 1f;

    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value >= 0f && float.IsFinite(value)
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, "The tween time scale must be a finite number of 0 or more");
    }

    public IEnumerable<Tween> Active => _tweens.Where(t => t.IsActive && t.Parent is null);

    public T Add<T>(T tween) where T : Tween
    {
        tween.Engine = this;
        _tweens.Add(tween);
        return tween;
    }

    /// <summary>
    /// Tweens made during this pass (in a callback) wait for the next frame. A tween whose target is destroyed
    /// is dropped with no callback: its completion would act on a dead screen.
    /// </summary>
    public void Update(float scaledDelta, float unscaledDelta)
    {
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = _tweens[i];
            if (!tween.IsActive || tween.Parent is not null)
            {
                continue;
            }
            if (tween.Target is { IsDestroyed: true })
            {
                tween.Drop();
                continue;
            }
            if (tween.IsPaused)
            {
                continue;
            }
            var delta = (tween.IsUnscaled ? unscaledDelta : scaledDelta) * (double)_timeScale;
            try
            {
                tween.Advance(delta);
            }
            catch (Exception e)
            {
                Log.Exception(e, tween.Id is null ? "tween" : $"tween \"{tween.Id}\"");
                tween.Drop();
            }
        }
        _tweens.RemoveAll(t => !t.IsActive || t.Parent is not null);
    }

    public int Kill(object idOrTarget, bool complete)
    {
        var killed = 0;
        foreach (var tween in _tweens.ToArray())
        {
            if (tween.IsActive && tween.Parent is null && Matches(tween, idOrTarget))
            {
                tween.Kill(complete);
                killed++;
            }
        }
        return killed;
    }

    /// <summary>By id, by target, or by the game object whose component (its transform, say) is the target.</summary>
    public static bool Matches(Tween tween, object idOrTarget) =>
        Equals(tween.Id, idOrTarget)
        || ReferenceEquals(tween.Target, idOrTarget)
        || (idOrTarget is GameObject gameObject && tween.Target is Component component && ReferenceEquals(component.GameObject, gameObject));

    public int KillAll(bool complete)
    {
        var killed = 0;
        foreach (var tween in _tweens.ToArray())
        {
            if (tween.IsActive && tween.Parent is null)
            {
                tween.Kill(complete);
                killed++;
            }
        }
        return killed;
    }
}
