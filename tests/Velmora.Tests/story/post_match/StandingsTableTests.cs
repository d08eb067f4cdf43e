/*
 * Builds one week of results by hand and checks the league table computed from it: row order,
 * positions, formatted figures and the player's own row. WithWeek prepares the season for the
 * ordering test, while the other tests start from a plain StoryFixture and change only the week or
 * the player's position. Opening the table and rating the player are checked as separate
 * decisions, both read from the season.
 */
using Velmora.Tests.story;
using C = Velmora.ClubInstance.ClubName;

namespace Velmora.Tests.story.post_match;

/// <summary>The league table as the screen lists it: order, figures, the player's row and the rating.</summary>
public class StandingsTableTests
{
    /// <summary>
    /// Fills the first week's slots in argument order and leaves the later weeks as EmptyTable made
    /// them. One result must involve the player's club, because the search for the latest match
    /// throws when it finds none.
    /// </summary>
    private static StoryFixture WithWeek(params (C Home, C Visitors, int H, int V)[] results)
    {
        var f = new StoryFixture();
        f.Season.PlayedMatches = ChampionshipGenerator.EmptyTable();
        for (var i = 0; i < results.Length; i++)
        {
            var r = results[i];
            f.Season.PlayedMatches[0][i] = new Match(r.Home, r.Visitors, r.H, r.V);
        }
        f.Season.LatestCompletedCalcMatch = f.Season.PlayedMatches[0].First(m => m!.InvolvesCalc);
        return f;
    }

    [Fact]
    public void Ties_GoToGoalDifferenceThenGoalsThenTheLowerClubNumber()
    {
        // Four winners on 3 points, two draws on 1, four losers on 0, each tie broken one rule further.
        var f = WithWeek(
            ((C)1, (C)2, 3, 0), ((C)3, (C)4, 4, 1), ((C)5, (C)6, 2, 0), ((C)7, (C)8, 3, 0), (C)0 is var calc ? (calc, (C)9, 1, 1) : default);

        var rows = StandingsTable.Of(f.Season);

        // Clubs 3, 1 and 7 all stand at +3, but 3 scored four goals; 1 and 7 scored three, so the
        // lower number leads. Among the losers, 6 leads with -2, then 4 has one goal against none
        // for 2 and 8.
        Assert.Equal(new[] { 3, 1, 7, 5, 0, 9, 6, 4, 2, 8 }, rows.Select(r => (int)r.Club.Id));
        Assert.Equal(Enumerable.Range(1, 10), rows.Select(r => r.Position));
        var player = Assert.Single(rows, r => r.IsPlayers);
        Assert.Equal("5. " + ClubInstance.ClubInstances[C.Calchester_Assembled].DisplayName, player.PositionAndName);
        // The figures run wins, draws, losses, signed difference, points, so a single 1-1 draw
        // gives 0, 1, 0, +0, 1.
        Assert.Equal(new[] { "0", "1", "0", "+0", "1" }, player.Figures);
        Assert.Equal(new[] { "0", "0", "1", "-3", "0" }, rows.Single(r => (int)r.Club.Id == 2).Figures);
        Assert.Equal(new[] { "1", "0", "0", "+3", "3" }, rows[0].Figures);
    }

    [Theory]
    [InlineData(0, "+0")]
    [InlineData(5, "+5")]
    [InlineData(-3, "-3")]
    public void GoalDifference_IsSignedWithAPlusFromZeroUp(int difference, string shown) =>
        Assert.Equal(shown, StandingsTable.SignedDifference(difference));

    [Fact]
    public void BeforeTheFirstMatch_TheTableDoesNotOpen()
    {
        var f = new StoryFixture();

        Assert.False(StandingsTable.Opens(f.Season));
        Assert.Null(StandingsTable.RatingKey(f.Season));
        // Moving the week on is enough to open the table here, although no match has been entered.
        f.Season.AtChampionshipWeek = 2;
        Assert.True(StandingsTable.Opens(f.Season));
    }

    [Theory]
    [InlineData(1, 5, "STANDING_QUALITY_GOOD")]
    [InlineData(10, 9, "STANDING_QUALITY_BAD")]
    [InlineData(7, 9, "STANDING_QUALITY_NOT_OK")]
    public void Rating_IsThePresidentsViewOfThePlayersPosition(int position, int weeks, string key)
    {
        var f = new StoryFixture();
        f.PlayerAt(position, weeks);
        f.Season.AtChampionshipWeek = weeks;

        Assert.Equal(key, StandingsTable.RatingKey(f.Season));
    }
}
