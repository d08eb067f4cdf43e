/*
 * Plays the post-match scene in a headless game, from the week's results through the league table
 * to the press conference, and the newspaper page shown after that. BetweenMatchesGame.At brings
 * the career to the step and loads its scene; the tests then compare the visible texts with what
 * WeekResults and StandingsTable compute from the same state. The week's scores are drawn when the
 * scene is first entered and have to stay the same through a reload and a restore from the save.
 */
using Velmora.Runtime;
using Step = Velmora.StoryStepConfig.StepName;

namespace Velmora.Tests.story.post_match;

/// <summary>The post-match scene in a game: results, then the table, then on to the press; the newspaper after it.</summary>
public class PostMatchSceneTests
{
    /// <summary>
    /// One line per match with both names and the score, so comparing two arrays catches a changed
    /// score as well as a changed order.
    /// </summary>
    private static string[] Scores(IStoryState state) =>
        WeekResults.Of(state, state.AtChampionshipWeek).Select(r => r.Home.Name + " " + r.Score + " " + r.Visitors.Name).ToArray();

    [Fact]
    public void AfterAMatch_TheWeeksResultsThenTheTable_ThenThePressConference()
    {
        using var game = new BetweenMatchesGame().At(Step.POST_MATCH);
        var host = game.Host;
        host.RunUntilIdle();

        var latest = game.State.LatestCompletedCalcMatch!;
        Assert.Contains(latest.HomeScore + "-" + latest.VisitorsScore, host.VisibleTexts());
        Assert.Contains(Scores(game.State), s => s.Contains(ClubInstance.Calc!.DisplayName));
        // By the time the page shows, the whole week must have scores, not just the player's
        // match.
        Assert.DoesNotContain(WeekResults.NotPlayed, host.VisibleTexts());
        Assert.Contains("The table", host.VisibleTexts());

        host.Tap("ToStandingsButton");
        host.RunUntilIdle();
        Assert.Contains("League table", host.VisibleTexts());
        var table = StandingsTable.Of(game.State);
        Assert.Contains(table.Single(r => r.IsPlayers).PositionAndName, host.VisibleTexts());
        // Rows are indexed from zero and positions from one: a club in third place has its
        // highlight in Row[2].
        Assert.True(host.Exists("StandingsRows/Row[" + (table.Single(r => r.IsPlayers).Position - 1) + "]/Highlight"));

        host.Tap("ToPressButton");
        // The second tap must not move the story again; the Single on the plot log below would
        // find two entries leaving POST_MATCH.
        host.Tap("ToPressButton");
        host.RunUntil(() => game.State.CurrentStoryStep!.Step != Step.POST_MATCH, "the story to move on");
        Assert.Equal(Step.PRESS_MEETING, game.State.CurrentStoryStep!.Step);
        Assert.Single(PlotManager.PlotDebug!, e => e.StartsWith("POST_MATCH->", StringComparison.Ordinal));
    }

    [Fact]
    public void TheWeeksResults_AreDrawnOnce_AndTheSameAfterAQuitAndContinue()
    {
        using var game = new BetweenMatchesGame().At(Step.POST_MATCH);
        // Taken after the scene has been entered, since that is when the scores are drawn.
        var shown = Scores(game.State);
        game.Host.RunUntilIdle();

        // Seen again in the same week (the newspaper's visit), then continued from the save.
        game.Load(SceneNames.PostMatch);
        Assert.Equal(shown, Scores(game.State));
        Assert.True(LocalAndCloudSaveLoad.ExistsSavedGame());
        game.Host.Advance(1f);
        // Another seed makes a fresh draw after the restore show up as different scores.
        QF.TT.SeedRandom(999);
        Assert.True(LocalAndCloudSaveLoad.RestoreState().Ok);
        game.Load(SceneNames.PostMatch);
        game.Host.RunUntilIdle();

        Assert.Equal(shown, Scores(game.State));
        // Counts the scores on screen, one per match of the week. A score has a dash, starts with
        // a digit and has at most five characters, so "2-1" and "10-10" count while longer texts
        // with a dash do not.
        Assert.Equal(shown.Length, game.Host.VisibleTexts().Count(t => t.Contains('-') && t.Length <= 5 && char.IsDigit(t[0])));
    }

    [Fact]
    public void AfterThePressConference_TheNewspaperShowsTheHeadlineAndTheLatestScore()
    {
        using var game = new BetweenMatchesGame().At(Step.POST_PRESS_MEETING);
        game.Host.RunUntilIdle();
        var texts = game.Host.VisibleTexts();

        Assert.Contains("THE CALCHESTER GAZZETTINO", texts);
        // The headline is read from the story's variables, where it stays after the press
        // conference.
        Assert.Contains(game.World.Vars.SpecialStringValue, texts);
        var latest = game.State.LatestCompletedCalcMatch!;
        Assert.Equal(latest.HomeScore.ToString(), game.Host.TextOf("PressConferenceFeedbackRightBottomLeftText"));
        Assert.Equal(latest.VisitorsScore.ToString(), game.Host.TextOf("PressConferenceFeedbackRightBottomRightText"));
        // The reaction is looked up by the week's number, for example PRESS_REACTION_3 in week
        // three.
        Assert.Contains(QF.I18n.T("PRESS_REACTION_" + game.State.AtChampionshipWeek), texts);

        game.Host.Tap("GoToPresident");
        game.Host.RunUntil(() => game.State.CurrentStoryStep!.Step != Step.POST_PRESS_MEETING, "the week to go on");
    }

    [Fact]
    public void ANewspaperWithoutALatestMatch_ShowsThePageWithoutAScore()
    {
        using var game = new BetweenMatchesGame().At(Step.POST_PRESS_MEETING);
        game.Host.RunUntilIdle();
        Assert.True(game.Host.Exists("LatestScore"));

        // Match and headline are both cleared while the page is open, and GaveAnswer then shows it
        // again from the changed state.
        game.State.LatestCompletedCalcMatch = null;
        game.World.Vars.SpecialStringValue = "";
        PressConferenceManager.I!.GaveAnswer();
        game.Host.RunUntilIdle();

        Assert.False(game.Host.Exists("LatestScore"));
        Assert.Contains("THE CALCHESTER GAZZETTINO", game.Host.VisibleTexts());
        Assert.Contains(NewspaperPage.DefaultHeadline, game.Host.VisibleTexts());
        // The default headline is also written back to the story's variable, not merely shown on
        // the page.
        Assert.Equal(NewspaperPage.DefaultHeadline, game.World.Vars.SpecialStringValue);
    }
}
