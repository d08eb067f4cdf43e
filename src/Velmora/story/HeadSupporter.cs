namespace Velmora;

/// <summary>The supporters' leader; he pushes and reads nothing.</summary>
public sealed class HeadSupporter : NPC
{
    public override void DialogueSetupCall(StoryWorld world)
    {
    }

    public override void DialogueEndedCall(StoryWorld world)
    {
    }
}
