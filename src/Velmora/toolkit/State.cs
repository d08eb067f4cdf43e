namespace QF;

/// <summary>
/// A play phase (the game's play state, a story step, a match phase) on top of a set-up tracker.
/// Running, pausing and ending are refused until the set-up is done; nothing goes back to
/// WAITING_SETUP, so a phase that must start over gets a fresh record.
/// </summary>
public class State : Setuppable
{
    public enum StateProgressConst
    {
        WAITING_SETUP = 0,
        RUNNING = 1,
        PAUSED = 2,
        ENDED = 3,
    }

    public const string NotSetuppedMessage = "Not setupped";
    public const string NotRunningMessage = "Not running";

    public StateProgressConst StateValue { get; set; }

    public static new State NewInstance()
    {
        var state = new State();
        state.MarkReady();
        return state;
    }

    public bool IsRunning()
    {
        CheckReady();
        return StateValue == StateProgressConst.RUNNING;
    }

    public bool IsPaused()
    {
        CheckReady();
        return StateValue == StateProgressConst.PAUSED;
    }

    public bool IsEnded()
    {
        CheckReady();
        return StateValue == StateProgressConst.ENDED;
    }

    public bool IsReadyToRun() =>
        IsSetupped() && StateValue != StateProgressConst.RUNNING && StateValue != StateProgressConst.ENDED;

    /// <summary>Runs from any progress, an ended one included (a replayed phase runs again).</summary>
    public void Run()
    {
        RequireSetupped();
        StateValue = StateProgressConst.RUNNING;
    }

    public void Pause()
    {
        RequireSetupped();
        StateValue = StateProgressConst.PAUSED;
    }

    public void End()
    {
        RequireSetupped();
        if (StateValue != StateProgressConst.RUNNING && StateValue != StateProgressConst.PAUSED)
        {
            throw new InvalidOperationException(NotRunningMessage);
        }

        StateValue = StateProgressConst.ENDED;
    }

    public override string ToString() => "Setup state " + SetuppableStateValue + " Progress " + StateValue;

    private void RequireSetupped()
    {
        if (!IsSetupped())
        {
            throw new InvalidOperationException(NotSetuppedMessage);
        }
    }
}
