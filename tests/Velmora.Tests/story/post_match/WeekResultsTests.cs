/*
 * Checks the rows of a week's results panel, the limits of its arrows, the key of its onward
 * button and the name on a club's badge. The tests ask WeekResults and ClubBadge directly, with a
 * StoryFixture season as input and no screen running. Weeks are passed counting from 1, while the
 * season's tables are indexed from 0.
 */
using Velmora.Tests.story;

namespace Velmora.Tests.story.post_match;

/// <summary>The results panel of a week: its five fixtures, their scores, the arrows and the way on.</summary>
public class WeekResultsTests
{
    [Fact]
    public void AWeekNotYetPlayed_ShowsDashesInEveryRow_APlayedOneItsScores()
    {
        var f = new StoryFixture();
        // Two weeks are played, so week 2 has scores and week 3 is the first without them.
        f.PlayerAt(3, 2);

        var played = WeekResults.Of(f.Season, 2);
        var unplayed = WeekResults.Of(f.Season, 3);

        Assert.Equal(5, played.Count);
        Assert.All(unplayed, r => Assert.Equal(WeekResults.NotPlayed, r.Score));
        // Index 1 is week 2, and its first slot must supply the first row, so the rows keep the
        // fixture order with the home club taken from the pair's first entry.
        var slot = f.Season.PlayedMatches[1][0]!;
        Assert.Equal(slot.HomeScore + "-" + slot.VisitorsScore, played[0].Score);
        Assert.Equal(f.Season.AllFixtures[1].Select(p => p[0]), played.Select(r => r.Home.Id));
        Assert.Single(played, r => r.InvolvesPlayer);
        Assert.Equal(ClubInstance.ClubInstances[played[0].Home.Id].DisplayName, played[0].Home.Name);
    }

    [Theory]
    [InlineData(1, false, true)]
    [InlineData(9, true, true)]
    [InlineData(18, true, false)]
    public void Arrows_StopAtTheSeasonsEnds(int week, bool back, bool forward)
    {
        var f = new StoryFixture();

        Assert.Equal(back, WeekResults.CanGoBack(week));
        Assert.Equal(forward, WeekResults.CanGoForward(f.Season, week));
        Assert.Equal(week, WeekResults.Clamp(f.Season, week));
        // Adding 18 takes even week 1 past the end, to 19, and the clamp must bring it back to the
        // last week, 18.
        Assert.Equal(18, WeekResults.Clamp(f.Season, week + 18));
    }

    [Fact]
    public void BeforeTheFirstMatch_TheButtonOnlyCloses()
    {
        var f = new StoryFixture();

        Assert.Equal(WeekResults.CloseKey, WeekResults.NextKey(f.Season));
        // Only the latest completed match changes between the two calls, so that value alone turns
        // the button from closing to leading on to the standings.
        f.Season.LatestCompletedCalcMatch = new Match(ClubInstance.ClubName.Calchester_Assembled, (ClubInstance.ClubName)1, 1, 0);
        Assert.Equal(WeekResults.ToStandingsKey, WeekResults.NextKey(f.Season));
    }

    [Fact]
    public void AClubMissingFromTheSheet_IsNamedByItsIdentifier()
    {
        var f = new StoryFixture();
        ClubInstance.ClubInstances.Remove((ClubInstance.ClubName)4);

        var badge = ClubBadge.Of((ClubInstance.ClubName)4);

        // With no entry to supply a display name, the badge falls back to the enum value's own
        // text, and it must still have a logo.
        Assert.Equal(((ClubInstance.ClubName)4).ToString(), badge.Name);
        Assert.NotEmpty(badge.Logo);
    }
}
