using System.Numerics;

namespace Velmora.Runtime.Gui;

/// <summary>The pointer as the immediate-mode GUI sees it for one frame, in window pixels.</summary>
/// <param name="Pressed">The button went down this frame.</param>
/// <param name="Released">The button came up this frame.</param>
/// <param name="Wheel">Wheel notches this frame, positive away from the user.</param>
public readonly record struct GuiInput(Vector2 Pointer, bool Pressed, bool Held, bool Released, float Wheel = 0);
