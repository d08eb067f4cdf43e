namespace Velmora;

/// <summary>
/// What any saved season holds and the story relies on without looking again: a week of the season,
/// whole fixtures and results of known clubs, a latest match of the player's club, a known step, known
/// development jumps, a filled week inside the season and the player's own club. Both the headless
/// save and the game's career save read into their own records first and ask this before anything is
/// restored, so the two cannot drift apart on what counts as whole.
/// </summary>
internal sealed class SeasonSaveCheck
{
    public int AtChampionshipWeek { get; init; }
    public List<List<ClubInstance.ClubName[]>>? AllFixtures { get; init; }
    public Match?[][]? PlayedMatches { get; init; }
    public Match? LatestCompletedCalcMatch { get; init; }
    public StoryStepConfig.StepName Step { get; init; }

    /// <summary>The key the step is saved under, named in the problem.</summary>
    public string StepKey { get; init; } = "CurrentStep";

    public StoryStepConfig.StepName ForceNextStep { get; init; }
    public IStoryState.JumpedMatchResult DialogueJumpMatch { get; init; }
    public StoryProgress? Progress { get; init; }

    /// <summary>The key the story's bookkeeping is saved under, named in the problem.</summary>
    public string ProgressKey { get; init; } = "Progress";

    /// <summary>The player's club as saved; none is allowed here, a save that needs one says so itself.</summary>
    public ClubInstance? Calc { get; init; }

    /// <summary>The first problem found, naming its key, or none.</summary>
    public string? Problem()
    {
        const int weeks = ChampionshipGenerator.Weeks;
        const int matches = ChampionshipGenerator.MatchesPerWeek;
        if (AtChampionshipWeek is < 1 or > weeks)
        {
            return $"AtChampionshipWeek: week {AtChampionshipWeek} is outside 1 to {weeks}";
        }
        if (AllFixtures is not { Count: weeks }
            || AllFixtures.Any(day => day is not { Count: matches } || day.Any(p => p is not { Length: 2 } || !Enum.IsDefined(p[0]) || !Enum.IsDefined(p[1]) || p[0] == p[1])))
        {
            return $"AllFixtures: not {weeks} matchdays of {matches} fixtures of two different known clubs";
        }
        if (PlayedMatches is not { Length: weeks }
            || PlayedMatches.Any(w => w is not { Length: matches } || w.Any(m => m is not null && !Plausible(m))))
        {
            return $"PlayedMatches: not a table of {weeks} weeks by {matches} matches of two different known clubs with scores of 0 or more";
        }
        if (LatestCompletedCalcMatch is { } latest && (!Plausible(latest) || !latest.InvolvesCalc))
        {
            return "LatestCompletedCalcMatch: not a match of the player's club against another known club, with scores of 0 or more";
        }
        if (!Enum.IsDefined(Step))
        {
            return $"{StepKey}: {Step} is no story step to continue from";
        }
        if (!Enum.IsDefined(ForceNextStep) || !Enum.IsDefined(DialogueJumpMatch))
        {
            return "a development jump holds no known value";
        }
        if (Progress is null || Progress.LastWeekFilled is < -1 or >= weeks)
        {
            return $"{ProgressKey}: no week {Progress?.LastWeekFilled} was ever filled";
        }
        if (Calc is not null && Calc.ID != ClubInstance.ClubName.Calchester_Assembled)
        {
            return "ClubInstance.Calc: not the player's club";
        }
        return null;
    }

    // A club playing itself or a negative score passes the reader and then corrupts the standings.
    private static bool Plausible(Match m) =>
        Enum.IsDefined(m.HomeID) && Enum.IsDefined(m.VisitorsID) && m.HomeID != m.VisitorsID && m.HomeScore >= 0 && m.VisitorsScore >= 0;
}
