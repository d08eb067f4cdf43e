namespace Velmora;

/// <summary>
/// The half-time and full-time bookkeeping behind the statistics panel: the gaps between fouls and
/// bookings start again, the coach is paid for a draw or a lead, and at full time the club's
/// condition, karma and chaos are handed back to the career.
/// </summary>
public static class MatchBookkeeping
{
    public static HalfReport EndHalf(TheMatch match)
    {
        var rs = match.RS;
        rs.LastYellowAtMinute = 0;
        rs.LastPenaltyAtMinute = 0;
        rs.LastFoulAtMinute = 0;
        bool fullTime = match.Phase == TheMatch.MatchPhase.FULL_TIME;
        var result = rs.CurrentMatch.CalcResult();
        int coins = result == Match.ResultType.VICTORY ? 3 : result == Match.ResultType.DRAW ? 1 : 0;
        var homeState = rs.IsCalcHome ? rs.CalcLocalMatchState : rs.OppLocalMatchState;
        var visitorsState = rs.IsCalcHome ? rs.OppLocalMatchState : rs.CalcLocalMatchState;
        bool calcWon = rs.IsCalcHome
            ? rs.CurrentMatch.VisitorsScore < rs.CurrentMatch.HomeScore
            : rs.CurrentMatch.HomeScore < rs.CurrentMatch.VisitorsScore;

        CardType.CardCategory? category = null;
        if (fullTime && calcWon && match.Day.Week != 18)
        {
            // Measured on the persistent state after this match's karma and chaos were kept.
            int d = rs.CalcLocalMatchState.Karma - rs.CalcLocalMatchState.Chaos;
            category = d >= 3 ? CardType.CardCategory.KARMISH_BEHAVIOUR
                : d <= -3 ? CardType.CardCategory.CHAOTIC_BEHAVIOUR
                : CardType.CardCategory.TECHNICAL;
        }
        return new HalfReport
        {
            FullTime = fullTime,
            HomeScore = rs.CurrentMatch.HomeScore,
            VisitorsScore = rs.CurrentMatch.VisitorsScore,
            Minute = (int)(fullTime ? rs.TotalHalfDurationPlusExtra + 45 : rs.TotalHalfDurationPlusExtra),
            CalcWon = calcWon,
            CoinsEarned = coins,
            Home = Statistics(homeState, rs.ComputePossession(true)),
            Visitors = Statistics(visitorsState, rs.ComputePossession(false)),
            Result = rs.CurrentMatch,
            WonCardCategory = category,
            PersistentUpdate = fullTime
                ? (rs.CalcLocalMatchState.AthleticCondition, rs.CalcLocalMatchState.Karma, rs.CalcLocalMatchState.Chaos)
                : null,
            ScoredAtFirstMatch = rs.ScoredAtFirstMatch,
            ReplaysShown = rs.ReplaysShown,
        };
    }

    private static HalfReport.SideStatistics Statistics(TeamMatchState state, float possession) => new()
    {
        Possession = (int)possession,
        Shots = state.NumberOfShots,
        Corners = state.NumberOfCorners,
        Woods = state.NumberOfWoods,
    };

    /// <summary>
    /// Hands a half's report to the career: coins, the latest completed match, the first goal, the
    /// replays shown and at full time the persistent state. A single match from the title screen keeps nothing.
    /// </summary>
    public static void ApplyToCareer(HalfReport report, MatchDay day, ClubInstance calc, ICareerLedger ledger)
    {
        if (day.SingleMatch)
            return;
        ledger.RecordLatestMatch(report.Result);
        ledger.PayCoach(report.CoinsEarned);
        ledger.KeepScoredAtFirstMatch(report.ScoredAtFirstMatch);
        ledger.KeepReplaysShown(report.ReplaysShown);
        if (report.PersistentUpdate is { } kept)
        {
            calc.MatchStatePersistent.AthleticCondition = kept.AthleticCondition;
            calc.MatchStatePersistent.Karma = kept.Karma;
            calc.MatchStatePersistent.Chaos = kept.Chaos;
        }
    }

    /// <summary>
    /// At full time a win earns a card of the category the report names (none in the last week):
    /// the career picks and keeps it, and the won-card panel shows the kind returned. A single
    /// match gives nothing.
    /// </summary>
    public static string? AwardWonCard(HalfReport report, MatchDay day, ICareerLedger ledger) =>
        day.SingleMatch || !report.FullTime || report.WonCardCategory is not { } category ? null : ledger.AwardWonCard(category);
}
