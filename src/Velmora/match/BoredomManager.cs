namespace Velmora;

/// <summary>
/// The crowd's boredom and the supporters' chants it sets off. This class decides; the stands on the
/// match screen sing what it picks.
/// </summary>
public static class BoredomManager
{
    public const float BoredomIncrease = 0.2f;

    /// <summary>Counts one event written as a commentary line: excitement resets, boring events add up ever faster.</summary>
    public static void Update(MatchEvent me, TheMatchRunningState rs, bool playRunning = true)
    {
        if (!playRunning)
            return;
        switch (me.HowExciting)
        {
            case MatchEvent.HowExcitingKind.EXCITING:
                ResetBoredom(rs);
                break;
            case MatchEvent.HowExcitingKind.SO_SO:
                rs.BoredomLevel += 0.05f;
                break;
            default:
                rs.BoredomLevel += rs.LatestBoredomIncrease;
                rs.LatestBoredomIncrease *= 2;
                break;
        }
    }

    public static void ResetBoredom(TheMatchRunningState rs)
    {
        rs.BoredomLevel = 0;
        rs.LatestBoredomIncrease = BoredomIncrease;
    }

    /// <summary>
    /// Called when the player's buttons are offered: the chant to start now, or none. Starting it is
    /// the caller's (<see cref="DoChant"/> records it).
    /// </summary>
    public static SupportersChant? MaybeDoSomething(TheMatchRunningState rs)
    {
        var result = rs.CurrentMatch.CalcResult();
        if (rs.SetPending == TheMatchRunningState.SetPiecePending.PENALTY && !rs.CalcHasPossession
            && Fresh(rs, "SUPPORTERS_PENALTY_AGAINST_1") is { } penalty)
            return new SupportersChant("CROWD_CHANT", penalty, "");
        if (rs.BoredomLevel <= 1)
            return null;
        if (result == Match.ResultType.LOSS && Fresh(rs, "SUPPORTERS_WE_LOSE_1", "SUPPORTERS_WE_LOSE_2") is { } lose)
            return new SupportersChant("CROWD_CHANT", lose, "");
        if (result != Match.ResultType.VICTORY && rs.CalcScore() == 0
            && Fresh(rs, "SUPPORTERS_NO_GOAL_1", "SUPPORTERS_NO_GOAL_2", "SUPPORTERS_NO_GOAL_3") is { } noGoal)
            return new SupportersChant("CROWD_CHANT", noGoal, noGoal == "SUPPORTERS_NO_GOAL_1" ? "CROWD_EXPLOSION" : "");
        if (result == Match.ResultType.VICTORY && Fresh(rs, "SUPPORTERS_WINNING_1") is { } winning)
            return new SupportersChant("CROWD_CHANT", winning, "");
        if (Fresh(rs, "SUPPORTERS_INSULTING_1", "SUPPORTERS_INSULTING_2") is { } insulting)
            return new SupportersChant("CROWD_CHANT", insulting, "");
        return null;
    }

    /// <summary>The chant starts: it is remembered so it is not sung again this match, and the crowd is content.</summary>
    public static void DoChant(SupportersChant chant, TheMatchRunningState rs)
    {
        rs.NoBoredomEvents.AddEpisode(chant.Text);
        ResetBoredom(rs);
    }

    private static string? Fresh(TheMatchRunningState rs, params string[] keys)
    {
        string? pick = rs.NoBoredomEvents.GetMostFresh(keys, false);
        return pick != null && rs.NoBoredomEvents.EpisodeCurrentMemory(pick) < 0.1f ? pick : null;
    }
}
