using System.Globalization;
using Velmora.Runtime;

namespace Velmora;

/// <summary>
/// The one clock of play time: adds up the game's scaled time while it runs, independent of the frame
/// rate, and publishes the total as <see cref="GameElapsedTime"/> for timers and animations.
/// </summary>
public abstract class SimpleGameTimeManager : Component
{
    public const string NotStartedMessage = "SimpleGameTimeManager must call StartCounting before usage";

    public enum GamePlayTimeState
    {
        RUNNING = 0,
        PAUSED = 1,
    }

    // Summed in double: a float total of 1/60 s steps drifts by whole milliseconds within minutes,
    // and the quit log and the timers that read it would show it.
    private static double _elapsed;

    public static float GameElapsedTime
    {
        get => (float)_elapsed;
        set => _elapsed = value;
    }

    public static SimpleGameTimeManager? InjectedReferrableInstance { get; protected set; }

    public GamePlayTimeState GameStateForTime { get; private set; }

    public bool didSetup { get; private set; }

    public string GameTimeManagerDebug { get; private set; } = "";

    public void StartCounting(float startFrom)
    {
        didSetup = true;
        GameElapsedTime = startFrom;
        GameStateForTime = GamePlayTimeState.RUNNING;
    }

    public void PauseCounting()
    {
        CheckSetup();
        GameStateForTime = GamePlayTimeState.PAUSED;
    }

    public void ResumeCounting()
    {
        CheckSetup();
        GameStateForTime = GamePlayTimeState.RUNNING;
    }

    public void CheckSetup()
    {
        if (!didSetup)
        {
            throw new InvalidOperationException(NotStartedMessage);
        }
    }

    protected override void Update()
    {
        if (!didSetup)
        {
            return;
        }
        if (GameStateForTime == GamePlayTimeState.RUNNING)
        {
            _elapsed += Time.DeltaTime;
        }
        GameTimeManagerDebug = GameElapsedTime.ToString(CultureInfo.InvariantCulture);
        OnUpdate();
    }

    protected abstract void OnUpdate();
}
