namespace Velmora.Runtime.Graphics;

/// <summary>
/// Marks the one class where a screen declares the picture names its code asks for: each public
/// constant string, and each public static property that gives strings, is a picture name. The
/// content check gathers them from every class so marked and holds content/images to them, so a
/// screen never scatters picture names through its code as bare strings.
/// </summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = false, Inherited = false)]
public sealed class PictureNamesAttribute(string screen) : Attribute
{
    /// <summary>The screen or part of the game that shows these pictures, for the check's messages.</summary>
    public string Screen { get; } = screen;

    /// <summary>
    /// The screen's pictures are still being drawn: names without a picture are listed as pending
    /// rather than failing the check. Set it only while the screen is being built.
    /// </summary>
    public bool StillBeingDrawn { get; init; }
}
