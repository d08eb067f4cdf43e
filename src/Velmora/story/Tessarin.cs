namespace Velmora;

/// <summary>An old acquaintance of the coach met late in the season; pushes and reads nothing.</summary>
public sealed class Tessarin : NPC
{
    public override void DialogueSetupCall(StoryWorld world)
    {
    }

    public override void DialogueEndedCall(StoryWorld world)
    {
    }
}
