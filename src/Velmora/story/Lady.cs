namespace Velmora;

/// <summary>The lady; her feeling for the coach is decided once, by the first dialogue that sets it.</summary>
public sealed class Lady : NPC
{
    public enum LoveState
    {
        NONE = 0,
        NO_SEDUCTION = 1,
        SEDUCTION = 2,
        LOVERS = 3,
        NON_LOVERS = 4,
    }

    public LoveState Love { get; set; }

    public override void Setup()
    {
        BasicSetup();
        Love = LoveState.NONE;
    }

    public override void DialogueSetupCall(StoryWorld world) =>
        world.Vars.SpecialIncomingIntValue = Love is LoveState.NONE or LoveState.NO_SEDUCTION ? 0 : 1;

    public override void DialogueEndedCall(StoryWorld world)
    {
        if (Love == LoveState.NONE && TryReadEnum<LoveState>(world, world.Vars.SpecialFocusedIntValue, "Lady", out var love))
        {
            Love = love;
        }
    }
}
