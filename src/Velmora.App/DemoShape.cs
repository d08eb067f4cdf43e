/*
 * While enabled, stays in the loop's drawing passes and paints a circle, bar or square centred on
 * its transform, with Size multiplied by the transform's scale.
 */
using System.Numerics;
using Velmora.Runtime;
using Velmora.Runtime.Rendering;

namespace Velmora.App;

/// <summary>A coloured shape of the demo scene that draws itself at its transform, in window pixels.</summary>
public sealed class DemoShape : Component, IDrawPass
{
    public enum Kind
    {
        Square,
        Circle,
        Bar,
    }

    public Kind Shape { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Size { get; set; } = 80f;

    public int Order => 10;

    protected override void OnEnable() => GameLoop.Current.Drawing.Add(this);

    protected override void OnDisable() => GameLoop.Current.Drawing.Remove(this);

    public void Draw(IDrawSurface surface)
    {
        var p = Transform.Position;
        // Only the X scale counts, for both dimensions, so a square stays square even when a tween
        // scales X and Y differently.
        var scale = Transform.LossyScale.X;
        var size = Size * scale;
        switch (Shape)
        {
            case Kind.Circle:
                surface.FillCircle(new Vector2(p.X, p.Y), size / 2f, Color);
                break;
            case Kind.Bar:
                // Four sizes wide but 16 pixels thick whatever the scale: size 110 gives 440 by
                // 16.
                surface.FillRect(new Rect(p.X - size * 2f, p.Y - 8f, size * 4f, 16f), Color);
                break;
            default:
                var half = size / 2f;
                // The only case that passes the Z rotation on, so turning a circle or bar changes
                // nothing on screen.
                surface.FillRect(new Rect(p.X - half, p.Y - half, size, size), new Vector2(half, half), Transform.EulerAngles.Z, Color);
                break;
        }
    }
}
