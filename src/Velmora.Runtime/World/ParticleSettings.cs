using System.Numerics;

namespace Velmora.Runtime.World;

/// <summary>How an emitter's particles are born and live: all values in the emitter's units (world units or canvas units).</summary>
public sealed record ParticleSettings
{
    /// <summary>Particles a second while playing; bursts come on top.</summary>
    public float Rate { get; init; } = 10;
    public float Lifetime { get; init; } = 1;
    public float MinSpeed { get; init; } = 1;
    public float MaxSpeed { get; init; } = 2;
    /// <summary>Direction of travel in degrees (0 right, 90 up) and the spread either side of it.</summary>
    public float Direction { get; init; } = 90;
    public float Spread { get; init; } = 180;
    public Vector2 Gravity { get; init; }
    public float StartSize { get; init; } = 0.2f;
    public float EndSize { get; init; } = 0.05f;
    /// <summary>Colours over a particle's life, spread evenly from birth to death.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White, Color.White.WithAlpha(0)];
    public int MaxParticles { get; init; } = 500;
}
