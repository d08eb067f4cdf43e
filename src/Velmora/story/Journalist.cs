namespace Velmora;

/// <summary>The journalist, who tells the coach how the president sees him and whether the recording is still missing.</summary>
public sealed class Journalist : NPC
{
    public override void DialogueSetupCall(StoryWorld world)
    {
        SetMeetingSwitch(world);
        world.Vars.SwitchIncomingTwo = world.Cast.Rocco.Inventory.Contains(CoachBase.InventoryItem.RECORDING_CALL) ? 0 : 1;
    }

    public override void DialogueEndedCall(StoryWorld world)
    {
    }

    private static StoryStepConfig.StepName SetMeetingSwitch(StoryWorld world)
    {
        var meeting = world.Cast.Boris.NextPresidentMeeting(world);
        world.Vars.SwitchIncoming = meeting != StoryStepConfig.StepName.MATCH_MEET_THE_PRESIDENT_GOOD ? 1 : 0;
        return meeting;
    }

    /// <summary>Whether the federation president can be brought down, with the text key that says why.</summary>
    public (bool CanBringDown, string Key) DoesBringSplatterDown(StoryWorld world)
    {
        var meeting = SetMeetingSwitch(world);
        var inventory = world.Cast.Rocco.Inventory;
        var recording = inventory.Contains(CoachBase.InventoryItem.RECORDING_CALL);
        var receipt = inventory.Contains(CoachBase.InventoryItem.SPLATTER_BET_RECEIPT);
        if (recording && receipt)
        {
            return (true, "SPLATTER_BRING_DOWN_BY_PROOF");
        }
        if ((recording || receipt) && meeting == StoryStepConfig.StepName.MATCH_MEET_THE_PRESIDENT_GOOD)
        {
            return (true, "SPLATTER_BRING_DOWN_BY_AUTHORITY");
        }
        return (false, "SPLATTER_BRING_DOWN_FAILURE");
    }
}
