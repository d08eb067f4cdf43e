namespace Velmora;

using Step = StoryStepConfig.StepName;

/// <summary>
/// Development jumps into the season: a career played headless up to a step, or brought straight
/// to an ending with a season that fits it (won for the champions, lost for the sack). The tests,
/// the tour and the "--step" switch of a development build use them to reach a screen quickly.
/// </summary>
public static class StoryJump
{
    /// <summary>The steps "--step" can reach by name.</summary>
    public static readonly Step[] Endings =
    [
        Step.GAME_OVER_FINISHED_CHAMPIONSHIP_SIMPLE, Step.GAME_OVER_SIMPLY_GOT_AXED, Step.GAME_OVER_RESIGNED_BY_SPLATTER,
        Step.GAME_OVER_WON_CHAMPIONSHIP_SIMPLE, Step.GAME_OVER_WON_CHAMPIONSHIP_CELEBRATE,
    ];

    /// <summary>
    /// Plays the career headless (random answers and results) until <paramref name="step"/> is
    /// current; the world's scene changer is kept. Returns false when the season ended first.
    /// </summary>
    public static bool PlayUntil(StoryWorld world, Step step, int maxSteps = 400)
    {
        var changeScene = world.ChangeScene;
        try
        {
            var season = HeadlessSeason.Over(world);
            for (var i = 0; i < maxSteps && world.State.CurrentStoryStep?.Step != step; i++)
            {
                if (world.State.CurrentStoryStep is { IsGameOver: true })
                {
                    return false;
                }
                season.PlayStep();
            }
            return world.State.CurrentStoryStep?.Step == step;
        }
        finally
        {
            world.ChangeScene = changeScene;
        }
    }

    /// <summary>
    /// Makes an ending current over a season played to its last week (or, for the sack, to the
    /// middle of it), with the lady and the federation president as asked.
    /// </summary>
    public static void ToEnding(StoryWorld world, Step ending, bool ladyLove = false, bool broughtDownSplatter = false)
    {
        var state = world.State;
        var champions = ending is Step.GAME_OVER_WON_CHAMPIONSHIP_SIMPLE or Step.GAME_OVER_WON_CHAMPIONSHIP_CELEBRATE;
        var sacked = ending == Step.GAME_OVER_SIMPLY_GOT_AXED;
        var lost = sacked || ending == Step.GAME_OVER_FINISHED_CHAMPIONSHIP_SIMPLE;
        var jump = state.DialogueJumpMatch;
        state.DialogueJumpMatch = champions ? IStoryState.JumpedMatchResult.JUMP_WINNING
            : lost ? IStoryState.JumpedMatchResult.JUMP_LOSING
            : IStoryState.JumpedMatchResult.JUMP_RANDOM;
        ChampionshipGenerator.AddToChampionshipWeek(state, (sacked ? 9 : ChampionshipGenerator.Weeks) - state.AtChampionshipWeek);
        state.DialogueJumpMatch = jump;
        var week = state.AtChampionshipWeek - 1;
        state.LatestCompletedCalcMatch = state.PlayedMatches[week].FirstOrDefault(m => m is { InvolvesCalc: true });
        world.Cast.Monica.Love = ladyLove ? Lady.LoveState.LOVERS : Lady.LoveState.NON_LOVERS;
        world.Cast.Rocco.BringDownSplatter = broughtDownSplatter
            ? CoachBase.BringDownSplatterResult.BRING_DOWN_SPLATTER_SUCCESS
            : CoachBase.BringDownSplatterResult.UNDEFINED;
        world.SetStoryStep(ending);
        state.CurrentStoryStep!.Run();
    }

    /// <summary>
    /// The player's match of the current week, set up from the content folder: in its training
    /// phase, or kicked off and played for <paramref name="turns"/> turns by the cautious button.
    /// </summary>
    public static TheMatch MatchOfTheWeek(StoryWorld world, string contentRoot, int turns = -1)
    {
        var content = MatchContent.Load(contentRoot, world.State.Production);
        var day = new MatchCareer(world.State, world.Cast.Rocco, _ => { })
            .DayFor(content, ClubInstancesConfig.Current!, false, false, new QF.Memory(0.01f), true, new QuietMatchScreen());
        var match = new TheMatch(day);
        match.SetupMatch();
        match.EndMatchInformation();
        if (turns < 0)
        {
            return match;
        }
        match.EndTraining();
        match.BuildDeck(null);
        match.StartFirstHalf();
        var presenter = new HeadlessMatchPresenter(match);
        presenter.Present();
        for (var i = 0; i < turns && match.IsHalfRunning; i++)
        {
            match.ATeamAction(false);
            presenter.Present();
        }
        return match;
    }
}
