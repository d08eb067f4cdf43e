using Velmora.Runtime.Graphics;

namespace Velmora.Runtime.UI;

/// <summary>
/// A laid-out character or inline sprite: its line box's top-left corner (x right, y down from the top
/// of the text block), its advance and the reveal index it shows at.
/// </summary>
public readonly record struct PlacedGlyph(
    RichTextItem Item,
    float X,
    float Top,
    float Advance,
    int CharacterIndex,
    int Line)
{
    public float Size => Item.Style.Size;
    public FontStyle Font => Item.Style.Font;
}
