using System.Numerics;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// The story screens' portrait layout in any window: the canvas matches the window's width when it is
/// narrower than the portrait and its height when wider, and the screens' content sits in a 1080 x 1920
/// frame in the middle, so all of it always shows and the sides get only the backdrop.
/// </summary>
internal static class PortraitLayout
{
    public static readonly Vector2 Size = new(1080, 1920);

    /// <summary>The rect as the portrait frame: its reference size, in the middle of its parent.</summary>
    public static RectTransform Portrait(this RectTransform rect) => rect.Pin(new Vector2(0.5f), Size);

    public static float MatchFor(Vector2 screen) => screen.X * Size.Y >= screen.Y * Size.X ? 1f : 0f;

    /// <summary>Keeps each canvas's match in step with the window, which the player may resize at any time.</summary>
    public static void Fit(params Canvas?[] canvases)
    {
        var match = MatchFor(UiSystem.Current.ScreenSize);
        foreach (var canvas in canvases)
        {
            if (canvas is not null)
            {
                canvas.MatchWidthOrHeight = match;
            }
        }
    }
}
