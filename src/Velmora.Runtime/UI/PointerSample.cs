using System.Numerics;

namespace Velmora.Runtime.UI;

/// <summary>The pointer in one frame: window pixels, held, wheel notches, and whether it went down or up (both may happen in one frame).</summary>
public readonly record struct PointerSample(Vector2 Position, bool Held, float Wheel = 0, bool Pressed = false, bool Released = false);
