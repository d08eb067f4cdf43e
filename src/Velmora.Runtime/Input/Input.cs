using System.Numerics;

namespace Velmora.Runtime;

/// <summary>
/// Input of the current frame. The pointer stands for the finger: position in window pixels (origin top left),
/// down, held and up of the primary button. Keys likewise. Read once per frame from the loop's input source.
/// </summary>
public static class Input
{
    private static InputFrame Frame => GameLoop.Current.InputFrame;

    public static Vector2 PointerPosition => Frame.PointerPosition;

    public static Vector2 PointerDelta => GameLoop.Current.PointerDelta;

    public static bool PointerDown => Frame.PointerPressed.Contains(PointerButton.Primary);

    public static bool PointerHeld => Frame.PointerHeld.Contains(PointerButton.Primary) || PointerDown;

    public static bool PointerUp => Frame.PointerReleased.Contains(PointerButton.Primary);

    /// <summary>1 while the finger (primary button) is on the screen, else 0.</summary>
    public static int TouchCount => PointerHeld ? 1 : 0;

    public static float ScrollDelta => Frame.Scroll;

    public static string TypedText => Frame.Typed;

    public static bool GetPointerDown(PointerButton button) => Frame.PointerPressed.Contains(button);

    public static bool GetPointer(PointerButton button) => Frame.PointerHeld.Contains(button) || Frame.PointerPressed.Contains(button);

    public static bool GetPointerUp(PointerButton button) => Frame.PointerReleased.Contains(button);

    public static bool GetKeyDown(Key key) => Frame.KeysPressed.Contains(key);

    public static bool GetKey(Key key) => Frame.KeysHeld.Contains(key) || Frame.KeysPressed.Contains(key);

    public static bool GetKeyUp(Key key) => Frame.KeysReleased.Contains(key);

    public static bool AnyKeyDown => Frame.KeysPressed.Count > 0 || Frame.PointerPressed.Count > 0;
}
