using System.Numerics;

namespace Velmora.Runtime;

/// <summary>
/// Input made by code: move the pointer, press and release buttons and keys, type. Everything done between two
/// frames shows up in the next one, so a press and a release before one frame read as down and up together.
/// </summary>
public sealed class SimulatedInput : IInputSource
{
    private readonly HashSet<PointerButton> _held = [];
    private readonly HashSet<PointerButton> _pressed = [];
    private readonly HashSet<PointerButton> _released = [];
    private readonly HashSet<Key> _keysHeld = [];
    private readonly HashSet<Key> _keysPressed = [];
    private readonly HashSet<Key> _keysReleased = [];
    private string _typed = string.Empty;
    private float _scroll;
    private InputFrame? _idle;

    public Vector2 PointerPosition { get; private set; }

    public void MovePointer(Vector2 position) => PointerPosition = position;

    public void PressPointer(PointerButton button = PointerButton.Primary)
    {
        if (_held.Add(button))
        {
            _pressed.Add(button);
        }
    }

    public void ReleasePointer(PointerButton button = PointerButton.Primary)
    {
        if (_held.Remove(button))
        {
            _released.Add(button);
        }
    }

    public void PressKey(Key key)
    {
        if (_keysHeld.Add(key))
        {
            _keysPressed.Add(key);
        }
    }

    public void ReleaseKey(Key key)
    {
        if (_keysHeld.Remove(key))
        {
            _keysReleased.Add(key);
        }
    }

    public void Type(string text) => _typed += text;

    public void ScrollWheel(float amount) => _scroll += amount;

    public InputFrame Read()
    {
        // Most frames nothing is touched: the frame is immutable, so the last idle one serves while the pointer stays put.
        if (_held.Count == 0 && _pressed.Count == 0 && _released.Count == 0 && _keysHeld.Count == 0 && _keysPressed.Count == 0
            && _keysReleased.Count == 0 && _scroll == 0f && _typed.Length == 0)
        {
            if (_idle is null || _idle.PointerPosition != PointerPosition)
            {
                _idle = new InputFrame { PointerPosition = PointerPosition };
            }
            return _idle;
        }
        var frame = new InputFrame
        {
            PointerPosition = PointerPosition,
            PointerHeld = InputFrame.Snapshot(_held),
            PointerPressed = InputFrame.Snapshot(_pressed),
            PointerReleased = InputFrame.Snapshot(_released),
            KeysHeld = InputFrame.Snapshot(_keysHeld),
            KeysPressed = InputFrame.Snapshot(_keysPressed),
            KeysReleased = InputFrame.Snapshot(_keysReleased),
            Scroll = _scroll,
            Typed = _typed,
        };
        _pressed.Clear();
        _released.Clear();
        _keysPressed.Clear();
        _keysReleased.Clear();
        _typed = string.Empty;
        _scroll = 0f;
        return frame;
    }
}
