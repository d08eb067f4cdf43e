using System.Numerics;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// Fits a rect of its canvas to the screen's safe area (clear of a notch or rounded corners): the
/// rect's anchors become the safe area's share of the canvas. Applied when it starts, and again when
/// the safe area changes (a desktop window's is the whole window).
/// </summary>
public sealed class SafeAreaHelper : Component
{
    private Rect _lastSafeArea;

    public RectTransform? SafeAreaRect { get; set; }

    protected override void Start()
    {
        _lastSafeArea = Screen.SafeArea;
        Apply(_lastSafeArea);
    }

    protected override void Update()
    {
        if (Screen.SafeArea != _lastSafeArea)
        {
            _lastSafeArea = Screen.SafeArea;
            Apply(_lastSafeArea);
        }
    }

    /// <summary>The anchors that put a rect over the safe area of a screen of the given size.</summary>
    public static (Vector2 Min, Vector2 Max) Anchors(Rect safe, float width, float height) =>
        width <= 0 || height <= 0
            ? (Vector2.Zero, Vector2.One)
            : (new Vector2(safe.X / width, safe.Y / height), new Vector2((safe.X + safe.Width) / width, (safe.Y + safe.Height) / height));

    private void Apply(Rect safe)
    {
        if (SafeAreaRect == null)
        {
            return;
        }
        var (min, max) = Anchors(safe, Screen.Width, Screen.Height);
        SafeAreaRect.AnchorMin = min;
        SafeAreaRect.AnchorMax = max;
    }
}
