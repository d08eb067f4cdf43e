namespace Velmora.Runtime;

/// <summary>A clipboard that lives in memory, for the headless host.</summary>
public sealed class MemoryClipboard : IClipboard
{
    public string Text { get; set; } = string.Empty;
}
