/*
 * Checks how the story's characters exchange values with their dialogues and what they remember
 * afterwards. A test builds a fixture, usually makes a step current, and then calls a character's
 * setup, which writes the incoming variables, or its ended call, which reads the answers left in
 * the focused ones. Both work on the fixture's shared variables, so the order of setup, answer and
 * ended call decides the result. Building a fixture also reseeds the random numbers and recreates
 * the static clubs.
 */
using QF;
using Step = Velmora.StoryStepConfig.StepName;

namespace Velmora.Tests.story;

public class StoryCharacterTests
{
    [Fact]
    public void Lady_TheFirstDialogueThatSetsHerFeelingDecidesIt()
    {
        var f = new StoryFixture();
        f.Current(Step.MEET_LADY);
        DialogueInstanceHelper.SetupVarsBeforeDialogue(f.World);
        // Ends a dialogue that gave no answer: her feeling stays NONE, so the next answer still
        // counts as the first.
        f.Cast.Monica.DialogueEndedCall(f.World);
        Assert.Equal(Lady.LoveState.NONE, f.Cast.Monica.Love);

        DialogueInstanceHelper.SetupVarsBeforeDialogue(f.World);
        f.Vars.SpecialFocusedIntValue = (int)Lady.LoveState.LOVERS;
        f.Cast.Monica.DialogueEndedCall(f.World);
        // A second, different answer arrives once her feeling is decided and must be ignored,
        // leaving LOVERS.
        f.Vars.SpecialFocusedIntValue = (int)Lady.LoveState.NON_LOVERS;
        f.Cast.Monica.DialogueEndedCall(f.World);
        Assert.Equal(Lady.LoveState.LOVERS, f.Cast.Monica.Love);
    }

    [Fact]
    public void Lady_AnAnswerLeftByAnEarlierDialogueIsNotTakenForHers()
    {
        var f = new StoryFixture();
        f.Current(Step.MEET_SILVIO);
        // Leaves a 3 from the dealer's step in the shared variable. The change of step and the
        // setup that follow must keep her ended call from reading it as her own answer.
        f.Vars.SpecialFocusedIntValue = 3;
        f.Current(Step.MEET_LADY);
        DialogueInstanceHelper.SetupVarsBeforeDialogue(f.World);
        f.Cast.Monica.DialogueEndedCall(f.World);
        Assert.Equal(Lady.LoveState.NONE, f.Cast.Monica.Love);
    }

    /// <summary>
    /// In the rows where the lady is won over, by LOVERS or SEDUCTION, the value is 0 with either
    /// dealer state shown. In the other two it is 1 when the betting was accepted and 2 when there
    /// was no deal.
    /// </summary>
    [Theory]
    [InlineData(Lady.LoveState.LOVERS, Dealer.CorruptionState.MET_NO_DEAL, 0)]
    [InlineData(Lady.LoveState.SEDUCTION, Dealer.CorruptionState.UNDEFINED, 0)]
    [InlineData(Lady.LoveState.NO_SEDUCTION, Dealer.CorruptionState.MET_NO_DEAL, 2)]
    [InlineData(Lady.LoveState.NONE, Dealer.CorruptionState.MET_ACCEPTED_BETTING, 1)]
    public void FederationPresident_TellsHisDialogueAboutTheLadyAndTheDealer(Lady.LoveState love, Dealer.CorruptionState corruption, int expected)
    {
        var f = new StoryFixture();
        f.Cast.Monica.Love = love;
        f.Cast.Silvio.Corruption = corruption;
        f.Cast.Splatter.DialogueSetupCall(f.World);
        Assert.Equal(expected, f.Vars.SpecialIncomingIntValue);
    }

    [Fact]
    public void FederationPresident_GivesARecordingAfterEachDialogueThatLeavesTheSecondAnswerAtZero()
    {
        var f = new StoryFixture();
        f.Current(Step.SPLATTER_CALL);
        f.Vars.SpecialFocusedIntValue = (int)FederationPresident.FixMatchDeal.MADE_DEAL;
        f.Cast.Splatter.DialogueEndedCall(f.World);
        // The second answer is still untouched at 0, so this call gives another recording, while
        // the 9 must not replace the deal already made.
        f.Vars.SpecialFocusedIntValue = 9;
        f.Cast.Splatter.DialogueEndedCall(f.World);
        Assert.Equal([CoachBase.InventoryItem.RECORDING_CALL, CoachBase.InventoryItem.RECORDING_CALL], f.Cast.Rocco.Inventory);
        Assert.Equal(FederationPresident.FixMatchDeal.MADE_DEAL, f.Cast.Splatter.FixMatchDealResult);
        Assert.Contains(f.Logged, l => l.StartsWith("FederationPresident"));
    }

    [Fact]
    public void Cat_SaysMeowUntilTheCoachGivesItASound_ThenKeepsIt()
    {
        var f = new StoryFixture();
        f.Current(Step.CAT_DIALOGUE);
        // The general setup also runs the cat's own, which fills the incoming text with its
        // default sound.
        DialogueInstanceHelper.SetupVarsBeforeDialogue(f.World);
        Assert.Equal("Meow!", f.Vars.SpecialIncomingStringValue);
        f.Vars.SpecialStringValue = "Prrrr";
        f.Cast.LadyCat.DialogueEndedCall(f.World);
        // The first sound given is stored, so this later one is dropped and the next setup offers
        // Prrrr again.
        f.Vars.SpecialStringValue = "Hiss";
        f.Cast.LadyCat.DialogueEndedCall(f.World);
        DialogueInstanceHelper.SetupVarsBeforeDialogue(f.World);
        Assert.Equal("Prrrr", f.Vars.SpecialIncomingStringValue);
        Assert.Equal(TT.RelativeFinNum.Three, f.Cast.LadyCat.RelationshipWithCoach);
    }

    /// <summary>
    /// The switch is 0 for a wallet of 6 or 7, 1 for 5, and 2 for 0 or -2. The last value is the
    /// wallet halved by integer division, which drops the remainder: 7 gives 3 and 5 gives 2.
    /// </summary>
    [Theory]
    [InlineData(6, 0, 3)]
    [InlineData(5, 1, 2)]
    [InlineData(0, 2, 0)]
    [InlineData(-2, 2, -1)]
    [InlineData(7, 0, 3)]
    public void Dealer_ReadsTheWallet(int wallet, int expectedSwitch, int expectedHalf)
    {
        var f = new StoryFixture();
        f.Current(Step.SILVIO_DEAL);
        f.Cast.Rocco.WalletFromNotLosses = wallet;
        f.Cast.Silvio.DialogueSetupCall(f.World);
        Assert.Equal((expectedSwitch, wallet, expectedHalf), (f.Vars.SwitchIncoming, f.Vars.SpecialIncomingIntValue, f.Vars.SpecialIncomingIntValueTwo));
    }

    /// <summary>
    /// From a wallet of 11, stake 2 takes everything and stake 1 leaves 5, the half rounded down,
    /// so that bet costs 6. With the bet refused, the stake is ignored: the wallet stays at 11 and
    /// no receipt is given.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 0)]
    [InlineData(1, 1, 5)]
    [InlineData(0, 2, 11)]
    public void Dealer_TheBetCostsTheWalletAndGivesAReceipt(int accepted, int stake, int walletAfter)
    {
        var f = new StoryFixture();
        f.Current(Step.SILVIO_DEAL);
        f.Cast.Rocco.WalletFromNotLosses = 11;
        f.Vars.SpecialFocusedIntValue = accepted;
        f.Vars.SpecialFocusedIntValueTwo = stake;
        f.Cast.Silvio.DialogueEndedCall(f.World);
        Assert.Equal(walletAfter, f.Cast.Rocco.WalletFromNotLosses);
        Assert.Equal(accepted == 1, f.Cast.Rocco.Inventory.Contains(CoachBase.InventoryItem.SPLATTER_BET_RECEIPT));
    }

    [Fact]
    public void OtherCoach_AndPress_BeforeTheFirstMatch_DrawAResult_AfterIt_TellTheMatch()
    {
        var f = new StoryFixture();
        f.Current(Step.COACH_DRAMA);
        f.Cast.OtherCoach.DialogueSetupCall(f.World);
        Assert.Equal((2, "Kovalenko"), (f.Vars.SwitchIncomingTwo, f.Vars.SpecialIncomingStringValue));
        // With no completed match the result is drawn at random, so only its range is checked, not
        // a value tied to the seed.
        Assert.InRange(f.Vars.SwitchIncoming, 0, 2);
        Assert.Equal("ACTOR_OtherCoach", f.Cast.OtherCoach.GetName(f.World));

        // Home club, visitors, then their goals: the player's club loses 3-1 away. Once this match
        // is set, the setup must describe it and its trainer instead of a drawn result.
        f.Season.LatestCompletedCalcMatch = new Match(ClubInstance.ClubName.FC_Bollywood, ClubInstance.ClubName.Calchester_Assembled, 3, 1)
        {
            NumberOfCalcCardsPlayedSuccess = 1,
            NumberOfCalcCardsPlayedFailure = 2,
        };
        // The expected names are taken from the club records, so editing a trainer or club name in
        // the sheet does not break the test.
        var bollywood = ClubInstance.ClubInstances[ClubInstance.ClubName.FC_Bollywood];
        f.Cast.OtherCoach.DialogueSetupCall(f.World);
        Assert.Equal((0, (int)bollywood.TrainerCharacter, bollywood.Trainer), (f.Vars.SwitchIncoming, f.Vars.SwitchIncomingTwo, f.Vars.SpecialIncomingStringValue));
        Assert.Equal(bollywood.Trainer, f.Cast.OtherCoach.GetName(f.World));

        f.Season.AtChampionshipWeek = 14;
        f.Cast.Press.DialogueSetupCall(f.World);
        Assert.Equal((0, 3, bollywood.DisplayName, 2, 14), (f.Vars.SwitchIncoming, f.Vars.SpecialIncomingIntValue, f.Vars.SpecialIncomingStringValue, f.Vars.SwitchIncomingTwo, f.Vars.SpecialIncomingIntValueTwo));
    }

    [Fact]
    public void Journalist_KnowsWhetherTheFederationPresidentCanBeBroughtDown()
    {
        var f = new StoryFixture();
        f.PlayerAt(1, 18);
        f.Season.AtChampionshipWeek = 10;
        Assert.Equal((false, "SPLATTER_BRING_DOWN_FAILURE"), f.Cast.Ted.DoesBringSplatterDown(f.World));
        f.Cast.Rocco.AddToInventory(CoachBase.InventoryItem.RECORDING_CALL);
        // The evidence is added step by step to one inventory: nothing fails, a recording succeeds
        // by authority, and the receipt on top of it gives proof, which takes precedence over the
        // recording still held.
        Assert.Equal((true, "SPLATTER_BRING_DOWN_BY_AUTHORITY"), f.Cast.Ted.DoesBringSplatterDown(f.World));
        f.Cast.Rocco.AddToInventory(CoachBase.InventoryItem.SPLATTER_BET_RECEIPT);
        Assert.Equal((true, "SPLATTER_BRING_DOWN_BY_PROOF"), f.Cast.Ted.DoesBringSplatterDown(f.World));
        f.Cast.Ted.DialogueSetupCall(f.World);
        Assert.Equal((0, 0), (f.Vars.SwitchIncoming, f.Vars.SwitchIncomingTwo));
    }

    [Fact]
    public void CharacterNames_ComeFromTheirConfiguration_AndTheActorLookupFindsThem()
    {
        var f = new StoryFixture();
        // The lookup is static, and Same requires the very object in this fixture's cast, not an
        // equal one from an earlier cast. An unknown actor gives null rather than an exception.
        Assert.Same(f.Cast.Monica, NPC.GetNPCByActor("Monica"));
        Assert.Null(NPC.GetNPCByActor("Nobody"));
        Assert.Equal(9, f.Cast.Nine.Number);
    }
}
