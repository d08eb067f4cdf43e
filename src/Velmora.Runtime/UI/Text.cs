using System.Numerics;
using Velmora.Runtime.Graphics;

namespace Velmora.Runtime.UI;

/// <summary>
/// A rich text in a rectangle: size, colour, alignment, wrapping, overflow and line spacing, with inline
/// sprites and a count of visible characters for a typewriter reveal. It measures itself (preferred size,
/// laid-out bounds) headless from the fonts' metrics; the window rasterises it at the canvas's pixel size.
/// </summary>
public sealed class Text : Graphic, IScreenText
{
    private List<RichTextItem> _items = new();
    private TextLayout _layout = new();
    private string _text = "";
    private LayoutKey _laidOut;
    private bool _hasLayout;

    public Text() => RaycastTarget = false;

    public string Value
    {
        get => _text;
        set
        {
            _text = value ?? "";
            UiSystem.FontsNow.Register(_text);
        }
    }

    public float FontSize { get; set; } = 40;
    public HorizontalAlignment Alignment { get; set; }
    public VerticalAlignment VerticalAlignment { get; set; }
    public bool Wrap { get; set; } = true;
    public TextOverflow Overflow { get; set; }
    public float LineSpacing { get; set; } = 1;
    public bool RichText { get; set; } = true;

    /// <summary>The whole text in the bold face, as if it sat inside a bold tag.</summary>
    public bool Bold { get; set; }

    /// <summary>Characters shown, counting each letter, space, line break and inline sprite once; int.MaxValue shows all.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>Pictures for sprite tags that give an index.</summary>
    public List<Sprite> InlineSprites { get; private set; } = new();

    /// <summary>Characters the text shows when fully revealed: tags left out.</summary>
    public int CharacterCount => Layout().CharacterCount;

    /// <summary>Width the text takes on one line (no wrapping).</summary>
    public float PreferredWidth => TextLayout.Build(Items(), new TextLayoutSettings(0, false, Alignment, LineSpacing, SpriteAspect), UiSystem.FontsNow).Width;

    /// <summary>Height the text takes wrapped at the rectangle's current width.</summary>
    public float PreferredHeight => Layout().Height;

    /// <summary>Width and height of the laid-out lines in the rectangle: a balloon fits itself to this.</summary>
    public Vector2 TextBounds => new(Layout().Width, Layout().Height);

    public TextLayout Layout()
    {
        var width = RectTransform.Size.X;
        var key = new LayoutKey(_text, FontSize, BaseColor(), width, Wrap, Alignment, LineSpacing, RichText, Bold, SpritesKey());
        if (!_hasLayout || key != _laidOut)
        {
            _layout.Rebuild(Items(), new TextLayoutSettings(width, Wrap, Alignment, LineSpacing, SpriteAspect), UiSystem.FontsNow);
            _laidOut = key;
            _hasLayout = true;
        }
        return _layout;
    }

    /// <summary>Lays the text out now, as fitting a picture to it needs before the next frame.</summary>
    public void ForceLayout() => _hasLayout = false;

    /// <summary>The characters a player sees now: revealed ones only, tags left out, lines cut by overflow dropped.</summary>
    public string ShownText =>
        Layout().Shown(VisibleCharacters, Overflow == TextOverflow.Truncate ? RectTransform.Size.Y : float.MaxValue);

    /// <summary>Shown, not faded out by its colour or its groups, not clipped away by a mask, and with something revealed.</summary>
    public bool IsShown
    {
        get
        {
            if (!IsActiveAndEnabled || Color.A <= 0.001f) return false;
            var alpha = 1f;
            var rect = RectTransform.WorldRect;
            for (var o = GameObject.Parent; o is not null; o = o.Parent)
            {
                if (o.GetComponent<CanvasGroup>() is { } group && group.IsActiveAndEnabled) alpha *= group.Alpha;
                if (o.GetComponent<Mask>() is { } mask && mask.IsActiveAndEnabled && o.Transform is RectTransform clip)
                    rect = rect.Intersect(clip.WorldRect);
            }
            return alpha > 0.001f && rect.Width > 0 && rect.Height > 0 && ShownText.Length > 0;
        }
    }

    // A clone lays out on its own lists; sharing them would let one text's layout overwrite the other's.
    protected internal override void OnCloned(Component original)
    {
        _items = new List<RichTextItem>();
        _layout = new TextLayout();
        _hasLayout = false;
        InlineSprites = [.. InlineSprites];
    }

    private float SpriteAspect(RichTextItem item) => TextPainter.InlineSprite(item, InlineSprites, UiSystem.SpritesNow)?.Aspect ?? 1f;

    private uint BaseColor() => (Color with { A = 1 }).ToRgba();

    private List<RichTextItem> Items()
    {
        RichTextParser.Parse(_text, FontSize, BaseColor(), RichText, _items, Bold);
        return _items;
    }

    protected internal override void Draw(in DrawContext context)
    {
        var color = DrawColor(context);
        if (color.A <= 0 || _text.Length == 0 || VisibleCharacters <= 0) return;
        var layout = Layout();
        var rect = RectTransform.WorldRect;
        var scale = context.Scale * (RectTransform.Size.X > 0 ? rect.Width / RectTransform.Size.X : 1);
        var top = VerticalAlignment switch
        {
            VerticalAlignment.Middle => rect.YMax - (rect.Height - layout.Height * scale / context.Scale) / 2,
            VerticalAlignment.Bottom => rect.Y + layout.Height * scale / context.Scale,
            _ => rect.YMax,
        };
        var origin = context.Canvas.CanvasToScreen(new Vector2(rect.X, top));
        var visible = VisibleCharacters;
        if (Overflow == TextOverflow.Truncate)
            visible = Math.Min(visible, FirstCutCharacter(layout, RectTransform.Size.Y));
        var tint = StateTint;
        var alpha = Color.A * tint.A * context.Alpha;
        TextPainter.Draw(context.Painter, layout, context.Fonts, new Vector2(MathF.Round(origin.X), MathF.Round(origin.Y)), scale, alpha,
            visible, InlineSprites, context.Sprites, SizeInMotion(scale * FontSize));
    }

    private float _drawnSize;
    private int _drawnFrame = int.MinValue;
    private bool _sizeInMotion;

    /// <summary>
    /// Whether the size this text is drawn at differs from the one it was drawn at on the frame before: a
    /// tweened size, which the window then draws without rasterising a size that lasts one frame.
    /// </summary>
    internal bool SizeInMotion(float size)
    {
        var frame = Time.FrameCount;
        if (frame != _drawnFrame)
        {
            _sizeInMotion = frame == _drawnFrame + 1 && size != _drawnSize;
            _drawnFrame = frame;
            _drawnSize = size;
        }
        return _sizeInMotion;
    }

    private static int FirstCutCharacter(TextLayout layout, float height)
    {
        var lines = layout.Lines;
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            if (line.Top + line.Height > height + 0.01f)
                return line.GlyphCount > 0 ? layout.Glyphs[line.FirstGlyph].CharacterIndex : int.MaxValue;
        }
        return int.MaxValue;
    }

    // The inline pictures give their sprites' widths, so swapping one (a card's icon) must lay the text out again.
    private int SpritesKey()
    {
        var hash = new HashCode();
        hash.Add(InlineSprites.Count);
        foreach (var sprite in InlineSprites)
            hash.Add(sprite);
        return hash.ToHashCode();
    }

    private readonly record struct LayoutKey(string Text, float Size, uint Color, float Width, bool Wrap, HorizontalAlignment Align, float Spacing, bool Rich, bool Bold,
        int Sprites);
}
