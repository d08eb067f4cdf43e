namespace Velmora.Runtime.Gui;

/// <summary>Space between a control's edge and its text, in pixels.</summary>
public readonly record struct GuiPadding(float Left, float Right, float Top, float Bottom)
{
    public static GuiPadding All(float space) => new(space, space, space, space);
}
