/*
 * Checks how the game tells the player that saving fails. CareerSaveHealth keeps the last problem
 * and the number of failures in a row, and raises Changed when the problem becomes another one.
 * The first test drives it alone; the second makes real saves fail and succeed in a temporary
 * folder and watches the banner come and go.
 */
namespace Velmora.Tests.frame;

public sealed class SaveFailingNoticeTests : IDisposable
{
    private readonly string _saves = Path.Combine(Path.GetTempPath(), "velmora-saves", Guid.NewGuid().ToString("N"));

    private string SavePath => Path.Combine(_saves, SaveKeys.FileName);

    public void Dispose()
    {
        if (Directory.Exists(_saves))
        {
            Directory.Delete(_saves, true);
        }
    }

    [Fact]
    public void Health_TellsTheLastFailure_UntilASaveGoesThrough()
    {
        var health = new CareerSaveHealth();
        var changes = 0;
        health.Changed += () => changes++;

        // The same problem twice counts two failures but raises Changed once, so listeners are not
        // called again for the same text. A different problem raises it again, and the count runs
        // on to 3.
        health.Failed("disk full");
        health.Failed("disk full");
        Assert.Equal(("disk full", 2, 1), (health.Problem, health.FailedInARow, changes));
        health.Failed("read-only folder");
        Assert.Equal(("read-only folder", 3, 2), (health.Problem, health.FailedInARow, changes));
        health.Saved();
        // The second success changes nothing, so Changed stays at 3: two problems and one
        // recovery.
        health.Saved();
        Assert.Equal((null, 0, 3), (health.Problem, health.FailedInARow, changes));
    }

    [Fact]
    public void ASavePointThatFails_ShowsTheBannerOverTheScreen_AndTheNextThatWorksTakesItAway()
    {
        using var game = new GameHarness(saveFolder: _saves, failOnError: false).StartIntro();
        game.Host.Step(2);
        game.Manager.SetStoryStep(StoryStepConfig.StepName.CAT_DIALOGUE);
        // A folder where the save goes, as a data folder someone broke would have it (in place of the
        // file the title wrote its first language into).
        File.Delete(SavePath);
        // The inner folder makes SavePath a directory with something in it, which neither a file
        // write nor a plain, non-recursive delete can get past.
        Directory.CreateDirectory(Path.Combine(SavePath, "in the way"));

        LocalAndCloudSaveLoad.I!.SaveState();
        // The banner follows the save over the next frames, not within SaveState itself, so the
        // game has to run on before it is looked for.
        game.Host.Advance(0.3f);

        Assert.True(LocalAndCloudSaveLoad.Health.Failing);
        Assert.True(game.Host.Exists("SaveFailingBanner"));
        Assert.Equal("Your career is not being saved", game.Host.TextOf("SaveFailingBanner/SaveFailingTitle"));
        Assert.Contains(LocalAndCloudSaveLoad.Health.Problem!, game.Host.TextOf("SaveFailingBanner/SaveFailingBody"));
        // A folder of the right name does not count as a saved game.
        Assert.False(LocalAndCloudSaveLoad.ExistsSavedGame());

        // Deleting recursively takes the inner folder too, so the next save can write its file and
        // clear the problem.
        Directory.Delete(SavePath, true);
        LocalAndCloudSaveLoad.I!.SaveState();
        game.Host.Advance(0.3f);

        Assert.False(LocalAndCloudSaveLoad.Health.Failing);
        Assert.False(game.Host.Exists("SaveFailingBanner"));
        Assert.True(LocalAndCloudSaveLoad.ExistsSavedGame());
    }
}
