using System.Numerics;
using Velmora.Runtime.Graphics;
using Velmora.Runtime.UI;
using static Velmora.Runtime.Graphics.ColorBlending;

namespace Velmora.Runtime.Gui;

/// <summary>
/// Controls drawn and handled anew at every call, for the debug console: boxes, labels with rich
/// text, buttons, toggles, textures and scroll views, in window pixels with y down. A control is known
/// by the order of its call within the frame, so a press and its release reach the same button as long
/// as the frame draws the same controls.
/// </summary>
public sealed partial class ImmediateGui
{
    private const int MaxCachedLayouts = 512;
    private readonly FontLibrary _fonts;
    private readonly Dictionary<(string, float, uint, float, bool, bool, HorizontalAlignment), TextLayout> _layouts = new();
    private readonly Stack<ScrollFrame> _scrolls = new();
    private List<Rect> _covering = new();
    private List<Rect> _covered = new();
    private IPainter _painter;
    private Vector2 _offset;
    private int _nextId;
    private int _activeId;
    private Vector2 _grab;

    public GuiInput Input { get; private set; }

    /// <summary>Multiplies every colour drawn (the console fades itself with it).</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Multiplies the backgrounds of the controls drawn next (a row's shade under a shared style).</summary>
    public Color BackgroundColor { get; set; } = Color.White;

    /// <summary>Multiplies the texts and pictures of the controls drawn next (a switched-off toggle's dimmed icon).</summary>
    public Color ContentColor { get; set; } = Color.White;

    public SpriteLibrary Sprites { get; set; } = SpriteLibrary.Shared;

    /// <summary>
    /// When false the controls drawn next are shown but inert: no hover, press or scrolling (what lies
    /// under a modal popup). Every frame starts enabled.
    /// </summary>
    public bool Enabled { get; set; } = true;

    public ImmediateGui(IPainter painter, FontLibrary fonts)
    {
        _painter = painter;
        _fonts = fonts;
    }

    /// <summary>Starts a frame of controls; the runtime calls it before the GUI layers.</summary>
    public void BeginFrame(IPainter painter, GuiInput input)
    {
        (_covered, _covering) = (_covering, _covered);
        _covering.Clear();
        _painter = painter;
        Input = input;
        _nextId = 0;
        _offset = Vector2.Zero;
        _scrolls.Clear();
        BackgroundColor = ContentColor = Color.White;
        Enabled = true;
        if (!input.Held && !input.Released)
            _activeId = 0;
    }

    /// <summary>
    /// Whether the last frame drew a background or a control under a window pixel. The GUI is drawn above
    /// the canvases, so there the pointer is its own: a press on the console must not also press the list
    /// beneath it.
    /// </summary>
    public bool Covers(Vector2 screenPoint)
    {
        foreach (var rect in _covered)
            if (Contains(rect, screenPoint))
                return true;
        return false;
    }

    /// <summary>Forgets what the last frame drew, as when no layer draws any more (the console closed).</summary>
    public void ClearCover()
    {
        _covered.Clear();
        _covering.Clear();
    }

    /// <summary>
    /// Consumes this frame's press and release: controls drawn after it see the pointer but no click, so
    /// a popup's button closing the popup does not also press what the popup covered.
    /// </summary>
    public void Use()
    {
        Input = Input with { Pressed = false, Released = false, Wheel = 0 };
        _activeId = 0;
    }

    public void EndFrame()
    {
        while (_scrolls.Count > 0)
            EndScrollView();
        if (Input.Released)
            _activeId = 0;
    }

    public void Box(Rect rect, string? text = null, GuiStyle? style = null)
    {
        style ??= GuiStyle.Box;
        var r = Translate(rect);
        DrawBackground(r, style, GuiState.Normal);
        if (!string.IsNullOrEmpty(text))
            DrawText(r, text, style);
    }

    public void Label(Rect rect, string text, GuiStyle? style = null)
    {
        style ??= GuiStyle.Label;
        var r = Translate(rect);
        DrawBackground(r, style, GuiState.Normal);
        DrawText(r, text, style);
    }

    public void DrawTexture(Rect rect, Sprite sprite, Color? tint = null) =>
        _painter.DrawSprite(sprite, Translate(rect), (tint ?? Color.White).Multiply(ContentColor).Multiply(Tint));

    /// <summary>True on the frame the pointer is released over the button it was pressed on.</summary>
    public bool Button(Rect rect, string text, GuiStyle? style = null)
    {
        style ??= GuiStyle.Button;
        var r = Translate(rect);
        var clicked = Press(r, out var hover, out var held);
        DrawBackground(r, style, held ? GuiState.Active : hover ? GuiState.Hover : GuiState.Normal);
        DrawText(r, text, style, hover);
        return clicked;
    }

    /// <summary>Draws a check box with its label and returns the value after this frame's click.</summary>
    public bool Toggle(Rect rect, bool value, string text, GuiStyle? style = null)
    {
        style ??= GuiStyle.Toggle;
        var r = Translate(rect);
        if (Press(r, out var hover, out var held))
            value = !value;
        var state = held ? GuiState.Active : hover ? GuiState.Hover : GuiState.Normal;
        // A style with pictures for the on state draws the toggle as a whole; a plain one gets a check box.
        if (style.OnBackground is not null)
        {
            DrawBackground(r, style, value ? (hover ? GuiState.OnHover : GuiState.On) : state);
        }
        else
        {
            DrawBackground(r, style, state);
            // Sized by the label's font (18 pixels at the default 16), so a console drawn at twice the scale
            // gets boxes twice as big.
            var side = Math.Max(0, Math.Min(r.Height - 8, style.FontSize * 1.125f));
            var box = new Rect(r.X + 5, r.Y + (r.Height - side) / 2, side, side);
            _painter.FillRect(box, Color.FromBytes(20, 22, 26).Multiply(Tint));
            var inset = side / 6;
            if (value)
                _painter.FillRect(new Rect(box.X + inset, box.Y + inset, box.Width - 2 * inset, box.Height - 2 * inset), style.On.Multiply(Tint));
        }
        DrawText(r, text, style, hover);
        return value;
    }

    /// <summary>Size of a text in a style, padding included, on one line.</summary>
    public Vector2 CalcSize(string text, GuiStyle? style = null)
    {
        style ??= GuiStyle.Label;
        var layout = Layout(text, style, 0, false);
        return new Vector2(layout.Width + style.Padding.Left + style.Padding.Right, layout.Height + style.Padding.Top + style.Padding.Bottom);
    }

    /// <summary>Height of a text wrapped in a style at a width, padding included.</summary>
    public float CalcHeight(string text, float width, GuiStyle? style = null)
    {
        style ??= GuiStyle.Label;
        var inner = Math.Max(1, width - style.Padding.Left - style.Padding.Right);
        return Layout(text, style, inner, true).Height + style.Padding.Top + style.Padding.Bottom;
    }

    private bool Press(Rect r, out bool hover, out bool held)
    {
        var id = ++_nextId;
        Cover(r);
        hover = IsUnderPointer(r);
        if (Input.Pressed && hover)
            _activeId = id;
        held = _activeId == id && Input.Held;
        return Input.Released && _activeId == id && hover;
    }

    private Rect Translate(Rect rect) => new(rect.X + _offset.X, rect.Y + _offset.Y, rect.Width, rect.Height);

    private bool IsUnderPointer(Rect screenRect)
    {
        if (!Enabled)
            return false;
        var p = Input.Pointer;
        if (!Contains(screenRect, p))
            return false;
        foreach (var frame in _scrolls)
            if (!Contains(frame.Clip, p))
                return false;
        return true;
    }

    private static bool Contains(Rect r, Vector2 p) => p.X >= r.X && p.X < r.XMax && p.Y >= r.Y && p.Y < r.YMax;

    private enum GuiState { Normal, Hover, Active, On, OnHover }

    private void DrawBackground(Rect r, GuiStyle style, GuiState state)
    {
        var o = style.Overflow;
        r = new Rect(r.X - o.Left, r.Y - o.Top, r.Width + o.Left + o.Right, r.Height + o.Top + o.Bottom);
        var sprite = state switch
        {
            GuiState.Hover => style.HoverBackground ?? style.Background,
            GuiState.Active => style.ActiveBackground ?? style.Background,
            GuiState.On => style.OnBackground ?? style.Background,
            GuiState.OnHover => style.OnHoverBackground ?? style.OnBackground ?? style.Background,
            _ => style.Background,
        };
        if (sprite is not null)
        {
            Cover(r);
            // Pictures carry their own look per state; the flat colours are for styles without them.
            DrawSliced(sprite, r, style.BackgroundTint.Multiply(BackgroundColor).Multiply(Tint), style);
            return;
        }
        var color = StateColor(style, state);
        color = color.Multiply(BackgroundColor).Multiply(Tint);
        if (color.A > 0)
        {
            Cover(r);
            _painter.FillRect(r, color);
        }
    }

    // What shows of a rectangle is what the open scroll views leave of it.
    private void Cover(Rect r)
    {
        foreach (var frame in _scrolls)
            r = r.Intersect(frame.Clip);
        if (r.Width > 0 && r.Height > 0)
            _covering.Add(r);
    }

    private static Color StateColor(GuiStyle style, GuiState state) => state switch
    {
        GuiState.Hover => style.Hover,
        GuiState.Active => style.Active,
        GuiState.On or GuiState.OnHover => style.On,
        _ => style.Normal,
    };

    private void DrawSliced(Sprite sprite, Rect r, Color tint, GuiStyle style)
    {
        if (style.Border is { } border && border != sprite.Border)
        {
            var own = sprite.Border;
            sprite.Border = border;
            _painter.DrawNineSlice(sprite, r, tint, style.BorderScale);
            sprite.Border = own;
            return;
        }
        if (sprite.Border.IsEmpty)
            _painter.DrawSprite(sprite, r, tint);
        else
            _painter.DrawNineSlice(sprite, r, tint, style.BorderScale);
    }

    private void DrawText(Rect r, string text, GuiStyle style, bool hover = false)
    {
        if (text.Length == 0) return;
        var p = style.Padding;
        var inner = new Rect(r.X + p.Left, r.Y + p.Top, Math.Max(0, r.Width - p.Left - p.Right), Math.Max(0, r.Height - p.Top - p.Bottom));
        var layout = Layout(text, hover && style.HoverTextColor is { } hoverColor ? style with { TextColor = hoverColor } : style, inner.Width, style.WordWrap);
        var y = style.VerticalAlignment switch
        {
            VerticalAlignment.Middle => inner.Y + (inner.Height - layout.Height) / 2,
            VerticalAlignment.Bottom => inner.YMax - layout.Height,
            _ => inner.Y,
        };
        var origin = new Vector2(inner.X, MathF.Round(y));
        // Clipping flushes the window's draw batch: only a text that spills out of its box is clipped.
        var fits = layout.Width <= r.XMax - origin.X + 0.5f && origin.Y >= r.Y - 0.5f && origin.Y + layout.Height <= r.YMax + 0.5f;
        if (fits)
        {
            TextPainter.Draw(_painter, layout, _fonts, origin, 1, Tint.A * ContentColor.A, library: Sprites);
            return;
        }
        _painter.PushClip(r);
        try
        {
            TextPainter.Draw(_painter, layout, _fonts, origin, 1, Tint.A * ContentColor.A, library: Sprites);
        }
        finally
        {
            _painter.PopClip();
        }
    }

    private TextLayout Layout(string text, GuiStyle style, float width, bool wrap)
    {
        var color = style.TextColor.Multiply(Tint with { A = 1 }).Multiply(ContentColor with { A = 1 }).ToRgba();
        var key = (text, style.FontSize, color, width, wrap, style.RichText, style.Alignment);
        if (_layouts.TryGetValue(key, out var layout))
            return layout;
        if (_layouts.Count >= MaxCachedLayouts)
            _layouts.Clear();
        _fonts.Register(text);
        var items = RichTextParser.Parse(text, style.FontSize, color, style.RichText);
        layout = TextLayout.Build(items, new TextLayoutSettings(width, wrap, style.Alignment), _fonts);
        _layouts[key] = layout;
        return layout;
    }

    private readonly record struct ScrollFrame(Rect Clip, Vector2 PreviousOffset);
}
