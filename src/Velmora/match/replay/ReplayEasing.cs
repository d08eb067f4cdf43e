/*
 * Turns a tween's linear progress into eased progress. Curve supplies only the ease-in shape of a
 * family, and Evaluate mirrors it for the "Out" and "InOut" forms, so a new family needs one entry
 * in Curve.
 */
namespace Velmora;

/// <summary>
/// The standard easing set by name ("Linear", "InSine", "OutQuad", "InOutBack", "Flash" ...), as the
/// replay configuration writes them; an unknown name eases linearly.
/// </summary>
public static class ReplayEasing
{
    public static bool IsKnown(string? name) => name != null && (name == "Linear" || name == "Flash" || Curve(name) != null);

    public static float Evaluate(string? name, float t)
    {
        // Progress outside 0 to 1 is held at the ends, but the result may still leave that range,
        // as "Back" dips below 0.
        t = Math.Clamp(t, 0, 1);
        if (name == null || name == "Linear")
            return t;
        // Flickers over eight equal slices, alternating t and 1 - t: 0.1 gives 0.1 and 0.2 gives
        // 0.8. The end is pinned to 1.
        if (name == "Flash")
            return t < 1 ? (MathF.Floor(t * 8) % 2 == 0 ? t : 1 - t) : 1;
        var curve = Curve(name);
        if (curve == null)
            return t;
        // Tested before "Out" and "In". For "InOutQuad", 0.25 gives 0.125 and 0.75 gives 0.875.
        if (name.StartsWith("InOut", StringComparison.Ordinal))
            return t < 0.5f ? curve(t * 2) / 2 : 1 - curve((1 - t) * 2) / 2;
        if (name.StartsWith("Out", StringComparison.Ordinal))
            return 1 - curve(1 - t);
        return curve(t);
    }

    /// <summary>The ease-in form of the named family.</summary>
    private static Func<float, float>? Curve(string name)
    {
        // "InOut" must be tried before "In", or "InOutQuad" would yield the family "OutQuad",
        // which does not exist. A name without a prefix finds no curve.
        string family = name.StartsWith("InOut", StringComparison.Ordinal) ? name[5..]
            : name.StartsWith("Out", StringComparison.Ordinal) ? name[3..]
            : name.StartsWith("In", StringComparison.Ordinal) ? name[2..] : "";
        return family switch
        {
            "Sine" => t => 1 - MathF.Cos(t * MathF.PI / 2),
            "Quad" => t => t * t,
            "Cubic" => t => t * t * t,
            "Quart" => t => t * t * t * t,
            "Quint" => t => t * t * t * t * t,
            "Expo" => t => t <= 0 ? 0 : MathF.Pow(2, 10 * t - 10),
            "Circ" => t => 1 - MathF.Sqrt(1 - t * t),
            "Back" => t => 2.70158f * t * t * t - 1.70158f * t * t,
            "Elastic" => t => t <= 0 ? 0 : t >= 1 ? 1 : -MathF.Pow(2, 10 * t - 10) * MathF.Sin((t * 10 - 10.75f) * (2 * MathF.PI / 3)),
            "Bounce" => t => 1 - BounceOut(1 - t),
            _ => null,
        };
    }

    /// <summary>
    /// Four parabolas joined end to end, each shifted to its own low point: 0.5 falls in the second
    /// and gives about 0.766, and 1 gives 1.
    /// </summary>
    private static float BounceOut(float t)
    {
        const float n = 7.5625f, d = 2.75f;
        if (t < 1 / d) return n * t * t;
        if (t < 2 / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5 / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }
}
