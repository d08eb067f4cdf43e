using System.Numerics;

namespace Velmora.Runtime.UI;

/// <summary>The pointer in one frame as the host reads it: window pixels, button held, wheel notches.</summary>
public readonly record struct PointerSample(Vector2 Position, bool Held, float Wheel = 0);
