/*
 * Gives each game loop its own list of haptic pulses.
 */
namespace Velmora.Runtime;

public sealed partial class GameLoop
{
    /// <summary>
    /// Haptics.Pulse appends here in call order, unless disabled.
    /// </summary>
    internal List<HapticRecord> HapticRecords { get; } = [];
}
