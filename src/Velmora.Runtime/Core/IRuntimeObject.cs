namespace Velmora.Runtime;

/// <summary>
/// Anything the runtime owns and may destroy: game objects and their components. Tweens and routines
/// check it so that work on a destroyed object is dropped instead of touching a dead thing.
/// </summary>
public interface IRuntimeObject
{
    string Name { get; }

    /// <summary>True from the moment destroy was asked for, although the object is only removed at frame end.</summary>
    bool IsDestroyed { get; }
}
