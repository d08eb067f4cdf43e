/*
 * Checks sprite fitting, visibility and fading in a headless world seen by a 2D camera. xUnit
 * makes a new instance for each test, so each has its own host, with frames of 0.05 seconds, and a
 * camera that shows 10 world units from top to bottom; disposing the host ends that world.
 */
using System.Numerics;
using QF;
using Velmora.Runtime;
using Velmora.Runtime.World;

namespace Velmora.Tests.toolkit;

public sealed class WorldTests : IDisposable
{
    private readonly HeadlessHost _host = new(new HeadlessOptions { FrameStep = 0.05f });
    private readonly Camera2D _camera;

    public WorldTests()
    {
        // Field initialisers run before this body, so the host is already there when the first
        // GameObject is made.
        _camera = new GameObject("Camera").AddComponent<Camera2D>();
        _camera.OrthographicSize = 5;
    }

    public void Dispose() => _host.Dispose();

    private static SpriteRenderer Sprite(string name, Vector2 size, Transform? parent = null)
    {
        var sprite = new GameObject(name, parent).AddComponent<SpriteRenderer>();
        sprite.Size = size;
        return sprite;
    }

    [Fact]
    public void FitSpriteToCamera_FillsThePortraitHeight()
    {
        SpriteRenderer background = Sprite("pitch", new Vector2(2, 4));
        background.Transform.LocalPosition = new Vector3(3, 3, 0);
        // The height sets the scale: 10 / 4 = 2.5, which makes the width 2 * 2.5 = 5. The sprite
        // also moves from 3 3 to the origin.
        TT.FitSpriteToCamera(background.Transform, background);

        Assert.Equal(Vector3.Zero, background.Transform.Position);
        Assert.Equal(10f, background.WorldSize.Y, 4);
        Assert.Equal(5f, background.WorldSize.X, 4);
    }

    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(2f, 3.9f, true)]
    [InlineData(2f, 4.6f, true)]
    [InlineData(-2.5f, 0f, true)]
    [InlineData(2f, 5.6f, false)]
    [InlineData(-3.4f, 0f, false)]
    [InlineData(0f, -5.6f, false)]
    public void IsVisibleFrom_TakesASpriteInsideOrAcrossTheEdge(float x, float y, bool expected)
    {
        // The sprite reaches 0.5 from its centre. At y 4.6 its lower edge is 4.1, still below the
        // view's top at 5; at 5.6 it is 5.1 and out.
        SpriteRenderer sprite = Sprite("ball", new Vector2(1, 1));
        sprite.Transform.LocalPosition = new Vector3(x, y, 0);
        Assert.Equal(expected, sprite.IsVisibleFrom(_camera));
    }

    [Fact]
    public void TreeFade_ReachesSpritesBelow_AndSetAlphaKeepsTheColour()
    {
        SpriteRenderer root = Sprite("player", Vector2.One);
        SpriteRenderer shirt = Sprite("shirt", Vector2.One, root.Transform);
        shirt.Color = new Color(1, 0, 0, 1);
        root.SetAlpha(0.2f);
        Assert.Equal(new Color(1, 1, 1, 0.2f), root.Color);

        TT.FadeInOut(new TT.FadeConfiguration(TT.FadeConfiguration.FadeType.OUT) { TreeOfSpritesAndText = root.Transform, FadeOutDuration = 0.2f });
        // Six frames of 0.05 seconds outlast the fade of 0.2.
        _host.Advance(0.3f);

        Assert.Equal(new Color(1, 0, 0, 0), shirt.Color);
        Assert.Equal(0f, root.Alpha, 4);
        Assert.True(shirt.GameObject.ActiveSelf);
    }
}
