using System.Numerics;

namespace Velmora.Runtime;

/// <summary>
/// What an input source saw since the last frame: where the pointer is, which buttons and keys are held, which
/// went down or up (a press and release inside one frame still count), the wheel and the characters typed.
/// </summary>
public sealed record InputFrame
{
    public Vector2 PointerPosition { get; init; }
    public IReadOnlySet<PointerButton> PointerHeld { get; init; } = new HashSet<PointerButton>();
    public IReadOnlySet<PointerButton> PointerPressed { get; init; } = new HashSet<PointerButton>();
    public IReadOnlySet<PointerButton> PointerReleased { get; init; } = new HashSet<PointerButton>();
    public IReadOnlySet<Key> KeysHeld { get; init; } = new HashSet<Key>();
    public IReadOnlySet<Key> KeysPressed { get; init; } = new HashSet<Key>();
    public IReadOnlySet<Key> KeysReleased { get; init; } = new HashSet<Key>();
    public float Scroll { get; init; }
    public string Typed { get; init; } = string.Empty;

    public static readonly InputFrame Empty = new();
}
