namespace Velmora.Runtime;

/// <summary>A control a player could tap now: its own name, the path a tap finds it by, and its caption ("" when it has none).</summary>
public sealed record TappableControl(string Name, string Path, string Caption);
