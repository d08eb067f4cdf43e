namespace Velmora;

/// <summary>
/// What the one-time screen adaptation of a scene does to its listed elements and camera, decided
/// from the screen's ratio. A null field leaves that part untouched.
/// </summary>
/// <param name="LayoutScale">Uniform scale of the elements listed as "to be resized".</param>
/// <param name="SpriteFactor">Factor on the current scale of the listed sprites (and on the y of those also moved).</param>
/// <param name="CameraSizeFactor">Factor on the camera's orthographic size.</param>
/// <param name="CameraX">The camera's new x.</param>
/// <param name="ViewportY">The y of the camera's viewport rectangle.</param>
public readonly record struct ScreenAdaptation(
    float? LayoutScale, float? SpriteFactor, float? CameraSizeFactor, float? CameraX, float? ViewportY)
{
    public const float BaseCameraX = 1.62f;
    public const float WideCameraX = 1.8f;
    public const float TallCameraX = 2.1f;
    public const float CameraViewportY = -0.3f;

    /// <summary>
    /// The steps in the order they apply: a camera first goes to its base place, then a wide screen
    /// reduces the whole layout by <paramref name="desktopReduceBy"/>, or a tall phone shrinks the
    /// sprites by how much thinner than 9:16 it is; the camera zooms out by as much as the layout shrank.
    /// </summary>
    public static ScreenAdaptation For(float ratio, float desktopReduceBy, bool hasCamera)
    {
        float? cameraX = hasCamera ? BaseCameraX : null;
        float? viewportY = hasCamera ? CameraViewportY : null;
        if (ScreenShape.HasSideCanvases(ratio))
        {
            return new ScreenAdaptation(desktopReduceBy, desktopReduceBy,
                hasCamera ? 2 - desktopReduceBy : null, hasCamera ? WideCameraX : cameraX, viewportY);
        }
        if (ScreenShape.ThinnerThanHd(ratio))
        {
            var r = ratio / ScreenShape.HD;
            return new ScreenAdaptation(null, r, hasCamera ? 2 - r : null, hasCamera ? TallCameraX : cameraX, viewportY);
        }
        return new ScreenAdaptation(null, null, null, cameraX, viewportY);
    }
}
