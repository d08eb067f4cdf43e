namespace Velmora.Runtime;

/// <summary>A named set of mixer levels in decibels that the mixer can move to over time.</summary>
public sealed record AudioSnapshot(string Name, IReadOnlyDictionary<string, float> LevelsDb);
