/*
 * Plays the title screen through its buttons, with real save files in a temporary folder. Title
 * starts the game up to the intro and gives it a second to settle; the tests then press NewCareer
 * or ContinueCareer and look at the scene, the story step and the files left behind. Each test has
 * its own save folder, which Dispose deletes.
 */
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora.Tests.frame;

public sealed class PlaceholderScreenTests : IDisposable
{
    /// <summary>
    /// A new Guid for each test instance keeps saves apart, so no test finds a career that another
    /// one left.
    /// </summary>
    private readonly string _saves = Path.Combine(Path.GetTempPath(), "velmora-saves", Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_saves))
        {
            Directory.Delete(_saves, true);
        }
    }

    /// <summary>
    /// The caller owns the game and must dispose it. A save that should be there at start-up has to
    /// be written before this call.
    /// </summary>
    private GameHarness Title()
    {
        var game = new GameHarness(saveFolder: _saves, failOnError: false).StartIntro();
        game.Host.Advance(1f);
        return game;
    }

    private static void Press(GameHarness game, string button) => game.Host.Tap(button);

    private static PlaceholderScreen Screen() => GameObject.FindObjectOfType<PlaceholderScreen>()!;

    [Fact]
    public void NewCareer_StartsTheStoryInItsScene_AndSavesIt()
    {
        using var game = Title();
        // An empty save folder means there is nothing to continue, so the title leaves that button
        // out.
        Assert.Null(GameObject.Find("ContinueCareer"));

        Press(game, "NewCareer");
        game.Host.Advance(2f);

        var step = game.Manager.CurrentStoryStep!;
        Assert.Equal(StoryStepConfig.StepName.INTRO, step.Step);
        Assert.Equal(step.Scene.ToString(), SceneManager.ActiveSceneName);
        Assert.True(LocalAndCloudSaveLoad.ExistsSavedGame());
    }

    [Fact]
    public void ContinuingABrokenSave_TellsThePlayerWhereItWasKept_AndOffersANewCareer()
    {
        Directory.CreateDirectory(_saves);
        // The JSON breaks off after "LANG", so the file exists, which brings up ContinueCareer,
        // but cannot be parsed. Pressing the button then keeps the player on the title, moves the
        // file aside under the damaged name and leaves only a new career to choose.
        File.WriteAllText(Path.Combine(_saves, SaveKeys.FileName), "{ \"AtChampionshipWeek\": 4, \"LANG\": ");
        using var game = Title();

        Press(game, "ContinueCareer");
        game.Host.Advance(2f);

        Assert.Equal(SceneNames.Intro, SceneManager.ActiveSceneName);
        Assert.Contains("Your saved career could not be read", Screen().Texts);
        Assert.Contains(Screen().Texts, t => t.Contains("Velmora.es3.damaged"));
        Assert.Null(GameObject.Find("ContinueCareer"));
        Assert.NotNull(GameObject.Find("NewCareer"));
        Assert.True(File.Exists(Path.Combine(_saves, "Velmora.es3.damaged")));
    }

    [Fact]
    public void ACareerStartedOnTheTitle_CanBeContinuedInTheNextRun()
    {
        // The block closes the first game before the second starts, so the second run can only
        // know the career from the save folder.
        using (var first = Title())
        {
            Press(first, "NewCareer");
            first.Host.Advance(2f);
        }

        using var second = Title();
        Press(second, "ContinueCareer");
        second.Host.Advance(2f);

        Assert.Null(LocalAndCloudSaveLoad.LastBrokenSave);
        Assert.Equal(StoryStepConfig.StepName.INTRO, second.Manager.CurrentStoryStep!.Step);
        Assert.Equal(second.Manager.CurrentStoryStep.Scene.ToString(), SceneManager.ActiveSceneName);
    }
}
