/*
 * Feeds the plot's state into the variables a dialogue reads and takes the coach's answer back
 * when it ends. The steps build on each other: the fixed-match dialogue can add the intention to
 * bring Splatter down, the end of that event stores ConvincedTedToTry, and the result step turns
 * this flag, the held objects and the press relationship into BringDownSplatter, which the
 * game-over branch publishes. Variables are cleared before set-up, so a branch writes only those
 * it needs.
 */
using QF;

namespace Velmora;

/// <summary>The player's coach as a story character, with the hooks that feed the plot's dialogues.</summary>
public sealed class Coach : CoachBase
{
    public override void DialogueSetupCall(StoryWorld world)
    {
        var v = world.Vars;
        var step = world.State.CurrentStoryStep;
        if (step is null)
        {
            return;
        }
        var cast = world.Cast;
        if (step.Step == StoryStepConfig.StepName.LADY_DESCRIBE_STATE)
        {
            v.SpecialFocusedIntValue = (int)cast.Monica.Love;
        }
        else if (step.IsGameOver)
        {
            var row = ChampionshipGenerator.CurrentStandingOf(world.State, ClubInstance.ClubName.Calchester_Assembled);
            v.SpecialIncomingIntValue = row?.GamesPlayed ?? 0;
            v.SpecialIncomingIntValueTwo = row?.Points ?? 0;
            v.SwitchIncomingTwo = row?.Position ?? 0;
            v.SwitchIncoming = (int)BringDownSplatter;
        }
        else if (step.Step == StoryStepConfig.StepName.POST_MATCH_FIXED_CAT_DIALOGUE)
        {
            if (world.State.LatestCompletedCalcMatch is { } latest)
            {
                v.SpecialIncomingStringValueTwo = latest.Result();
            }
            if (cast.Splatter.FixedMatchOutcome == FederationPresident.FixedMatchResult.WON_OR_DRAW_SPLATTER_NOT_GAINED)
            {
                // The set-up runs again when a player quits mid-dialogue and continues; a second copy
                // of the intention would outlive the bring-down it stands for.
                if (!DoesIntendToQuestion(StoryStepConfig.StepName.EVENT_BRING_SPLATTER_DOWN))
                {
                    AddIntention(StoryStepConfig.StepName.EVENT_BRING_SPLATTER_DOWN);
                }
                v.SwitchIncoming = 0;
            }
            else
            {
                // A deal or a possible deal gives 2 and any other answer 3, while 0 is kept for
                // the outcome above.
                v.SwitchIncoming = cast.Splatter.FixMatchDealResult is FederationPresident.FixMatchDeal.MADE_DEAL or FederationPresident.FixMatchDeal.MAYBE_DEAL ? 2 : 3;
            }
        }
        else if (step.Step == StoryStepConfig.StepName.EVENT_BRING_SPLATTER_DOWN_RESULT)
        {
            // A relationship of exactly zero counts as on the coach's side.
            var pressOnSide = cast.Press.RelationshipWithCoach >= TT.RelativeFinNum.Zero;
            // Tested first, so an unconvinced coach ends as IGNAVIUS even when he holds both
            // objects.
            if (!ConvincedTedToTry)
            {
                v.SwitchIncoming = 0;
                BringDownSplatter = BringDownSplatterResult.BRING_DOWN_SPLATTER_IGNAVIUS;
            }
            else if (cast.Splatter.FixedMatchOutcome == FederationPresident.FixedMatchResult.WON_OR_DRAW_SPLATTER_NOT_GAINED
                && Inventory.Contains(InventoryItem.RECORDING_CALL) && Inventory.Contains(InventoryItem.SPLATTER_BET_RECEIPT) && pressOnSide)
            {
                v.SwitchIncoming = 3;
                BringDownSplatter = BringDownSplatterResult.BRING_DOWN_SPLATTER_SUCCESS;
            }
            else
            {
                // Both values mean failure and only tell the dialogue where the press stands: both
                // objects held with a relationship of -1 gives 2.
                v.SwitchIncoming = pressOnSide ? 1 : 2;
                BringDownSplatter = BringDownSplatterResult.BRING_DOWN_SPLATTER_FAILED;
            }
        }
        UpdateDebug();
    }

    public override void DialogueEndedCall(StoryWorld world)
    {
        if (world.State.CurrentStoryStep?.Step == StoryStepConfig.StepName.EVENT_BRING_SPLATTER_DOWN)
        {
            // The answer is cleared to 0 before each dialogue, so one that sets nothing leaves him
            // unconvinced.
            ConvincedTedToTry = world.Vars.SpecialFocusedIntValue == 1;
        }
        UpdateDebug();
    }
}
