namespace QF;

/// <summary>
/// Tracks how far a one-time set-up has got and how many of its processes are still pending.
/// It never acts by itself: the holder asks and calls. A tracker that was not made by
/// <see cref="NewInstance"/> refuses every call, which is how a manager that forgot to create
/// its tracker gets caught on its first frame.
/// </summary>
public class Setuppable
{
    public enum StateConst
    {
        TO_BE_SETUPPED = 0,
        SETUPPING = 1,
        SETUPPED = 2,
    }

    public const string NotMadeMessage = "Setuppable NewInstance lacking";

    private bool _ready;

    /// <summary>Stored with the holder; a loader may set it.</summary>
    public StateConst SetuppableStateValue { get; set; }

    /// <summary>Pending processes; falls below zero when more completions arrive than were announced.</summary>
    public int ProcessesToBeCompleted { get; set; }

    public static Setuppable NewInstance() => new() { _ready = true };

    /// <summary>Marks a tracker made by a subclass's own factory as usable.</summary>
    protected void MarkReady() => _ready = true;

    public void CheckReady()
    {
        if (!_ready)
        {
            throw new InvalidOperationException(NotMadeMessage);
        }
    }

    public bool IsNotReady() => !_ready;

    public bool IsToBeSetupped()
    {
        CheckReady();
        return SetuppableStateValue == StateConst.TO_BE_SETUPPED;
    }

    public bool IsSetupping()
    {
        CheckReady();
        return SetuppableStateValue == StateConst.SETUPPING;
    }

    public bool IsSetupped()
    {
        CheckReady();
        return SetuppableStateValue == StateConst.SETUPPED;
    }

    public bool NotSetuppedNorSetupping()
    {
        CheckReady();
        return SetuppableStateValue != StateConst.SETUPPED && SetuppableStateValue != StateConst.SETUPPING;
    }

    /// <summary>
    /// Adds to what is pending without resetting it: a stage that announces its processes in two
    /// calls must wait for all of them.
    /// </summary>
    public void Setupping(int processes = 1)
    {
        CheckReady();
        SetuppableStateValue = StateConst.SETUPPING;
        ProcessesToBeCompleted += processes;
    }

    /// <summary>
    /// One pending process is done. A one-go set-up calls this on a fresh tracker, which therefore
    /// ends at a count of -1; the count is kept as it is so that a surplus call stays visible.
    /// </summary>
    public void SetupCompleted(bool forceCloseAll = false)
    {
        CheckReady();
        int left = ProcessesToBeCompleted - 1;
        if (forceCloseAll && left > 0)
        {
            left = 0;
        }

        ProcessesToBeCompleted = left;
        if (left <= 0)
        {
            SetuppableStateValue = StateConst.SETUPPED;
        }
    }
}
