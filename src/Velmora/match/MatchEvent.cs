namespace Velmora;

/// <summary>
/// One thing that happened in a match: what, where, at which minute and score, how exciting, what the
/// stands and the replay do, the whistle, and the commentary lines once they are written.
/// </summary>
public class MatchEvent
{
    public enum HowExcitingKind { BORING = 0, SO_SO = 1, EXCITING = 2 }

    public enum SupportersState { QUIET = 0, CELEBRATE = 1, EXCITED = 2, FROM_BOREDOM = 3 }

    public MatchEventType Type = null!;
    public bool AddOpening;
    public string? content;
    public string? contentColour;
    public bool ConcerningCalc;
    public PitchState.FieldZone Position;
    public int HappenedAtMinute;
    public int HomeScore;
    public int VisitorsScore;
    public string BasicMatchData = "";
    public CardType? CardPlayed;
    public bool CardSuccessfull;
    public Action? CallbackOnDisplay;
    public bool UpdateFields;
    public bool HasBeenPrinted;
    public bool DoPowerFlashes;
    public int WhistleTimes;
    public SupportersState BallOwnerStandState;
    public SupportersState BallNotOwnerStandState;
    public EmulatorConfiguration.ActionGroup EmulatorAnimation;
    public string EmulatorAnnouncement = "";
    public bool EmulatorSuccessfull;
    public bool EmulatorDefenceKeepsPossession;
    public bool EmulatorHasTunnel;
    public bool EmulatorAnimationCloseByHand;

    /// <summary>The replay's outcome, settled when the event was made; none for an event without a replay.</summary>
    public ReplayVerdict? Replay;
    public bool WillRemainVisible;
    public HowExcitingKind HowExciting;
    private string? _refereeWhistle;

    public MatchEvent(bool concerningCalc, PitchState.FieldZone position, int homeScore, int visitorsScore,
        bool updateFields, MatchEventType matchEventType, HowExcitingKind howExciting)
        : this(concerningCalc, position, homeScore, visitorsScore, updateFields, howExciting)
    {
        Type = matchEventType;
    }

    public MatchEvent(bool concerningCalc, PitchState.FieldZone position, int homeScore, int visitorsScore,
        bool updateFields, HowExcitingKind howExciting)
    {
        ConcerningCalc = concerningCalc;
        Position = position;
        HomeScore = homeScore;
        VisitorsScore = visitorsScore;
        UpdateFields = updateFields;
        HowExciting = howExciting;
        EmulatorAnimation = EmulatorConfiguration.ActionGroup.NONE;
    }

    public void SetRefereeWhistle(string? value, int times)
    {
        _refereeWhistle = value;
        WhistleTimes = times;
    }

    public string? GetRefereeWhistle() => _refereeWhistle;

    public string GetContent() =>
        content ?? throw new InvalidOperationException(Type.Name + " content not prepared");

    /// <summary>The main line, or none when it was never written.</summary>
    public string? GetContentOrNull() => content;

    public string? GetColourContent() => contentColour;

    public void WriteUp(string readyContent, string? readyContentColour)
    {
        content = readyContent;
        contentColour = readyContentColour;
    }

    /// <summary>Writes the commentary anew from another type's lines; the event keeps its own type.</summary>
    public void Rewrite(string eventTypeKey, TheMatchRunningState rs) =>
        MatchCommenter.RewriteUpEvent(this, MatchEventType.Get(eventTypeKey, false)!, rs);
}
