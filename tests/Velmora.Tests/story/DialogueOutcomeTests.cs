/*
 * Checks both ends of a dialogue: the variables set up before it and the effects drawn from them
 * after it. SetupVarsBeforeDialogue clears old results and publishes current values. Direct writes
 * to f.Vars then play the part of the dialogue, and the compute methods and ApplyOutcomeOnce turn
 * them into relationships, cards and club karma. An outcome counts once per step visit, even
 * across a save and restore. f.Current comes first, because the step decides which actors are
 * affected.
 */
using QF;
using Step = Velmora.StoryStepConfig.StepName;

namespace Velmora.Tests.story;

public class DialogueOutcomeTests
{
    [Fact]
    public void SetupVars_ClearsTheOutcomeAndBothFocusedAnswers_AndPublishesTheClub()
    {
        var f = new StoryFixture();
        f.Current(Step.TESSARIN);
        f.Vars.Karma = 4;
        f.Vars.SpecialCard1 = "X";
        f.Vars.GenerateChaosCard = true;
        f.Vars.SpecialFocusedIntValue = 3;
        f.Vars.SpecialFocusedIntValueTwo = 2;
        ClubInstance.Calc!.MatchStatePersistent.Karma = 5;
        DialogueInstanceHelper.SetupVarsBeforeDialogue(f.World);
        // Karma is the change a dialogue asks for, so it returns to 0; CurrentKarma, checked next,
        // is the club's standing value of 5.
        Assert.Equal((0, "", false, 0, 0), (f.Vars.Karma, f.Vars.SpecialCard1, f.Vars.GenerateChaosCard, f.Vars.SpecialFocusedIntValue, f.Vars.SpecialFocusedIntValueTwo));
        Assert.Equal((ClubInstance.Calc.DisplayName, 5), (f.Vars.CD, f.Vars.CurrentKarma));
    }

    [Fact]
    public void SetupVars_TheSecondActorWritesLast()
    {
        var f = new StoryFixture();
        var step = f.Current(Step.SPLATTER_CALL);
        step.FirstActorName = "Monica";
        try
        {
            f.Cast.Monica.Love = Lady.LoveState.SEDUCTION;
            DialogueInstanceHelper.SetupVarsBeforeDialogue(f.World);
            Assert.Equal(0, f.Vars.SpecialIncomingIntValue);
            f.Cast.Monica.Love = Lady.LoveState.NO_SEDUCTION;
            DialogueInstanceHelper.SetupVarsBeforeDialogue(f.World);
            Assert.Equal(1, f.Vars.SpecialIncomingIntValue);
        }
        finally
        {
            // The rename is made on the step object itself, so the finally block puts the name
            // back even when an assertion throws.
            step.FirstActorName = "Rocco";
        }
    }

    /// <summary>
    /// The sum is clamped, not refused: 1 + 5 stops at 3, and -2 - 2 stops at -3.
    /// </summary>
    [Theory]
    [InlineData(TT.RelativeFinNum.One, 5, TT.RelativeFinNum.Three)]
    [InlineData(TT.RelativeFinNum.MinusTwo, -2, TT.RelativeFinNum.MinusThree)]
    [InlineData(TT.RelativeFinNum.Zero, 0, TT.RelativeFinNum.Zero)]
    public void Relationship_MovesBySteps_WithinMinusThreeToThree(TT.RelativeFinNum start, int change, TT.RelativeFinNum expected)
    {
        var f = new StoryFixture();
        f.Current(Step.MEET_SILVIO);
        f.Cast.Silvio.RelationshipWithCoach = start;
        f.Vars.NPCRel = change;
        DialogueInstanceHelper.DialogueComputeRelationshipChanges(f.World);
        Assert.Equal(expected, f.Cast.Silvio.RelationshipWithCoach);
    }

    /// <summary>
    /// With several flags up, chaos beats neutral and neutral beats karma. A named card that is
    /// unknown yields null and does not fall back to the karma flag.
    /// </summary>
    [Theory]
    [InlineData("KARMA_A", "", "KARMA_A")] // the named card wins over the flags
    [InlineData("", "chaos karma", "CHAOS_A")]
    [InlineData("", "neutral karma", "TECH_A")]
    [InlineData("", "karma", "KARMA_A")]
    [InlineData("", "", null)]
    [InlineData("NO_SUCH_CARD", "karma", null)]
    public void ResultingCard(string named, string flags, string? expected)
    {
        var f = new StoryFixture(production: false);
        f.Current(Step.TESSARIN);
        f.Vars.SpecialCard1 = named;
        f.Vars.GenerateChaosCard = flags.Contains("chaos");
        f.Vars.GenerateNeutralCard = flags.Contains("neutral");
        f.Vars.GenerateKarmaCard = flags.Contains("karma");
        Assert.Equal(expected, DialogueInstanceHelper.DialogueComputeResultingCard(f.World));
        // A missing card must leave a log entry, and a found one must leave none.
        Assert.Equal(expected is null, f.Logged.Count > 0);
    }

    [Fact]
    public void Outcome_IsAppliedOncePerVisit_AndAContinueShowsTheSameCard()
    {
        var f = new StoryFixture();
        f.Current(Step.MEET_LADY);
        ClubInstance.Calc!.MatchStatePersistent.Karma = 2;
        ClubInstance.Calc.MatchStatePersistent.Chaos = 2;
        f.Vars.Karma = -5;
        f.Vars.Chaos = 1;
        f.Vars.NPCRel = 1;
        f.Vars.SpecialFocusedIntValue = (int)Lady.LoveState.SEDUCTION;
        f.Vars.GenerateKarmaCard = true;
        Assert.Equal("KARMA_A", DialogueInstanceHelper.ApplyOutcomeOnce(f.World));

        // Quit on the consequences screen, continue: the same step visit comes back.
        var restoredCast = StoryCast.Parse(StoryFixture.CastJson, "characters.json");
        // The state passes through JSON text into a newly parsed cast, so the inventory, the
        // relationship and the mark that the outcome was applied must all come from the save, not
        // from shared objects.
        var save = SeasonSave.FromJson(SeasonSave.Capture(f.World, f.Season, f.Vars).ToJson(), "t");
        var season = save.RestoreInto(restoredCast, StoryFixture.Steps);
        var world = new StoryWorld(season, restoredCast, save.Variables, StoryFixture.Steps) { Cards = f.World.Cards };
        // The restored world must return the card without applying the outcome again; a second
        // round would give karma -8, chaos 4 and two copies of KARMA_A.
        Assert.Equal("KARMA_A", DialogueInstanceHelper.ApplyOutcomeOnce(world));

        Assert.Equal((-3, 3), (ClubInstance.Calc!.MatchStatePersistent.Karma, ClubInstance.Calc.MatchStatePersistent.Chaos));
        Assert.Equal(1, restoredCast.Rocco.CardInventory["KARMA_A"]);
        Assert.Equal(TT.RelativeFinNum.One, restoredCast.Monica.RelationshipWithCoach);
        Assert.Equal(Lady.LoveState.SEDUCTION, restoredCast.Monica.Love);

        // The next visit of a step applies its own outcome.
        world.SetStoryStep(Step.LADY_FLIRT);
        Assert.NotNull(DialogueInstanceHelper.ApplyOutcomeOnce(world));
        // No setup ran between the two visits, so the variables still ask for -5 karma: -3 - 5 =
        // -8.
        Assert.Equal(-8, ClubInstance.Calc.MatchStatePersistent.Karma);
    }
}
