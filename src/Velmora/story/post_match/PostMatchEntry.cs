namespace Velmora;

/// <summary>
/// What entering the post-match scene does to the season, and which page it then shows: the week's
/// results and table on the step after the match, the newspaper page on the step after the press
/// conference. The scene's manager and the headless season both enter through it.
/// </summary>
public static class PostMatchEntry
{
    public enum Page
    {
        RESULTS = 0,
        NEWSPAPER = 1,
    }

    /// <summary>
    /// Saves (or, with no step current because the scene was opened directly, starts the post-match
    /// step), completes the week and says which page to show.
    /// </summary>
    public static Page Enter(StoryWorld world)
    {
        if (world.State.CurrentStoryStep is not null)
        {
            PlotManager.SetNextStoryStep(world);
        }
        else
        {
            world.SetStoryStep(StoryStepConfig.StepName.POST_MATCH);
            world.State.CurrentStoryStep!.Run();
        }
        CompleteTheWeek(world);
        return world.State.CurrentStoryStep?.Step == StoryStepConfig.StepName.POST_MATCH ? Page.RESULTS : Page.NEWSPAPER;
    }

    /// <summary>
    /// The other clubs' results of the week, drawn once per week whatever the number of visits, and
    /// the latest match pointed at its slot; a match that was never played (a development jump, a
    /// scene entered directly) is filled in first. Returns whether this call drew the week.
    /// </summary>
    public static bool CompleteTheWeek(StoryWorld world)
    {
        var state = world.State;
        if (state.LatestCompletedCalcMatch is null)
        {
            PlotManager.JumpedMatchFixForDebug(world);
            return true;
        }
        var drawsNow = state.Progress.LastWeekFilled != state.AtChampionshipWeek - 1;
        ChampionshipGenerator.FillUpThisWeekMatches(state);
        PlotManager.FixLatestMatchForDebug(world, state.AtChampionshipWeek);
        return drawsNow;
    }
}
