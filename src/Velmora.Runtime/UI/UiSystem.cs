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

    // Sort orders may change after enabling; a stable sort keeps equal ones in their order.
    private List<Canvas> Sorted()
    {
        var sorted = _canvases.Where(c => c.IsActiveAndEnabled).ToList();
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
        return sorted;
    }

    private void ReadPointer()
    {
        if (PointerSource is { } source)
            Events.Process(source());
    }

    /// <summary>Lays out every layout group (children first) and clamps every scroll view; runs after LateUpdate.</summary>
    public void LayOut()
    {
        foreach (var canvas in Sorted())
            LayOut(canvas.GameObject);
    }

    // A canvas inside another draws, raycasts and lists its texts as its own canvas, in its own sort order.
    internal static bool HasOwnCanvas(Transform child) => child.GameObject.GetComponent<Canvas>() is { } canvas && canvas.IsActiveAndEnabled;

    private static void LayOut(GameObject node)
    {
        if (!node.ActiveInHierarchy) return;
        foreach (var child in node.Transform.Children)
            LayOut(child.GameObject);
        foreach (var group in node.GetComponents<LayoutGroup>())
            if (group.IsActiveAndEnabled) group.Arrange();
        foreach (var scroll in node.GetComponents<ScrollRect>())
            if (scroll.IsActiveAndEnabled) scroll.Clamp();
    }

    /// <summary>Draws every canvas in sort order, then every immediate-mode layer above them.</summary>
    public void Draw(IPainter painter)
    {
        DrawCanvases(painter);
        DrawGuiLayers(painter);
    }

    public void DrawCanvases(IPainter painter)
    {
        foreach (var canvas in Sorted())
        {
            var context = new DrawContext(painter, canvas, 1, Fonts, Sprites);
            DrawNode(canvas.GameObject, context);
        }
        Painters.Finish(painter);
    }

    public void DrawGuiLayers(IPainter painter)
    {
        var layers = GameObject.FindObjectsOfType<IGuiLayer>().Where(l => l is not Component c || c.IsActiveAndEnabled).ToList();
        if (layers.Count == 0) return;
        _gui ??= new ImmediateGui(painter, Fonts);
        var sample = PointerSource?.Invoke() ?? default;
        _gui.BeginFrame(painter, EventSystem.GuiInput(sample));
        foreach (var layer in layers)
            layer.OnGui(_gui);
        _gui.EndFrame();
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
        foreach (var graphic in node.GetComponents<Graphic>())
            if (graphic.IsActiveAndEnabled && (mask is null || mask.ShowMaskGraphic))
                graphic.Draw(context);
        if (node.Transform.ChildCount == 0) return;
        if (mask is not null && node.Transform is RectTransform maskRect)
            context.Painter.PushClip(context.ToScreen(maskRect.WorldRect));
        foreach (var child in node.Transform.Children)
            if (!HasOwnCanvas(child))
                DrawNode(child.GameObject, context);
        if (mask is not null && node.Transform is RectTransform)
            context.Painter.PopClip();
    }
}
