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

    public ImmediateGui(IPainter painter, FontLibrary fonts)
    {
        _painter = painter;
        _fonts = fonts;
    }

    /// <summary>Starts a frame of controls; the runtime calls it before the GUI layers.</summary>
    public void BeginFrame(IPainter painter, GuiInput input)
    {
        _painter = painter;
        Input = input;
        _nextId = 0;
        _offset = Vector2.Zero;
        _scrolls.Clear();
        BackgroundColor = ContentColor = Color.White;
        if (!input.Held && !input.Released)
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
            var side = Math.Min(r.Height - 8, 18);
            var box = new Rect(r.X + 5, r.Y + (r.Height - side) / 2, side, side);
            _painter.FillRect(box, Color.FromBytes(20, 22, 26).Multiply(Tint));
            if (value)
                _painter.FillRect(new Rect(box.X + 3, box.Y + 3, box.Width - 6, box.Height - 6), style.On.Multiply(Tint));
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
        hover = IsUnderPointer(r);
        if (Input.Pressed && hover)
            _activeId = id;
        held = _activeId == id && Input.Held;
        return Input.Released && _activeId == id && hover;
    }

    private Rect Translate(Rect rect) => new(rect.X + _offset.X, rect.Y + _offset.Y, rect.Width, rect.Height);

    private bool IsUnderPointer(Rect screenRect)
    {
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
            // Pictures carry their own look per state; the flat colours are for styles without them.
            DrawSliced(sprite, r, style.BackgroundTint.Multiply(BackgroundColor).Multiply(Tint), style);
            return;
        }
        var color = StateColor(style, state);
        color = color.Multiply(BackgroundColor).Multiply(Tint);
        if (color.A > 0)
            _painter.FillRect(r, color);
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
        _painter.PushClip(r);
        TextPainter.Draw(_painter, layout, _fonts, new Vector2(inner.X, MathF.Round(y)), 1, Tint.A * ContentColor.A, library: Sprites);
        _painter.PopClip();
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
