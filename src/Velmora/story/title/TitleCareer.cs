namespace Velmora;

/// <summary>
/// What the title's ways on do to the career: a new game chooses its first real step, a single
/// match gives the coach two technical cards.
/// </summary>
public static class TitleCareer
{
    public const int SingleMatchCards = 2;

    /// <summary>
    /// Saves and moves the story on: with no current step that sets and runs INTRO, which is then
    /// ended at once so the story rules choose the first real step (the cat's dialogue). A state
    /// already past INTRO keeps its own course.
    /// </summary>
    public static StoryStepConfig.StoryStep? StartNewGame(StoryWorld world)
    {
        PlotManager.SetNextStoryStep(world);
        if (world.State.CurrentStoryStep is { Step: StoryStepConfig.StepName.INTRO })
        {
            PlotManager.EndCurrentAndSetNextStoryStep(world);
        }
        return world.State.CurrentStoryStep;
    }

    /// <summary>Two technical cards, each the least recently gained; they differ whenever the category holds more than one.</summary>
    public static List<string> GiveSingleMatchCards(CoachBase coach, ICardShelf cards)
    {
        var given = new List<string>();
        for (var i = 0; i < SingleMatchCards; i++)
        {
            if (cards.PickByCategory(ICardShelf.Technical) is { } card)
            {
                coach.AddCardToInventory(card);
                given.Add(card);
            }
        }
        return given;
    }
}
