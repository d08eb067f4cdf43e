/*
 * Checks how PlotManager chooses the next story step. The first tests call its separate sources
 * directly: forced successions, the end of the game, plot turns and fillers, where NONE means that
 * the source has nothing to offer. The later ones call SetNextStoryStep, which combines them,
 * moves the week on and records the trail, and then the scene change and the development jump.
 * StoryFixture supplies the state: Lived adds past experiences, Current leaves a step running and
 * Ended gives a finished one, a difference the choice depends on.
 */
using Step = Velmora.StoryStepConfig.StepName;

namespace Velmora.Tests.story;

public class PlotManagerTests
{
    /// <summary>The forced successions, with the week after the advance and the jump flags that change them.</summary>
    [Theory]
    [InlineData(Step.INTRO, 1, "", Step.CAT_DIALOGUE)]
    [InlineData(Step.INTRO, 1, "intros", Step.NONE)]
    [InlineData(Step.CAT_DIALOGUE, 1, "", Step.THEME)]
    [InlineData(Step.CAT_DIALOGUE, 1, "theme", Step.MEET_PRESIDENT)]
    [InlineData(Step.CAT_DIALOGUE, 1, "theme intros", Step.NONE)]
    [InlineData(Step.THEME, 1, "", Step.MEET_PRESIDENT)]
    [InlineData(Step.MATCH, 2, "", Step.COACH_DRAMA)]
    [InlineData(Step.MATCH, 6, "", Step.COACH_DRAMA)]
    [InlineData(Step.MATCH, 8, "", Step.POST_MATCH)]
    [InlineData(Step.MATCH, 3, "", Step.POST_MATCH)]
    [InlineData(Step.MATCH, 2, "drama", Step.POST_MATCH)]
    [InlineData(Step.COACH_DRAMA, 2, "", Step.POST_MATCH)]
    [InlineData(Step.POST_MATCH, 2, "", Step.PRESS_MEETING)]
    [InlineData(Step.POST_MATCH, 2, "drama", Step.NONE)]
    [InlineData(Step.PRESS_MEETING, 2, "", Step.POST_PRESS_MEETING)]
    [InlineData(Step.GAME_OVER_WON_CHAMPIONSHIP_SIMPLE, 18, "", Step.GAME_OVER_WON_CHAMPIONSHIP_CELEBRATE)]
    [InlineData(Step.MEET_PRESIDENT, 1, "", Step.MEET_LADY)]
    [InlineData(Step.MEET_LADY, 1, "", Step.MEET_SILVIO)]
    [InlineData(Step.MEET_SILVIO, 1, "", Step.NONE)]
    [InlineData(Step.MEET_PRESIDENT, 1, "intros", Step.NONE)]
    public void ForcedSteps(Step ended, int week, string flags, Step expected)
    {
        // A development fixture, since a production one would not honour the jump flags. "drama"
        // removes both the coach's drama and the press meeting: in week 2 MATCH then leads
        // straight to POST_MATCH, and POST_MATCH to NONE. Without it the drama follows the match
        // in weeks 2 and 6, but not in weeks 3 and 8.
        var f = new StoryFixture(production: false);
        // The introductions run president, lady, Silvio. These rows add the meetings already held
        // to the experiences, so that the next one is expected and not one already lived.
        if (ended == Step.MEET_LADY)
        {
            f.Lived(Step.MEET_LADY);
        }
        if (ended == Step.MEET_SILVIO)
        {
            f.Lived(Step.MEET_LADY, Step.MEET_SILVIO);
        }
        f.Season.AtChampionshipWeek = week;
        f.Season.DialogueJumpIntros = flags.Contains("intros");
        f.Season.DialogueJumpTheme = flags.Contains("theme");
        f.Season.DialogueJumpDramaPress = flags.Contains("drama");
        f.Ended(ended);
        Assert.Equal(expected, PlotManager.ForcedSteps(f.World));
    }

    /// <summary>After the press conference: the president's decision, with a good middle week skipped.</summary>
    [Theory]
    [InlineData(1, 7, Step.NONE, true)] // first: quality GOOD in week 7, no meeting, week advance pending
    [InlineData(3, 2, Step.MATCH_MEET_THE_PRESIDENT_GOOD, false)] // week 2 is outside the skipped weeks
    [InlineData(1, 15, Step.MATCH_MEET_THE_PRESIDENT_GOOD, false)]
    [InlineData(10, 6, Step.MATCH_MEET_THE_PRESIDENT_FIRED, false)]
    public void ForcedSteps_AfterThePressConference(int position, int week, Step expected, bool pendingAdvance)
    {
        var f = new StoryFixture();
        f.PlayerAt(position, 18);
        f.Season.AtChampionshipWeek = week;
        f.Ended(Step.POST_PRESS_MEETING);
        Assert.Equal(expected, PlotManager.ForcedSteps(f.World));
        // A skipped meeting returns NONE and leaves a mark that the week has to advance, as for
        // first place in week 7. When a meeting is still to be held the mark stays unset.
        Assert.Equal(pendingAdvance, f.Season.Progress.HasToJumpWeek);
    }

    /// <summary>
    /// Week 18 is the last, so no meeting with the president follows. The table alone picks the
    /// ending: first place wins the title, second merely finishes.
    /// </summary>
    [Theory]
    [InlineData(1, Step.GAME_OVER_WON_CHAMPIONSHIP_SIMPLE)]
    [InlineData(2, Step.GAME_OVER_FINISHED_CHAMPIONSHIP_SIMPLE)]
    public void ForcedSteps_TheLastPressConferenceEndsTheGame(int position, Step expected)
    {
        var f = new StoryFixture();
        f.PlayerAt(position, 18);
        f.Season.AtChampionshipWeek = 18;
        f.Ended(Step.POST_PRESS_MEETING);
        Assert.Equal(expected, PlotManager.ForcedSteps(f.World));
    }

    /// <summary>
    /// Being fired ends the game even when the season is not over; other steps give NONE until it
    /// is. A title is then told in two parts, SIMPLE first and CELEBRATE once SIMPLE has been
    /// lived. With both lived the answer falls back to SIMPLE.
    /// </summary>
    [Theory]
    [InlineData(Step.MATCH_MEET_THE_PRESIDENT_FIRED, false, 5, "", Step.GAME_OVER_SIMPLY_GOT_AXED)]
    [InlineData(Step.POST_MATCH, false, 1, "", Step.NONE)]
    [InlineData(Step.POST_MATCH, true, 3, "", Step.GAME_OVER_FINISHED_CHAMPIONSHIP_SIMPLE)]
    [InlineData(Step.POST_MATCH, true, 1, "", Step.GAME_OVER_WON_CHAMPIONSHIP_SIMPLE)]
    [InlineData(Step.POST_MATCH, true, 1, "simple", Step.GAME_OVER_WON_CHAMPIONSHIP_CELEBRATE)]
    [InlineData(Step.POST_MATCH, true, 1, "simple celebrate", Step.GAME_OVER_WON_CHAMPIONSHIP_SIMPLE)]
    public void EndGame(Step current, bool over, int position, string lived, Step expected)
    {
        var f = new StoryFixture();
        f.PlayerAt(position, 18);
        // "simple celebrate" passes both checks, so that row lives both endings.
        if (lived.Contains("simple"))
        {
            f.Lived(Step.GAME_OVER_WON_CHAMPIONSHIP_SIMPLE);
        }
        if (lived.Contains("celebrate"))
        {
            f.Lived(Step.GAME_OVER_WON_CHAMPIONSHIP_CELEBRATE);
        }
        f.Current(current);
        Assert.Equal(expected, PlotManager.EndGame(f.World, over));
    }

    /// <summary>The federation-president plot: each turn needs the one before it; the first also the week or the deal.</summary>
    [Theory]
    [InlineData("", 8, "", Step.SPLATTER_CALL)]
    [InlineData("", 7, "", Step.NONE)]
    [InlineData("", 8, "dealt", Step.NONE)]
    [InlineData("16", 8, "", Step.SILVIO_DEAL)]
    [InlineData("16 23", 9, "", Step.PRE_MATCH_JOURNO_MEETING)]
    [InlineData("16 23 24", 10, "", Step.POST_MATCH_FIXED_CAT_DIALOGUE)]
    [InlineData("16 23 24 25", 11, "", Step.NONE)]
    [InlineData("16 23 24 25", 11, "intends", Step.EVENT_BRING_SPLATTER_DOWN)]
    [InlineData("16 23 24 25 26", 12, "", Step.EVENT_BRING_SPLATTER_DOWN_RESULT)]
    [InlineData("16 23 24 25 26 33", 13, "", Step.NONE)]
    public void PlotTurns(string lived, int week, string extra, Step expected)
    {
        var f = new StoryFixture();
        // The numbers are cast straight to StepName, so renumbering that enum would silently
        // change what these rows mean. Each longer list adds one step to the one before. Dropping
        // empty entries lets "" stand for no steps, where int.Parse would throw.
        f.Lived(lived.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(s => (Step)int.Parse(s)).ToArray());
        f.Season.AtChampionshipWeek = week;
        if (extra == "dealt")
        {
            // A settled deal, even NO_DEAL, keeps the call from coming although week 8 has been
            // reached.
            f.Cast.Splatter.FixMatchDealResult = FederationPresident.FixMatchDeal.NO_DEAL;
        }
        if (extra == "intends")
        {
            // The four earlier turns are not enough for this event: the same row in week 11
            // without the intention gives NONE.
            f.Cast.Rocco.AddIntention(Step.EVENT_BRING_SPLATTER_DOWN);
        }
        Assert.Equal(expected, PlotManager.PlotTurns(f.World));
    }

    [Theory]
    [InlineData(0, 1, FederationPresident.FixedMatchResult.LOST_SPLATTER_GAINED)]
    [InlineData(1, 1, FederationPresident.FixedMatchResult.WON_OR_DRAW_SPLATTER_NOT_GAINED)]
    [InlineData(2, 0, FederationPresident.FixedMatchResult.WON_OR_DRAW_SPLATTER_NOT_GAINED)]
    public void PlotTurns_TheFixedMatchsOutcomeComesFromTheLatestResult(int calcGoals, int oppGoals, FederationPresident.FixedMatchResult expected)
    {
        var f = new StoryFixture();
        f.Lived(Step.SPLATTER_CALL, Step.SILVIO_DEAL, Step.PRE_MATCH_JOURNO_MEETING);
        f.Season.LatestCompletedCalcMatch = new Match(ClubInstance.ClubName.Calchester_Assembled, ClubInstance.ClubName.FC_Bollywood, calcGoals, oppGoals);
        // Called for its side effect: while working out the turn it stores the outcome on the
        // federation president, so the returned step is ignored. A draw counts with the wins: 1-1
        // and 2-0 give the same outcome, 0-1 the other.
        PlotManager.PlotTurns(f.World);
        Assert.Equal(expected, f.Cast.Splatter.FixedMatchOutcome);
    }

    [Theory]
    [InlineData("", 3, "", Step.WHAT_IS_FOOTBALL)]
    [InlineData("15", 8, "seduction", Step.LADY_FLIRT)]
    [InlineData("15", 7, "seduction", Step.LADY_DESCRIBE_STATE)]
    [InlineData("15", 8, "", Step.LADY_DESCRIBE_STATE)]
    [InlineData("15 29", 10, "", Step.ROCCOS_STORY)]
    [InlineData("15 29 28", 10, "", Step.TESSARIN)]
    [InlineData("15 29 28 34", 14, "", Step.MEMORABLE_MATCHES)]
    [InlineData("", 3, "fillers", Step.NONE)]
    public void FillerSteps(string lived, int week, string extra, Step expected)
    {
        var f = new StoryFixture(production: false);
        f.Lived(Step.INTRO);
        f.Lived(lived.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(s => (Step)int.Parse(s)).ToArray());
        f.Season.AtChampionshipWeek = week;
        f.Season.DialogueJumpFillers = extra == "fillers";
        // The flirt needs both the love state and the week. SEDUCTION in week 8 gives LADY_FLIRT;
        // in week 7, or in week 8 without it, LADY_DESCRIBE_STATE comes instead.
        if (extra == "seduction")
        {
            f.Cast.Monica.Love = Lady.LoveState.SEDUCTION;
        }
        Assert.Equal(expected, PlotManager.FillerSteps(f.World));
    }

    [Fact]
    public void FillerSteps_WithNothingLeft_TheBookOfChangesIsACoinToss()
    {
        var f = new StoryFixture(seed: 3);
        f.Lived(Step.INTRO, Step.WHAT_IS_FOOTBALL, Step.LADY_DESCRIBE_STATE);
        f.Season.AtChampionshipWeek = 5;
        // FillerSteps does not mark its pick as lived, so the 40 calls see the same story state
        // and differ only in the random draw. The fixed seed keeps the result repeatable, and
        // sorting removes the order in which the two answers first came up.
        var picks = Enumerable.Range(0, 40).Select(_ => PlotManager.FillerSteps(f.World)).Distinct().OrderBy(s => s);
        Assert.Equal([Step.NONE, Step.CONSULT_ICHING], picks);
    }

    [Fact]
    public void SetNextStoryStep_WhileTheStepRuns_OnlySaves()
    {
        var f = new StoryFixture();
        // Current leaves the step running, which is what stops the call from choosing another.
        // Step and week stay as they were and one save is counted.
        f.Current(Step.PRESS_MEETING);
        f.Season.AtChampionshipWeek = 4;
        PlotManager.SetNextStoryStep(f.World);
        Assert.Equal((Step.PRESS_MEETING, 4, 1), (f.Season.CurrentStoryStep!.Step, f.Season.AtChampionshipWeek, f.Saves));
    }

    [Fact]
    public void SetNextStoryStep_ANewStoryStartsWithTheIntroAndAnEmptyTrail()
    {
        var f = new StoryFixture();
        PlotManager.SetNextStoryStep(f.World);
        Assert.Equal(Step.INTRO, f.Season.CurrentStoryStep!.Step);
        Assert.True(f.Season.CurrentStoryStep.StoryStepState.IsRunning());
        // The trail holds transitions written as FROM->TO, and a first step has nothing before it.
        Assert.Equal("", PlotManager.DebugPlot());
    }

    [Theory]
    [InlineData(false, Step.PRESS_MEETING)]
    [InlineData(true, Step.POST_MATCH)]
    public void SetNextStoryStep_AForcedStepIsTakenAtOnceInDevelopmentBuildsOnly(bool production, Step expected)
    {
        var f = new StoryFixture(production: production);
        f.Ended(Step.MATCH);
        f.Season.AtChampionshipWeek = 3;
        f.Season.ForceNextStep = Step.PRESS_MEETING;
        f.Season.DialogueJumpFillers = true;
        PlotManager.SetNextStoryStep(f.World);
        Assert.Equal(expected, f.Season.CurrentStoryStep!.Step);
        Assert.Equal(3, f.Season.AtChampionshipWeek);
        // A development build uses the forced step up and resets it to NONE. Production neither
        // takes nor clears it, and follows the normal succession from MATCH to POST_MATCH.
        Assert.Equal(!production, f.Season.ForceNextStep == Step.NONE);
        // The other way round for the jump flag: production clears it during the call, development
        // keeps it.
        Assert.Equal(!production, f.Season.DialogueJumpFillers);
    }

    [Fact]
    public void SetNextStoryStep_ASkippedGoodMeetingMovesOnToTheNextWeeksMatch()
    {
        var f = new StoryFixture();
        // Lived so that neither the introductions nor these two fillers are still due.
        f.Lived(Step.INTRO, Step.WHAT_IS_FOOTBALL, Step.LADY_DESCRIBE_STATE, Step.MEET_LADY, Step.MEET_SILVIO);
        f.PlayerAt(4, 18);
        f.Season.AtChampionshipWeek = 7;
        f.Season.DialogueJumpFillers = true;
        // Needed for the flag above to count: in production the call would clear it, and a filler
        // could take the turn while the week stayed at 7.
        f.Season.Production = false;
        f.Ended(Step.POST_PRESS_MEETING);
        PlotManager.SetNextStoryStep(f.World);
        // One call does it all: fourth place in week 7 skips the meeting, the mark is set, nothing
        // else claims the turn, the week becomes 8, the mark is cleared and the match is next.
        Assert.Equal((Step.MATCH, 8, false), (f.Season.CurrentStoryStep!.Step, f.Season.AtChampionshipWeek, f.Season.Progress.HasToJumpWeek));
        Assert.EndsWith("POST_PRESS_MEETING->" + f.Season.CurrentStoryStep.Name, PlotManager.DebugPlot().TrimEnd());
    }

    [Fact]
    public void SetNextStoryStep_AFillerTakesTheTurnAndTheWeekAdvanceWaitsForTheNextCall()
    {
        var f = new StoryFixture();
        // WHAT_IS_FOOTBALL is left out on purpose, so a filler is due as soon as the meeting is
        // skipped.
        f.Lived(Step.INTRO, Step.MEET_LADY, Step.MEET_SILVIO);
        f.PlayerAt(4, 18);
        f.Season.AtChampionshipWeek = 7;
        f.Ended(Step.POST_PRESS_MEETING);
        PlotManager.SetNextStoryStep(f.World);
        Assert.Equal((Step.WHAT_IS_FOOTBALL, 7, true), (f.Season.CurrentStoryStep!.Step, f.Season.AtChampionshipWeek, f.Season.Progress.HasToJumpWeek));
        // Without ending the filler, the next call would find a running step and only save. Once
        // it has ended, the call spends the waiting advance, from week 7 to 8.
        f.Season.CurrentStoryStep.End();
        PlotManager.SetNextStoryStep(f.World);
        Assert.Equal((Step.MATCH, 8), (f.Season.CurrentStoryStep!.Step, f.Season.AtChampionshipWeek));
    }

    [Fact]
    public void SetNextStoryStep_AMeetingEndingInWeekEighteenEndsTheGame()
    {
        var f = new StoryFixture();
        f.PlayerAt(3, 18);
        f.Season.AtChampionshipWeek = 18;
        // The end of this meeting would otherwise lead on to another week. In week 18 there is
        // none, so the week stays at 18 and third place gives the plain finish.
        f.Ended(Step.MATCH_MEET_THE_PRESIDENT_GOOD);
        PlotManager.SetNextStoryStep(f.World);
        Assert.Equal((Step.GAME_OVER_FINISHED_CHAMPIONSHIP_SIMPLE, 18), (f.Season.CurrentStoryStep!.Step, f.Season.AtChampionshipWeek));
    }

    [Fact]
    public void EndAndChangeScene_AGameOverStepGoesToTheEndingsAndStaysCurrent()
    {
        var f = new StoryFixture();
        var scenes = new List<(string, bool)>();
        // Collects the scene requests in order, each with its fade flag, in place of a real scene
        // change.
        f.World.ChangeScene = (s, fade) => scenes.Add((s, fade));
        f.Current(Step.GAME_OVER_SIMPLY_GOT_AXED);
        PlotManager.EndCurrentSetNextStoryStepAndChangeScene(f.World);
        Assert.Equal(Step.GAME_OVER_SIMPLY_GOT_AXED, f.Season.CurrentStoryStep!.Step);
        // An ordinary step, in contrast, is ended and replaced, and the next scene comes with a
        // fade.
        f.Current(Step.MATCH);
        PlotManager.EndCurrentSetNextStoryStepAndChangeScene(f.World);
        Assert.Equal([("PlotEvents", false), ("PostMatch", true)], scenes);
    }

    [Theory]
    [InlineData(IStoryState.JumpedMatchResult.JUMP_WINNING, false, Step.COACH_DRAMA, 4, 2, 0)]
    [InlineData(IStoryState.JumpedMatchResult.JUMP_LOSING, true, Step.POST_MATCH, 1, 0, 2)]
    public void MatchOrJump_ADevelopmentJumpFillsTheMatchIn(IStoryState.JumpedMatchResult jump, bool dramaPress, Step expected, int coins, int calcGoals, int oppGoals)
    {
        var f = new StoryFixture(production: false);
        f.Season.AtChampionshipWeek = 5;
        f.Season.DialogueJumpMatch = jump;
        f.Season.DialogueJumpDramaPress = dramaPress;
        // The jumped match is completed inside this call, so the answer is the step after it:
        // COACH_DRAMA in week 5, or POST_MATCH when the drama is jumped.
        Assert.Equal(expected, PlotManager.MatchOrJump(f.World));
        var latest = f.Season.LatestCompletedCalcMatch!;
        // PlayedMatches counts weeks from zero, so index 4 is week 5. The latest match must be the
        // very object stored there, not an equal copy.
        Assert.Same(latest, f.Season.PlayedMatches[4].Single(m => m!.InvolvesCalc));
        Assert.Equal((coins, calcGoals, oppGoals), (f.Cast.Rocco.WalletFromNotLosses, latest.CalcScore(), latest.OpponentScore()));
        Assert.True(f.Cast.Rocco.DidExperience(Step.MATCH));
    }
}
