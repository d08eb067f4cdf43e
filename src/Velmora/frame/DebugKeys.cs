using Velmora.Runtime;

namespace Velmora;

/// <summary>
/// The development builds' time keys: "f" runs time four times faster and "g" at a quarter, both for
/// the runtime and for the tweens, while held.
/// </summary>
public static class DebugKeys
{
    public const float Faster = 4f;
    public const float Slower = 0.25f;

    /// <summary>Lets tests and the window host say which keys are held; the window host reads the keyboard.</summary>
    public static Func<char, bool> IsHeld { get; set; } = _ => false;

    public static float? HeldTimeScale() => IsHeld('f') ? Faster : IsHeld('g') ? Slower : null;

    public static void SetTimeScale(float scale)
    {
        Time.TimeScale = scale;
    }
}
