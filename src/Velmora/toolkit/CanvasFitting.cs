namespace QF;

/// <summary>
/// The toolkit's fitting rules for cameras and scaled canvases: which side a canvas matches for a
/// screen shape, and how a camera's size follows the screen's aspect.
/// </summary>
public static class CanvasFitting
{
    public const float MatchWidth = 0f;
    public const float MatchHeight = 1f;

    /// <summary>A canvas on a screen wider than 1:2 matches its height; 1:2 and thinner match the width.</summary>
    public static float MatchForScreen(float width, float height) => height > 0 && width / height > 0.5f ? MatchHeight : MatchWidth;

    /// <summary>A canvas matches its height on a camera wider than its reference resolution, else its width.</summary>
    public static float MatchForAspect(float cameraAspect, float referenceWidth, float referenceHeight) =>
        cameraAspect > referenceWidth / referenceHeight ? MatchHeight : MatchWidth;

    /// <summary>The smaller side over the larger, the shape of a screen whichever way it is held.</summary>
    public static float SideRatio(float width, float height)
    {
        var small = MathF.Min(width, height);
        var large = MathF.Max(width, height);
        return large <= 0 ? 0 : small / large;
    }

    /// <summary>
    /// The camera's orthographic size: the base size zoomed, and with aspect adaptation shrunk by
    /// how far the screen's side ratio is from the reference's.
    /// </summary>
    public static float CameraSize(float baseSize, float zoomFactor, bool adaptToAspect, float referenceScale, float currentScale) =>
        adaptToAspect ? baseSize * (1 - MathF.Abs(referenceScale - currentScale)) * zoomFactor : baseSize * zoomFactor;
}
