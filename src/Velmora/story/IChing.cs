namespace Velmora;

/// <summary>The book of changes, consulted between matches; it pushes and reads nothing.</summary>
public sealed class IChing : NPC
{
    public override void DialogueSetupCall(StoryWorld world)
    {
    }

    public override void DialogueEndedCall(StoryWorld world)
    {
    }
}
