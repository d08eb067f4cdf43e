namespace Velmora.Runtime;

/// <summary>How a looping tween starts its next cycle: again from the start, or back the way it came.</summary>
public enum LoopType
{
    Restart,
    Yoyo,
}
