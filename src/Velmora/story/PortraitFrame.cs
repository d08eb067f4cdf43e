using System.Numerics;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// Keeps a screen's portrait layout whole in any window: its canvas matches the width when the
/// window is narrower than the portrait and the height when it is wider, and the screen's content
/// sits in a 1080 x 1920 frame in the middle, with only the backdrop reaching the window's edges.
/// </summary>
public sealed class PortraitFrame : Component
{
    public const float Width = 1080;
    public const float Height = 1920;

    private Canvas? _canvas;

    /// <summary>The frame over a canvas (under a full-window backdrop of it, when given); the screen builds its content under it.</summary>
    public static RectTransform Over(Canvas canvas, Transform? backdrop = null)
    {
        canvas.GameObject.AddComponent<PortraitFrame>()._canvas = canvas;
        Follow(canvas);
        return Ui.Rect("Portrait", backdrop ?? canvas.Transform).Pin(new Vector2(0.5f, 0.5f), new Vector2(Width, Height));
    }

    /// <summary>A 1080 x 1920 frame in the middle of a full-window object of a canvas that already keeps its portrait.</summary>
    public static RectTransform Inside(Transform parent) =>
        Ui.Rect("Portrait", parent).Pin(new Vector2(0.5f, 0.5f), new Vector2(Width, Height));

    protected override void Update()
    {
        if (_canvas != null)
        {
            Follow(_canvas);
        }
    }

    private static void Follow(Canvas canvas)
    {
        var screen = UiSystem.Current.ScreenSize;
        canvas.MatchWidthOrHeight = screen.X * Height >= screen.Y * Width ? 1f : 0f;
    }
}
