/*
 * Refits the main camera's orthographic size at start and then whenever more than UpdateInterval
 * has passed. Start stores the camera, its size and the reference ratio; SetSize combines them
 * with the current viewport's ratio.
 */
using Velmora.Runtime;
using Velmora.Runtime.UI;
using Velmora.Runtime.World;

namespace QF;

/// <summary>
/// Sizes the main camera for the screen: its authored size zoomed, and with aspect adaptation shrunk
/// by how far the screen's shape is from the reference's; refitted every interval.
/// </summary>
public sealed class CameraSizeManager : Component
{
    private Camera2D? _main;
    private float _baseSizeValue;
    private float _lastWritten;
    private float _referenceScale;

    public float ReferenceWidth { get; set; } = 1080;
    public float ReferenceHeight { get; set; } = 1920;
    public float UpdateInterval { get; set; } = 1;
    public float ZoomFactor { get; set; } = 1;
    public bool AdaptToAspect { get; set; }

    protected override void Start()
    {
        _main = TT.MainCamera;
        // Read once, before the first write: refitting from the camera's current size would
        // compound the zoom and shrinkage.
        _baseSizeValue = _main?.OrthographicSize ?? 0;
        // Later changes to the reference sides have no effect, while zoom and adaptation are read
        // at each refit.
        _referenceScale = CanvasFitting.SideRatio(ReferenceWidth, ReferenceHeight);
        SetSize();
    }

    protected override void Update()
    {
        if (Time.TotalTime - _lastWritten <= UpdateInterval)
        {
            return;
        }
        _lastWritten = Time.TotalTime;
        SetSize();
    }

    private void SetSize()
    {
        if (_main == null)
        {
            return;
        }
        var pixels = _main.PixelRect(UiSystem.Current.ScreenSize);
        var current = CanvasFitting.SideRatio(pixels.Width, pixels.Height);
        // With adaptation, reference 1080x1920 gives 0.5625 and a 1080x2400 viewport 0.45, so size
        // 5 at zoom 1 becomes 5 * (1 - 0.1125) = 4.4375.
        _main.OrthographicSize = CanvasFitting.CameraSize(_baseSizeValue, ZoomFactor, AdaptToAspect, _referenceScale, current);
        if (AdaptToAspect)
        {
            Log.Info("currentScale " + current);
            Log.Info("referenceScale " + _referenceScale);
        }
    }
}
