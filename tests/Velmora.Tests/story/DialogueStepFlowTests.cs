/*
 * Checks the frame around a dialogue step: Prepare tells whether the dialogue is still to be
 * played, Conclude applies its outcome and reports it, and Consequences puts the changes into
 * words.
 */
using Step = Velmora.StoryStepConfig.StepName;

namespace Velmora.Tests.story;

public class DialogueStepFlowTests
{
    /// <summary>
    /// Any nonzero change is reported, a chaos of -2 included, and karma comes before chaos; the
    /// MYSTERIOUS text stands in when all three are 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, "CONSEQUENCES_KARMA")]
    [InlineData(1, -2, 0, "CONSEQUENCES_KARMA|CONSEQUENCES_CHAOS")]
    [InlineData(0, 0, -1, "CONSEQUENCES_NPC_NEG_ name=ACTOR_Silvio")]
    [InlineData(0, 0, 2, "CONSEQUENCES_NPC_POS_ name=ACTOR_Silvio")]
    [InlineData(0, 0, 0, "CONSEQUENCES_MYSTERIOUS_")]
    public void Consequences(int karma, int chaos, int rel, string expected)
    {
        var f = new StoryFixture();
        // The stub answers with the key itself and trims a trailing 1, 2 or 3, so the expected
        // text fits whichever of those numbers ends the key.
        f.World.Translate = key => key.Replace("%%_", " name=%%").TrimEnd('1', '2', '3');
        f.Current(Step.MEET_SILVIO);
        f.Vars.Karma = karma;
        f.Vars.Chaos = chaos;
        f.Vars.NPCRel = rel;
        Assert.Equal(expected, string.Join("|", DialogueStepFlow.Consequences(f.World)));
    }

    [Fact]
    public void AContinueAfterTheOutcome_SkipsTheDialogue_AndConcludesAlike()
    {
        var f = new StoryFixture();
        f.Current(Step.TESSARIN);
        Assert.True(DialogueStepFlow.Prepare(f.World));
        // These are written after Prepare because the setup clears outcome variables.
        f.Vars.Karma = 2;
        f.Vars.GenerateChaosCard = true;
        f.Vars.FinalFeedback = "THE_END";
        var first = DialogueStepFlow.Conclude(f.World);
        Assert.Equal((2, "CHAOS_A", "THE_END"), (first.Karma, first.Card, first.FinalFeedback));
        Assert.False(DialogueStepFlow.Prepare(f.World));
        Assert.Equal("CHAOS_A", DialogueStepFlow.Conclude(f.World).Card);
        Assert.Equal(1, f.Cast.Rocco.CardInventory["CHAOS_A"]);
    }
}
