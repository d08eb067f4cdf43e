using Velmora.Runtime.Graphics;
using Velmora.Runtime.UI;

namespace Velmora.Runtime.Gui;

/// <summary>
/// How an immediate-mode control looks: a background per state (a nine-sliced picture, else a flat
/// colour), text size, colour, alignment, padding, overflow and wrapping. Copy one with <c>with</c> to
/// vary it.
/// </summary>
public sealed record GuiStyle
{
    public Sprite? Background { get; init; }
    /// <summary>Pictures for the other states; each falls back to <see cref="Background"/>.</summary>
    public Sprite? HoverBackground { get; init; }
    public Sprite? ActiveBackground { get; init; }
    /// <summary>Background of a toggle that is on, and of one that is on and hovered.</summary>
    public Sprite? OnBackground { get; init; }
    public Sprite? OnHoverBackground { get; init; }
    /// <summary>Slice margins in picture pixels used instead of the picture's own.</summary>
    public SpriteBorder? Border { get; init; }
    /// <summary>How far the background reaches beyond the control's rectangle on each side (negative pulls it in).</summary>
    public GuiPadding Overflow { get; init; }
    public Color? HoverTextColor { get; init; }
    /// <summary>Tint of the background pictures (the flat colours below are for styles without pictures).</summary>
    public Color BackgroundTint { get; init; } = Color.White;
    /// <summary>Border slices are drawn at the picture's size times this (the console's GUI scale).</summary>
    public float BorderScale { get; init; } = 1;
    public Color Normal { get; init; } = Color.FromBytes(40, 44, 52, 230);
    public Color Hover { get; init; } = Color.FromBytes(60, 66, 78, 240);
    public Color Active { get; init; } = Color.FromBytes(90, 98, 116, 255);
    /// <summary>Background of a toggle that is on.</summary>
    public Color On { get; init; } = Color.FromBytes(52, 120, 200, 255);
    public Color TextColor { get; init; } = Color.White;
    public float FontSize { get; init; } = 16;
    public HorizontalAlignment Alignment { get; init; } = HorizontalAlignment.Left;
    public VerticalAlignment VerticalAlignment { get; init; } = VerticalAlignment.Middle;
    public GuiPadding Padding { get; init; } = GuiPadding.All(4);
    public bool WordWrap { get; init; }
    public bool RichText { get; init; } = true;
    /// <summary>Width a control of this style takes when the caller gives none (scroll bars); 0 for none.</summary>
    public float FixedWidth { get; init; }
    public float FixedHeight { get; init; }

    public static GuiStyle Box { get; } = new();
    public static GuiStyle Label { get; } = new() { Normal = Color.Clear, Hover = Color.Clear, Active = Color.Clear, Padding = GuiPadding.All(2) };
    public static GuiStyle Button { get; } = new() { Alignment = HorizontalAlignment.Center };
    public static GuiStyle Toggle { get; } = new() { Padding = new GuiPadding(28, 4, 4, 4) };
    public static GuiStyle ScrollBar { get; } = new() { Normal = Color.FromBytes(20, 22, 26, 200), Hover = Color.FromBytes(20, 22, 26, 200), Active = Color.FromBytes(20, 22, 26, 200), FixedWidth = 12, FixedHeight = 12 };
    public static GuiStyle ScrollThumb { get; } = new() { Normal = Color.FromBytes(120, 128, 140, 230), Hover = Color.FromBytes(150, 158, 170, 240), Active = Color.FromBytes(180, 188, 200, 255) };
}
