namespace Velmora.Runtime;

/// <summary>
/// A tween of one value read and written through a getter and a setter. The start value is read when the
/// tween leaves its delay (inside a sequence: when the sequence reaches it), unless <see cref="From"/> set it.
/// </summary>
public sealed class Tweener<T> : Tween
{
    private readonly Action<T> _setter;
    private readonly Func<T> _getter;
    private readonly Func<T, T, float, T>? _lerp;
    private readonly Func<T, float, T>? _shape;
    private bool _hasFrom;

    internal Tweener(Func<T> getter, Action<T> setter, T end, float duration, Func<T, T, float, T> lerp)
    {
        _getter = getter;
        _setter = setter;
        _lerp = lerp;
        EndValue = end;
        Duration = duration;
        StartValue = end;
    }

    /// <summary>A tween whose value is a shape around the start value (punch, shake); progress runs 0..1.</summary>
    internal Tweener(Func<T> getter, Action<T> setter, float duration, Func<T, float, T> shape)
    {
        _getter = getter;
        _setter = setter;
        _shape = shape;
        Duration = duration;
        EndValue = default!;
        StartValue = default!;
        Ease = Ease.Linear;
    }

    public T StartValue { get; private set; }

    public T EndValue { get; private set; }

    /// <summary>Starts from this value instead of the one the getter gives at the start; it is applied at once.</summary>
    public Tweener<T> From(T start)
    {
        StartValue = start;
        _hasFrom = true;
        _setter(start);
        return this;
    }

    public Tweener<T> ChangeEndValue(T end)
    {
        EndValue = end;
        return this;
    }

    protected override void OnFirstStart()
    {
        if (!_hasFrom)
        {
            StartValue = _getter();
        }
    }

    protected override void Evaluate(float easedProgress) =>
        _setter(_shape is not null ? _shape(StartValue, easedProgress) : _lerp!(StartValue, EndValue, easedProgress));
}
