namespace Velmora;

/// <summary>The whistle at the end of each half and the restart of the second.</summary>
public static class MatchHalfTimeEvents
{
    /// <summary>Ends the running half once its time is up, unless an attack in the area is still on.</summary>
    /// <remarks>
    /// A missed shot's verdict is settled as the shot is made, so where the ball goes next (the goal
    /// kick, the rebound) is already in the turn before the whistle can follow it.
    /// A coach move still waiting when time is up takes effect before the whistle. Holding the half
    /// open for it instead let a half run on for as long as the ball stayed near a goal, and a card
    /// played at the very end could be carried past full time and lost.
    /// </remarks>
    public static void FirstSecondHalfEvents(TheMatch match)
    {
        var rs = match.RS;
        if (!(rs.PlayMinute() > rs.TotalHalfDurationPlusExtra) || rs.IsActionAnAttackInPenaltyArea())
            return;
        while (rs.CoachPendingMoves.Count > 0)
            match.FireCoachMove(rs.CoachPendingMoves[0]);

        // Nothing carries over the whistle: a corner or a free kick not taken is gone.
        rs.SetPending = TheMatchRunningState.SetPiecePending.NONE;
        rs.CurrentPitchState.SetCurrentPosition(PitchState.FieldZone.MIDFIELD_MIDFIELD);
        rs.CalcHasPossession = !rs.CalcStartedMatch;
        bool firstHalf = rs.IsFirstHalf();
        var end = MatchEventBuilder.Make(rs, firstHalf ? "END_FIRST_HALF" : "END_GAME", MatchEvent.HowExcitingKind.EXCITING);
        if (firstHalf)
        {
            end.CallbackOnDisplay = match.EndFirstHalfState;
            end.SetRefereeWhistle("REFEREE_WHISTLE_TWO", 2);
        }
        else
        {
            end.CallbackOnDisplay = match.EndSecondHalfState;
            end.SetRefereeWhistle("REFEREE_WHISTLE_THREE", 3);
        }
        MatchEventBuilder.MakeEventHappenAndAddToDisplayQueue(end, rs);
        match.QueueWhistle();
    }

    /// <summary>Half time is over: the second half kicks off with its own clock of 45 minutes.</summary>
    public static void CreateStartSecondHalfEvent(TheMatch match)
    {
        var rs = match.RS;
        rs.CurrentPeriod = TheMatchRunningState.Period.SECOND_HALF;
        // Added time belongs to the half that earned it; the second half starts again from 45.
        rs.TotalHalfDurationPlusExtra = 45;
        match.StartSecondHalfState();
        rs.Day.Screen.SidesSwitched();
        rs.CreateATeamsActionIfNeeded();
        var start = MatchEventBuilder.Make(rs, "START_SECOND_HALF", MatchEvent.HowExcitingKind.EXCITING, true);
        start.ConcerningCalc = !rs.WhoStarts;
        start.SetRefereeWhistle("REFEREE_WHISTLE_SHORT", 1);
        start.CallbackOnDisplay = () =>
        {
            rs.CalcConfig.ResetMalus();
            rs.OppConfig.ResetMalus();
        };
        MatchEventBuilder.MakeEventHappenAndAddToDisplayQueue(start, rs);
    }
}
