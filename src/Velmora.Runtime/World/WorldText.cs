using System.Numerics;
using Velmora.Runtime.Graphics;
using Velmora.Runtime.UI;

namespace Velmora.Runtime.World;

/// <summary>
/// A rich text in the world (a commentator's bubble over the pitch): sizes in world units, placed by its
/// pivot at its object's position, wrapped at a width when one is set, revealable like a UI text and
/// drawn in sorting order among the world's pictures, sharp at any camera size.
/// </summary>
public sealed class WorldText : Component, IWorldDrawable, IScreenText
{
    private readonly TextLayout _layout = new();
    private readonly List<RichTextItem> _items = new();
    private string _text = "";

    public string Value
    {
        get => _text;
        set
        {
            _text = value ?? "";
            UiSystem.FontsNow.Register(_text);
        }
    }

    /// <summary>Font size in world units.</summary>
    public float FontSize { get; set; } = 0.4f;
    public Color Color { get; set; } = Color.White;
    public HorizontalAlignment Alignment { get; set; } = HorizontalAlignment.Center;
    /// <summary>Wrapping width in world units; 0 keeps every line whole.</summary>
    public float Width { get; set; }
    public float LineSpacing { get; set; } = 1;
    public bool RichText { get; set; } = true;
    public int SortingOrder { get; set; }
    public int VisibleCharacters { get; set; } = int.MaxValue;
    /// <summary>The point of the text block placed at the object's position: (0.5, 0.5) its middle, (0, 1) its top-left.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    public int CharacterCount => Layout().CharacterCount;

    public string ShownText => Layout().Shown(VisibleCharacters);

    public bool IsShown => IsActiveAndEnabled && Color.A > 0.001f && ShownText.Length > 0;

    public TextLayout Layout()
    {
        RichTextParser.Parse(_text, FontSize, (Color with { A = 1 }).ToRgba(), RichText, _items);
        var width = Width;
        if (width <= 0)
        {
            // Unwrapped lines still align among themselves, within the widest of them.
            _layout.Rebuild(_items, new TextLayoutSettings(0, false, HorizontalAlignment.Left, LineSpacing), UiSystem.FontsNow);
            width = _layout.Width;
        }
        _layout.Rebuild(_items, new TextLayoutSettings(width, Width > 0, Alignment, LineSpacing), UiSystem.FontsNow);
        return _layout;
    }

    public void Draw(IPainter painter, Camera2D camera)
    {
        if (Color.A <= 0 || _text.Length == 0 || VisibleCharacters <= 0) return;
        var layout = Layout();
        var screen = painter.ScreenSize;
        var boxWidth = Width > 0 ? Width : layout.Width;
        var ppu = camera.PixelsPerUnit(screen);
        // Placed on screen from the object's point, so a mirrored camera moves the text but never mirrors it.
        var at = camera.WorldToScreen(new Vector2(Transform.Position.X, Transform.Position.Y), screen);
        var origin = at - new Vector2(boxWidth * Pivot.X, layout.Height * (1 - Pivot.Y)) * ppu;
        TextPainter.Draw(painter, layout, UiSystem.FontsNow, new Vector2(MathF.Round(origin.X), MathF.Round(origin.Y)), ppu, Color.A, VisibleCharacters,
            library: UiSystem.SpritesNow);
    }
}
