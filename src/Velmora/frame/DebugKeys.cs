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

    public static float? HeldTimeScale() =>
        Input.GetKey(Key.F) ? Faster : Input.GetKey(Key.G) ? Slower : null;

    public static void SetTimeScale(float scale)
    {
        Time.TimeScale = scale;
        Tweens.TimeScale = scale;
    }
}
