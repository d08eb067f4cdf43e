using System.Numerics;
using Velmora.Runtime.Graphics;
using Velmora.Runtime.World;

namespace Velmora.Runtime.UI;

/// <summary>
/// Particles drawn on a canvas from the centre of the object's rectangle, in canvas units (sparks on a
/// badge, a burst over a won card), so they sit between the UI's own layers.
/// </summary>
public sealed class UiParticles : Graphic
{
    private ParticleSimulation? _simulation;

    public UiParticles() => RaycastTarget = false;

    public ParticleSettings Settings { get; set; } = new() { MinSpeed = 200, MaxSpeed = 500, StartSize = 30, EndSize = 8, Gravity = new Vector2(0, -600) };

    public Sprite? Sprite { get; set; }

    public bool PlayOnAwake { get; set; }

    public bool UseUnscaledTime { get; set; }

    /// <summary>How fast the particles live against time: 0.5 runs births, motion and ageing at half pace.</summary>
    public float SimulationSpeed { get; set; } = 1;

    public ParticleSimulation Simulation => _simulation ??= new ParticleSimulation(Settings, GameObject.Loop?.Random.Next() ?? 0) { Emitting = PlayOnAwake };

    public void Burst(int count)
    {
        Simulation.Settings = Settings;
        Simulation.Burst(count);
    }

    public void Play() => Simulation.Emitting = true;

    protected internal override void OnCloned(Component original) => _simulation = null;

    public void Stop() => Simulation.Emitting = false;

    protected override void Update()
    {
        Simulation.Settings = Settings;
        Simulation.Step((UseUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime) * SimulationSpeed);
    }

    protected internal override void Draw(in DrawContext context)
    {
        var centre = RectTransform.WorldRect.Center;
        var tint = DrawColor(context);
        var particles = Simulation.Particles;
        for (var i = 0; i < particles.Count; i++)
        {
            var p = particles[i];
            var size = Simulation.SizeAt(p.Life);
            var at = centre + p.Position;
            var rect = context.ToScreen(new CanvasRect(at.X - size / 2, at.Y - size / 2, size, size));
            var color = Simulation.ColorAt(p.Life).Multiply(tint);
            if (Sprite is { } sprite) context.Painter.DrawSprite(sprite, rect, color);
            else context.Painter.FillRect(rect, color);
        }
    }
}
