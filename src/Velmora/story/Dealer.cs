/*
 * Offers the coach a bet sized to his wallet, then books what the dialogue agreed. Set-up
 * publishes the stakes, and the end call stores the first agreement, takes the coins and hands
 * over the receipt.
 */
namespace Velmora;

/// <summary>The dealer: what he and the coach agreed, and the bet that costs the coach his coins.</summary>
public sealed class Dealer : NPC
{
    public enum CorruptionState
    {
        UNDEFINED = 0,
        MET_NO_DEAL = 1,
        MET_ACCEPTED_DRUGS = 2,
        MET_ACCEPTED_CORRUPTION = 3,
        MET_ACCEPTED_PROSTITUTES = 4,
        MET_ACCEPTED_BETTING = 5,
    }

    public CorruptionState Corruption { get; set; }

    public override void DialogueSetupCall(StoryWorld world)
    {
        if (world.State.CurrentStoryStep?.Step != StoryStepConfig.StepName.SILVIO_DEAL)
        {
            return;
        }
        var v = world.Vars;
        var w = world.Cast.Rocco.WalletFromNotLosses;
        // A wallet of 7 gives switch 0 and half 3; a wallet of 1 gives switch 1 and half 0.
        v.SwitchIncoming = w >= 6 ? 0 : w >= 1 ? 1 : 2;
        v.SpecialIncomingIntValue = w;
        v.SpecialIncomingIntValueTwo = w / 2;
    }

    public override void DialogueEndedCall(StoryWorld world)
    {
        var v = world.Vars;
        // Only the first agreement is kept, since later dialogues find Corruption already set.
        if (Corruption == CorruptionState.UNDEFINED && TryReadEnum<CorruptionState>(world, v.SpecialFocusedIntValue, "Dealer", out var agreed))
        {
            Corruption = agreed;
        }
        if (world.State.CurrentStoryStep?.Step == StoryStepConfig.StepName.SILVIO_DEAL && v.SpecialFocusedIntValue == 1)
        {
            var coach = world.Cast.Rocco;
            if (v.SpecialFocusedIntValueTwo == 2)
            {
                coach.WalletFromNotLosses = 0;
            }
            else if (v.SpecialFocusedIntValueTwo == 1)
            {
                // Integer division rounds toward zero, so 7 coins leave 3, the half that set-up
                // published.
                coach.WalletFromNotLosses /= 2;
            }
            // Coach needs this receipt, with the recording, for the successful bring-down.
            coach.AddToInventory(CoachBase.InventoryItem.SPLATTER_BET_RECEIPT);
        }
    }
}
