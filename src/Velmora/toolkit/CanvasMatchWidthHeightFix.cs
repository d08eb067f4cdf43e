using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace QF;

/// <summary>A scaled canvas matches its height on screens wider than 1:2, its width on thinner ones; set once at start.</summary>
public sealed class CanvasMatchWidthHeightFix : Component
{
    protected override void Start()
    {
        if (GetComponent<Canvas>() is { } canvas)
        {
            canvas.MatchWidthOrHeight = CanvasFitting.MatchForScreen(Screen.Width, Screen.Height);
        }
    }
}
