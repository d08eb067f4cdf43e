/*
 * Builds a GuiStyle in steps: each extension method takes a style and returns a changed one, so a
 * caller that drops the result loses the change. Steps apply in call order, and a later one
 * overwrites what an earlier one set on the same property. DarkSkin is the shared state; it is
 * read at the moment a colour pair is applied, so flipping it later leaves finished styles as they
 * were.
 */
using Velmora.Runtime;
using Velmora.Runtime.Graphics;
using Velmora.Runtime.Gui;
using Velmora.Runtime.UI;

namespace KX.KayprobeLib.Extensions;

/// <summary>
/// Chainable set-up of the console's styles. The runtime's styles are values, so each operation returns
/// the changed style for the next one in the chain: <c>s.Background(bg).Border(6).Padding(4)</c>.
/// </summary>
public static class GUIStyleExtensions
{
    /// <summary>Whether the GUI's skin is dark, which picks one of a pair of colours; the console's always is.</summary>
    public static bool DarkSkin { get; set; } = true;

    public static GuiStyle Clone(this GuiStyle style, params object[] formats) => style.Add(formats);

    /// <summary>
    /// Recognises each value by its runtime type, so list order matters only where two values set
    /// the same property: the last one wins. A value of a type not listed, such as a float size, is
    /// passed over silently.
    /// </summary>
    public static GuiStyle Add(this GuiStyle style, params object[] formats)
    {
        foreach (var format in formats)
        {
            // A single Color serves normal and hover text alike; a pair is (light, dark), so with
            // DarkSkin true its second colour is taken.
            style = format switch
            {
                Format.RichText => style with { RichText = true },
                Format.NoRichText => style with { RichText = false },
                Format.WordWrap => style with { WordWrap = true },
                Format.NoWordWrap => style with { WordWrap = false },
                TextAnchor anchor => style.Anchor(anchor),
                int size => style with { FontSize = size },
                Color colour => style with { TextColor = colour, HoverTextColor = colour },
                ValueTuple<Color, Color> pair => style with { TextColor = DarkSkin ? pair.Item2 : pair.Item1, HoverTextColor = DarkSkin ? pair.Item2 : pair.Item1 },
                _ => style,
            };
        }
        return style;
    }

    /// <summary>
    /// Treats the anchor as a cell of a 3 by 3 grid numbered row by row: the remainder is the
    /// column, the quotient the row. Value 5 gives 5 % 3 = 2, right, and 5 / 3 = 1, middle.
    /// </summary>
    public static GuiStyle Anchor(this GuiStyle style, TextAnchor anchor) => style with
    {
        Alignment = ((int)anchor % 3) switch { 0 => HorizontalAlignment.Left, 1 => HorizontalAlignment.Center, _ => HorizontalAlignment.Right },
        VerticalAlignment = ((int)anchor / 3) switch { 0 => VerticalAlignment.Top, 1 => VerticalAlignment.Middle, _ => VerticalAlignment.Bottom },
    };

    /// <summary>Normal and focused states get <paramref name="background"/>; hover and pressed theirs, else the normal one.</summary>
    public static GuiStyle Background(this GuiStyle style, Sprite? background, Sprite? hoverBackground = null, Sprite? pressBackground = null) => style with
    {
        Background = background,
        HoverBackground = hoverBackground ?? background,
        ActiveBackground = pressBackground ?? background,
        OnBackground = null,
        OnHoverBackground = null,
    };

    public static GuiStyle Border(this GuiStyle style, int all) => style.Border(all, all, all, all);

    /// <summary>
    /// SpriteBorder takes left, bottom, right, top, so the arguments are reordered here; GuiPadding
    /// below keeps this method's own order.
    /// </summary>
    public static GuiStyle Border(this GuiStyle style, int left, int right, int top, int bottom) =>
        style with { Border = new SpriteBorder(left, bottom, right, top) };

    public static GuiStyle Padding(this GuiStyle style, float all) => style with { Padding = GuiPadding.All(all) };

    public static GuiStyle Padding(this GuiStyle style, float left, float right, float top, float bottom) =>
        style with { Padding = new GuiPadding(left, right, top, bottom) };

    /// <summary>
    /// Replaces one side and keeps the other three, so in a chain it must come after Padding, which
    /// would overwrite it.
    /// </summary>
    public static GuiStyle PaddingLeft(this GuiStyle style, float v) => style with { Padding = style.Padding with { Left = v } };

    public static GuiStyle PaddingRight(this GuiStyle style, float v) => style with { Padding = style.Padding with { Right = v } };

    public static GuiStyle PaddingTop(this GuiStyle style, float v) => style with { Padding = style.Padding with { Top = v } };

    public static GuiStyle PaddingBottom(this GuiStyle style, float v) => style with { Padding = style.Padding with { Bottom = v } };

    public static GuiStyle Overflow(this GuiStyle style, float all) => style with { Overflow = GuiPadding.All(all) };

    public static GuiStyle Overflow(this GuiStyle style, float left, float right, float top, float bottom) =>
        style with { Overflow = new GuiPadding(left, right, top, bottom) };

    /// <summary>Moves the text within its control by whole pixels (labels on a shaded pill).</summary>
    public static GuiStyle ContentOffsetX(this GuiStyle style, float x) =>
        style with { Padding = style.Padding with { Left = style.Padding.Left + x, Right = style.Padding.Right - x } };

    public static GuiStyle Width(this GuiStyle style, float width) => style with { FixedWidth = width };

    public static GuiStyle Height(this GuiStyle style, float height) => style with { FixedHeight = height };
}
