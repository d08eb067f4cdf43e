namespace Velmora;

/// <summary>The team's star player; his shirt number is configuration that no rule reads.</summary>
public sealed class PlayerNPC : NPC
{
    public int Number { get; set; }

    public override void DialogueSetupCall(StoryWorld world)
    {
    }

    public override void DialogueEndedCall(StoryWorld world)
    {
    }
}
