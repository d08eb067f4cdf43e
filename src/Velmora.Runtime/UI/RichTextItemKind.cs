namespace Velmora.Runtime.UI;

/// <summary>What one laid-out element of a rich text is.</summary>
public enum RichTextItemKind : byte
{
    Character,
    Sprite,
    LineBreak,
}
