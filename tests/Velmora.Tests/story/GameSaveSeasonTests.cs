using System.Text.Json;
using QF;
using Velmora.Tests.frame;

namespace Velmora.Tests.story;

/// <summary>
/// The scripted seasons played on the running game's manager (headless), with the quit and
/// continue going through the game's own save file: a save written, the game shut down, a fresh
/// game started and the career restored into it.
/// </summary>
public sealed class GameSaveSeasonTests : IDisposable
{
    private readonly string _saves = Path.Combine(Path.GetTempPath(), "velmora-story-saves", Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_saves))
        {
            Directory.Delete(_saves, true);
        }
    }

    private static HeadlessSeason OnTheGame(SeasonScripts.Script script)
    {
        var world = StoryWorld.Current ?? throw new InvalidOperationException("the game built no story world");
        return SeasonScripts.Apply(HeadlessSeason.Over(world), script);
    }

    private (string Career, string Trail, StoryStepConfig.StepName? Ending) Play(SeasonScripts.Script script, bool quit)
    {
        var game = new GameHarness(saveFolder: _saves).StartIntro();
        try
        {
            // The title screen writes the language when the player picks it; a continue needs it.
            LocalAndCloudSaveLoad.SaveString(SaveKeys.Lang, "EN");
            TT.SeedRandom(11);
            var season = OnTheGame(script);
            var quitDone = false;
            while (season.Ending is null && season.StepsPlayed < 400)
            {
                var step = season.Season.CurrentStoryStep!;
                if (!quitDone && step.HasDialogue && !step.IsGameOver && script.QuitWhen(season))
                {
                    quitDone = true;
                    // Both runs save here; only one of them quits and continues from the file.
                    season.PlayStep(quitAfterOutcome: true);
                    LocalAndCloudSaveLoad.I!.SaveState();
                    game.Host.Advance(0.3f);
                    if (!quit)
                    {
                        // The player stays and closes the consequences: the step ends as it is.
                        TT.SeedRandom(77);
                        season.FinishStep();
                        continue;
                    }
                    game.Dispose();
                    game = new GameHarness(saveFolder: _saves).StartIntro();
                    var restored = LocalAndCloudSaveLoad.RestoreState();
                    Assert.True(restored.Ok, restored.Broken?.ToString());
                    season = OnTheGame(script);
                    TT.SeedRandom(77);
                }
                season.PlayStep();
            }
            Assert.True(quitDone, "the script's quit moment never came");
            var snapshot = CareerSnapshot.Capture(game.Manager, I18n.CurrentLanguage);
            var career = JsonSerializer.Serialize(new { snapshot.AtChampionshipWeek, snapshot.PlayedMatches, snapshot.Step, snapshot.Characters, snapshot.Calc, snapshot.Progress })
                + string.Join("|", MemorableMatchesManager.ClassifiedMatches.Select(m => (m.Result, m.GoalDelta)));
            return (career, PlotManager.DebugPlot(), season.Ending);
        }
        finally
        {
            game.Dispose();
        }
    }

    [Theory]
    [MemberData(nameof(SeasonScripts.Endings), MemberType = typeof(SeasonScripts))]
    public void ThroughTheGamesSave_AQuitAndContinueChangesNothing(string ending)
    {
        var (script, expected) = SeasonScripts.ScriptFor(ending);
        var straight = Play(script, quit: false);
        Assert.Equal(expected, straight.Ending);
        var continued = Play(script, quit: true);
        Assert.Equal(expected, continued.Ending);
        Assert.Equal(straight.Trail, continued.Trail);
        Assert.Equal(straight.Career, continued.Career);
    }
}
