using Velmora.Runtime.Rendering;

namespace Velmora.Runtime;

/// <summary>
/// One running game: its objects and scenes, clock, routines, random source and frame order. A host owns it
/// and calls <see cref="RunFrame"/>; the static faces (<see cref="Time"/>, <see cref="SceneManager"/>,
/// <see cref="GameObject.Find"/>) reach the current loop. One loop runs at a time, on one thread.
/// </summary>
public sealed partial class GameLoop
{
    private static GameLoop? _current;

    private readonly Dictionary<FramePhase, List<Action>> _frameSteps = [];

    public GameLoop(int seed = 0)
    {
        Random = new Random(seed);
        ActiveScene = new Scene("Untitled");
        PersistentScene = new Scene("DontDestroyOnLoad");
        Routines = new RoutineScheduler(this);
        Tweens = new TweenEngine();
        AddFrameStep(FramePhase.PostUpdate, () => Tweens.Update(Clock.DeltaTime, Clock.UnscaledDeltaTime));
    }

    /// <summary>The frame rate the game runs at in its window, and the step of a headless frame.</summary>
    public const int DefaultFrameRate = 60;

    public static GameLoop Current =>
        _current ?? throw new InvalidOperationException("No game loop is running: start a HeadlessHost or a WindowHost first");

    public static bool HasCurrent => _current is not null;

    /// <summary>Read by the log from any thread; a torn read of an int cannot happen, a stale one is harmless.</summary>
    internal static int CurrentFrameOrZero => _current?.Clock.FrameCount ?? 0;

    /// <summary>The runtime's own seeded random source (shakes, jitter); the game keeps its own.</summary>
    public Random Random { get; }

    public Scene ActiveScene { get; private set; }

    /// <summary>Home of the objects kept alive across scene loads.</summary>
    public Scene PersistentScene { get; }

    public bool QuitRequested { get; private set; }

    public bool IsShutDown { get; private set; }

    internal TimeState Clock { get; } = new();

    internal RoutineScheduler Routines { get; }

    internal TweenEngine Tweens { get; }

    /// <summary>What the host draws each frame, in order.</summary>
    public DrawPasses Drawing { get; } = new();

    public void MakeCurrent() => _current = this;

    public void RequestQuit() => QuitRequested = true;

    /// <summary>Adds a service step that runs every frame at the given point, after the steps added before it.</summary>
    public void AddFrameStep(FramePhase phase, Action step)
    {
        if (!_frameSteps.TryGetValue(phase, out var steps))
        {
            _frameSteps[phase] = steps = [];
        }
        steps.Add(step);
    }

    /// <summary>
    /// One frame, in the order the game relies on: clock, input, finished web requests, early services, a pending scene load, Start of
    /// newly live components, Update, routines, post-update services (tweens), LateUpdate, layout, then
    /// removal of destroyed objects, sound, end-of-frame services, and changed preferences are written.
    /// </summary>
    public void RunFrame(float realDelta)
    {
        if (IsShutDown)
        {
            throw new InvalidOperationException("The game loop was shut down");
        }
        Clock.BeginFrame(realDelta);
        ReadInput();
        PollWebRequests();
        RunSteps(FramePhase.EarlyUpdate);
        ProcessSceneLoad();
        RunStarts();
        RunUpdates(late: false);
        Routines.ResumeAll();
        RunSteps(FramePhase.PostUpdate);
        RunUpdates(late: true);
        RunSteps(FramePhase.PostLateUpdate);
        ProcessDestroys();
        UpdateAudio();
        RunSteps(FramePhase.EndOfFrame);
        Prefs.Save();
    }

    /// <summary>Sends OnApplicationQuit to every woken component, then destroys every object.</summary>
    public void Shutdown()
    {
        if (IsShutDown)
        {
            return;
        }
        foreach (var component in _components.ToArray())
        {
            if (component is { Awoken: true, Removed: false } && component.GameObject.ActiveInHierarchy)
            {
                Call(component, component.InvokeOnApplicationQuit);
            }
        }
        foreach (var root in ActiveScene.RootObjects.Concat(PersistentScene.RootObjects).ToArray())
        {
            DestroyNow(root);
        }
        Prefs.Save();
        IsShutDown = true;
        if (_current == this)
        {
            _current = null;
        }
    }

    private void RunSteps(FramePhase phase)
    {
        if (!_frameSteps.TryGetValue(phase, out var steps))
        {
            return;
        }
        foreach (var step in steps)
        {
            try
            {
                step();
            }
            catch (Exception e)
            {
                Log.Exception(e, $"frame step {phase}");
            }
        }
    }

    private void RunStarts()
    {
        while (_pendingStart.Count > 0)
        {
            var batch = _pendingStart.ToArray();
            _pendingStart.Clear();
            foreach (var component in batch)
            {
                component.PendingStart = false;
                if (component.Started || component.Removed || component.IsDestroyed || !component.Live)
                {
                    continue;
                }
                component.Started = true;
                Call(component, component.InvokeStart);
            }
        }
    }

    private void RunUpdates(bool late)
    {
        // Components added during this pass wait for their Start next frame, so the count is taken once.
        var count = _components.Count;
        for (var i = 0; i < count; i++)
        {
            var component = _components[i];
            if (component is null || !component.Live || !component.Started || component.IsDestroyed)
            {
                continue;
            }
            var info = ComponentTypeInfo.Of(component.GetType());
            if (!(late ? info.HasLateUpdate : info.HasUpdate))
            {
                continue;
            }
            // Called directly rather than through Call: a delegate a component a frame is most of a frame's garbage.
            try
            {
                if (late)
                {
                    component.InvokeLateUpdate();
                }
                else
                {
                    component.InvokeUpdate();
                }
            }
            catch (Exception e)
            {
                Log.Exception(e, component);
            }
        }
    }

    /// <summary>A failing callback is logged with its object and the frame goes on, as players expect.</summary>
    internal static void Call(Component component, Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception e)
        {
            Log.Exception(e, component);
        }
    }
}
