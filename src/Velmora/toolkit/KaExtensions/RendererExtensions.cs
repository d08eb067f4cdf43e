using Velmora.Runtime;
using Velmora.Runtime.UI;
using Velmora.Runtime.World;

namespace QF;

/// <summary>One-line questions about what a camera shows.</summary>
public static class RendererExtensions
{
    /// <summary>
    /// True when the sprite's bounds (centred on its position) lie inside the camera's view or cross
    /// its edge: a ball half out of the picture is still seen, so the replay's camera keeps it.
    /// </summary>
    public static bool IsVisibleFrom(this SpriteRenderer renderer, Camera2D camera)
    {
        Rect view = camera.VisibleWorld(UiSystem.Current.ScreenSize);
        System.Numerics.Vector2 size = renderer.WorldSize;
        System.Numerics.Vector3 at = renderer.Transform.Position;
        return at.X + (size.X / 2) >= view.X && at.X - (size.X / 2) <= view.XMax
            && at.Y + (size.Y / 2) >= view.Y && at.Y - (size.Y / 2) <= view.YMax;
    }
}
