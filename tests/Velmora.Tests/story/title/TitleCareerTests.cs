/*
 * Checks the career decisions behind the title's buttons on a StoryFixture, without running the
 * title scene. TitleCareer changes the story world or Rocco's cards and returns what it chose, so
 * the tests compare that result with the state left behind.
 */
using Velmora.Tests.story;
using Step = Velmora.StoryStepConfig.StepName;

namespace Velmora.Tests.story.title;

public class TitleCareerTests
{
    [Fact]
    public void ANewGame_EndsIntro_AndChoosesTheCatsDialogue()
    {
        var f = new StoryFixture();
        var step = TitleCareer.StartNewGame(f.World);
        Assert.Equal(Step.CAT_DIALOGUE, step!.Step);
        Assert.True(f.Cast.Rocco.DidExperience(Step.INTRO));
        Assert.True(f.Saves > 0);
    }

    [Fact]
    public void ANewGameFromAStatePastIntro_KeepsItsOwnCourse()
    {
        var f = new StoryFixture();
        // Intro is no longer the current step, so starting must neither mark it as experienced nor
        // move the story elsewhere.
        f.Current(Step.MEET_PRESIDENT);
        Assert.Equal(Step.MEET_PRESIDENT, TitleCareer.StartNewGame(f.World)!.Step);
        Assert.False(f.Cast.Rocco.DidExperience(Step.INTRO));
    }

    [Fact]
    public void ASingleMatch_GivesTwoDifferentTechnicalCards_WhenTheCategoryHasTwo()
    {
        var f = new StoryFixture();
        // The shelf holds exactly two cards, so drawing the same one twice would leave one
        // distinct card and fail.
        var shelf = new CardShelf(new Dictionary<string, List<string>> { [ICardShelf.Technical] = ["TECH_A", "TECH_B"] });
        var given = TitleCareer.GiveSingleMatchCards(f.Cast.Rocco, shelf);
        Assert.Equal(2, given.Count);
        Assert.Equal(2, given.Distinct().Count());
        Assert.Equal(2, f.Cast.Rocco.CardInventory.Values.Sum());
    }
}
