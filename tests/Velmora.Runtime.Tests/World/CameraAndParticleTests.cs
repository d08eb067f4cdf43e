/*
 * Checks the 2D camera, its shake, the particle simulation and the drawing of world sprites.
 * Camera and drawing tests run in a headless host; the particle tests step a ParticleSimulation
 * directly, with a fixed seed and no host. Drawing goes through WorldSystem into a
 * RecordingPainter, whose calls hold the colour and pixel rectangle of each sprite. World Y grows
 * upward and pixel Y downward, so a higher object has a smaller Y on screen.
 */
using System.Numerics;
using Velmora.Runtime.Graphics;
using Velmora.Runtime.World;

namespace Velmora.Runtime.Tests.World;

public class CameraAndParticleTests
{
    /// <summary>
    /// At 96 pixels a unit this window shows 5.625 units across, so x = -2.8125 is its left edge.
    /// </summary>
    private static readonly Vector2 Window = new(540, 960);

    [Theory]
    [InlineData(0, 0, false, 270, 480)]
    [InlineData(1, 2, false, 366, 288)]
    [InlineData(1, 2, true, 174, 288)]
    [InlineData(-2.8125f, -5, false, 0, 960)]
    public void WorldToScreen_FollowsSizePositionAndMirror(float x, float y, bool mirror, float sx, float sy)
    {
        using var host = new HeadlessHost();
        // Size 5 shows 10 units in 960 pixels: 96 pixels a unit.
        var camera = new GameObject("Camera").AddComponent<Camera2D>();
        camera.Mirror = mirror;
        // The point (1, 2) lands at 270 + 96 = 366 and 480 - 192 = 288; mirroring flips only X, to
        // 270 - 96 = 174. The way back must undo the mirror too.
        var screen = camera.WorldToScreen(new Vector2(x, y), Window);
        Assert.Equal(sx, screen.X, 2);
        Assert.Equal(sy, screen.Y, 2);
        Assert.Equal(new Vector2(x, y), camera.ScreenToWorld(screen, Window));
    }

    [Fact]
    public void Shake_StaysWithinItsStrength_DiesAway_AndRepeatsWithTheSeed()
    {
        // Each run has a host of its own, so the seed alone decides whether two runs agree. Seven
        // frames of 0.1 s outlast the 0.5 s shake: the first offset is taken while it still
        // shakes, the last after it has ended.
        List<Vector2> Run(int seed)
        {
            using var host = new HeadlessHost(new HeadlessOptions { Seed = seed, FrameStep = 0.1f });
            var camera = new GameObject("Camera").AddComponent<Camera2D>();
            camera.Shake(0.5f, 1);
            var offsets = new List<Vector2>();
            for (var i = 0; i < 7; i++)
            {
                host.Step();
                offsets.Add(camera.ShakeOffset);
            }
            return offsets;
        }
        var first = Run(7);
        Assert.Equal(first, Run(7));
        Assert.NotEqual(first, Run(8));
        Assert.All(first, o => Assert.True(MathF.Abs(o.X) <= 1 && MathF.Abs(o.Y) <= 1));
        Assert.NotEqual(Vector2.Zero, first[0]);
        Assert.Equal(Vector2.Zero, first[^1]);
    }

    // A goal shakes the camera and the player pauses at once: game time stops, so must the shake,
    // rather than jittering behind the pause menu for as long as it stays open.
    [Fact]
    public void Shake_HoldsStillWhileTimeIsFrozen_AndDiesAwayAfter()
    {
        using var host = new HeadlessHost(new HeadlessOptions { Seed = 3, FrameStep = 0.1f });
        var camera = new GameObject("Camera").AddComponent<Camera2D>();
        camera.Shake(0.5f, 1);
        host.Step();
        // Taken one frame into the shake, while it is still moving. The five frozen frames would
        // be 0.5 s at normal speed, enough to finish the shake if it ignored the time scale.
        var held = camera.ShakeOffset;
        Time.TimeScale = 0;
        for (var i = 0; i < 5; i++)
        {
            host.Step();
            Assert.Equal(held, camera.ShakeOffset);
        }
        Time.TimeScale = 1;
        // One frame of the 0.5 s was used before the freeze, so 0.4 s remains and six frames of
        // 0.1 s cover it.
        for (var i = 0; i < 6; i++) host.Step();
        Assert.False(camera.IsShaking);
        Assert.Equal(Vector2.Zero, camera.ShakeOffset);
    }

    [Fact]
    public void Burst_LivesItsLifetime_AndColoursOverLife()
    {
        var red = new Color(1, 0, 0);
        var blue = new Color(0, 0, 1);
        // A rate of 0 leaves the burst as the only source, so the count of 25 is exact.
        var simulation = new ParticleSimulation(new ParticleSettings { Rate = 0, Lifetime = 1, Colors = [red, blue], Gravity = new Vector2(0, -10) }, seed: 3);
        simulation.Burst(25);
        simulation.Step(0.5f);
        Assert.Equal(25, simulation.Particles.Count);
        // Half a second into a lifetime of 1 lies midway between the two colours. The next step
        // brings the age to 1.1 s, past the end, and every particle is removed.
        Assert.Equal(Color.Lerp(red, blue, 0.5f), simulation.ColorAt(simulation.Particles[0].Life));
        Assert.All(simulation.Particles, p => Assert.True(p.Velocity.Y < simulation.Settings.MaxSpeed));
        simulation.Step(0.6f);
        Assert.Empty(simulation.Particles);
    }

    [Fact]
    public void Rate_EmitsThatManyASecond_WhilePlaying()
    {
        var simulation = new ParticleSimulation(new ParticleSettings { Rate = 20, Lifetime = 10 }, seed: 1);
        // Each step of 0.1 s owes two particles, so ten steps make 20. The lifetime of 10 keeps
        // any from expiring and hiding a wrong count.
        for (var i = 0; i < 10; i++) simulation.Step(0.1f);
        Assert.Equal(20, simulation.Particles.Count);
        simulation.Emitting = false;
        // A second that would have added 20 more adds none, while the living particles stay.
        simulation.Step(1);
        Assert.Equal(20, simulation.Particles.Count);
    }

    [Fact]
    public void World_DrawsBySortingOrder_IntoTheCamerasTarget()
    {
        using var host = new HeadlessHost();
        var camera = new GameObject("Camera").AddComponent<Camera2D>();
        camera.Target = new RenderTarget(200, 100);
        var front = new GameObject("Front").AddComponent<SpriteRenderer>();
        // The front sprite is created first and drawn last, so the order comes from SortingOrder
        // and not from creation.
        front.SortingOrder = 5;
        front.Color = new Color(1, 0, 0);
        var back = new GameObject("Back").AddComponent<SpriteRenderer>();
        back.Color = new Color(0, 1, 0);
        var painter = new RecordingPainter(Window);
        WorldSystem.For(host.Loop).Draw(painter);
        Assert.Equal([new Color(0, 1, 0), new Color(1, 0, 0)], painter.Calls.Select(c => c.Color));
        // One unit is 10 pixels of the 100-pixel-high target, centred in it.
        Assert.Equal(new Rect(95, 45, 10, 10), painter.Calls[0].Where);
    }

    // An inset shown at fewer pixels draws the same view into fewer pixels: everything keeps its share of the picture.
    [Fact]
    public void World_InAResizedTarget_DrawsTheSameViewAtItsNewSize()
    {
        using var host = new HeadlessHost();
        var camera = new GameObject("Camera").AddComponent<Camera2D>();
        camera.Target = new RenderTarget(200, 100);
        var figure = new GameObject("Figure").AddComponent<SpriteRenderer>();
        figure.Transform.Position = new Vector3(2, 1, 0);
        var painter = new RecordingPainter(Window);
        WorldSystem.For(host.Loop).Draw(painter);
        // The figure at (2, 1) is centred on pixel (120, 40), which gives the rectangle 115, 35,
        // 10, 10; at half size it becomes 57.5, 17.5, 5, 5.
        var before = painter.Calls.Single().Where;

        camera.Target.Resize(100, 50);
        // Forgets the first drawing, since Single below accepts just one call.
        painter.Clear();
        WorldSystem.For(host.Loop).Draw(painter);

        Assert.Equal(new Rect(before.X / 2, before.Y / 2, before.Width / 2, before.Height / 2), painter.Calls.Single().Where);
        // The view stays 10 units high and takes its 2:1 shape from the target, not from the
        // window passed in.
        Assert.Equal(new Rect(-10, -5, 20, 10), camera.VisibleWorld(Window));
    }

    [Theory]
    [InlineData(0.5f, 0f, 0f, false, 95, 40)]
    [InlineData(0.5f, 0f, 180f, false, 95, 50)]
    [InlineData(0f, 0.5f, 0f, false, 100, 45)]
    [InlineData(0f, 0.5f, 0f, true, 90, 45)]
    [InlineData(0f, 0.5f, 90f, false, 95, 40)]
    public void Sprite_StandsOnItsPivot_TurnedAndMirroredAboutIt(float pivotX, float pivotY, float angle, bool flip, float x, float y)
    {
        using var host = new HeadlessHost();
        var camera = new GameObject("Camera").AddComponent<Camera2D>();
        camera.Target = new RenderTarget(200, 100);
        var figure = new GameObject("Figure").AddComponent<SpriteRenderer>();
        // 100 picture pixels make one world unit, so the sprite covers 10 x 10 pixels of the
        // target.
        figure.Sprite = new Sprite("figure", null, 100, 100, pivot: new Vector2(pivotX, pivotY));
        figure.FlipX = flip;
        figure.Transform.LocalEulerAngles = new Vector3(0, 0, angle);
        var painter = new RecordingPainter(Window);
        WorldSystem.For(host.Loop).Draw(painter);
        // One unit is 10 pixels; the object stands at the target's middle, 100,50.
        var where = painter.Calls.Single().Where;
        // With the pivot at the bottom middle the sprite fills 95 to 105 across and 40 to 50 down;
        // turned by 180 degrees it hangs below the pivot, from 50. With the pivot on the left edge
        // it starts at 100, and flipping moves it to the pivot's other side, at 90. A turn of 90
        // degrees swings it upward from there, to 95, 40.
        Assert.Equal(x, where.X, 3);
        Assert.Equal(y, where.Y, 3);
    }
}
