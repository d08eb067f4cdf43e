/*
 * Checks the helpers that work on screen elements: the off-screen test, the screen rectangle, the
 * small setters on images and rectangles, and the translation of labels in place. Each test runs
 * with its own HeadlessHost and Canvas, and Box places its elements on that canvas. Dispose also
 * resets I18n, whose table is static and would outlast the host.
 */
using System.Numerics;
using QF;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora.Tests.toolkit;

public sealed class ScreenTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Canvas _canvas = Canvas.Create();

    public void Dispose()
    {
        I18n.Reset();
        _host.Dispose();
    }

    private RectTransform Box(string name, Vector2 at, Vector2 size)
    {
        var rect = RectTransform.Create(name, _canvas.Transform);
        rect.Pin(Vector2.Zero, size, at);
        return rect;
    }

    /// <summary>
    /// A box only partly over the edge already counts as out: at x -10 most of its 200 units are
    /// still inside.
    /// </summary>
    [Theory]
    [InlineData(100, 100, false)]
    [InlineData(-10, 100, true)]
    [InlineData(1000, 100, true)]
    [InlineData(100, 1800, true)]
    public void IsOutOfScreen_WhenAnyCornerLeavesTheWindow(float x, float y, bool expected)
    {
        _host.Step();
        Assert.Equal(expected, TT.IsOutOfScreen(Box("box", new Vector2(x, y), new Vector2(200, 200))));
    }

    /// <summary>
    /// The corner is minus half of each size, -540 / 2 and -960 / 2.
    /// </summary>
    [Fact]
    public void ScreenRect_IsCentredOnTheOrigin() => Assert.Equal(new Rect(-270, -480, 540, 960), TT.ScreenRect);

    [Fact]
    public void UiExtensions_ChangeOneMember()
    {
        var image = Box("image", Vector2.Zero, new Vector2(10, 10)).GameObject.AddComponent<Image>();
        image.Color = new Color(0.2f, 0.4f, 0.6f, 1f);
        image.SetAlpha(0.5f);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.5f), image.Color);
        // The alpha argument replaces the one that Color.Red brings along.
        image.SetColor(Color.Red, 0.25f);
        Assert.Equal(new Color(1, 0, 0, 0.25f), image.Color);

        image.RectTransform.AnchoredPosition = new Vector2(3, 4);
        image.RectTransform.SetAnchoredPosY(9);
        Assert.Equal(new Vector2(3, 9), image.RectTransform.AnchoredPosition);
    }

    [Fact]
    public void LabelsAreTranslatedInPlace_AndMissingOnesSkipped()
    {
        I18n.Reset();
        I18n.LoadCSVText("KEY,EN\nPLAY,Play\nQUIT,Quit\n");
        var play = Box("play", Vector2.Zero, new Vector2(10, 10)).GameObject.AddComponent<Text>();
        var quit = Box("quit", Vector2.Zero, new Vector2(10, 10)).GameObject.AddComponent<Text>();
        play.Value = "PLAY";
        quit.Value = "QUIT";

        // This overload takes each label's current text as the key and writes the translation over
        // it. The null stands in the middle so that Quit proves the loop logs the gap and carries
        // on.
        I18n.T(new[] { play, null, quit });

        Assert.Equal("Play", play.Value);
        Assert.Equal("Quit", quit.Value);
        Assert.Contains(_host.LogRecords, r => r.Message.Contains("Missing label to translate"));
    }
}
