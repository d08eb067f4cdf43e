using System.Numerics;

namespace Velmora.Runtime.World;

/// <summary>One live particle: where it is relative to the emitter, how it moves, how old it is.</summary>
public record struct Particle(Vector2 Position, Vector2 Velocity, float Age, float Lifetime)
{
    public readonly float Life => Lifetime > 0 ? Math.Clamp(Age / Lifetime, 0, 1) : 1;
}
