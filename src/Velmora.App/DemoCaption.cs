/*
 * Stays in the game loop's drawing passes while enabled and, when drawn, paints its text centred
 * on its transform's position.
 */
using System.Numerics;
using Velmora.Runtime;
using Velmora.Runtime.Rendering;

namespace Velmora.App;

/// <summary>A line of text of the demo scene, drawn above the shapes in the built-in font.</summary>
public sealed class DemoCaption : Component, IDrawPass, IScreenText
{
    public string Text { get; set; } = string.Empty;

    public float FontSize { get; set; } = 28f;

    public int Order => 20;

    public string ShownText => Text;

    public bool IsShown => IsActiveAndEnabled && Text.Length > 0;

    protected override void OnEnable() => GameLoop.Current.Drawing.Add(this);

    protected override void OnDisable() => GameLoop.Current.Drawing.Remove(this);

    public void Draw(IDrawSurface surface)
    {
        // The text's position is its top-left corner, so half the measured size comes off: text
        // 200 wide at x 270 starts at x 170.
        var size = surface.MeasureText(FontId.Default, Text, FontSize, FontSize / 10f);
        var p = Transform.Position;
        surface.Text(Text, new Vector2(p.X - size.X / 2f, p.Y - size.Y / 2f), FontSize, Color.White);
    }
}
