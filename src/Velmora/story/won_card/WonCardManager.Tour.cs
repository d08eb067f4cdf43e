/*
 * Brings the won-card panel to three stops for the tour; each opens it anew through Open, then
 * waits on the panel's own state, because its steps run on timers.
 */
namespace Velmora;

public sealed partial class WonCardManager
{
    /// <summary>The won-card panel's tour: the intro banner, the card's face and its explanation side.</summary>
    public static void RegisterTour(TourRegistry tour)
    {
        tour.Add("won-card", "intro", d =>
        {
            Open(d);
            // The banner becomes active at alpha 0 and scale 0.1, so being active alone does not
            // mean it is fully in.
            d.RunUntil(() => I!.WonCardIntro.GameObject.ActiveSelf && I.WonCardIntro.Alpha >= 1 && I.WonCardIntro.Transform.LocalScale.X >= 0.99f, "the banner");
            StoryTourSteps.Hold();
        });
        tour.Add("won-card", "face", d =>
        {
            Open(d);
            d.RunUntil(() => I!.okClickedEnabled, "the card's face");
        });
        tour.Add("won-card", "explanation", d =>
        {
            Open(d);
            d.RunUntil(() => I!.okClickedEnabled, "the card's face");
            d.Tap("CardTap");
        });
    }

    private static void Open(TourDriver d)
    {
        StoryTourSteps.AtStep(d, StoryStepConfig.StepName.CAT_DIALOGUE);
        d.RunUntilIdle();
        // Prefers a card with two altered dimensions, so the explanation side fills at least two
        // symbol slots.
        var card = CardType.CardTypes.Values.FirstOrDefault(c => c.GetAlteredDimensions().Count >= 2)?.Type ?? CardType.CardTypes.Keys.First();
        I!.WonCard("", card, null, true, null);
    }
}
