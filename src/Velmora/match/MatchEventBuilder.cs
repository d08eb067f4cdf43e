namespace Velmora;

/// <summary>
/// The one door every match event goes through: it is applied to the running match in a fixed
/// order and queued on the turn's action for the screen.
/// </summary>
public static class MatchEventBuilder
{
    public enum Direction { ADVANCE = 0, STAY = 1, BACKWARDS = 2 }

    /// <summary>
    /// A new event of the given key for the side in possession at the ball's zone and the current
    /// score. The key is looked up first, so a key missing from the sheets fails before anything is applied.
    /// </summary>
    public static MatchEvent Make(TheMatchRunningState rs, string key, MatchEvent.HowExcitingKind howExciting, bool updateFields = false) =>
        new(rs.CalcHasPossession, rs.CurrentPitchState.CurrentPosition(), rs.CurrentMatch.HomeScore,
            rs.CurrentMatch.VisitorsScore, updateFields, MatchEventType.Get(key, false)!, howExciting);

    /// <summary>Applies the event and appends it to the turn's action.</summary>
    /// <remarks>
    /// The order matters: the card is tested first so its success or failure line is a variant by the
    /// time the commentary is chosen; the minute is stamped before the event's own time passes; the
    /// waves move after the commentary so its placeholders see the state the event happened in.
    /// </remarks>
    public static void MakeEventHappenAndAddToDisplayQueue(MatchEvent matchEvent, TheMatchRunningState rs)
    {
        if (matchEvent.CardPlayed != null)
            PlayCardOnState(matchEvent.ConcerningCalc ? rs.CalcLocalMatchState : rs.OppLocalMatchState, matchEvent, rs);
        matchEvent.HappenedAtMinute = rs.PlayMinute();
        float delta = matchEvent.Type.DurationInMinutes * rs.Config.EventDurationFactorizer.For(rs.Config.Production);
        rs.AddPlayMinutes(delta, matchEvent.Type.ExtraTime);
        MatchCommenter.WriteUpEvent(matchEvent, rs);
        rs.Config.RecomputeAllAtNewMinute(delta, rs.CalcConfig, rs.OppConfig);
        rs.CreateATeamsActionIfNeeded().MatchEvents.Add(matchEvent);
    }

    public static void PlayCardOnState(TeamMatchState localMatchState, MatchEvent matchEvent, TheMatchRunningState rs)
    {
        var card = matchEvent.CardPlayed!;
        bool ok = localMatchState.TryCardOnThisState(card);
        matchEvent.CardSuccessfull = ok;
        if (!ok)
        {
            if (matchEvent.ConcerningCalc)
                rs.CurrentMatch.NumberOfCalcCardsPlayedFailure++;
            card.FillUpFailureDescription(matchEvent.Type, rs);
            return;
        }
        if (matchEvent.ConcerningCalc)
            rs.CurrentMatch.NumberOfCalcCardsPlayedSuccess++;
        card.FillUpSuccessDescription(matchEvent.Type, rs);
        localMatchState.SuccessfullyApplyCard(card);
        if (card.IsFormation)
        {
            if (matchEvent.ConcerningCalc)
                rs.LastAdoptedFormationCalc = card;
            else
                rs.LastAdoptedFormationOpp = card;
        }
    }
}
