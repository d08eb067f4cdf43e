namespace Velmora.Runtime.Graphics;

/// <summary>Weight and slant a run of text asks for; the font library maps it to a bundled face.</summary>
[Flags]
public enum FontStyle : byte
{
    Regular = 0,
    Bold = 1,
    Italic = 2,
}
