namespace Velmora;

/// <summary>One queued badge: the kind and the signed change.</summary>
public sealed record BalloonEffect(BalloonEffectType Type, int Value);
