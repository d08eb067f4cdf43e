using System.Numerics;
using Velmora.Runtime.Graphics;

namespace Velmora.Runtime.World;

/// <summary>
/// Particles in the world at its object's position (a burst of confetti over a goal): emitted at a rate
/// while playing and in bursts on demand, coloured over their life, drawn in sorting order. Seeded from
/// the loop's random source when it wakes.
/// </summary>
public sealed class ParticleEmitter : Component, IWorldDrawable
{
    private ParticleSimulation? _simulation;
    private ParticleSettings _settings = new();

    public ParticleSettings Settings
    {
        get => _settings;
        set
        {
            _settings = value;
            if (_simulation is not null) _simulation.Settings = value;
        }
    }

    /// <summary>Emits at the rate from the start; bursts work either way.</summary>
    public bool PlayOnAwake { get; set; }

    public Sprite? Sprite { get; set; }
    public int SortingOrder { get; set; }
    public bool UseUnscaledTime { get; set; }

    public ParticleSimulation Simulation => _simulation ??= new ParticleSimulation(_settings, NextSeed()) { Emitting = PlayOnAwake };

    public bool IsPlaying => Simulation.Emitting;

    public void Play() => Simulation.Emitting = true;

    public void Stop(bool clear = false)
    {
        Simulation.Emitting = false;
        if (clear) Simulation.Clear();
    }

    public void Burst(int count) => Simulation.Burst(count);

    protected internal override void OnCloned(Component original) => _simulation = null;

    protected override void Update() => Simulation.Step(UseUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime);

    public void Draw(IPainter painter, Camera2D camera)
    {
        var screen = painter.ScreenSize;
        var ppu = camera.PixelsPerUnit(screen);
        var origin = new Vector2(Transform.Position.X, Transform.Position.Y);
        var particles = Simulation.Particles;
        for (var i = 0; i < particles.Count; i++)
        {
            var p = particles[i];
            var centre = camera.WorldToScreen(origin + p.Position, screen);
            var side = Simulation.SizeAt(p.Life) * ppu;
            var rect = new Rect(centre.X - side / 2, centre.Y - side / 2, side, side);
            var color = Simulation.ColorAt(p.Life);
            if (Sprite is { } sprite) painter.DrawSprite(sprite, rect, color);
            else painter.FillRect(rect, color);
        }
    }

    private int NextSeed() => GameObject.Loop?.Random.Next() ?? 0;
}
