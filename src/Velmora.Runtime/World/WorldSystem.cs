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
    private readonly GameLoop _loop;
    private readonly ScratchLists<IWorldDrawable> _drawableScratch = new();
    private readonly ScratchLists<(int Order, int Place, IWorldDrawable Drawable)> _rankScratch = new();
    private readonly ScratchLists<(int Depth, int Place, Camera2D Camera)> _cameraScratch = new();

    private WorldSystem(GameLoop loop)
    {
        _loop = loop;
        loop.Drawing.Add(new Pass(this));
    }

    public static WorldSystem For(GameLoop loop) => Systems.GetValue(loop, l => new WorldSystem(l));

    public IReadOnlyList<Camera2D> Cameras => _cameras;

    internal void Add(Camera2D camera)
    {
        if (!_cameras.Contains(camera)) _cameras.Add(camera);
    }

    internal void Remove(Camera2D camera) => _cameras.Remove(camera);

    public void Draw(IPainter painter)
    {
        var found = _drawableScratch.Rent();
        var drawables = _rankScratch.Rent();
        var cameras = _cameraScratch.Rent();
        try
        {
            _loop.Registry<IWorldDrawable>().CollectLive(found);
            // Equal orders keep the order the objects were made: the place in the walk breaks the tie.
            for (var i = 0; i < found.Count; i++)
                drawables.Add((found[i].SortingOrder, i, found[i]));
            drawables.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Place.CompareTo(b.Place));
            for (var i = 0; i < _cameras.Count; i++)
                cameras.Add((_cameras[i].Depth, i, _cameras[i]));
            cameras.Sort(static (a, b) => a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : a.Place.CompareTo(b.Place));
            Draw(painter, cameras, drawables);
        }
        finally
        {
            _cameraScratch.Return(cameras);
            _rankScratch.Return(drawables);
            _drawableScratch.Return(found);
        }
    }

    private void Draw(IPainter painter, List<(int Depth, int Place, Camera2D Camera)> cameras, List<(int Order, int Place, IWorldDrawable Drawable)> drawables)
    {
        foreach (var (_, _, camera) in cameras)
        {
            if (!camera.IsActiveAndEnabled) continue;
            if (camera.Target is { } target) painter.BeginTarget(target);
            var rect = camera.PixelRect(painter.ScreenSize);
            // A failing drawable is logged and the frame goes on: clip and off-screen picture must not outlive it.
            painter.PushClip(rect);
            try
            {
                if (camera.Background.A > 0) painter.FillRect(rect, camera.Background);
                foreach (var (_, _, drawable) in drawables)
                    drawable.Draw(painter, camera);
                if (camera.Glitch) DrawGlitch(painter, rect);
            }
            finally
            {
                painter.PopClip();
                Painters.Finish(painter);
                if (camera.Target is not null) painter.EndTarget();
            }
        }
    }

    // The bands change every frame but come from their own seeded source, so the game's random draws and a
    // headless run's record stay the same whether a glitch shows or not.
    private readonly Random _glitch = new(7);
    private static readonly Color[] GlitchTints = [new(0, 1, 1, 0.25f), new(1, 0, 1, 0.25f), new(1, 1, 1, 0.15f)];

    private void DrawGlitch(IPainter painter, Rect rect)
    {
        var tints = GlitchTints;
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
