using System.Runtime.CompilerServices;
using Velmora.Runtime.Graphics;
using Velmora.Runtime.Rendering;

namespace Velmora.Runtime.World;

/// <summary>The world drawing of one loop: every enabled camera, by depth, draws every world drawable in sorting order.</summary>
public sealed class WorldSystem
{
    /// <summary>Draw-pass order of the world: below the UI canvases.</summary>
    public const int PassOrder = 0;

    private static readonly ConditionalWeakTable<GameLoop, WorldSystem> Systems = new();
    private readonly List<Camera2D> _cameras = new();

    private WorldSystem(GameLoop loop) => loop.Drawing.Add(new Pass(this));

    public static WorldSystem For(GameLoop loop) => Systems.GetValue(loop, l => new WorldSystem(l));

    public IReadOnlyList<Camera2D> Cameras => _cameras;

    internal void Add(Camera2D camera)
    {
        if (!_cameras.Contains(camera)) _cameras.Add(camera);
    }

    internal void Remove(Camera2D camera) => _cameras.Remove(camera);

    public void Draw(IPainter painter)
    {
        var drawables = GameObject.FindObjectsOfType<IWorldDrawable>()
            .Where(d => d is not Component c || c.IsActiveAndEnabled)
            .OrderBy(d => d.SortingOrder)
            .ToList();
        foreach (var camera in _cameras.OrderBy(c => c.Depth).ToList())
        {
            if (!camera.IsActiveAndEnabled) continue;
            if (camera.Target is { } target) painter.BeginTarget(target);
            var rect = camera.PixelRect(painter.ScreenSize);
            painter.PushClip(rect);
            if (camera.Background.A > 0) painter.FillRect(rect, camera.Background);
            foreach (var drawable in drawables)
                drawable.Draw(painter, camera);
            if (camera.Glitch) DrawGlitch(painter, rect);
            painter.PopClip();
            Painters.Finish(painter);
            if (camera.Target is not null) painter.EndTarget();
        }
    }

    // The bands change every frame but come from their own seeded source, so the game's random draws and a
    // headless run's record stay the same whether a glitch shows or not.
    private readonly Random _glitch = new(7);

    private void DrawGlitch(IPainter painter, Rect rect)
    {
        Color[] tints = [new(0, 1, 1, 0.25f), new(1, 0, 1, 0.25f), new(1, 1, 1, 0.15f)];
        for (var i = 0; i < 6; i++)
        {
            var height = rect.Height * (0.01f + 0.05f * (float)_glitch.NextDouble());
            var y = rect.Y + (float)_glitch.NextDouble() * (rect.Height - height);
            var shift = rect.Width * 0.1f * ((float)_glitch.NextDouble() - 0.5f);
            painter.FillRect(new Rect(rect.X + shift, y, rect.Width, height), tints[i % tints.Length]);
        }
    }

    private sealed class Pass(WorldSystem world) : IDrawPass
    {
        public int Order => PassOrder;

        public void Draw(IDrawSurface surface) => world.Draw(Painters.For(surface, UI.UiSystem.Current.Fonts));
    }
}
