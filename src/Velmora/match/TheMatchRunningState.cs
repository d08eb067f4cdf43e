using QF;

namespace Velmora;

/// <summary>
/// The one record of a running match: fixture, weather, period and minutes, possession and ball
/// zone, the pending set piece, both sides' states and decks, pending coach moves and the turn's
/// events. Resolvers, builders, the replay outcome and the statistics all read and write it.
/// </summary>
/// <remarks>
/// When you add state here, decide whether it belongs to one match (set it in
/// <see cref="SetupMatchBeforeCards"/>) or to the career (then it goes through <see cref="MatchDay"/>
/// and back through <see cref="MatchBookkeeping"/>): counters that lived on statics used to leak
/// from one match into the next.
/// </remarks>
public partial class TheMatchRunningState
{
    public enum Period { FIRST_HALF = 0, SECOND_HALF = 1 }

    public enum Weather { SUNNY = 0, CLOUDY = 1, CHILLY = 2, RAINY = 3, STORM = 4, FOGGY = 5, SNOWING = 6 }

    public enum WinState { CALC_LOSING = -2, CALC_DISADVANTAGE = -1, DRAW = 0, CALC_ADVANTAGE = 1, CALC_WINNING = 2 }

    public enum PossState { MANOEUVRE = 0, FREE_KICK = 1, PENALTY = 2, SIDE_ATTACK = 3, INITIATIVE = 4 }

    public enum SetPiecePending { NONE = 0, CORNER = 1, FREE_KICK = 2, PENALTY = 3 }

    public Match CurrentMatch = new();
    public Weather MatchWeather;
    public Memory Events = new(0.1f);
    public Memory DefenceGrabOnInitiatives = new(0.01f);
    public float BoredomLevel;
    public Memory NoBoredomEvents = new(0.001f);
    public List<CardType> CalcesterFullDeck = new();
    public List<CardType> OpponentFullDeck = new();
    public List<CardType> CalcesterGameDeck = new();
    public List<CardType> CardsPlayedInThisSession = new();
    public Period CurrentPeriod;
    public float TotalHalfDurationPlusExtra = 45;
    public ClubInstance Calc = null!;
    public ClubInstanceConfig CalcConfig = null!;
    public TeamMatchState CalcLocalMatchState = new();
    public ClubInstance Opposition = null!;
    public ClubInstanceConfig OppConfig = null!;
    public TeamMatchState OppLocalMatchState = new();
    public bool IsCalcHome;
    public bool CalcHasPossession;
    public bool CalcStartedMatch;
    public PitchState CurrentPitchState = new();
    public WinState CurrentWinState;
    public List<TriggerableCoachMove> CoachPendingMoves = new();
    public Queue<MatchLog> Logs = new();
    public CardType? LastAdoptedFormationCalc;
    public CardType? LastAdoptedFormationOpp;
    public bool WhoStarts;
    public bool ShownPowerBalance;
    public int LastYellowAtMinute;
    public int LastPenaltyAtMinute;
    public int LastFoulAtMinute;
    public ATeamsAction? ATeamsAction;
    public SetPiecePending SetPending;
    public bool CornerIsRight;
    public int LastComputedDominanceCalc;
    public int LastComputedTotalPowerCalc;
    public int LastComputedDominanceOpp;
    public int LastComputedTotalPowerOpp;
    public float playMinuteFirstHalf;
    public float playMinuteSecondHalf;

    /// <summary>Manoeuvres in a row that kept the ball where it was, either side; a third turns into a loss.</summary>
    public int StaysInARow;

    /// <summary>The next step a boring event adds to the crowd's boredom.</summary>
    public float LatestBoredomIncrease = BoredomManager.BoredomIncrease;

    /// <summary>Settles each replay's verdict as its event is made, and keeps the latest.</summary>
    public ReplayOutcome Replay = new();

    /// <summary>The player's club has scored in some match of the career, this one included so far.</summary>
    public bool ScoredAtFirstMatch;

    /// <summary>Which replays were shown lately: the career's memory as the match found it, and the picks of this match.</summary>
    public Memory ReplaysShown = new(0.01f);

    /// <summary>The match's outside world: tuning, week, screens. Set by <see cref="SetupMatchBeforeCards"/>.</summary>
    public MatchDay Day { get => field ??= new(); set; }

    public TheMatchConfig Config => Day.Config;
    public EndogenousLikelyhoods Likelyhoods => Day.Likelyhoods;

    public int PlayMinute() => (int)(IsFirstHalf() ? playMinuteFirstHalf : playMinuteSecondHalf);

    public float PlayMinuteSummed() => playMinuteFirstHalf + playMinuteSecondHalf;

    public bool IsFirstHalf() => CurrentPeriod == Period.FIRST_HALF;

    /// <summary>The ball changes side; a corner the old side had not taken goes with it.</summary>
    public void SwitchControl()
    {
        CalcHasPossession = !CalcHasPossession;
        if (SetPending == SetPiecePending.CORNER)
            SetPending = SetPiecePending.NONE;
    }

    public int CalcScore() => IsCalcHome ? CurrentMatch.HomeScore : CurrentMatch.VisitorsScore;

    public int OppScore() => IsCalcHome ? CurrentMatch.VisitorsScore : CurrentMatch.HomeScore;

    public TeamMatchState AttackerState() => CalcHasPossession ? CalcLocalMatchState : OppLocalMatchState;

    public TeamMatchState DefenderState() => CalcHasPossession ? OppLocalMatchState : CalcLocalMatchState;

    public ClubInstanceConfig AttackerConfig() => CalcHasPossession ? CalcConfig : OppConfig;

    public ClubInstanceConfig DefenderConfig() => CalcHasPossession ? OppConfig : CalcConfig;

    /// <summary>The home side attacks the north goal in the first half and the south goal in the second.</summary>
    public bool IsControllerTheOneAttackingNorth() => AttacksNorth(CalcHasPossession);

    public bool IsControllerTheOneAttackingNorthForEvent(MatchEvent me) => AttacksNorth(me.ConcerningCalc);

    private bool AttacksNorth(bool calc) => (calc == IsCalcHome) == IsFirstHalf();

    public bool IsControllerHomeTeam() => CalcHasPossession == IsCalcHome;

    private PitchState.FieldZone Zone => CurrentPitchState.CurrentPosition();

    public bool IsActionAnAttackInPenaltyArea() =>
        Zone == (IsControllerTheOneAttackingNorth() ? PitchState.FieldZone.NORTH_CENTRE : PitchState.FieldZone.SOUTH_CENTRE);

    public bool IsActionInFreeKickShotArea() =>
        Zone == (IsControllerTheOneAttackingNorth() ? PitchState.FieldZone.MIDFIELD_NORTH : PitchState.FieldZone.MIDFIELD_SOUTH);

    public bool IsCurrentZoneDefenseOfController() => IsControllerTheOneAttackingNorth()
        ? Zone is PitchState.FieldZone.SOUTH_CENTRE or PitchState.FieldZone.SOUTH_EAST or PitchState.FieldZone.SOUTH_WEST
        : Zone is PitchState.FieldZone.NORTH_CENTRE or PitchState.FieldZone.NORTH_EAST or PitchState.FieldZone.NORTH_WEST;

    public bool IsActionAnAttackFromSides() => !IsCurrentZoneDefenseOfController()
        && Zone is PitchState.FieldZone.NORTH_EAST or PitchState.FieldZone.NORTH_WEST
            or PitchState.FieldZone.SOUTH_EAST or PitchState.FieldZone.SOUTH_WEST;

    public PossState GetPossessionState()
    {
        if (IsActionAnAttackInPenaltyArea())
            return SetPending == SetPiecePending.PENALTY ? PossState.PENALTY : PossState.INITIATIVE;
        if (IsActionInFreeKickShotArea() && SetPending == SetPiecePending.FREE_KICK)
            return PossState.FREE_KICK;
        return IsActionAnAttackFromSides() ? PossState.SIDE_ATTACK : PossState.MANOEUVRE;
    }

    /// <summary>The strain at which the player's club can take no risk, and the read-out turns red: one threshold for both.</summary>
    public const float RiskBlockedAtMalus = -0.5f;

    public bool RiskIsBlocked() => IsStrained(CalcConfig.AverageMalus());

    public static bool IsStrained(float averageMalus) => averageMalus <= RiskBlockedAtMalus;

    public ATeamsAction CreateATeamsActionIfNeeded() => ATeamsAction ??= new ATeamsAction();

    public void ResetAteamsAction() => ATeamsAction = null;

    /// <summary>A side's share of the turns in control, in percent; 0 before any turn.</summary>
    public float ComputePossession(bool home)
    {
        var homeState = IsCalcHome ? CalcLocalMatchState : OppLocalMatchState;
        var visitorsState = IsCalcHome ? OppLocalMatchState : CalcLocalMatchState;
        int total = homeState.TurnsInControl + visitorsState.TurnsInControl;
        if (total == 0)
            return 0;
        return 100f * (home ? homeState.TurnsInControl : visitorsState.TurnsInControl) / total;
    }

    public string DescribeMatch()
    {
        var home = CurrentMatch.Home();
        var visitors = CurrentMatch.Visitors();
        // The nicknames in the language's own quotation marks, as the team panel writes them.
        string Quoted(string nickname) => FrameTexts.Quoted(nickname, MatchTexts.T);
        return MatchTexts.T("FROM") + " " + home.Stadium + "\n\n<b><size=65>" + home.DisplayName + "</size></b>\n"
            + Quoted(home.Nickname) + " " + MatchTexts.T("(HOME)") + "\n" + MatchTexts.T("MANAGER") + " <b>" + home.Trainer
            + "</b>,<line-height=140%>\n" + MatchTexts.T("VS.") + "\n</line-height><b><size=65>" + visitors.DisplayName
            + "</size></b>\n" + Quoted(visitors.Nickname) + "\n" + MatchTexts.T("MANAGER") + " <b>" + visitors.Trainer + "</b>";
    }
}
