/*
 * Chooses the next story step from the running step, the week, the steps already lived and the
 * development jump flags. Each chooser tests its candidates in order and returns the first that
 * fits, or NONE where it has nothing to offer, so the order of the tests is the order of the
 * story. Choosing isn't free of effects: some branches set the week-advance flag, fix the plot's
 * match outcome or fill in a skipped match. ForcedSteps hands the last week to EndGame, and
 * MatchOrJump completes a jumped match through the two debug helpers before it names the following
 * step.
 */
namespace Velmora;

using Step = StoryStepConfig.StepName;

public static partial class PlotManager
{
    /// <summary>The endings: the sack after a firing meeting, and the table's verdict once the season is over.</summary>
    public static Step EndGame(StoryWorld world, bool championshipIsOver)
    {
        // Tested before the season check, so a firing ends the game in any week.
        if (world.State.CurrentStoryStep?.Step == Step.MATCH_MEET_THE_PRESIDENT_FIRED)
        {
            return Step.GAME_OVER_SIMPLY_GOT_AXED;
        }
        if (!championshipIsOver)
        {
            return Step.NONE;
        }
        // The verdict rests on the first row of the standings alone; an empty table counts as not
        // won.
        var leader = ChampionshipGenerator.CurrentStandings(world.State).FirstOrDefault();
        if (leader is null || leader.Name != ClubInstance.ClubName.Calchester_Assembled)
        {
            return Step.GAME_OVER_FINISHED_CHAMPIONSHIP_SIMPLE;
        }
        // The simple ending comes first and the celebration once that has been lived; when both
        // are lived, the simple one is returned again.
        return Lived(world, Step.GAME_OVER_WON_CHAMPIONSHIP_SIMPLE) && !Lived(world, Step.GAME_OVER_WON_CHAMPIONSHIP_CELEBRATE)
            ? Step.GAME_OVER_WON_CHAMPIONSHIP_CELEBRATE
            : Step.GAME_OVER_WON_CHAMPIONSHIP_SIMPLE;
    }

    /// <summary>The match, or in development builds its jump: the match is filled in and the post-match steps follow.</summary>
    public static Step MatchOrJump(StoryWorld world)
    {
        var state = world.State;
        if (state.DialogueJumpMatch == IStoryState.JumpedMatchResult.DO_NOT_JUMP)
        {
            return Step.MATCH;
        }
        // Cleared first so that, if no fixture of the player is found for this week, an earlier
        // match isn't taken for the skipped one.
        state.LatestCompletedCalcMatch = null;
        JumpedMatchFixForDebug(world);
        return state.DialogueJumpDramaPress ? Step.POST_MATCH : Step.COACH_DRAMA;
    }

    /// <summary>The successions that always follow a step: the opening, the week's match-press-meeting round.</summary>
    public static Step ForcedSteps(StoryWorld world)
    {
        var state = world.State;
        var week = state.AtChampionshipWeek;
        switch (state.CurrentStoryStep?.Step)
        {
            case Step.INTRO:
                return state.DialogueJumpIntros ? Step.NONE : Step.CAT_DIALOGUE;
            case Step.CAT_DIALOGUE:
                // The intro flag matters here only when the theme is jumped too; a played theme
                // always leads on to the president.
                if (!state.DialogueJumpTheme)
                {
                    return Step.THEME;
                }
                return state.DialogueJumpIntros ? Step.NONE : Step.MEET_PRESIDENT;
            case Step.THEME:
                return Step.MEET_PRESIDENT;
            case Step.MATCH:
                // Drama follows the match in weeks 2, 4 and 6 only; other weeks go straight to the
                // post-match step.
                return !state.DialogueJumpDramaPress && week % 2 == 0 && week < 8 ? Step.COACH_DRAMA : Step.POST_MATCH;
            case Step.COACH_DRAMA:
                return Step.POST_MATCH;
            case Step.POST_MATCH:
                return state.DialogueJumpDramaPress ? Step.NONE : Step.PRESS_MEETING;
            case Step.PRESS_MEETING:
                return state.DialogueJumpDramaPress ? Step.NONE : Step.POST_PRESS_MEETING;
            case Step.POST_PRESS_MEETING:
                // The last week has no president meeting: the table decides the ending.
                if (week == ChampionshipGenerator.Weeks)
                {
                    return EndGame(world, true);
                }
                // The meeting is worked out even when it will be skipped, because its kind decides
                // that: a good one is dropped in weeks 3 to 14, while any other kind is held in
                // every week before the last.
                var meeting = world.Cast.Boris.NextPresidentMeeting(world);
                if (IsGood(meeting) && week is >= 3 and <= 14)
                {
                    // A good week in the middle of the season needs no meeting; the week still has to end.
                    state.Progress.HasToJumpWeek = true;
                    return Step.NONE;
                }
                return meeting;
            case Step.GAME_OVER_WON_CHAMPIONSHIP_SIMPLE:
                return Step.GAME_OVER_WON_CHAMPIONSHIP_CELEBRATE;
            // Also reached when no step is running. The lady is met before Silvio, each only until
            // lived.
            default:
                if (state.DialogueJumpIntros)
                {
                    return Step.NONE;
                }
                if (!Lived(world, Step.MEET_LADY))
                {
                    return Step.MEET_LADY;
                }
                return !Lived(world, Step.MEET_SILVIO) ? Step.MEET_SILVIO : Step.NONE;
        }
    }

    /// <summary>The federation-president plot, one turn at a time.</summary>
    public static Step PlotTurns(StoryWorld world)
    {
        var state = world.State;
        var splatter = world.Cast.Splatter;
        // The plot opens from week 8, or earlier when intros are jumped, and only while the deal
        // is still TO_MEET. Each of the next three turns then waits for the one before it to be
        // lived.
        if (!Lived(world, Step.SPLATTER_CALL) && (state.AtChampionshipWeek > 7 || state.DialogueJumpIntros)
            && splatter.FixMatchDealResult == FederationPresident.FixMatchDeal.TO_MEET)
        {
            return Step.SPLATTER_CALL;
        }
        if (!Lived(world, Step.SILVIO_DEAL) && Lived(world, Step.SPLATTER_CALL))
        {
            return Step.SILVIO_DEAL;
        }
        if (!Lived(world, Step.PRE_MATCH_JOURNO_MEETING) && Lived(world, Step.SILVIO_DEAL))
        {
            return Step.PRE_MATCH_JOURNO_MEETING;
        }
        if (!Lived(world, Step.POST_MATCH_FIXED_CAT_DIALOGUE) && Lived(world, Step.PRE_MATCH_JOURNO_MEETING))
        {
            // The outcome is stored before the cat's dialogue is returned. A draw counts as not
            // gained, and without a completed match a coin toss decides, so asking again before
            // the step is lived can change the outcome.
            var lost = state.LatestCompletedCalcMatch is { } latest
                ? latest.CalcResult() == Match.ResultType.LOSS
                : CoinToss();
            splatter.FixedMatchOutcome = lost
                ? FederationPresident.FixedMatchResult.LOST_SPLATTER_GAINED
                : FederationPresident.FixedMatchResult.WON_OR_DRAW_SPLATTER_NOT_GAINED;
            return Step.POST_MATCH_FIXED_CAT_DIALOGUE;
        }
        // Depends on the coach's intention alone, not on the earlier turns having been lived.
        if (!Lived(world, Step.EVENT_BRING_SPLATTER_DOWN) && world.Cast.Rocco.DoesIntendToQuestion(Step.EVENT_BRING_SPLATTER_DOWN))
        {
            return Step.EVENT_BRING_SPLATTER_DOWN;
        }
        if (!Lived(world, Step.EVENT_BRING_SPLATTER_DOWN_RESULT) && Lived(world, Step.EVENT_BRING_SPLATTER_DOWN))
        {
            return Step.EVENT_BRING_SPLATTER_DOWN_RESULT;
        }
        return Step.NONE;
    }

    /// <summary>At most one filler per call; the book of changes is a coin toss and may come back.</summary>
    public static Step FillerSteps(StoryWorld world)
    {
        var state = world.State;
        var week = state.AtChampionshipWeek;
        if (state.DialogueJumpFillers)
        {
            return Step.NONE;
        }
        if (!Lived(world, Step.WHAT_IS_FOOTBALL) && Lived(world, Step.INTRO))
        {
            return Step.WHAT_IS_FOOTBALL;
        }
        // Skipped rather than waited for: if the lady's state isn't SEDUCTION, the later fillers
        // still get their turn.
        if (week > 7 && !Lived(world, Step.LADY_FLIRT) && world.Cast.Monica.Love == Lady.LoveState.SEDUCTION)
        {
            return Step.LADY_FLIRT;
        }
        if (!Lived(world, Step.LADY_DESCRIBE_STATE))
        {
            return Step.LADY_DESCRIBE_STATE;
        }
        // One filler per call means Rocco's story and then Tessarin go first, so the memorable
        // matches can wait beyond week 14.
        if (week >= 10)
        {
            if (!Lived(world, Step.ROCCOS_STORY))
            {
                return Step.ROCCOS_STORY;
            }
            if (!Lived(world, Step.TESSARIN))
            {
                return Step.TESSARIN;
            }
            if (week >= 14 && !Lived(world, Step.MEMORABLE_MATCHES))
            {
                return Step.MEMORABLE_MATCHES;
            }
        }
        // Reached only when no one-time filler is due.
        return CoinToss() ? Step.CONSULT_ICHING : Step.NONE;
    }

    /// <summary>
    /// Fills in a match a development build skipped: the coach is paid, the match counts as lived,
    /// and the week's results are completed with the jump's score for the player's fixture.
    /// </summary>
    public static void JumpedMatchFixForDebug(StoryWorld world)
    {
        var state = world.State;
        var coach = world.Cast.Rocco;
        coach.Pay(1);
        // A jump never returns the MATCH step, so it is recorded as lived here for the rules that
        // ask about it.
        coach.MoveToExperiences(Step.MATCH);
        if (state.AtChampionshipWeek == 1)
        {
            ChampionshipGenerator.AddToChampionshipWeek(state, 0);
        }
        else
        {
            ChampionshipGenerator.FillUpThisWeekMatches(state);
        }
        // Must come after the filling above, since it searches the week's results for the player's
        // match.
        FixLatestMatchForDebug(world, state.AtChampionshipWeek);
    }

    /// <summary>Points the latest match at the player's fixture of the week and, for a jump, writes its score.</summary>
    public static void FixLatestMatchForDebug(StoryWorld world, int upToWeek)
    {
        var state = world.State;
        // Weeks count from 1 and the array from 0, so week 1 reads index 0; slots not filled yet
        // are skipped.
        var match = state.PlayedMatches[upToWeek - 1].FirstOrDefault(m => m is not null && m.InvolvesCalc);
        if (match is null)
        {
            return;
        }
        // This is the same object as in PlayedMatches, so the score written below changes the
        // week's results as well.
        state.LatestCompletedCalcMatch = match;
        // The home flag lets the jump's score be given in home and visitors order; when no pair
        // comes back, the filled score stays.
        if (ChampionshipGenerator.JumpedScore(state.DialogueJumpMatch, match.HomeID == ClubInstance.ClubName.Calchester_Assembled) is (int home, int visitors))
        {
            (match.HomeScore, match.VisitorsScore) = (home, visitors);
            // Tests the kind of jump, not the score: a random jump that ends in a win adds no
            // second payment.
            if (state.DialogueJumpMatch == IStoryState.JumpedMatchResult.JUMP_WINNING)
            {
                world.Cast.Rocco.Pay(3);
            }
        }
    }
}
