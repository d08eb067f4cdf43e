namespace KX.KayprobeLib.Extensions;

/// <summary>Text switches a style operation can set.</summary>
public enum Format
{
    RichText = 0,
    WordWrap = 1,
    NoRichText = 2,
    NoWordWrap = 3,
}
