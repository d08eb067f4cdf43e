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
        HashSet<PointerButton>? held = null;
        HashSet<PointerButton>? pressed = null;
        HashSet<PointerButton>? released = null;
        foreach (var (button, mouse) in _buttons)
        {
            if (Raylib.IsMouseButtonDown(mouse))
            {
                (held ??= []).Add(button);
            }
            if (Raylib.IsMouseButtonPressed(mouse))
            {
                (pressed ??= []).Add(button);
            }
            if (Raylib.IsMouseButtonReleased(mouse))
            {
                (released ??= []).Add(button);
            }
        }
        HashSet<Key>? keysHeld = null;
        HashSet<Key>? keysPressed = null;
        HashSet<Key>? keysReleased = null;
        foreach (var key in _keys)
        {
            var raylibKey = (KeyboardKey)(int)key;
            if (Raylib.IsKeyDown(raylibKey))
            {
                (keysHeld ??= []).Add(key);
            }
            if (Raylib.IsKeyPressed(raylibKey))
            {
                (keysPressed ??= []).Add(key);
            }
            if (Raylib.IsKeyReleased(raylibKey))
            {
                (keysReleased ??= []).Add(key);
            }
        }
        // A key pressed and let go between two frames leaves no state to see, only its place in the
        // window's queue of presses: it counts as pressed, and released too when it is up again.
        for (var queued = Raylib.GetKeyPressed(); queued > 0; queued = Raylib.GetKeyPressed())
        {
            var key = (Key)queued;
            if (key == Key.None || !Enum.IsDefined(key) || keysPressed?.Contains(key) == true)
            {
                continue;
            }
            (keysPressed ??= []).Add(key);
            if (keysHeld?.Contains(key) != true)
            {
                (keysReleased ??= []).Add(key);
            }
        }
        // Made only when something was typed: an idle frame reads its input without garbage.
        StringBuilder? typed = null;
        for (var c = Raylib.GetCharPressed(); c > 0; c = Raylib.GetCharPressed())
        {
            (typed ??= new StringBuilder()).Append(char.ConvertFromUtf32(c));
        }
        // Raylib keeps the last position inside the window once the mouse leaves it; report the pointer
        // as outside, unless a button is still held, so hovered controls hear their exit.
        var pointer = held is null && released is null && !Raylib.IsCursorOnScreen()
            ? new System.Numerics.Vector2(-1, -1)
            : Raylib.GetMousePosition();
        return new InputFrame
        {
            PointerPosition = pointer,
            PointerHeld = InputFrame.Snapshot(held),
            PointerPressed = InputFrame.Snapshot(pressed),
            PointerReleased = InputFrame.Snapshot(released),
            KeysHeld = InputFrame.Snapshot(keysHeld),
            KeysPressed = InputFrame.Snapshot(keysPressed),
            KeysReleased = InputFrame.Snapshot(keysReleased),
            Scroll = Raylib.GetMouseWheelMove(),
            Typed = typed?.ToString() ?? string.Empty,
        };
    }
}
