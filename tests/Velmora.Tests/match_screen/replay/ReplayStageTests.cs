using System.Numerics;
using Velmora.Runtime;
using Velmora.Runtime.Graphics;
using Velmora.Runtime.World;

namespace Velmora.Tests.match_screen.replay;

public class ReplayStageTests
{
    /// <summary>The replay bench's stage, its first configuration laid out, on a window of the size given.</summary>
    private static (HeadlessGame Game, ReplayStage Stage) OnTheBench(int width, int height)
    {
        var game = new HeadlessGame(new HeadlessOptions { ScreenWidth = width, ScreenHeight = height }, development: true, seed: 3);
        new TourDriver(game).StartTitle().GoToScene(ReplayBench.SceneName);
        game.Host.Step(5);
        return (game, ReplayBench.I!.Stage);
    }

    [Theory]
    [InlineData(540, 960, 460, 650)]
    [InlineData(1600, 900, 431, 609)]
    [InlineData(1080, 1920, 920, 1300)]
    public void ThePicture_HasThePixelsItIsShownAt_AndFramesTheWorldAsTheLayoutSizedOneDid(int width, int height, int pixelsWide, int pixelsHigh)
    {
        var (game, stage) = OnTheBench(width, height);
        using var _ = game;
        var camera = stage.EmulatorCamera;
        var target = camera.Target!;

        Assert.Equal((pixelsWide, pixelsHigh), (target.Width, target.Height));
        Assert.Same(target, stage.ReplayWindow.Target);

        // The same camera drawing into a picture of the layout's units, as the inset always used to be.
        var reference = new GameObject("ReferenceCamera").AddComponent<Camera2D>();
        reference.Target = new RenderTarget((int)ReplayStage.WindowW, (int)ReplayStage.WindowH);
        reference.OrthographicSize = camera.OrthographicSize;
        reference.Mirror = camera.Mirror;
        reference.Transform.Position = new Vector3(camera.Center, -10);
        var screen = game.Host.ScreenSize;
        Rect view = camera.VisibleWorld(screen), wanted = reference.VisibleWorld(screen);
        // Whole pixels: the picture's width may differ from the layout's shape by up to half a pixel.
        var halfPixel = 0.5f / camera.PixelsPerUnit(screen);
        Assert.Equal(wanted.Y, view.Y, 4);
        Assert.Equal(wanted.Height, view.Height, 4);
        Assert.InRange(view.X - wanted.X, -halfPixel, halfPixel);
        Assert.InRange(view.Width - wanted.Width, -halfPixel * 2, halfPixel * 2);
        // Where things fall, as shares of the picture: the ball and a corner flag land where they did.
        foreach (var world in new[] { new Vector2(stage.Director.Ball.Position.X, stage.Director.Ball.Position.Y), new Vector2(ReplayGrid.Columns / 2f, ReplayGrid.Rows / 2f) })
        {
            var at = camera.WorldToScreen(world, screen) / new Vector2(target.Width, target.Height);
            var was = reference.WorldToScreen(world, screen) / new Vector2(ReplayStage.WindowW, ReplayStage.WindowH);
            Assert.Equal(was.X, at.X, 3);
            Assert.Equal(was.Y, at.Y, 3);
        }
    }

    [Fact]
    public void ThePicture_IsMadeAnewOnlyWhenTheSizeItIsShownAtChanges()
    {
        var (game, stage) = OnTheBench(540, 960);
        using var _ = game;
        var host = game.Host;
        var target = stage.EmulatorCamera.Target!;
        var resizes = target.Resizes;

        host.Step(10);
        Assert.Equal(resizes, target.Resizes);

        host.Display.SetResolution(1600, 900, false);
        host.Step();
        Assert.Equal((431, 609, resizes + 1), (target.Width, target.Height, target.Resizes));
        host.Step(10);
        // Full screen at the same size shows the picture at the same pixels.
        host.Display.SetResolution(1600, 900, true);
        host.Step(10);
        Assert.Equal(resizes + 1, target.Resizes);

        host.Display.SetResolution(540, 960, false);
        host.Step();
        Assert.Equal((460, 650, resizes + 2), (target.Width, target.Height, target.Resizes));
        Assert.Same(target, stage.EmulatorCamera.Target);
    }
}
