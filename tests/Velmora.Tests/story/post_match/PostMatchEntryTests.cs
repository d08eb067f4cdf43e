/*
 * Checks PostMatchEntry.Enter on a bare story fixture, without a scene. Enter returns the page for
 * the current step, and on the way it completes the week: missing scores are drawn, a missing
 * match of the player's club is filled in, and the coach is paid. The tests therefore look at the
 * season's state before and after the call as much as at the returned page.
 */
using Velmora.Tests.story;
using Step = Velmora.StoryStepConfig.StepName;

namespace Velmora.Tests.story.post_match;

/// <summary>What entering the post-match scene does to the season, and which page it shows.</summary>
public class PostMatchEntryTests
{
    /// <summary>
    /// Weeks count from one and the fixture list from zero, hence week - 1. The club may be either
    /// side of the pair, and the 1-1 score is the same for both.
    /// </summary>
    private static Match PlayersFixture(StoryFixture f, int week)
    {
        var pair = f.Season.AllFixtures[week - 1].First(p => p.Contains(ClubInstance.ClubName.Calchester_Assembled));
        return new Match(pair[0], pair[1], 1, 1);
    }

    [Fact]
    public void EnteringTwiceInAWeek_DrawsTheOtherScoresOnce_AndPointsTheLatestMatchAtItsSlot()
    {
        var f = new StoryFixture();
        f.Current(Step.POST_MATCH);
        f.Season.LatestCompletedCalcMatch = PlayersFixture(f, 1);

        Assert.Equal(PostMatchEntry.Page.RESULTS, PostMatchEntry.Enter(f.World));
        var first = f.Season.PlayedMatches[0].Select(m => m!.HomeScore + "-" + m.VisitorsScore).ToList();
        // The new seed would give other scores if the second entry drew again, so equal lists show
        // that the first draw was kept.
        QF.TT.SeedRandom(1234);
        f.Current(Step.POST_PRESS_MEETING);
        Assert.Equal(PostMatchEntry.Page.NEWSPAPER, PostMatchEntry.Enter(f.World));

        Assert.Equal(first, f.Season.PlayedMatches[0].Select(m => m!.HomeScore + "-" + m.VisitorsScore));
        // Compared by reference: the latest match must be the very object in the week's slot, not
        // one with equal scores.
        Assert.Contains(f.Season.PlayedMatches[0], m => ReferenceEquals(m, f.Season.LatestCompletedCalcMatch));
    }

    [Fact]
    public void OpenedWithNoStep_ThePostMatchStepRuns_AndAMatchNeverPlayedIsFilledIn()
    {
        var f = new StoryFixture();
        // Read before the call, because Enter itself pays; the filled-in match adds one coin.
        var coins = f.Cast.Rocco.WalletFromNotLosses;

        Assert.Equal(PostMatchEntry.Page.RESULTS, PostMatchEntry.Enter(f.World));

        Assert.Equal(Step.POST_MATCH, f.Season.CurrentStoryStep!.Step);
        Assert.NotNull(f.Season.LatestCompletedCalcMatch);
        Assert.Equal(coins + 1, f.Cast.Rocco.WalletFromNotLosses);
        Assert.All(f.Season.PlayedMatches[0], Assert.NotNull);
    }

    [Fact]
    public void AWinningJumpInWeekFive_WithThePlayerAway_PaysOnePlusThree_AndShowsNilTwo()
    {
        var f = new StoryFixture(production: false);
        f.Season.AtChampionshipWeek = 5;
        var pair = f.Season.AllFixtures[4].First(p => p.Contains(ClubInstance.ClubName.Calchester_Assembled));
        // The case needs the club as visitors. Index 4 is week 5, and if the club is at home there
        // the test moves to week 6; the NotEqual below confirms it is away.
        if (pair[0] == ClubInstance.ClubName.Calchester_Assembled)
        {
            f.Season.AtChampionshipWeek = 6;
        }
        f.Season.DialogueJumpMatch = IStoryState.JumpedMatchResult.JUMP_WINNING;
        f.Current(Step.POST_MATCH);
        var coins = f.Cast.Rocco.WalletFromNotLosses;

        PostMatchEntry.Enter(f.World);

        var latest = f.Season.LatestCompletedCalcMatch!;
        Assert.NotEqual(ClubInstance.ClubName.Calchester_Assembled, latest.HomeID);
        // The home score comes first, so 0-2 is a win for the visiting club. It pays one plus
        // three, four coins in all.
        Assert.Equal((0, 2), (latest.HomeScore, latest.VisitorsScore));
        Assert.Equal(coins + 4, f.Cast.Rocco.WalletFromNotLosses);
    }
}
