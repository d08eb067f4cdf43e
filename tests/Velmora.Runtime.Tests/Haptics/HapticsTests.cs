/*
 * Checks that the headless host records each haptic pulse with its frame number, that pulses reach
 * the log, and that one sent while Enabled is false is dropped.
 */
namespace Velmora.Runtime.Tests.Haptics;

public class HapticsTests
{
    [Fact]
    public void Pulses_AreRecordedWithTheirFrame_AndDroppedWhenOff()
    {
        using var host = new HeadlessHost();
        host.Step();
        Runtime.Haptics.Light();
        host.Step();
        Runtime.Haptics.Error();
        Runtime.Haptics.Enabled = false;
        Runtime.Haptics.Heavy();
        // Enabled is static, so it is switched back on for whatever runs next.
        Runtime.Haptics.Enabled = true;
        Assert.Equal([new HapticRecord(HapticKind.Light, 1), new HapticRecord(HapticKind.Error, 2)], host.HapticRecords);
        Assert.Contains(host.LogRecords, r => r.Message.Contains("Error"));
    }
}
