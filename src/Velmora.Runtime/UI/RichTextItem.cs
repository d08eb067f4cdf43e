namespace Velmora.Runtime.UI;

/// <summary>
/// One element of a parsed rich text: a character, an inline sprite or a line break. Each counts as one
/// character for a reveal, in text order.
/// </summary>
/// <param name="SpriteIndex">Index into the text's sprite list, or -1 when the sprite is named.</param>
/// <param name="SpriteTint">Tint of an inline sprite as 0xRRGGBBAA; white unless the tag gives one.</param>
public readonly record struct RichTextItem(
    RichTextItemKind Kind,
    int CodePoint,
    RichTextStyle Style,
    int SpriteIndex = -1,
    string? SpriteName = null,
    uint SpriteTint = 0xFFFFFFFF)
{
    public bool IsSpace => Kind == RichTextItemKind.Character && (CodePoint == ' ' || CodePoint == '\t' || CodePoint == 0x3000);
}
