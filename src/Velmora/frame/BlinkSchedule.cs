using QF;

namespace Velmora;

/// <summary>
/// A portrait's blinking: one interval drawn when it starts, from the minimum (inclusive) to the
/// maximum (exclusive) whole seconds, then the same interval between every blink.
/// </summary>
public static class BlinkSchedule
{
    public const float BlinkFadeIn = 0.2f;
    public const float BlinkHold = 0.2f;

    public static int DrawDelay(int delayMin, int delayMax) =>
        delayMax <= delayMin ? delayMin : TT.Rng.Range(delayMin, delayMax);
}
