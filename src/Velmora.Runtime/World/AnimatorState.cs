namespace Velmora.Runtime.World;

/// <summary>
/// One state of an animator: a run of frames of a picture strip played at a rate, looping or holding
/// its last frame, the integer parameter values that select it, and its named events.
/// </summary>
public sealed class AnimatorState(string name)
{
    public string Name { get; } = name;
    public int FirstFrame { get; init; }
    public int FrameCount { get; init; } = 1;
    public float FramesPerSecond { get; init; } = 12;
    public bool Loop { get; init; } = true;

    /// <summary>Parameter values that must all hold for this state to be chosen.</summary>
    public Dictionary<string, int> Conditions { get; } = new();

    public List<AnimationEvent> Events { get; } = new();

    public float Length => FramesPerSecond > 0 ? FrameCount / FramesPerSecond : 0;

    public AnimatorState When(string parameter, int value)
    {
        Conditions[parameter] = value;
        return this;
    }

    public AnimatorState At(float time, string eventName)
    {
        Events.Add(new AnimationEvent(time, eventName));
        return this;
    }
}
