namespace Velmora.Runtime.World;

/// <summary>A named moment of a state's clip, in seconds from the clip's start; raised each time the clip passes it.</summary>
public sealed record AnimationEvent(float Time, string Name);
