using System.Numerics;
using Velmora.Runtime;
using Velmora.Runtime.UI;
using Velmora.Runtime.World;

namespace QF;

public static partial class TT
{
    /// <summary>The scene's main camera: the one drawn first; none in a scene without cameras.</summary>
    public static Camera2D? MainCamera =>
        WorldSystem.For(GameLoop.Current).Cameras.Where(c => c.IsActiveAndEnabled).OrderBy(c => c.Depth).FirstOrDefault();

    /// <summary>
    /// Moves the sprite to the origin and scales it so that in landscape it fills the camera's
    /// width exactly and in portrait its height.
    /// </summary>
    public static void FitSpriteToCamera(Transform spriteTransform, SpriteRenderer spriteBgnd)
    {
        Camera2D camera = MainCamera ?? throw new InvalidOperationException("No camera to fit the sprite to");
        Rect view = camera.VisibleWorld(UiSystem.Current.ScreenSize);
        Vector2 sprite = spriteBgnd.WorldSize;
        float factor = view.Width >= view.Height ? view.Width / sprite.X : view.Height / sprite.Y;
        spriteTransform.Position = Vector3.Zero;
        Vector3 scale = spriteTransform.LocalScale;
        spriteTransform.LocalScale = new Vector3(scale.X * factor, scale.Y * factor, scale.Z);
    }

    /// <summary>The world position under the pointer, through the main camera.</summary>
    public static Vector3? PointerWorldPosition()
    {
        Camera2D? camera = MainCamera;
        if (camera == null)
        {
            return null;
        }

        Vector2 world = camera.ScreenToWorld(Input.PointerPosition, UiSystem.Current.ScreenSize);
        return new Vector3(world, 0f);
    }
}
