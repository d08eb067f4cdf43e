using System.Numerics;
using System.Runtime.CompilerServices;
using Velmora.Runtime.Graphics;
using Velmora.Runtime.Gui;

namespace Velmora.Runtime.UI;

/// <summary>
/// The UI of one game loop: its canvases, the pointer's event dispatch, the layout pass after LateUpdate
/// and the drawing of canvases then immediate-mode layers. Works the same headless, where the host feeds
/// a simulated pointer and reads what would be drawn.
/// </summary>
public sealed partial class UiSystem
{
    private static readonly ConditionalWeakTable<GameLoop, UiSystem> Systems = new();
    private readonly List<Canvas> _canvases = new();
    private readonly ScratchLists<Canvas> _canvasScratch = new();
    private readonly ScratchLists<IGuiLayer> _layerScratch = new();
    private readonly ScratchLists<Graphic> _graphicScratch = new();
    private ImmediateGui? _gui;

    /// <summary>Draw-pass order of the canvases; the world draws below (0), the immediate-mode layers above.</summary>
    public const int CanvasPassOrder = 100;
    public const int GuiPassOrder = 1000;

    private Vector2? _screenSize;

    private UiSystem(GameLoop loop)
    {
        Loop = loop;
        Events = new EventSystem(this);
        PointerSource = () => FromInput(loop.InputFrame);
        loop.AddFrameStep(FramePhase.EarlyUpdate, ReadPointer);
        Stack = new ScreenStack(loop);
        loop.AddFrameStep(FramePhase.PostLateUpdate, LayOut);
        loop.Drawing.Add(new Pass(CanvasPassOrder, surface => DrawCanvases(PainterFor(surface))));
        loop.Drawing.Add(new Pass(GuiPassOrder, surface => DrawGuiLayers(PainterFor(surface))));
    }

    private IPainter PainterFor(Rendering.IDrawSurface surface) => Painters.For(surface, Fonts);

    private static PointerSample FromInput(InputFrame frame) => new(
        frame.PointerPosition,
        frame.PointerHeld.Contains(PointerButton.Primary),
        frame.Scroll,
        frame.PointerPressed.Contains(PointerButton.Primary),
        frame.PointerReleased.Contains(PointerButton.Primary));

    private sealed class Pass(int order, Action<Rendering.IDrawSurface> draw) : Rendering.IDrawPass
    {
        public int Order => order;
        public void Draw(Rendering.IDrawSurface surface) => draw(surface);
    }

    public static UiSystem Current => For(GameLoop.Current);

    public static UiSystem For(GameLoop loop) => Systems.GetValue(loop, l => new UiSystem(l));

    public GameLoop Loop { get; }

    public EventSystem Events { get; }

    /// <summary>The panels open over the scene; the top one takes the input.</summary>
    public ScreenStack Stack { get; }

    /// <summary>Window size in pixels: the loop's display unless set (a picture of another size is being drawn).</summary>
    public Vector2 ScreenSize
    {
        get => _screenSize ?? new Vector2(Loop.Display.Width, Loop.Display.Height);
        set => _screenSize = value;
    }

    public FontLibrary Fonts { get; set; } = FontLibrary.Shared;

    /// <summary>The running loop's fonts, or the shared ones while no loop runs (building templates).</summary>
    internal static FontLibrary FontsNow => GameLoop.HasCurrent ? Current.Fonts : FontLibrary.Shared;

    internal static SpriteLibrary SpritesNow => GameLoop.HasCurrent ? Current.Sprites : SpriteLibrary.Shared;

    public SpriteLibrary Sprites { get; set; } = SpriteLibrary.Shared;

    /// <summary>Where the pointer is read each frame: the loop's input unless replaced.</summary>
    public Func<PointerSample>? PointerSource { get; set; }

    /// <summary>The immediate-mode GUI the layers draw with; made on first draw.</summary>
    public ImmediateGui? Gui => _gui;

    /// <summary>Canvases in drawing order: by sort order, then by when they were enabled.</summary>
    public IReadOnlyList<Canvas> Canvases => _canvases;

    internal void Add(Canvas canvas)
    {
        if (_canvases.Contains(canvas)) return;
        var at = _canvases.FindLastIndex(c => c.SortOrder <= canvas.SortOrder) + 1;
        _canvases.Insert(at, canvas);
    }

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    // Sort orders may change after enabling; a stable sort keeps equal ones in their order. The list is
    // the caller's scratch, filled afresh: a canvas enabled during the pass waits for the next one.
    private void SortInto(List<Canvas> sorted)
    {
        foreach (var canvas in _canvases)
            if (canvas.IsActiveAndEnabled) sorted.Add(canvas);
        for (var i = 1; i < sorted.Count; i++)
        {
            var c = sorted[i];
            var j = i - 1;
            while (j >= 0 && sorted[j].SortOrder > c.SortOrder)
            {
                sorted[j + 1] = sorted[j];
                j--;
            }
            sorted[j + 1] = c;
        }
    }

    private void ReadPointer()
    {
        if (PointerSource is { } source)
            Events.Process(source());
    }

    /// <summary>Lays out every layout group (children first) and clamps every scroll view; runs after LateUpdate.</summary>
    public void LayOut()
    {
        var sorted = _canvasScratch.Rent();
        try
        {
            SortInto(sorted);
            foreach (var canvas in sorted)
                LayOut(canvas.GameObject);
        }
        finally
        {
            _canvasScratch.Return(sorted);
        }
    }

    // A canvas inside another draws, raycasts and lists its texts as its own canvas, in its own sort order.
    internal static bool HasOwnCanvas(Transform child) => child.GameObject.GetComponent<Canvas>() is { } canvas && canvas.IsActiveAndEnabled;

    /// <summary>What the objects above a canvas give it: their groups' alpha and click-through, their masks' clip.</summary>
    internal readonly record struct Inherited(float Alpha, bool BlocksRaycasts, CanvasRect? Clip);

    // A nested canvas sorts on its own but still belongs to its panel: the panel fading, letting the
    // pointer through or clipping must reach it as it reaches every other child.
    internal static Inherited InheritedBy(Canvas canvas)
    {
        var alpha = 1f;
        var blocks = true;
        CanvasRect? clip = null;
        for (var o = canvas.GameObject.Parent; o is not null; o = o.Parent)
        {
            if (o.GetComponent<CanvasGroup>() is { } group && group.IsActiveAndEnabled)
            {
                alpha *= group.Alpha;
                blocks &= group.BlocksRaycasts;
            }
            if (o.GetComponent<Mask>() is { } mask && mask.IsActiveAndEnabled && o.Transform is RectTransform rect)
                clip = clip is { } inner ? inner.Intersect(rect.WorldRect) : rect.WorldRect;
        }
        return new Inherited(alpha, blocks, clip);
    }

    private static void LayOut(GameObject node)
    {
        if (!node.ActiveInHierarchy) return;
        // By index, as the loop walks its objects: what is added on the way waits for the next frame.
        var transform = node.Transform;
        var children = transform.ChildCount;
        for (var i = 0; i < children && i < transform.ChildCount; i++)
            LayOut(transform.GetChild(i).GameObject);
        var components = node.ComponentList;
        var count = components.Count;
        for (var i = 0; i < count && i < components.Count; i++)
            if (components[i] is LayoutGroup { Destroying: false, IsActiveAndEnabled: true } group) group.Arrange();
        count = components.Count;
        for (var i = 0; i < count && i < components.Count; i++)
            if (components[i] is ScrollRect { Destroying: false, IsActiveAndEnabled: true } scroll) scroll.Clamp();
    }

    /// <summary>Whether the immediate-mode layers drew over a window pixel last frame, and so take the pointer there.</summary>
    public bool GuiCovers(Vector2 screenPoint) => _gui is { } gui && gui.Covers(screenPoint);

    /// <summary>Draws every canvas in sort order, then every immediate-mode layer above them.</summary>
    public void Draw(IPainter painter)
    {
        DrawCanvases(painter);
        DrawGuiLayers(painter);
    }

    public void DrawCanvases(IPainter painter)
    {
        var sorted = _canvasScratch.Rent();
        try
        {
            SortInto(sorted);
            DrawCanvases(painter, sorted);
        }
        finally
        {
            _canvasScratch.Return(sorted);
        }
        Painters.Finish(painter);
    }

    /// <summary>Draws the canvases that lie below a sort order, as a blur panel sees what is behind it.</summary>
    internal void DrawCanvasesBelow(IPainter painter, int sortOrder)
    {
        var sorted = _canvasScratch.Rent();
        try
        {
            SortInto(sorted);
            sorted.RemoveAll(c => c.SortOrder >= sortOrder);
            DrawCanvases(painter, sorted);
        }
        finally
        {
            _canvasScratch.Return(sorted);
        }
    }

    private void DrawCanvases(IPainter painter, List<Canvas> sorted)
    {
        foreach (var canvas in sorted)
        {
            var above = InheritedBy(canvas);
            if (above.Alpha <= 0.001f) continue;
            var context = new DrawContext(painter, canvas, above.Alpha, Fonts, Sprites);
            if (above.Clip is not { } clip)
            {
                DrawNode(canvas.GameObject, context);
                continue;
            }
            painter.PushClip(canvas.ToScreen(clip));
            try
            {
                DrawNode(canvas.GameObject, context);
            }
            finally
            {
                painter.PopClip();
            }
        }
    }

    public void DrawGuiLayers(IPainter painter)
    {
        var layers = _layerScratch.Rent();
        try
        {
            Loop.Registry<IGuiLayer>().CollectLive(layers);
            DrawGuiLayers(painter, layers);
        }
        finally
        {
            _layerScratch.Return(layers);
        }
    }

    private void DrawGuiLayers(IPainter painter, List<IGuiLayer> layers)
    {
        if (layers.Count == 0)
        {
            _gui?.ClearCover();
            return;
        }
        _gui ??= new ImmediateGui(painter, Fonts);
        var sample = PointerSource?.Invoke() ?? default;
        _gui.BeginFrame(painter, EventSystem.GuiInput(sample));
        try
        {
            foreach (var layer in layers)
                layer.OnGui(_gui);
        }
        finally
        {
            // Closes the scroll views a failing layer left open, and with them their clips.
            _gui.EndFrame();
        }
        Painters.Finish(painter);
    }

    private static void DrawNode(GameObject node, DrawContext context)
    {
        if (!node.ActiveInHierarchy) return;
        if (node.GetComponent<CanvasGroup>() is { } group)
        {
            context = context with { Alpha = context.Alpha * group.Alpha };
            if (context.Alpha <= 0.001f) return;
        }
        var mask = node.GetComponent<Mask>();
        if (mask is not null && !mask.IsActiveAndEnabled) mask = null;
        var components = node.ComponentList;
        var count = components.Count;
        for (var i = 0; i < count && i < components.Count; i++)
            if (components[i] is Graphic { Destroying: false, IsActiveAndEnabled: true } graphic && (mask is null || mask.ShowMaskGraphic))
                graphic.Draw(context);
        if (node.Transform.ChildCount == 0) return;
        if (mask is null || node.Transform is not RectTransform maskRect)
        {
            DrawChildren(node, context);
            return;
        }
        // A failing draw below is logged and the frame goes on: the clip must not outlive it.
        context.Painter.PushClip(context.ToScreen(maskRect.WorldRect));
        try
        {
            DrawChildren(node, context);
        }
        finally
        {
            context.Painter.PopClip();
        }
    }

    private static void DrawChildren(GameObject node, DrawContext context)
    {
        var transform = node.Transform;
        var count = transform.ChildCount;
        for (var i = 0; i < count && i < transform.ChildCount; i++)
        {
            var child = transform.GetChild(i);
            if (!HasOwnCanvas(child))
                DrawNode(child.GameObject, context);
        }
    }
}
