
namespace Velmora.Runtime.Graphics;

/// <summary>One recorded drawing call of the headless painter: what, where (after clipping) and with what colour.</summary>
/// <param name="What">"rect", "sprite:NAME", "slice:NAME", "radial:NAME", "glyph:C", "target" or "blur:RADIUS".</param>
public readonly record struct PaintCall(string What, Rect Where, Color Color);
