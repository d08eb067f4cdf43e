using System.Numerics;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace QF;

public static partial class TT
{
    /// <summary>Whether the pointer is over an interface element now; grids use it to ignore clicks on panels.</summary>
    public static bool IsPointerOverUIObject() => UiSystem.Current.Events.IsPointerOverUi;

    /// <summary>The screen's size in pixels, centred on the origin.</summary>
    public static Rect ScreenRect
    {
        get
        {
            Vector2 size = UiSystem.Current.ScreenSize;
            return new Rect(-size.X / 2f, -size.Y / 2f, size.X, size.Y);
        }
    }

    /// <summary>Whether any corner of the element lies outside the window.</summary>
    public static bool IsOutOfScreen(RectTransform uiElement)
    {
        Canvas? canvas = uiElement.GameObject.GetComponentInParent<Canvas>();
        if (canvas == null)
        {
            return true;
        }

        Rect onScreen = canvas.ToScreen(uiElement.WorldRect);
        Vector2 screen = UiSystem.Current.ScreenSize;
        return onScreen.X < 0 || onScreen.Y < 0 || onScreen.XMax > screen.X || onScreen.YMax > screen.Y;
    }
}
