using QF;

namespace Velmora;

/// <summary>The lady's cat; its sound is chosen once by the player and kept for every later cat dialogue.</summary>
public sealed class Cat : NPC
{
    public string CatSound { get; set; } = "";

    public override void Setup()
    {
        BasicSetup();
        RelationshipWithCoach = TT.RelativeFinNum.Three;
        CatSound = "";
    }

    public override void DialogueSetupCall(StoryWorld world)
    {
        world.Vars.SpecialIncomingStringValue = string.IsNullOrWhiteSpace(CatSound) ? "Meow!" : CatSound;
        if (world.State.CurrentStoryStep?.Step == StoryStepConfig.StepName.MEMORABLE_MATCHES)
        {
            MemorableMatchesManager.SetupDialogue(world);
        }
    }

    public override void DialogueEndedCall(StoryWorld world)
    {
        if (string.IsNullOrWhiteSpace(CatSound))
        {
            CatSound = world.Vars.SpecialStringValue;
        }
    }
}
