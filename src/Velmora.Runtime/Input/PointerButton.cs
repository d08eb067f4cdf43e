namespace Velmora.Runtime;

/// <summary>Pointer buttons; <see cref="Primary"/> is the touch (the left mouse button on desktop).</summary>
public enum PointerButton
{
    Primary = 0,
    Secondary = 1,
    Middle = 2,
}
