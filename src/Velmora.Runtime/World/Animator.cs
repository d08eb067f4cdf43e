using Velmora.Runtime.UI;

namespace Velmora.Runtime.World;

/// <summary>
/// Plays picture-strip states chosen by integer parameters: after each parameter change the first state
/// with conditions that all hold takes over, else the first state without conditions (the default), and
/// starts from its beginning;
/// setting a value that keeps the same state changes nothing. The clip's named events are raised, in
/// time order, on the frame its time passes them, every loop. It shows its frame on the object's sprite
/// renderer or UI image.
/// </summary>
public sealed class Animator : Component
{
    private Dictionary<string, int> _parameters = new();
    private Dictionary<string, List<Action>> _handlers = new();

    public List<AnimatorState> States { get; private set; } = new();

    public AnimatorState? Current { get; private set; }

    /// <summary>Seconds into the current state's clip, loops included.</summary>
    public float StateTime { get; private set; }

    public float Speed { get; set; } = 1;

    public bool UseUnscaledTime { get; set; }

    /// <summary>Raised for every event of the clip, with its name.</summary>
    public event Action<string>? EventRaised;

    public event Action<AnimatorState>? StateChanged;

    public int Frame => Current is not { } state ? 0
        : state.FirstFrame + (state.Loop
            ? (int)(StateTime * state.FramesPerSecond) % Math.Max(1, state.FrameCount)
            : Math.Min(state.FrameCount - 1, (int)(StateTime * state.FramesPerSecond)));

    /// <summary>A clone shares the state definitions but keeps its own parameters, handlers and clock.</summary>
    protected internal override void OnCloned(Component original)
    {
        States = [.. States];
        _parameters = new Dictionary<string, int>(_parameters);
        _handlers = _handlers.ToDictionary(h => h.Key, h => h.Value.ToList());
    }

    public AnimatorState AddState(string name)
    {
        var state = new AnimatorState(name);
        States.Add(state);
        return state;
    }

    /// <summary>Runs the action whenever the named event is raised.</summary>
    public void On(string eventName, Action handler)
    {
        if (!_handlers.TryGetValue(eventName, out var list)) _handlers[eventName] = list = new List<Action>();
        list.Add(handler);
    }

    public int GetInteger(string name) => _parameters.GetValueOrDefault(name);

    public void SetInteger(string name, int value)
    {
        _parameters[name] = value;
        Choose();
    }

    /// <summary>Moves the clip on by some seconds, raising the events passed; the component does this every frame.</summary>
    public void Advance(float seconds)
    {
        if (Current is null) Choose();
        if (Current is not { } state || seconds <= 0) return;
        var from = StateTime;
        var to = from + seconds * Speed;
        StateTime = to;
        if (state.Events.Count == 0 || state.Length <= 0) return;
        var events = EventScratch.Rent();
        try
        {
            if (!state.Loop)
            {
                SortByTime(state.Events, events);
                foreach (var e in events)
                    if (Passes(e.Time, from, to)) Raise(e.Name);
                return;
            }
            // Walk every loop the step spans, so a long step still raises each event once per pass.
            var length = state.Length;
            var loopStart = MathF.Floor(from / length) * length;
            for (var start = loopStart; start <= to && Current == state; start += length)
            {
                // Sorted again each pass: a handler may have added an event on the way.
                SortByTime(state.Events, events);
                foreach (var e in events)
                {
                    // An event at the very end belongs to the pass it ends; the next pass's start is another instant.
                    if (e.Time <= length && Passes(start + e.Time, from, to)) Raise(e.Name);
                }
            }
        }
        finally
        {
            EventScratch.Return(events);
        }
    }

    // Every animated object advances every frame: the sorted copy is a borrowed list, and equal times keep the order they were added in.
    private static readonly ScratchLists<AnimationEvent> EventScratch = new();

    private static void SortByTime(List<AnimationEvent> events, List<AnimationEvent> sorted)
    {
        sorted.Clear();
        sorted.AddRange(events);
        for (var i = 1; i < sorted.Count; i++)
        {
            var e = sorted[i];
            var j = i - 1;
            while (j >= 0 && sorted[j].Time.CompareTo(e.Time) > 0)
            {
                sorted[j + 1] = sorted[j];
                j--;
            }
            sorted[j + 1] = e;
        }
    }

    // A step covers (from, to]: an event on a frame boundary goes with the frame that reaches it, and
    // one at the very start goes with the first step.
    private static bool Passes(float at, float from, float to) => (at > from || (at == 0 && from == 0)) && at <= to;

    protected override void Start() => Choose();

    protected override void Update()
    {
        Advance(UseUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime);
        ShowFrame();
    }

    private void Choose()
    {
        var chosen = States.FirstOrDefault(s => s.Conditions.Count > 0 && s.Conditions.All(c => GetInteger(c.Key) == c.Value))
            ?? States.FirstOrDefault(s => s.Conditions.Count == 0)
            ?? States.FirstOrDefault();
        if (chosen == Current) return;
        Current = chosen;
        StateTime = 0;
        if (chosen is not null) StateChanged?.Invoke(chosen);
        ShowFrame();
    }

    private void ShowFrame()
    {
        if (!GameObject.ActiveInHierarchy) return;
        if (GetComponent<SpriteRenderer>() is { } renderer) renderer.Frame = Frame;
        if (GetComponent<Image>() is { } image) image.Frame = Frame;
    }

    private void Raise(string name)
    {
        EventRaised?.Invoke(name);
        if (_handlers.TryGetValue(name, out var list))
            foreach (var handler in list.ToArray()) handler();
    }
}
