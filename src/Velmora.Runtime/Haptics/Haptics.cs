namespace Velmora.Runtime;

/// <summary>
/// Haptic feedback. A desktop has no motor, so every pulse is recorded (tests read <see cref="Records"/>) and
/// logged; <see cref="Enabled"/> off (a player setting) drops them.
/// </summary>
public static class Haptics
{
    public static bool Enabled { get; set; } = true;

    public static IReadOnlyList<HapticRecord> Records => GameLoop.Current.HapticRecords;

    public static void Light() => Pulse(HapticKind.Light);

    public static void Medium() => Pulse(HapticKind.Medium);

    public static void Heavy() => Pulse(HapticKind.Heavy);

    public static void Error() => Pulse(HapticKind.Error);

    public static void Pulse(HapticKind kind)
    {
        if (!Enabled)
        {
            return;
        }
        GameLoop.Current.HapticRecords.Add(new HapticRecord(kind, Time.FrameCount));
        Log.Info($"Haptic pulse: {kind}");
    }
}
