/*
 * Pins down the ten-club league: the fixture draw, the filling in of weekly results and the
 * standings counted from a results table. Result tests set the week on a StoryFixture's season and
 * let FillUpThisWeekMatches write that week's row; standings tests lay out a few matches with
 * Table. Weeks count from 1 but lists from 0, so week 3 is row 2. The draws use the shared
 * generator in TT, so the fixture tests seed it first.
 */
using QF;
using Club = Velmora.ClubInstance.ClubName;

namespace Velmora.Tests.story;

public class ChampionshipGeneratorTests
{
    /// <summary>
    /// Enum.GetValues returns the clubs by ascending number, which the rotation test relies on.
    /// </summary>
    private static readonly Club[] InOrder = Enum.GetValues<Club>();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Fixtures_EveryClubMeetsEveryOtherOnceAtEachGround_OncePerWeek(int seed)
    {
        TT.SeedRandom(seed);
        var fixtures = ChampionshipGenerator.Setup10Teams();
        Assert.Equal(18, fixtures.Count);
        foreach (var day in fixtures)
        {
            Assert.Equal(5, day.Count);
            // Five pairs have ten places, so matching the sorted list of all clubs proves that
            // each plays exactly once that week.
            Assert.Equal(InOrder.OrderBy(c => c), day.SelectMany(p => p).OrderBy(c => c));
        }
        // The home club comes first in a pair, so the two meetings of the same clubs count as
        // different pairs: 10 clubs times 9 opponents make 90.
        var pairs = fixtures.SelectMany(d => d).Select(p => (p[0], p[1])).ToList();
        Assert.Equal(90, pairs.Distinct().Count());
        foreach (var a in InOrder)
        {
            Assert.Equal(9, pairs.Count(p => p.Item1 == a));
            Assert.Equal(9, pairs.Count(p => p.Item2 == a));
            foreach (var b in InOrder.Where(b => b != a))
            {
                Assert.Contains((a, b), pairs);
            }
        }
    }

    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    public void Fixtures_ThePlayersClubAlternates_HomeInWeekOneAwayInWeekTen(int seed)
    {
        TT.SeedRandom(seed);
        var fixtures = ChampionshipGenerator.Setup10Teams();
        // Single also fails if the club has no match or two matches in the week.
        bool HomeIn(int week) => fixtures[week - 1].Single(p => p.Contains(Club.Calchester_Assembled))[0] == Club.Calchester_Assembled;
        // The second half mirrors the first: week 1 is at home and week 10 away. As week 9 is at
        // home, the alternation runs on across the middle of the season.
        Assert.Equal([true, false, true, false, true, false, true, false, true], Enumerable.Range(1, 9).Select(HomeIn));
        Assert.Equal([false, true, false, true, false, true, false, true, false], Enumerable.Range(10, 9).Select(HomeIn));
    }

    [Fact]
    public void Fixtures_WithoutShuffle_FollowTheRotation()
    {
        var f = ChampionshipGenerator.GenerateFixturesInOrder(InOrder, shufflePairs: false);
        string Day(int w) => string.Join(" ", f[w].Select(p => (int)p[0] + "-" + (int)p[1]));
        // The clubs stand in two rows, 0 to 4 above 5 to 9, and each column is a match. For the
        // next week club 0 stays and the others move round one place, giving 0 5 1 2 3 above 6 7 8
        // 9 4, with the lower row at home. Day 9 is day 0 with the grounds swapped.
        Assert.Equal("0-5 1-6 2-7 3-8 4-9", Day(0));
        Assert.Equal("6-0 7-5 8-1 9-2 4-3", Day(1));
        Assert.Equal("5-0 6-1 7-2 8-3 9-4", Day(9));
    }

    [Fact]
    public void WeekResults_AreDrawnOnce_AndAContinuedGameNeverRedrawsThem()
    {
        var f = new StoryFixture();
        f.Season.AtChampionshipWeek = 3;
        ChampionshipGenerator.FillUpThisWeekMatches(f.Season);
        // Both scores are packed into one number, 2-1 becoming 21, so that a change on either side
        // shows in the comparison.
        var first = f.Season.PlayedMatches[2].Select(m => m!.HomeScore * 10 + m.VisitorsScore).ToList();
        ChampionshipGenerator.FillUpThisWeekMatches(f.Season);
        Assert.Equal(first, f.Season.PlayedMatches[2].Select(m => m!.HomeScore * 10 + m.VisitorsScore));

        // A continue restores the saved table and progress into a new run: nothing is drawn again.
        TT.SeedRandom(99);
        var restored = SeasonSave.FromJson(SeasonSave.Capture(f.World, f.Season, f.Vars).ToJson(), "t").Season;
        ChampionshipGenerator.FillUpThisWeekMatches(restored);
        Assert.Equal(first, restored.PlayedMatches[2].Select(m => m!.HomeScore * 10 + m.VisitorsScore));
    }

    [Fact]
    public void WeekResults_ThePlayersFixtureTakesTheLatestMatch_OrRandomScoresWithoutOne()
    {
        var f = new StoryFixture();
        f.Season.AtChampionshipWeek = 1;
        var latest = new Match(Club.Calchester_Assembled, Club.Paris_Ta_Gueule_PTG, 7, 6);
        f.Season.LatestCompletedCalcMatch = latest;
        ChampionshipGenerator.FillUpThisWeekMatches(f.Season);
        // The very match object goes into the table, not a new one with the same score.
        Assert.Same(latest, f.Season.PlayedMatches[0].Single(m => m!.InvolvesCalc));

        f.Season.AtChampionshipWeek = 2;
        // With no latest match to take, the player's own fixture is drawn like the others, with 0
        // to 3 home goals.
        f.Season.LatestCompletedCalcMatch = null;
        ChampionshipGenerator.FillUpThisWeekMatches(f.Season);
        Assert.All(f.Season.PlayedMatches[1], m => Assert.InRange(m!.HomeScore, 0, 3));
    }

    /// <summary>
    /// Fills the table in order, five matches a week, so the sixth match lands in week two. The
    /// remaining places stay null, and the standings have to pass over them.
    /// </summary>
    private static Match?[][] Table(params Match[] matches)
    {
        var t = ChampionshipGenerator.EmptyTable();
        for (var i = 0; i < matches.Length; i++)
        {
            t[i / 5][i % 5] = matches[i];
        }
        return t;
    }

    [Fact]
    public void Standings_CountPointsGoalsAndResults()
    {
        var t = Table(
            new Match(Club.Calchester_Assembled, Club.FC_Bollywood, 2, 1),
            new Match(Club.Blunted_Weapons, Club.Volscinone_FC, 1, 1),
            new Match(Club.London_Pensioners, Club.Calchester_Assembled, 0, 3));
        var rows = ChampionshipGenerator.CurrentStandings(t);
        var calc = rows.Single(r => r.Name == Club.Calchester_Assembled);
        // Two wins give 6 points; the goals are 2 + 3 = 5 scored and 1 + 0 = 1 conceded, one match
        // at home and one away. Positions count from 1.
        Assert.Equal((1, 6, 2, 2, 0, 5, 1), (calc.Position, calc.Points, calc.Won, calc.GamesPlayed, calc.Lost, calc.GoalsScored, calc.GoalsConceded));
        var blunted = rows.Single(r => r.Name == Club.Blunted_Weapons);
        Assert.Equal((1, 1, 1), (blunted.Draw, blunted.Points, blunted.GamesPlayed));
        // A table without a played match gives no rows, not ten rows of zeros.
        Assert.Empty(ChampionshipGenerator.CurrentStandings(ChampionshipGenerator.EmptyTable()));
    }

    [Theory]
    // Equal points: goal difference first, whatever the goals scored.
    [InlineData(3, 1, 5, 4, Club.Barcina_Carthaginiensis)]
    // Equal points and difference: more goals scored.
    [InlineData(2, 1, 4, 3, Club.Chickens_from_the_Galaxy)]
    // Equal in everything: the lower club number, never the sort's whim.
    [InlineData(2, 1, 2, 1, Club.Barcina_Carthaginiensis)]
    public void Standings_TiesAreBrokenDeterministically(int barFor, int barAgainst, int chgFor, int chgAgainst, Club leader)
    {
        // Both clubs win their only match and have 3 points, so goals decide: 3-1 is a difference
        // of 2 and beats 5-4, which is only 1. The Chickens' match is entered first, so in the
        // full tie the order of entry would give the wrong leader.
        var t = Table(
            new Match(Club.Chickens_from_the_Galaxy, Club.Volscinone_FC, chgFor, chgAgainst),
            new Match(Club.Barcina_Carthaginiensis, Club.Blunted_Weapons, barFor, barAgainst));
        Assert.Equal(leader, ChampionshipGenerator.CurrentStandings(t)[0].Name);
    }

    [Fact]
    public void Standings_RecentFormIsThePointsOfTheLatestFourGames()
    {
        var games = new List<Match>();
        // Four losses, then two wins: the latest four are L L W W = 6 points.
        foreach (var (home, visitors) in new[] { (0, 2), (0, 2), (0, 2), (0, 2), (2, 0), (2, 0) })
        {
            games.Add(new Match(Club.Calchester_Assembled, Club.FC_Bollywood, home, visitors));
            // Four filler matches complete each week of five, so each game of the player's club
            // falls in a week of its own and the latest four can be told apart.
            games.AddRange(Enumerable.Repeat(new Match(Club.Blunted_Weapons, Club.Volscinone_FC, 0, 0), 4));
        }
        var row = ChampionshipGenerator.CurrentStandings(Table(games.ToArray())).Single(r => r.Name == Club.Calchester_Assembled);
        Assert.Equal(6, row.PointsInLast4Games);
    }

    [Fact]
    public void Match_SeenFromThePlayersClub()
    {
        var away = new Match(Club.Volscinone_FC, Club.Calchester_Assembled, 1, 1);
        Assert.Equal(Match.ResultType.DRAW, away.CalcResult());
        var awayWin = new Match(Club.Volscinone_FC, Club.Calchester_Assembled, 0, 2);
        // The stored score is home first, so 0-2 away has to be turned round into 2 for the
        // player's club and 0 against.
        Assert.Equal((Match.ResultType.VICTORY, 2, 0, Club.Volscinone_FC), (awayWin.CalcResult(), awayWin.CalcScore(), awayWin.OpponentScore(), awayWin.OpponentID));
        Assert.Equal("Home 2 - Away 1", new Match(Club.Calchester_Assembled, Club.FC_Bollywood, 2, 1).Result("Home", "Away"));
    }

    /// <summary>
    /// The sum is held between 1 and 18: 12 + 9 = 21 stops at 18, and 3 - 5 = -2 stops at 1.
    /// </summary>
    [Theory]
    [InlineData(1, 17, 18)] // the endings play a season nobody played out
    [InlineData(12, 9, 18)] // a development jump past the last week stops at it
    [InlineData(3, -5, 1)]
    public void AddToChampionshipWeek_StaysInTheSeason_WithEveryWeekUpToItFilled(int week, int add, int expected)
    {
        var f = new StoryFixture();
        f.Season.AtChampionshipWeek = week;
        ChampionshipGenerator.AddToChampionshipWeek(f.Season, add);
        Assert.Equal(expected, f.Season.AtChampionshipWeek);
        Assert.All(f.Season.PlayedMatches.Take(expected).SelectMany(w => w), Assert.NotNull);
        ChampionshipGenerator.FillUpThisWeekMatches(f.Season);
        // LastWeekFilled counts from 0, so week 18 leaves 17. The extra call to fill the current
        // week must not push it further.
        Assert.Equal(expected - 1, f.Season.Progress.LastWeekFilled);
    }

    [Fact]
    public void GeneratePlayedMatches_AWinningJumpPaysTheCoachAndWinsTwoNil()
    {
        var f = new StoryFixture();
        var table = ChampionshipGenerator.GeneratePlayedMatches(2, f.Season.AllFixtures, IStoryState.JumpedMatchResult.JUMP_WINNING, f.Cast.Rocco);
        // The coach is passed in because the jump pays him: the two won weeks come to 6 in his
        // wallet.
        Assert.Equal(6, f.Cast.Rocco.WalletFromNotLosses);
        // The scores are read from the player's side, so home and away wins both show as 2-0.
        Assert.All(table.Take(2).SelectMany(w => w).Where(m => m!.InvolvesCalc), m => Assert.Equal((2, 0), (m!.CalcScore(), m.OpponentScore())));
        // Only the two weeks asked for are filled, and week three stays empty.
        Assert.All(table[2], Assert.Null);
    }
}
