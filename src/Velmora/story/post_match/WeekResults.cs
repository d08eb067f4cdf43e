namespace Velmora;

/// <summary>
/// What the results panel shows for a week: its five fixtures in the order of the fixture list,
/// each with its score or "- -" while unplayed, the week line, which arrows work and where the
/// button under the results leads. It reads the season and never changes it.
/// </summary>
public static class WeekResults
{
    public const string NotPlayed = "- -";
    public const string ToStandingsKey = "TO_STANDINGS";
    public const string CloseKey = "CLOSE";
    public const string WeekLineKey = "WEEK_%_OF_%";
    public const string TitleKey = "WEEK_RESULTS";

    /// <summary>One fixture of the week.</summary>
    public sealed record Row(ClubBadge Home, ClubBadge Visitors, string Score)
    {
        public bool InvolvesPlayer => Home.IsPlayers || Visitors.IsPlayers;
    }

    public static int WeekCount(IStoryState state) => state.AllFixtures.Count;

    /// <summary>The rows of a week (1 to the last); none for a week outside the season.</summary>
    public static List<Row> Of(IStoryState state, int week)
    {
        var rows = new List<Row>();
        if (week < 1 || week > state.AllFixtures.Count)
        {
            return rows;
        }
        var day = state.AllFixtures[week - 1];
        for (var slot = 0; slot < day.Count; slot++)
        {
            var played = week - 1 < state.PlayedMatches.Length && slot < state.PlayedMatches[week - 1].Length
                ? state.PlayedMatches[week - 1][slot]
                : null;
            var score = played is null ? NotPlayed : played.HomeScore + "-" + played.VisitorsScore;
            rows.Add(new Row(ClubBadge.Of(day[slot][0]), ClubBadge.Of(day[slot][1]), score));
        }
        return rows;
    }

    /// <summary>Something has been played: a recorded match, or a week past the first.</summary>
    public static bool AnythingPlayed(IStoryState state) => state.LatestCompletedCalcMatch is not null || state.AtChampionshipWeek > 1;

    /// <summary>The caption of the button under the results: on to the table, or only closing before the first match.</summary>
    public static string NextKey(IStoryState state) => AnythingPlayed(state) ? ToStandingsKey : CloseKey;

    public static bool CanGoBack(int week) => week > 1;

    public static bool CanGoForward(IStoryState state, int week) => week < WeekCount(state);

    /// <summary>The week shown, kept within the season.</summary>
    public static int Clamp(IStoryState state, int week) => Math.Clamp(week, 1, Math.Max(1, WeekCount(state)));
}
