/*
 * Registers three tour scenes for the panel, each starting through Open, which puts the story at
 * one step with a prepared career and waits until the panel can be closed.
 */
namespace Velmora;

public sealed partial class StoryStateManager
{
    /// <summary>The story-state panel's tour: a season under way with cards and items, a fresh one, and the explanation.</summary>
    public static void RegisterTour(TourRegistry tour)
    {
        tour.Add("story-state", "with-cards", d => Open(d, WellUnderWay));
        tour.Add("story-state", "fresh-career", d => Open(d, _ => { }));
        tour.Add("story-state", "explanation", d =>
        {
            Open(d, WellUnderWay);
            d.Tap("OpenExplain");
        });
    }

    /// <summary>
    /// Week 12 leaves past, current and future cells on the strip; three cards stay under the four
    /// that make it wiggle.
    /// </summary>
    private static void WellUnderWay(StoryWorld world)
    {
        world.State.AtChampionshipWeek = 12;
        var coach = world.Cast.Rocco;
        coach.WalletFromNotLosses = 7;
        foreach (var card in CardType.CardTypes.Keys.Take(3))
        {
            coach.AddCardToInventory(card);
        }
        coach.AddToInventory(CoachBase.InventoryItem.RECORDING_CALL);
        coach.AddToInventory(CoachBase.InventoryItem.SPLATTER_BET_RECEIPT);
    }

    /// <summary>
    /// Waiting for closeEnabled means the content has been revealed before a scene taps further.
    /// </summary>
    private static void Open(TourDriver d, Action<StoryWorld> career)
    {
        StoryTourSteps.AtStep(d, StoryStepConfig.StepName.MATCH_MEET_THE_PRESIDENT_BAD, career);
        d.RunUntil(() => I!.closeEnabled, "the panel to open");
    }
}
