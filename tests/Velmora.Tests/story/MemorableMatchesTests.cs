/*
 * Checks how classified matches become the lines of a look-back dialogue. A test builds a
 * StoryFixture, sends matches through Classify into the static ClassifiedMatches list, runs the
 * set-up on the fixture's world and reads the string variables. Indexes into the list follow the
 * order of the Classify calls, so the tests count on a new fixture starting with an empty list.
 */
using Club = Velmora.ClubInstance.ClubName;

namespace Velmora.Tests.story;

public class MemorableMatchesTests
{
    private static void Classify(int calcGoals, int oppGoals, int oppPower = 10, int calcWoods = 0, int oppWoods = 0, int cards = 0) =>
        MemorableMatchesManager.ClassifyMatch(
            new Match(Club.Calchester_Assembled, Club.FC_Bollywood, calcGoals, oppGoals) { NumberOfCalcCardsPlayedSuccess = cards },
            10, oppPower, calcWoods, oppWoods);

    [Fact]
    public void ASingleMatch_FillsAllFiveLines()
    {
        var f = new StoryFixture();
        Classify(1, 0);
        MemorableMatchesManager.SetupDialogue(f.World);
        var v = f.Vars;
        // With one match to choose from, the five lines have to share it; avoiding repeats must
        // not leave a line unfilled.
        Assert.All(new[] { v.SpecialIncomingStringValueTwo, v.SpecialIncomingStringValueThree, v.SpecialIncomingStringValueFour, v.SpecialIncomingStringValueFive, v.SpecialIncomingStringValueSix },
            line => Assert.Equal(MemorableMatchesManager.ClassifiedMatches[0].Result, line));
    }

    [Fact]
    public void TheBiggestWinThatIsAlsoTheMostUnlikely_LeavesTheUnlikelyPickToTheSecond()
    {
        var f = new StoryFixture();
        Classify(4, 0, oppPower: 14);          // biggest win, most unlikely (14 + 12 - 10 = 16)
        // The same sum as above: 15 + 3 - 10 = 8, a one-goal win adding 3 where the 4-0 added 12.
        Classify(1, 0, oppPower: 15, cards: 2); // unlikelyhood 8, the guidance pick
        Classify(0, 3, calcWoods: 2, oppWoods: 2);
        MemorableMatchesManager.SetupDialogue(f.World);
        var m = MemorableMatchesManager.ClassifiedMatches;
        Assert.Equal((m[0].Result, m[2].Result), (f.Vars.SpecialIncomingStringValueFive, f.Vars.SpecialIncomingStringValueSix));
        Assert.Equal(16, m[0].Unlikelyhood);
        Assert.Equal(m[1].Result, f.Vars.SpecialIncomingStringValueTwo);
        Assert.Equal(6, m[1].Guidance);
        // The woods of both sides are added: 2 + 2.
        Assert.Equal(4, m[2].Woods);
    }

    [Fact]
    public void NoMatchToLookBackOn_IsLoggedAndLeavesTheLines()
    {
        var f = new StoryFixture();
        // A marker that would be lost if the set-up wrote to the line at all.
        f.Vars.SpecialIncomingStringValueFive = "kept";
        MemorableMatchesManager.SetupDialogue(f.World);
        Assert.Equal("kept", f.Vars.SpecialIncomingStringValueFive);
        Assert.Single(f.Logged);
    }

    [Fact]
    public void TheCatsLookBack_IsPreparedByTheCatOnThatStepOnly()
    {
        var f = new StoryFixture();
        Classify(2, 1);
        // A match is already classified, so the line staying unset here comes from the step and
        // not from a lack of matches.
        f.Current(StoryStepConfig.StepName.CAT_DIALOGUE);
        DialogueInstanceHelper.SetupVarsBeforeDialogue(f.World);
        Assert.Equal("", f.Vars.SpecialIncomingStringValueFive);
        f.Current(StoryStepConfig.StepName.MEMORABLE_MATCHES);
        DialogueInstanceHelper.SetupVarsBeforeDialogue(f.World);
        Assert.Equal(MemorableMatchesManager.ClassifiedMatches[0].Result, f.Vars.SpecialIncomingStringValueFive);
    }
}
