using System.Numerics;
using Velmora.Runtime.UI;

namespace Velmora.Runtime.Tests.UI;

/// <summary>A headless host with the UI at the default 540 x 960 window, and small builders for test screens.</summary>
internal sealed class UiScene : IDisposable
{
    public HeadlessHost Host { get; } = new();
    public UiSystem Ui => UiSystem.Current;


    /// <summary>An image pinned by its bottom-left corner at a canvas point.</summary>
    public static Image Box(string name, Transform parent, float x, float y, float width, float height)
    {
        var rect = RectTransform.Create(name, parent);
        rect.Pin(Vector2.Zero, new Vector2(width, height), new Vector2(x, y));
        return rect.GameObject.AddComponent<Image>();
    }

    /// <summary>The window pixel over a canvas point (the canvas is 1080 x 1920 on a 540 x 960 window).</summary>
    public static Vector2 Screen(float x, float y) => new(x / 2, 960 - y / 2);

    // The pointer goes through the host's simulated input, one frame a step, as a finger's would.
    public void Press(float x, float y)
    {
        Host.Input.MovePointer(Screen(x, y));
        Host.Input.PressPointer();
        Host.Step();
    }

    public void Move(float x, float y)
    {
        Host.Input.MovePointer(Screen(x, y));
        Host.Step();
    }

    public void Release(float x, float y)
    {
        Host.Input.MovePointer(Screen(x, y));
        Host.Input.ReleasePointer();
        Host.Step();
    }

    public void Hover(float x, float y) => Move(x, y);

    public void Dispose() => Host.Dispose();
}
