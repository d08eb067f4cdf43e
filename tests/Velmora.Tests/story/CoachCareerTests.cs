/*
 * Checks the coach's state over a season: card copies, wallet, intentions and experiences, trait,
 * championship phase, recent form and the variables he prepares for dialogues. Apart from two
 * static lookups, the tests take Rocco from a new StoryFixture, set the season, cast or club
 * values that a rule reads, and then call the rule. For dialogues the order matters: f.Current
 * picks the step first, then the setup reads the world and writes into f.Vars. The trait also
 * depends on the static ClubInstance.Calc, which lives outside the fixture.
 */
using QF;
using Step = Velmora.StoryStepConfig.StepName;

namespace Velmora.Tests.story;

public class CoachCareerTests
{
    [Fact]
    public void CardInventory_CountsCopies_AndPlayingTheLastRemovesTheKind()
    {
        var coach = new StoryFixture().Cast.Rocco;
        coach.AddCardToInventory("TRAIN_BEER");
        coach.AddCardToInventory("TRAIN_BEER");
        coach.PlayedCard("TRAIN_BEER");
        Assert.Equal(1, coach.CardInventory["TRAIN_BEER"]);
        coach.PlayedCard("TRAIN_BEER");
        // The key goes with the last copy, so a reader must test for the key instead of expecting
        // a count of 0.
        Assert.False(coach.CardInventory.ContainsKey("TRAIN_BEER"));
    }

    /// <summary>
    /// The sum is capped: int.MaxValue - 1 plus 3 would wrap to a negative number in plain int
    /// arithmetic, but the wallet has to stop at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(9, 3, 12)]
    [InlineData(int.MaxValue - 1, 3, int.MaxValue)]
    [InlineData(int.MaxValue, 1, int.MaxValue)]
    public void Pay_FillsTheWallet_AndAFullOneStaysFullInsteadOfWrapping(int wallet, int coins, int expected)
    {
        var coach = new StoryFixture().Cast.Rocco;
        coach.WalletFromNotLosses = wallet;
        coach.Pay(coins);
        Assert.Equal(expected, coach.WalletFromNotLosses);
    }

    [Fact]
    public void MoveToExperiences_DropsOneIntention_AndRecordsEvenAnUnintendedStep()
    {
        var coach = new StoryFixture().Cast.Rocco;
        coach.AddIntention(Step.EVENT_BRING_SPLATTER_DOWN);
        // Intentions keeps duplicates. Two equal entries go in and one move takes out one of them,
        // while TESSARIN, which was not intended, is still recorded as an experience.
        coach.AddIntention(Step.EVENT_BRING_SPLATTER_DOWN);
        coach.MoveToExperiences(Step.EVENT_BRING_SPLATTER_DOWN);
        coach.MoveToExperiences(Step.TESSARIN);
        Assert.Equal([Step.EVENT_BRING_SPLATTER_DOWN], coach.Intentions);
        Assert.True(coach.DidExperience(Step.TESSARIN));
        Assert.Contains("Experiences: EVENT_BRING_SPLATTER_DOWN, TESSARIN, ", coach.DebugString);
    }

    /// <summary>
    /// Week 1 is NEUTRAL even with chaos at 9. In week 5 a coach who has not lived SPLATTER_CALL is
    /// DISTRESSED. After the call karma must exceed chaos for KARMATIC, so the 3 to 3 tie goes to
    /// KAOTIC.
    /// </summary>
    [Theory]
    [InlineData(1, false, 0, 9, CoachBase.CoachExistentialTrait.NEUTRAL)]
    [InlineData(5, false, 3, 0, CoachBase.CoachExistentialTrait.DISTRESSED)]
    [InlineData(5, true, 3, 3, CoachBase.CoachExistentialTrait.KAOTIC)]
    [InlineData(5, true, 4, 3, CoachBase.CoachExistentialTrait.KARMATIC)]
    public void Trait(int week, bool called, int karma, int chaos, CoachBase.CoachExistentialTrait expected)
    {
        var f = new StoryFixture();
        f.Season.AtChampionshipWeek = week;
        if (called)
        {
            f.Lived(Step.SPLATTER_CALL);
        }
        ClubInstance.Calc!.MatchStatePersistent.Karma = karma;
        ClubInstance.Calc.MatchStatePersistent.Chaos = chaos;
        Assert.Equal(expected, f.Cast.Rocco.GetCurrentTrait(f.World));
    }

    [Fact]
    public void DescribeCurrentTrait_RotatesItsVariants()
    {
        var f = new StoryFixture();
        // One translated text holds all the variants, split at the commas. Three calls must show
        // each variant once; the sorting below leaves open which one comes first.
        f.World.Translate = _ => "calm,steady,bored";
        var shown = Enumerable.Range(0, 3).Select(_ => f.Cast.Rocco.DescribeCurrentTrait(f.World)).ToList();
        Assert.Equal(["bored", "calm", "steady"], shown.OrderBy(s => s));
    }

    /// <summary>
    /// The weeks sit on both sides of each border: grace lasts through week 3, middle runs from 4
    /// to 13, and final4weeks begins at 14. The phase is stored on the coach, so it is read after
    /// UpdateSituation has seen the new week.
    /// </summary>
    [Theory]
    [InlineData(3, CoachBase.ChampionshipPhase.grace)]
    [InlineData(4, CoachBase.ChampionshipPhase.middle)]
    [InlineData(13, CoachBase.ChampionshipPhase.middle)]
    [InlineData(14, CoachBase.ChampionshipPhase.final4weeks)]
    public void Phase(int week, CoachBase.ChampionshipPhase expected)
    {
        var f = new StoryFixture();
        f.Season.AtChampionshipWeek = week;
        f.Cast.Rocco.UpdateSituation(f.World);
        Assert.Equal(expected, f.Cast.Rocco.CurrentChampionshipPhase);
    }

    /// <summary>
    /// Points are judged against the week: 7 in week 4 is positive, yet 9 in week 10 is negative
    /// and 12 there is just so_so.
    /// </summary>
    [Theory]
    [InlineData(7, 4, CoachBase.Last4ResultsAggregate.positive)]
    [InlineData(12, 10, CoachBase.Last4ResultsAggregate.so_so)]
    [InlineData(9, 10, CoachBase.Last4ResultsAggregate.negative)]
    [InlineData(4, 2, CoachBase.Last4ResultsAggregate.so_so)]
    public void RecentForm(int points, int week, CoachBase.Last4ResultsAggregate expected) =>
        Assert.Equal(expected, CoachBase.FormOf(points, week));

    /// <summary>
    /// Without conviction the result is IGNAVIUS, even with all the rest in place. With it, success
    /// needs a match not lost, both objects and a press relationship that is not negative.
    /// SwitchIncoming tells the failures apart: 2 for the bad press relationship, 1 for a lost
    /// match or a missing receipt.
    /// </summary>
    [Theory]
    [InlineData(false, true, true, 0, 0, CoachBase.BringDownSplatterResult.BRING_DOWN_SPLATTER_IGNAVIUS)]
    [InlineData(true, true, true, 0, 3, CoachBase.BringDownSplatterResult.BRING_DOWN_SPLATTER_SUCCESS)]
    [InlineData(true, true, true, -1, 2, CoachBase.BringDownSplatterResult.BRING_DOWN_SPLATTER_FAILED)]
    [InlineData(true, false, true, 1, 1, CoachBase.BringDownSplatterResult.BRING_DOWN_SPLATTER_FAILED)]
    [InlineData(true, true, false, 1, 1, CoachBase.BringDownSplatterResult.BRING_DOWN_SPLATTER_FAILED)]
    public void BringDownResult(bool convinced, bool matchNotLost, bool bothObjects, int press, int expectedSwitch, CoachBase.BringDownSplatterResult expected)
    {
        var f = new StoryFixture();
        var coach = f.Cast.Rocco;
        coach.ConvincedTedToTry = convinced;
        f.Cast.Splatter.FixedMatchOutcome = matchNotLost
            ? FederationPresident.FixedMatchResult.WON_OR_DRAW_SPLATTER_NOT_GAINED
            : FederationPresident.FixedMatchResult.LOST_SPLATTER_GAINED;
        coach.AddToInventory(CoachBase.InventoryItem.RECORDING_CALL);
        if (bothObjects)
        {
            coach.AddToInventory(CoachBase.InventoryItem.SPLATTER_BET_RECEIPT);
        }
        f.Cast.Press.RelationshipWithCoach = (TT.RelativeFinNum)press;
        // The setup acts on the current step, and it reads the conviction, match outcome,
        // inventory and press values, so all of them must be in place before DialogueSetupCall.
        f.Current(Step.EVENT_BRING_SPLATTER_DOWN_RESULT);
        coach.DialogueSetupCall(f.World);
        Assert.Equal((expectedSwitch, expected), (f.Vars.SwitchIncoming, coach.BringDownSplatter));
    }

    [Fact]
    public void FixedMatchDialogue_AMatchNotLostMakesTheCoachIntendToBringHimDown()
    {
        var f = new StoryFixture();
        f.Cast.Splatter.FixedMatchOutcome = FederationPresident.FixedMatchResult.WON_OR_DRAW_SPLATTER_NOT_GAINED;
        f.Season.LatestCompletedCalcMatch = new Match(ClubInstance.ClubName.Calchester_Assembled, ClubInstance.ClubName.Volscinone_FC, 1, 1);
        f.Current(Step.POST_MATCH_FIXED_CAT_DIALOGUE);
        f.Cast.Rocco.DialogueSetupCall(f.World);
        Assert.True(f.Cast.Rocco.DoesIntendToQuestion(Step.EVENT_BRING_SPLATTER_DOWN));
        Assert.Equal(0, f.Vars.SwitchIncoming);
        Assert.EndsWith(" 1", f.Vars.SpecialIncomingStringValueTwo);
    }

    [Fact]
    public void FixedMatchDialogue_PreparedAgainAfterAQuit_LeavesNoIntentionOnceTheBringDownIsLived()
    {
        var f = new StoryFixture();
        f.Cast.Splatter.FixedMatchOutcome = FederationPresident.FixedMatchResult.WON_OR_DRAW_SPLATTER_NOT_GAINED;
        f.Current(Step.POST_MATCH_FIXED_CAT_DIALOGUE);
        // A quit in the middle of the dialogue and a continue set its variables up a second time.
        Assert.True(DialogueStepFlow.Prepare(f.World));
        // AddIntention keeps duplicates and living a step drops one entry, so a second setup that
        // added the intention again would leave one behind after SetStoryStep.
        Assert.True(DialogueStepFlow.Prepare(f.World));
        f.World.SetStoryStep(Step.EVENT_BRING_SPLATTER_DOWN);
        Assert.False(f.Cast.Rocco.DoesIntendToQuestion(Step.EVENT_BRING_SPLATTER_DOWN));
    }

    [Fact]
    public void FixedMatchDialogue_AgainstAClubTheSheetLacks_NamesItByItsIdentifier()
    {
        var f = new StoryFixture();
        // ClubInstances is static, so the removal lasts until the clubs are built again. The score
        // text must then use the enum name for the absent club instead of failing on the lookup.
        ClubInstance.ClubInstances.Remove(ClubInstance.ClubName.Volscinone_FC);
        f.Season.LatestCompletedCalcMatch = new Match(ClubInstance.ClubName.Calchester_Assembled, ClubInstance.ClubName.Volscinone_FC, 2, 1);
        f.Current(Step.POST_MATCH_FIXED_CAT_DIALOGUE);
        f.Cast.Rocco.DialogueSetupCall(f.World);
        Assert.Equal(ClubInstance.Calc!.DisplayName + " 2 - Volscinone_FC 1", f.Vars.SpecialIncomingStringValueTwo);
    }

    [Fact]
    public void GameOverDialogue_HearsTheFinalStanding()
    {
        var f = new StoryFixture();
        f.PlayerAt(2, 18);
        f.Current(Step.GAME_OVER_FINISHED_CHAMPIONSHIP_SIMPLE);
        f.Cast.Rocco.DialogueSetupCall(f.World);
        Assert.Equal((18, 48, 2), (f.Vars.SpecialIncomingIntValue, f.Vars.SpecialIncomingIntValueTwo, f.Vars.SwitchIncomingTwo));
    }

    /// <summary>
    /// The borders covered are 0.5, still Bad, then 1.0 and 2.0, both Medium, and 2.5, already
    /// Good.
    /// </summary>
    [Theory]
    [InlineData(0.0f, TrainingConditionText.Bad)]
    [InlineData(0.5f, TrainingConditionText.Bad)]
    [InlineData(1.0f, TrainingConditionText.Medium)]
    [InlineData(2.0f, TrainingConditionText.Medium)]
    [InlineData(2.5f, TrainingConditionText.Good)]
    public void TrainingText_ByAthleticCondition(float condition, string expected) =>
        Assert.Equal(expected, TrainingConditionText.KeyFor(condition));
}
