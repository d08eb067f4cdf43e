using System.Numerics;
using Velmora.Runtime.Graphics;

namespace Velmora.Runtime.World;

/// <summary>
/// An orthographic view of the world, centred on its object's position: the orthographic size is half the
/// height it shows, in world units (y up). It can be mirrored left to right (the sides swap at half
/// time), shaken for a while, shown on part of the window, or drawn into an off-screen picture that the
/// UI shows as an inset. Cameras draw below the UI, lower depths first.
/// </summary>
public sealed class Camera2D : Component
{
    private float _shakeLeft;
    private float _shakeDuration;
    private float _shakeStrength;
    private Vector2 _shakeOffset;

    public float OrthographicSize { get; set; } = 5;

    public bool Mirror { get; set; }

    public int Depth { get; set; }

    /// <summary>Part of the window drawn into, as shares of its size from the top-left.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>When set, the camera draws into this picture instead of the window.</summary>
    public RenderTarget? Target { get; set; }

    /// <summary>Filled behind the world; clear leaves what is below.</summary>
    public Color Background { get; set; } = Color.Clear;

    /// <summary>Lays flickering torn bands over the view (a replay's glitch look) while on.</summary>
    public bool Glitch { get; set; }

    /// <summary>The offset the shake adds this frame, in world units.</summary>
    public Vector2 ShakeOffset => _shakeOffset;

    public bool IsShaking => _shakeLeft > 0;

    /// <summary>Shakes the view by up to <paramref name="strength"/> world units, dying away over the duration.</summary>
    public void Shake(float duration, float strength)
    {
        _shakeDuration = _shakeLeft = Math.Max(0, duration);
        _shakeStrength = strength;
    }

    protected override void OnEnable() => WorldSystem.For(GameObject.Loop!).Add(this);

    protected override void OnDisable() => WorldSystem.For(GameObject.Loop!).Remove(this);

    protected override void LateUpdate()
    {
        if (_shakeLeft <= 0)
        {
            _shakeOffset = Vector2.Zero;
            return;
        }
        _shakeLeft = Math.Max(0, _shakeLeft - Time.DeltaTime);
        var strength = _shakeStrength * (_shakeDuration > 0 ? _shakeLeft / _shakeDuration : 0);
        var random = GameObject.Loop!.Random;
        _shakeOffset = new Vector2((float)(random.NextDouble() * 2 - 1), (float)(random.NextDouble() * 2 - 1)) * strength;
    }

    /// <summary>The pixel rectangle drawn into: of the off-screen picture, or the viewport's part of the window.</summary>
    public Rect PixelRect(Vector2 screen)
    {
        if (Target is { } target)
            return new Rect(0, 0, target.Width, target.Height);
        return new Rect(Viewport.X * screen.X, Viewport.Y * screen.Y, Viewport.Width * screen.X, Viewport.Height * screen.Y);
    }

    public float PixelsPerUnit(Vector2 screen) => PixelRect(screen).Height / (2 * OrthographicSize);

    public Vector2 Center => new Vector2(Transform.Position.X, Transform.Position.Y) + _shakeOffset;

    public Vector2 WorldToScreen(Vector2 world, Vector2 screen)
    {
        var rect = PixelRect(screen);
        var ppu = PixelsPerUnit(screen);
        var d = world - Center;
        if (Mirror) d.X = -d.X;
        return new Vector2(rect.X + rect.Width / 2 + d.X * ppu, rect.Y + rect.Height / 2 - d.Y * ppu);
    }

    public Vector2 ScreenToWorld(Vector2 pixel, Vector2 screen)
    {
        var rect = PixelRect(screen);
        var ppu = PixelsPerUnit(screen);
        var d = new Vector2((pixel.X - rect.X - rect.Width / 2) / ppu, -(pixel.Y - rect.Y - rect.Height / 2) / ppu);
        if (Mirror) d.X = -d.X;
        return Center + d;
    }

    /// <summary>The world rectangle in view (x, y of the lower-left corner, y up).</summary>
    public Rect VisibleWorld(Vector2 screen)
    {
        var rect = PixelRect(screen);
        var halfHeight = OrthographicSize;
        var halfWidth = halfHeight * rect.Width / Math.Max(1, rect.Height);
        return new Rect(Center.X - halfWidth, Center.Y - halfHeight, halfWidth * 2, halfHeight * 2);
    }
}
