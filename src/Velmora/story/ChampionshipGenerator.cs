using QF;

namespace Velmora;

/// <summary>
/// The season: a double round robin of ten clubs over 18 weeks, the weekly results, and the
/// standings computed from the results on demand.
/// </summary>
public static class ChampionshipGenerator
{
    public const int Weeks = 18;
    public const int MatchesPerWeek = 5;

    /// <summary>One row of the league table.</summary>
    public sealed class Standing
    {
        public ClubInstance.ClubName Name { get; set; }
        public int Won { get; set; }
        public int Draw { get; set; }
        public int Lost { get; set; }
        public int Points { get; set; }
        public int GamesPlayed { get; set; }

        /// <summary>Points of the club's latest four games (its recent form).</summary>
        public int PointsInLast4Games { get; set; }

        public int GoalsScored { get; set; }
        public int GoalsConceded { get; set; }

        /// <summary>1 for the leader.</summary>
        public int Position { get; set; }

        public int GoalDifference => GoalsScored - GoalsConceded;
    }

    /// <summary>The ten clubs in numeric order, shuffled, turned into the season's fixtures.</summary>
    public static List<List<ClubInstance.ClubName[]>> Setup10Teams()
    {
        var teams = Enum.GetValues<ClubInstance.ClubName>().OrderBy(c => (int)c).ToList();
        TT.Shuffle(teams);
        return GenerateFixtures(teams);
    }

    /// <summary>All clubs shuffled, the first ten kept with the player's club among them, turned into fixtures.</summary>
    public static List<List<ClubInstance.ClubName[]>> SetupRandom()
    {
        var all = Enum.GetValues<ClubInstance.ClubName>().ToList();
        TT.Shuffle(all);
        var teams = all.Take(10).ToList();
        if (!teams.Contains(ClubInstance.ClubName.Calchester_Assembled))
        {
            teams[^1] = ClubInstance.ClubName.Calchester_Assembled;
        }
        return GenerateFixtures(teams);
    }

    /// <summary>
    /// The circle method with the player's club as the fixed pivot: it alternates home and away in
    /// the first leg, and the return leg mirrors the first matchday by matchday.
    /// </summary>
    public static List<List<ClubInstance.ClubName[]>> GenerateFixtures(IReadOnlyList<ClubInstance.ClubName> clubs)
    {
        var s = clubs.ToList();
        TT.Shuffle(s);
        s.Remove(ClubInstance.ClubName.Calchester_Assembled);
        s.Insert(0, ClubInstance.ClubName.Calchester_Assembled);
        return GenerateFixturesInOrder(s);
    }

    /// <summary>The rotation on a list already in pivot order (club 0 first), without shuffling the clubs.</summary>
    public static List<List<ClubInstance.ClubName[]>> GenerateFixturesInOrder(IReadOnlyList<ClubInstance.ClubName> s, bool shufflePairs = true)
    {
        var n = s.Count;
        if (n < 4 || n % 2 != 0 || s[0] != ClubInstance.ClubName.Calchester_Assembled)
        {
            throw new ArgumentException("fixtures need an even number of at least four clubs with the player's club first");
        }
        var h = n / 2;
        var r = new List<ClubInstance.ClubName>();
        for (var i = h; i <= 2 * h - 1; i++)
        {
            r.Add(s[i]);
        }
        for (var i = h - 1; i >= 1; i--)
        {
            r.Add(s[i]);
        }
        var m = r.Count;
        var firstLeg = new List<List<ClubInstance.ClubName[]>>();
        for (var day = 0; day <= n - 2; day++)
        {
            var even = day % 2 == 0;
            var pairs = new List<ClubInstance.ClubName[]>();
            var pivotRival = r[day % m];
            pairs.Add(even ? [s[0], pivotRival] : [pivotRival, s[0]]);
            for (var i = 1; i <= h - 1; i++)
            {
                var a = r[(day + i) % m];
                var b = r[(m + day - i) % m];
                pairs.Add(even ? [b, a] : [a, b]);
            }
            if (shufflePairs)
            {
                TT.Shuffle(pairs);
            }
            firstLeg.Add(pairs);
        }
        var all = new List<List<ClubInstance.ClubName[]>>(firstLeg);
        foreach (var day in firstLeg)
        {
            all.Add(day.Select(p => new[] { p[1], p[0] }).ToList());
        }
        return all;
    }

    public static Match?[][] EmptyTable(int weeks = Weeks, int slots = MatchesPerWeek)
    {
        var table = new Match?[weeks][];
        for (var w = 0; w < weeks; w++)
        {
            table[w] = new Match?[slots];
        }
        return table;
    }

    /// <summary>
    /// Fills the current week once: the player's fixture takes the latest completed match, every
    /// other fixture random scores 0 to 3. The filled week is remembered in the saved progress, and a
    /// slot that already holds a result is never redrawn, so a continued game keeps the results it showed.
    /// </summary>
    public static void FillUpThisWeekMatches(IStoryState state)
    {
        var w = state.AtChampionshipWeek - 1;
        if (w == state.Progress.LastWeekFilled)
        {
            return;
        }
        state.Progress.LastWeekFilled = w;
        var day = state.AllFixtures[w];
        for (var i = 0; i < day.Count; i++)
        {
            var pair = day[i];
            var calcPlays = pair[0] == ClubInstance.ClubName.Calchester_Assembled || pair[1] == ClubInstance.ClubName.Calchester_Assembled;
            if (calcPlays && state.LatestCompletedCalcMatch is { } latest)
            {
                state.PlayedMatches[w][i] = latest;
            }
            else if (state.PlayedMatches[w][i] is null)
            {
                state.PlayedMatches[w][i] = RandomMatch(pair);
            }
        }
    }

    /// <summary>
    /// A whole results table up to a week (0 or less: every week), with random scores; the player's
    /// match follows the development match jump.
    /// </summary>
    public static Match?[][] GeneratePlayedMatches(int upToWeek, List<List<ClubInstance.ClubName[]>> fixtures,
        IStoryState.JumpedMatchResult jump = IStoryState.JumpedMatchResult.DO_NOT_JUMP, CoachBase? coach = null)
    {
        var table = EmptyTable(fixtures.Count, fixtures.Count > 0 ? fixtures[0].Count : MatchesPerWeek);
        for (var w = 0; w < fixtures.Count && (upToWeek <= 0 || w < upToWeek); w++)
        {
            for (var i = 0; i < fixtures[w].Count; i++)
            {
                var pair = fixtures[w][i];
                var calcHome = pair[0] == ClubInstance.ClubName.Calchester_Assembled;
                var calcPlays = calcHome || pair[1] == ClubInstance.ClubName.Calchester_Assembled;
                if (calcPlays && JumpedScore(jump, calcHome) is (int home, int visitors))
                {
                    table[w][i] = new Match(pair[0], pair[1], home, visitors);
                    if (jump == IStoryState.JumpedMatchResult.JUMP_WINNING && coach is not null)
                    {
                        coach.Pay(3);
                    }
                }
                else
                {
                    table[w][i] = RandomMatch(pair);
                }
            }
        }
        return table;
    }

    /// <summary>
    /// The score a development match jump gives the player's fixture: a 2-0 win or loss, home score
    /// first; none for the jumps that leave the score to chance.
    /// </summary>
    public static (int Home, int Visitors)? JumpedScore(IStoryState.JumpedMatchResult jump, bool calcHome) => jump switch
    {
        IStoryState.JumpedMatchResult.JUMP_WINNING => calcHome ? (2, 0) : (0, 2),
        IStoryState.JumpedMatchResult.JUMP_LOSING => calcHome ? (0, 2) : (2, 0),
        _ => null,
    };

    /// <summary>
    /// Moves the week and regenerates every result up to it (the debug jumps and the endings use it).
    /// The week stays within the season: the debug panel's jumps add up past its last week.
    /// </summary>
    public static void AddToChampionshipWeek(IStoryState state, int add, CoachBase? coach = null)
    {
        state.AtChampionshipWeek = Math.Clamp(state.AtChampionshipWeek + add, 1, Weeks);
        state.PlayedMatches = GeneratePlayedMatches(state.AtChampionshipWeek, state.AllFixtures, state.DialogueJumpMatch, coach);
        state.Progress.LastWeekFilled = state.AtChampionshipWeek - 1;
    }

    private static Match RandomMatch(ClubInstance.ClubName[] pair) => new(pair[0], pair[1], TT.Rng.Range(0, 4), TT.Rng.Range(0, 4));

    /// <summary>
    /// The table from the results, rebuilt on every call. Ties on points and goal difference go to
    /// the club with more goals scored, then to the lower club number, so the champion never depends
    /// on the sort.
    /// </summary>
    public static List<Standing> CurrentStandings(Match?[][] played)
    {
        var rows = new List<Standing>();
        var form = new Dictionary<ClubInstance.ClubName, List<int>>();
        Standing RowOf(ClubInstance.ClubName club)
        {
            var row = rows.FirstOrDefault(r => r.Name == club);
            if (row is null)
            {
                row = new Standing { Name = club };
                rows.Add(row);
                form[club] = new List<int>();
            }
            return row;
        }
        foreach (var week in played)
        {
            foreach (var match in week)
            {
                if (match is null)
                {
                    continue;
                }
                var home = RowOf(match.HomeID);
                var visitors = RowOf(match.VisitorsID);
                home.GamesPlayed++;
                visitors.GamesPlayed++;
                home.GoalsScored += match.HomeScore;
                home.GoalsConceded += match.VisitorsScore;
                visitors.GoalsScored += match.VisitorsScore;
                visitors.GoalsConceded += match.HomeScore;
                int homePoints, visitorsPoints;
                if (match.HomeScore > match.VisitorsScore)
                {
                    home.Won++;
                    visitors.Lost++;
                    (homePoints, visitorsPoints) = (3, 0);
                }
                else if (match.HomeScore == match.VisitorsScore)
                {
                    home.Draw++;
                    visitors.Draw++;
                    (homePoints, visitorsPoints) = (1, 1);
                }
                else
                {
                    visitors.Won++;
                    home.Lost++;
                    (homePoints, visitorsPoints) = (0, 3);
                }
                home.Points += homePoints;
                visitors.Points += visitorsPoints;
                form[match.HomeID].Add(homePoints);
                form[match.VisitorsID].Add(visitorsPoints);
            }
        }
        foreach (var row in rows)
        {
            row.PointsInLast4Games = form[row.Name].TakeLast(4).Sum();
        }
        var sorted = rows
            .OrderByDescending(r => r.Points)
            .ThenByDescending(r => r.GoalDifference)
            .ThenByDescending(r => r.GoalsScored)
            .ThenBy(r => (int)r.Name)
            .ToList();
        for (var i = 0; i < sorted.Count; i++)
        {
            sorted[i].Position = i + 1;
        }
        return sorted;
    }

    public static List<Standing> CurrentStandings(IStoryState state) => CurrentStandings(state.PlayedMatches);

    /// <summary>The club's row, or none while it has played no match.</summary>
    public static Standing? CurrentStandingOf(IStoryState state, ClubInstance.ClubName club) =>
        CurrentStandings(state).FirstOrDefault(r => r.Name == club);
}
