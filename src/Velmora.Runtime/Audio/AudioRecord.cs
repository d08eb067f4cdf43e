namespace Velmora.Runtime;

/// <summary>One thing the silent backend was asked to do ("play", "stop") or saw happen ("end"), on which frame, with what clip, group and volume.</summary>
public sealed record AudioRecord(string Action, string Clip, string Group, float Volume, bool Loop, int Frame);
