namespace Velmora;

/// <summary>The radio news; pushes and reads nothing and is not saved.</summary>
public sealed class Radio : NPC
{
    public override void DialogueSetupCall(StoryWorld world)
    {
    }

    public override void DialogueEndedCall(StoryWorld world)
    {
    }
}
