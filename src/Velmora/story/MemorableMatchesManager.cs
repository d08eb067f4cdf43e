namespace Velmora;

/// <summary>The season's finished matches, and the five picks the cat's look-back dialogue tells.</summary>
public static class MemorableMatchesManager
{
    /// <summary>In playing order; saved with the game under "ClassifiedMatches".</summary>
    public static List<ClassifiedGame> ClassifiedMatches { get; set; } = new();

    /// <summary>
    /// Records a finished match. The card counts come from the match record, so the "guidance" pick
    /// tells the match where the coach's cards mattered most instead of an arbitrary one.
    /// </summary>
    public static void ClassifyMatch(Match match, int calcPower, int oppPower, int calcWoods, int oppWoods)
    {
        ClassifiedMatches.Add(new ClassifiedGame
        {
            Result = SafeResult(match),
            Points = (int)match.CalcResult(),
            GoalDelta = match.CalcScore() - match.OpponentScore(),
            SuccessfullCards = match.NumberOfCalcCardsPlayedSuccess,
            FailedCards = match.NumberOfCalcCardsPlayedFailure,
            CalcPower = calcPower,
            OppPower = oppPower,
            CalcWoods = calcWoods,
            OppWoods = oppWoods,
        });
    }

    /// <summary>
    /// Records the running match at full time, before the player's club takes the match's end values:
    /// both clubs' strength from their persistent states, the woodwork from the match states.
    /// </summary>
    public static void ClassifyMatch(TheMatchRunningState rs) =>
        ClassifyMatch(rs.CurrentMatch, PowerOf(rs.Calc), PowerOf(rs.Opposition),
            rs.CalcLocalMatchState.NumberOfWoods, rs.OppLocalMatchState.NumberOfWoods);

    /// <summary>A club's strength: the match's total score of its persistent state.</summary>
    public static int PowerOf(ClubInstance? club) =>
        club is null ? 0 : TeamMatchState.FromPersistent(club.MatchStatePersistent).TotalScore();

    private static string SafeResult(Match match) =>
        ClubInstance.ClubInstances.ContainsKey(match.HomeID) && ClubInstance.ClubInstances.ContainsKey(match.VisitorsID)
            ? match.Result()
            : match.Result(match.HomeID.ToString(), match.VisitorsID.ToString());

    /// <summary>
    /// Five picks by five orderings (ties keep the playing order). The last three avoid repeating an
    /// earlier pick by taking the ordering's second match. With no match recorded the variables are
    /// left as they are and the gap is logged.
    /// </summary>
    public static void SetupDialogue(StoryWorld world)
    {
        var all = ClassifiedMatches;
        if (all.Count == 0)
        {
            world.Log("MemorableMatchesManager", "no classified match to look back on; the look-back keeps its texts");
            return;
        }
        var picks = new List<ClassifiedGame>();
        ClassifiedGame Pick(IEnumerable<ClassifiedGame> ordered, bool avoidRepeat)
        {
            var list = ordered.ToList();
            var chosen = avoidRepeat && picks.Contains(list[0]) && list.Count > 1 ? list[1] : list[0];
            picks.Add(chosen);
            return chosen;
        }
        var v = world.Vars;
        v.SpecialIncomingStringValueFive = Pick(all.OrderByDescending(g => g.GoalDelta), false).Result;
        v.SpecialIncomingStringValueSix = Pick(all.OrderBy(g => g.GoalDelta), false).Result;
        v.SpecialIncomingStringValueTwo = Pick(all.OrderByDescending(g => g.Unlikelyhood), true).Result;
        v.SpecialIncomingStringValueThree = Pick(all.OrderByDescending(g => g.Guidance), true).Result;
        v.SpecialIncomingStringValueFour = Pick(all.OrderByDescending(g => g.Woods), true).Result;
    }
}
