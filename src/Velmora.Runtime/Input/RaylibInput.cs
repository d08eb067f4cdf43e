using System.Text;
using Raylib_cs;

namespace Velmora.Runtime;

/// <summary>Mouse (standing in for the finger), keyboard, wheel and typed characters from the window.</summary>
internal sealed class RaylibInput : IInputSource
{
    private static readonly Key[] _keys = [.. Enum.GetValues<Key>().Where(k => k != Key.None)];
    private static readonly (PointerButton Button, MouseButton Mouse)[] _buttons =
        [(PointerButton.Primary, MouseButton.Left), (PointerButton.Secondary, MouseButton.Right), (PointerButton.Middle, MouseButton.Middle)];

    public InputFrame Read()
    {
        var held = new HashSet<PointerButton>();
        var pressed = new HashSet<PointerButton>();
        var released = new HashSet<PointerButton>();
        foreach (var (button, mouse) in _buttons)
        {
            if (Raylib.IsMouseButtonDown(mouse))
            {
                held.Add(button);
            }
            if (Raylib.IsMouseButtonPressed(mouse))
            {
                pressed.Add(button);
            }
            if (Raylib.IsMouseButtonReleased(mouse))
            {
                released.Add(button);
            }
        }
        var keysHeld = new HashSet<Key>();
        var keysPressed = new HashSet<Key>();
        var keysReleased = new HashSet<Key>();
        foreach (var key in _keys)
        {
            var raylibKey = (KeyboardKey)(int)key;
            if (Raylib.IsKeyDown(raylibKey))
            {
                keysHeld.Add(key);
            }
            if (Raylib.IsKeyPressed(raylibKey))
            {
                keysPressed.Add(key);
            }
            if (Raylib.IsKeyReleased(raylibKey))
            {
                keysReleased.Add(key);
            }
        }
        var typed = new StringBuilder();
        for (var c = Raylib.GetCharPressed(); c > 0; c = Raylib.GetCharPressed())
        {
            typed.Append(char.ConvertFromUtf32(c));
        }
        return new InputFrame
        {
            PointerPosition = Raylib.GetMousePosition(),
            PointerHeld = held,
            PointerPressed = pressed,
            PointerReleased = released,
            KeysHeld = keysHeld,
            KeysPressed = keysPressed,
            KeysReleased = keysReleased,
            Scroll = Raylib.GetMouseWheelMove(),
            Typed = typed.ToString(),
        };
    }
}
