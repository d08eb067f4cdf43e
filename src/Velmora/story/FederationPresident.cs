/*
 * Tells the president's dialogue how matters stand with Monica and Silvio through one number, then
 * turns the numbers it leaves behind into a deal and an inventory item.
 */
namespace Velmora;

/// <summary>The federation president, who offers to fix a match; his deal follows the latest dialogue with him.</summary>
public sealed class FederationPresident : NPC
{
    /// <summary>
    /// Dialogues supply these numbers through SpecialFocusedIntValue, so renumbering changes what
    /// an answer means.
    /// </summary>
    public enum FixMatchDeal
    {
        TO_MEET = 0,
        NO_DEAL = 1,
        MADE_DEAL = 2,
        MAYBE_DEAL = 3,
    }

    public enum FixedMatchResult
    {
        UNDEFINED = 0,
        LOST_SPLATTER_GAINED = 1,
        WON_OR_DRAW_SPLATTER_NOT_GAINED = 2,
    }

    public FixMatchDeal FixMatchDealResult { get; set; }
    public FixedMatchResult FixedMatchOutcome { get; set; }

    public override void Setup()
    {
        BasicSetup();
        FixMatchDealResult = FixMatchDeal.TO_MEET;
        FixedMatchOutcome = FixedMatchResult.UNDEFINED;
    }

    public override void DialogueSetupCall(StoryWorld world)
    {
        var cast = world.Cast;
        // Monica is checked first: SEDUCTION or LOVERS gives 0 even if Silvio is at MET_NO_DEAL,
        // which otherwise gives 2.
        world.Vars.SpecialIncomingIntValue = cast.Monica.Love is Lady.LoveState.SEDUCTION or Lady.LoveState.LOVERS
            ? 0
            : cast.Silvio.Corruption == Dealer.CorruptionState.MET_NO_DEAL ? 2 : 1;
    }

    public override void DialogueEndedCall(StoryWorld world)
    {
        if (world.Vars.SpecialFocusedIntValueTwo == 0)
        {
            world.Cast.Rocco.AddToInventory(CoachBase.InventoryItem.RECORDING_CALL);
        }
        // When the number cannot be read as a deal, the earlier one stands.
        if (TryReadEnum<FixMatchDeal>(world, world.Vars.SpecialFocusedIntValue, "FederationPresident", out var deal))
        {
            FixMatchDealResult = deal;
        }
    }
}
