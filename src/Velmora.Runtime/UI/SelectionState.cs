namespace Velmora.Runtime.UI;

/// <summary>The visual state of a control, as its colour transition shows it.</summary>
public enum SelectionState
{
    Normal = 0,
    Highlighted = 1,
    Pressed = 2,
    Disabled = 3,
}
