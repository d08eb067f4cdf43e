namespace Velmora.Runtime;

/// <summary>Points in a frame where a runtime service can hook a step of its own.</summary>
public enum FramePhase
{
    /// <summary>After the clock and input advanced, before scene loads and Start.</summary>
    EarlyUpdate,

    /// <summary>After Update, routines and tweens, before LateUpdate.</summary>
    PostUpdate,

    /// <summary>After LateUpdate, before objects are destroyed (layout goes here).</summary>
    PostLateUpdate,

    /// <summary>Last of all, after destroyed objects were removed.</summary>
    EndOfFrame,
}
