/*
 * Turns the result of an attack into events on the display queue and moves the shared match state
 * to fit. Each method builds an event with MatchEventBuilder.Make, sets its whistle, crowd or
 * replay fields, and then passes it to MakeEventHappenAndAddToDisplayQueue, so those fields belong
 * before that call. Zone, possession and SetPending in TheMatchRunningState change between these
 * steps, so the order of statements decides the state each event is made with. Goals and misses
 * also settle their replay straight after queueing.
 */
using QF;

namespace Velmora;

/// <summary>The events of an attack's outcome: goals, missed shots, penalties, free kicks with a shot, corners.</summary>
public static class InitiativeEventBuilder
{
    private const string ShortWhistle = "REFEREE_WHISTLE_SHORT";

    /// <summary>
    /// The goal is queued and its replay settled while the scorers still have the ball. Only then
    /// does the ball go to midfield and possession switch, so the kickoff is made with the
    /// conceding side in control.
    /// </summary>
    public static void AGoal(string kindOfGoal, EmulatorConfiguration.ActionGroup action, TheMatchRunningState rs)
    {
        rs.UpdateGoalStats();
        var goal = MatchEventBuilder.Make(rs, kindOfGoal, MatchEvent.HowExcitingKind.EXCITING);
        goal.EmulatorAnimation = action;
        goal.BallOwnerStandState = MatchEvent.SupportersState.CELEBRATE;
        goal.DoPowerFlashes = true;
        goal.EmulatorSuccessfull = true;
        MatchEventBuilder.MakeEventHappenAndAddToDisplayQueue(goal, rs);
        rs.Replay.Settle(goal, rs, missedShot: false);

        rs.CurrentPitchState.SetCurrentPosition(PitchState.FieldZone.MIDFIELD_MIDFIELD);
        rs.SwitchControl();
        var kickoff = MatchEventBuilder.Make(rs, nameof(MatchEventType.MatchEventCategory.KICKOFF), MatchEvent.HowExcitingKind.SO_SO, true);
        kickoff.SetRefereeWhistle(ShortWhistle, 1);
        MatchEventBuilder.MakeEventHappenAndAddToDisplayQueue(kickoff, rs);
        rs.Day.Screen.ScoreChanged();
    }

    /// <summary>
    /// A shot that does not go in. Its key is its own outcome; its replay's verdict, settled at once,
    /// retells the line and brings the events of where the ball goes next.
    /// </summary>
    /// <remarks>
    /// Keying by the director's latest result read the verdict of the previous replay, so a shot wide
    /// could be told as the last attack's hit on the post.
    /// </remarks>
    public static void AMissedGoal(string kindOfMissRoot, EmulatorConfiguration.ActionGroup action, TheMatchRunningState rs)
    {
        var miss = MatchEventBuilder.Make(rs, kindOfMissRoot, MatchEvent.HowExcitingKind.EXCITING);
        miss.EmulatorAnimation = action;
        // The name's prefix decides this flag, so renaming a GOAL_OFFSIDE group would change how
        // its replay is marked.
        miss.EmulatorSuccessfull = EnumNames<EmulatorConfiguration.ActionGroup>.Of(action).StartsWith("GOAL_OFFSIDE", StringComparison.Ordinal);
        // With a keeping chance of 0.3, a roll of 0.2 leaves the ball with the attack, and 0.3 or
        // more gives it to the defence. Settle receives the event with this already decided.
        float r = TT.Rng.Value();
        if (rs.Likelyhoods.KeepingControlAfterFailedShot() > r)
        {
            miss.EmulatorDefenceKeepsPossession = false;
            miss.BallOwnerStandState = MatchEvent.SupportersState.EXCITED;
        }
        else
            miss.EmulatorDefenceKeepsPossession = true;
        MatchEventBuilder.MakeEventHappenAndAddToDisplayQueue(miss, rs);
        rs.Replay.Settle(miss, rs, missedShot: true);
    }

    /// <summary>
    /// While SetPending stays PENALTY, InitiativeHandler resolves a shot as a spot kick, with its
    /// own bonuses and no offside, corner or further penalty.
    /// </summary>
    public static void Penalty(TheMatchRunningState rs)
    {
        var penalty = MatchEventBuilder.Make(rs, "IS_PENALTY", MatchEvent.HowExcitingKind.EXCITING);
        penalty.BallOwnerStandState = MatchEvent.SupportersState.EXCITED;
        rs.SetPending = TheMatchRunningState.SetPiecePending.PENALTY;
        penalty.SetRefereeWhistle(ShortWhistle, 1);
        MatchEventBuilder.MakeEventHappenAndAddToDisplayQueue(penalty, rs);
    }

    public static void FreeKickShot(TheMatchRunningState rs)
    {
        var freeKick = MatchEventBuilder.Make(rs, "FREE_KICK_SHOT_FOUL", MatchEvent.HowExcitingKind.EXCITING);
        freeKick.BallOwnerStandState = MatchEvent.SupportersState.EXCITED;
        freeKick.SetRefereeWhistle(ShortWhistle, 1);
        MatchEventBuilder.MakeEventHappenAndAddToDisplayQueue(freeKick, rs);
    }

    /// <summary>
    /// The ball is put in the corner zone only while the first event is made and queued; it then
    /// returns to the zone it came from, so CORNER_IN_AREA is told from there.
    /// </summary>
    public static void Corner(TheMatchRunningState rs)
    {
        rs.SetPending = TheMatchRunningState.SetPiecePending.CORNER;
        var from = rs.CurrentPitchState.CurrentPosition();
        var corner = from is PitchState.FieldZone.NORTH_CENTRE or PitchState.FieldZone.MIDFIELD_NORTH
            ? PitchState.FieldZone.NORTH_EAST
            : PitchState.FieldZone.SOUTH_EAST;
        // Half the time the corner moves to the next FieldZone value, so the choice of side rests
        // on the numeric order of that enum.
        if (!((float)TT.Rng.NextDouble() > 0.5f))
            corner += 1;
        rs.CurrentPitchState.SetCurrentPosition(corner);
        rs.CornerIsRight = corner is PitchState.FieldZone.NORTH_WEST or PitchState.FieldZone.SOUTH_EAST;
        MatchEventBuilder.MakeEventHappenAndAddToDisplayQueue(MatchEventBuilder.Make(rs, "CORNER", MatchEvent.HowExcitingKind.SO_SO, true), rs);

        rs.CurrentPitchState.SetCurrentPosition(from);
        var inArea = MatchEventBuilder.Make(rs, "CORNER_IN_AREA", MatchEvent.HowExcitingKind.SO_SO, true);
        inArea.BallOwnerStandState = MatchEvent.SupportersState.EXCITED;
        MatchEventBuilder.MakeEventHappenAndAddToDisplayQueue(inArea, rs);
    }
}
