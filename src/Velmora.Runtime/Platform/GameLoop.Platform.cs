/*
 * Starts the loop with simulated or in-memory platform services, which a host can replace through
 * the setters.
 */
namespace Velmora.Runtime;

public sealed partial class GameLoop
{
    public IDisplay Display { get; set; } = new SimulatedDisplay(540, 960);

    public IClipboard Clipboard { get; set; } = new MemoryClipboard();

    public ILinkOpener LinkOpener { get; set; } = new RecordingLinkOpener();

    internal Rect? SafeAreaOverride { get; set; }
}
