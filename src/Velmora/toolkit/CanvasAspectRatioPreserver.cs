using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace QF;

/// <summary>
/// Keeps a scaled canvas matching the side that keeps its reference area in view: the height when the
/// main camera is wider than the reference, the width otherwise. Development builds refit every interval.
/// </summary>
public sealed class CanvasAspectRatioPreserver : Component
{
    private Canvas? _scaler;
    private float _lastWritten;

    public float UpdateInterval { get; set; }

    protected override void Start()
    {
        _scaler = GetComponent<Canvas>();
        Preserve();
    }

    protected override void Update()
    {
        if (VLProduction() || UpdateInterval <= 0 || Time.TotalTime - _lastWritten <= UpdateInterval)
        {
            return;
        }
        Preserve();
    }

    private void Preserve()
    {
        _lastWritten = Time.TotalTime;
        if (_scaler == null)
        {
            return;
        }
        var camera = TT.MainCamera;
        var screen = UiSystem.Current.ScreenSize;
        var pixels = camera?.PixelRect(screen) ?? new Rect(0, 0, screen.X, screen.Y);
        var aspect = pixels.Height > 0 ? pixels.Width / pixels.Height : 0;
        _scaler.MatchWidthOrHeight = CanvasFitting.MatchForAspect(aspect, _scaler.ReferenceResolution.X, _scaler.ReferenceResolution.Y);
    }

    private static bool VLProduction() => Velmora.VLManager.I?.Production ?? true;
}
