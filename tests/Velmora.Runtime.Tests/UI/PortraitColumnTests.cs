/*
 * Checks how a canvas is fitted to windows of different shapes. Ui.Canvas keeps a portrait layout
 * in a centred column, while Ui.WindowCanvas spreads over the whole window. Each test opens one
 * window through Window and compares rectangles converted to screen pixels.
 */
using System.Numerics;
using Velmora.Runtime.UI;

namespace Velmora.Runtime.Tests.UI;

public sealed class PortraitColumnTests : IDisposable
{
    /// <summary>
    /// Set by Window and released by Dispose after each test, so a test should call Window only
    /// once.
    /// </summary>
    private HeadlessHost? _host;

    public void Dispose() => _host?.Dispose();

    private Canvas Window(int width, int height, bool column)
    {
        _host = new HeadlessHost(new HeadlessOptions { ScreenWidth = width, ScreenHeight = height });
        var canvas = column ? Ui.Canvas("Screen", 0) : Ui.WindowCanvas("Sides", 0);
        return canvas;
    }

    [Fact]
    public void OnAWideWindow_TheLayoutKeepsItsShapeInAColumnInTheMiddle()
    {
        var canvas = Window(1600, 900, column: true);
        var panel = Ui.Panel("Panel", canvas.Transform, Color.White);
        var onScreen = canvas.ToScreen(panel.RectTransform.WorldRect);
        // Height decides the scale here: 900 / 1920 = 0.46875, which makes the column 506.25 wide
        // and leaves 546.875 on its left.
        Assert.Equal(900f / 1920, canvas.Scale, 4);
        Assert.Equal(900, onScreen.Height, 1);
        Assert.Equal(1080 * 900f / 1920, onScreen.Width, 1);
        Assert.Equal((1600 - onScreen.Width) / 2, onScreen.X, 1);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(540, 1200)]
    public void OnAPortraitWindow_TheColumnSpansTheWholeWidth(int width, int height)
    {
        var canvas = Window(width, height, column: true);
        var onScreen = canvas.ToScreen(Ui.Rect("Panel", canvas.Transform).WorldRect);
        // Whole rectangles are compared without a tolerance, so the edges are rounded to pixels
        // first.
        Assert.Equal(new Rect(0, 0, width, height), new Rect(MathF.Round(onScreen.X), MathF.Round(onScreen.Y),
            MathF.Round(onScreen.Width), MathF.Round(onScreen.Height)));
    }

    [Fact]
    public void AWindowCanvas_FillsTheWholeWideWindow()
    {
        var canvas = Window(1600, 900, column: false);
        var onScreen = canvas.ToScreen(Ui.Rect("Panel", canvas.Transform).WorldRect);
        Assert.Equal(1600, onScreen.Width, 2);
        Assert.Equal(0, onScreen.X, 2);
        // The height stays 1920 units and the width grows with the window's shape, to about 3413.
        Assert.Equal(new Vector2(1920f * 1600 / 900, 1920), canvas.Size);
    }
}
