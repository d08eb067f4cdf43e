namespace Velmora;

/// <summary>
/// What the league table shows: one row per club in table order (points, then goal difference,
/// goals scored and the club number, as the season orders them), the goal difference signed, the
/// player's club marked, and how the club president would rate the player's position.
/// </summary>
public static class StandingsTable
{
    public const string TitleKey = "CURRENT_STANDINGS";
    public const string BackKey = "STANDINGS_BACK_TO_RESULTS";
    public static readonly string[] HeaderKeys = ["STANDINGS_WON", "STANDINGS_DRAW", "STANDINGS_LOST", "STANDINGS_GOAL", "STANDINGS_POINTS"];

    /// <summary>The next button's code in the post-match scene: on to the press conference.</summary>
    public const string ToPress = "STANDINGS_TO_PRESS";

    /// <summary>The next button's code in the endings scene: on to the ending.</summary>
    public const string ToGameOver = "STANDINGS_TO_GAMEOVER";

    /// <summary>One club's line.</summary>
    public sealed record Row(int Position, ClubBadge Club, int Won, int Drawn, int Lost, string GoalDifference, int Points)
    {
        /// <summary>"3. Calchester Assembled".</summary>
        public string PositionAndName => Position + ". " + Club.Name;

        public bool IsPlayers => Club.IsPlayers;

        /// <summary>The five figures in column order: won, drawn, lost, goal difference, points.</summary>
        public string[] Figures => [Won.ToString(), Drawn.ToString(), Lost.ToString(), GoalDifference, Points.ToString()];
    }

    /// <summary>The table opens only once something has been played; before, its button only closes.</summary>
    public static bool Opens(IStoryState state) => WeekResults.AnythingPlayed(state);

    public static List<Row> Of(IStoryState state) =>
        ChampionshipGenerator.CurrentStandings(state)
            .Select((s, i) => new Row(i + 1, ClubBadge.Of(s.Name), s.Won, s.Draw, s.Lost, SignedDifference(s.GoalsScored - s.GoalsConceded), s.Points))
            .ToList();

    /// <summary>"+0", "+5", "-3": zero and above carry a plus.</summary>
    public static string SignedDifference(int difference) => difference >= 0 ? "+" + difference : difference.ToString();

    /// <summary>
    /// The rating of the player's position ("STANDING_QUALITY_GOOD" and the like), or none while the
    /// club has played no match.
    /// </summary>
    public static string? RatingKey(IStoryState state)
    {
        var row = ChampionshipGenerator.CurrentStandingOf(state, ClubInstance.ClubName.Calchester_Assembled);
        if (row is null)
        {
            return null;
        }
        var quality = StandingQualityManager.Quality(row.Position, state.AtChampionshipWeek - 1, row.Points);
        return "STANDING_QUALITY_" + quality;
    }
}
