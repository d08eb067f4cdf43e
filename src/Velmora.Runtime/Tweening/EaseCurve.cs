namespace Velmora.Runtime;

/// <summary>
/// A hand-made ease: keyframes joined by cubic Hermite segments (each side's tangent is the slope there),
/// clamped to the first and last key outside their range. Built from keys or from evenly spaced samples.
/// </summary>
public sealed class EaseCurve
{
    private readonly Keyframe[] _keys;

    public EaseCurve(params Keyframe[] keys)
    {
        if (keys.Length == 0)
        {
            throw new ArgumentException("A curve needs at least one key", nameof(keys));
        }
        _keys = [.. keys.OrderBy(k => k.Time)];
    }

    public IReadOnlyList<Keyframe> Keys => _keys;

    /// <summary>Straight segments through values spaced evenly over 0..1, e.g. FromSamples(0, 1.2f, 1) overshoots once.</summary>
    public static EaseCurve FromSamples(params float[] values)
    {
        if (values.Length < 2)
        {
            throw new ArgumentException("A sampled curve needs at least two values", nameof(values));
        }
        var keys = new Keyframe[values.Length];
        var step = 1f / (values.Length - 1);
        for (var i = 0; i < values.Length; i++)
        {
            var slopeIn = i == 0 ? 0f : (values[i] - values[i - 1]) / step;
            var slopeOut = i == values.Length - 1 ? 0f : (values[i + 1] - values[i]) / step;
            keys[i] = new Keyframe(i * step, values[i], slopeIn, slopeOut);
        }
        return new EaseCurve(keys);
    }

    public static EaseCurve Linear() => FromSamples(0f, 1f);

    public float Evaluate(float time)
    {
        if (time <= _keys[0].Time)
        {
            return _keys[0].Value;
        }
        if (time >= _keys[^1].Time)
        {
            return _keys[^1].Value;
        }
        var i = 1;
        while (_keys[i].Time < time)
        {
            i++;
        }
        var a = _keys[i - 1];
        var b = _keys[i];
        var span = b.Time - a.Time;
        if (span <= 0f)
        {
            return b.Value;
        }
        var t = (time - a.Time) / span;
        var t2 = t * t;
        var t3 = t2 * t;
        return (2f * t3 - 3f * t2 + 1f) * a.Value
            + (t3 - 2f * t2 + t) * span * a.OutTangent
            + (-2f * t3 + 3f * t2) * b.Value
            + (t3 - t2) * span * b.InTangent;
    }
}
