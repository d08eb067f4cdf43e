namespace Velmora.Runtime;

/// <summary>One haptic pulse asked for, and on which frame.</summary>
public sealed record HapticRecord(HapticKind Kind, int Frame);
