/*
 * Checks the drawing order around a BlurPanel using three canvases sorted at 0, 10 and 20, the
 * panel being on the middle one. A RecordingPainter stands in for the screen and keeps each paint
 * call, so the test can count calls by colour and compare their positions.
 */
using System.Numerics;
using Velmora.Runtime.Graphics;
using Velmora.Runtime.UI;

namespace Velmora.Runtime.Tests.UI;

public sealed class BlurPanelTests : IDisposable
{
    private readonly UiScene _scene = new();

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void ABlurPanel_DrawsTheCanvasesBelowIntoItsPicture_AndPaintsItBlurred()
    {
        var below = Ui.Canvas("Below", 0);
        Ui.Panel("Scene", below.Transform, new Color(1, 0, 0));
        var above = Ui.Canvas("Above", 10);
        var panel = Ui.Rect("Blur", above.Transform).GameObject.AddComponent<BlurPanel>();
        panel.Size = 20;
        var onTop = Ui.Canvas("OnTop", 20);
        Ui.Panel("Later", onTop.Transform, new Color(0, 0, 1));

        var painter = new RecordingPainter(new Vector2(540, 960));
        _scene.Ui.DrawCanvases(painter);

        var calls = painter.Calls.Select(c => c.What).ToList();
        // The scene once into the picture and once on screen; the canvas above the panel only on screen.
        Assert.Equal(2, painter.Calls.Count(c => c.Color == new Color(1, 0, 0)));
        Assert.Single(painter.Calls, c => c.Color == new Color(0, 0, 1));
        var blur = Assert.Single(painter.Calls, c => c.What.StartsWith("blur:", StringComparison.Ordinal));
        // The size of 20 is in canvas units, which are half a pixel each at this screen size, so
        // the painter receives 10.
        Assert.Equal("blur:10", blur.What);
        // The last rectangle belongs to the top canvas, so the blur must come before it.
        Assert.True(calls.IndexOf("blur:10") < calls.FindLastIndex(n => n == "rect"));
    }
}
