/*
 * Keeps the live particles in one list that Step ages, moves and thins out before adding the
 * births the rate owes. Burst adds to the same list at once, even while Emitting is false, and
 * both ways go through Spawn, which holds the cap. ColorAt and SizeAt turn a particle's share of
 * life into its look.
 */
using System.Numerics;

namespace Velmora.Runtime.World;

/// <summary>
/// The particles of one emitter, stepped by time: births at the rate and in bursts, motion with gravity,
/// death at the end of life. Seeded, so the same steps give the same particles; it draws nothing itself.
/// </summary>
public sealed class ParticleSimulation(ParticleSettings settings, int seed)
{
    private readonly List<Particle> _particles = new();
    private readonly Random _random = new(seed);
    /// <summary>
    /// Fraction of a birth carried between steps: at rate 10 and 0.016 s a step it grows by 0.16,
    /// so the seventh step reaches 1.12, spawns one and keeps 0.12.
    /// </summary>
    private float _owed;

    public ParticleSettings Settings { get; set; } = settings;
    public IReadOnlyList<Particle> Particles => _particles;
    public bool Emitting { get; set; } = true;

    public void Burst(int count)
    {
        for (var i = 0; i < count; i++) Spawn();
    }

    public void Step(float deltaTime)
    {
        if (deltaTime <= 0) return;
        // Backwards, so RemoveAt shifts only particles already stepped.
        for (var i = _particles.Count - 1; i >= 0; i--)
        {
            var p = _particles[i];
            p.Age += deltaTime;
            if (p.Age >= p.Lifetime)
            {
                _particles.RemoveAt(i);
                continue;
            }
            p.Velocity += Settings.Gravity * deltaTime;
            p.Position += p.Velocity * deltaTime;
            // Particle is a struct, so the changed copy must be written back.
            _particles[i] = p;
        }
        if (!Emitting) return;
        _owed += Settings.Rate * deltaTime;
        while (_owed >= 1)
        {
            _owed -= 1;
            Spawn();
        }
    }

    public void Clear()
    {
        _particles.Clear();
        _owed = 0;
    }

    public Color ColorAt(float life)
    {
        var colors = Settings.Colors;
        if (colors.Count == 0) return Color.White;
        if (colors.Count == 1) return colors[0];
        var at = Math.Clamp(life, 0, 1) * (colors.Count - 1);
        // Capped so that i + 1 exists at life 1. With three colours, life 0.75 gives at 1.5:
        // halfway from the second to the third.
        var i = Math.Min((int)at, colors.Count - 2);
        return Color.Lerp(colors[i], colors[i + 1], at - i);
    }

    public float SizeAt(float life) => Settings.StartSize + (Settings.EndSize - Settings.StartSize) * Math.Clamp(life, 0, 1);

    private void Spawn()
    {
        // At the cap a birth is dropped, not postponed, since Step has already paid for it.
        if (_particles.Count >= Settings.MaxParticles) return;
        var angle = (Settings.Direction + (float)(_random.NextDouble() * 2 - 1) * Settings.Spread) * MathF.PI / 180;
        var speed = Settings.MinSpeed + (float)_random.NextDouble() * (Settings.MaxSpeed - Settings.MinSpeed);
        _particles.Add(new Particle(Vector2.Zero, new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed, 0, Settings.Lifetime));
    }
}
