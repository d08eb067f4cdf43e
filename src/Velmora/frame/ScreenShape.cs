namespace Velmora;

/// <summary>
/// The screen classes the layout adapts to: a wide screen (a desktop window or a landscape tablet)
/// gets the outer side panels, a phone taller than 9:16 gets its sprites and camera scaled, and a
/// narrow portrait screen hides the thin outline border of full-screen panels.
/// </summary>
public static class ScreenShape
{
    /// <summary>Width over height of the portrait reference, 9:16.</summary>
    public const float HD = 0.5625f;

    /// <summary>Up to this ratio a portrait screen counts as narrow enough to drop the outline border.</summary>
    public const float HD_UPPER = 0.57f;

    /// <summary>Wider than this (strictly; 1.25 qualifies) the side panels fill the space beside the layout.</summary>
    public const float WideRatio = 1.249f;

    public static float Ratio(float width, float height) => height <= 0 ? 0 : width / height;

    public static bool HasSideCanvases(float ratio) => ratio > WideRatio;

    public static bool ThinnerThanHd(float ratio) => ratio < HD;

    public static bool HidesOutlineBorder(float ratio, bool portrait) => portrait && HD_UPPER >= ratio;
}
