using System.Collections.Frozen;
using System.Numerics;

namespace Velmora.Runtime;

/// <summary>
/// What an input source saw since the last frame: where the pointer is, which buttons and keys are held, which
/// went down or up (a press and release inside one frame still count), the wheel and the characters typed.
/// </summary>
public sealed record InputFrame
{
    public Vector2 PointerPosition { get; init; }
    public IReadOnlySet<PointerButton> PointerHeld { get; init; } = FrozenSet<PointerButton>.Empty;
    public IReadOnlySet<PointerButton> PointerPressed { get; init; } = FrozenSet<PointerButton>.Empty;
    public IReadOnlySet<PointerButton> PointerReleased { get; init; } = FrozenSet<PointerButton>.Empty;
    public IReadOnlySet<Key> KeysHeld { get; init; } = FrozenSet<Key>.Empty;
    public IReadOnlySet<Key> KeysPressed { get; init; } = FrozenSet<Key>.Empty;
    public IReadOnlySet<Key> KeysReleased { get; init; } = FrozenSet<Key>.Empty;
    public float Scroll { get; init; }
    public string Typed { get; init; } = string.Empty;

    public static readonly InputFrame Empty = new();

    /// <summary>
    /// A copy of what a source holds, for a frame to keep; nothing held (most frames) shares one empty set,
    /// so an idle frame reads its input without garbage.
    /// </summary>
    internal static IReadOnlySet<T> Snapshot<T>(HashSet<T>? set) =>
        set is null || set.Count == 0 ? FrozenSet<T>.Empty : new HashSet<T>(set);
}
