/*
 * Checks how a screen adaptation is applied to transforms and a camera. The tall phone case takes
 * effect only after the host has stepped, whereas the wide window case is complete when the call
 * returns and needs neither steps nor a camera.
 */
using System.Numerics;
using Velmora.Runtime;
using Velmora.Runtime.World;

namespace Velmora.Tests.frame;

public sealed class EasyResizerTests : IDisposable
{
    private readonly HeadlessHost _host = new(new HeadlessOptions());

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ATallPhone_ShrinksTheSprites_AndMovesTheListedOnesDownAfterTheirScale()
    {
        var sprite = new GameObject("Sprite").Transform;
        var moved = new GameObject("Moved").Transform;
        moved.Position = new Vector3(0, 2, 0);
        var camera = new GameObject("Camera").AddComponent<Camera2D>();
        camera.OrthographicSize = 5;

        EasyResizer.Adapt(ScreenAdaptation.For(ScreenShape.Ratio(1080, 2400), 0.85f, true), [], [sprite], [moved], camera);
        // Nothing may have changed yet; the scaling arrives within the next two steps.
        Assert.Equal(Vector3.One, moved.LocalScale);
        _host.Step(2);

        Assert.Equal(0.8f, sprite.LocalScale.X, 4);
        Assert.Equal(0.8f, moved.LocalScale.X, 4);
        // The height follows the scale: 2 * 0.8 = 1.6. The unlisted sprite is only scaled.
        Assert.Equal(1.6f, moved.Position.Y, 4);
        Assert.Equal(6f, camera.OrthographicSize, 4);
        Assert.Equal(2.1f, camera.Transform.Position.X, 4);
        Assert.Equal(-0.3f, camera.Viewport.Y, 4);
    }

    [Fact]
    public void AWideWindow_ScalesTheLayoutAtOnce()
    {
        var layout = new GameObject("Layout").Transform;
        EasyResizer.Adapt(ScreenAdaptation.For(ScreenShape.Ratio(1920, 1080), 0.8f, false), [layout], [], [], null);
        Assert.Equal(new Vector3(0.8f), layout.LocalScale);
    }
}
