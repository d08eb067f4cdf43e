using KX.Parleyn;
using Velmora.Runtime;
using Velmora.Tests.dialogue;

namespace Velmora.Tests.frame;

/// <summary>
/// The start-up points the dialogue engine at the run's own folders: a project from the game's content folder,
/// its save in the game's persistent folder, and a "[Parleyn]" runner that outlives the first scene. Before the
/// game starts, the engine is left pointed elsewhere, as a tool or an earlier session in the process would.
/// </summary>
public sealed class DialogueEngineStartupTests : IDisposable
{
    private const string EngineSaveFile = "parleyn_" + SaveKeys.ParleynSaveId + ".sav";

    private readonly EngineHost _elsewhere = new();
    private readonly string _content = CareerDialogueSaveTests.ContentWithWalkProject();
    private readonly string _saves = Path.Combine(Path.GetTempPath(), "velmora-saves-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        _elsewhere.Dispose();
        foreach (var folder in new[] { _content, _saves })
        {
            if (Directory.Exists(folder))
            {
                Directory.Delete(folder, true);
            }
        }
    }

    private static void LoadWalkProject(GameHarness game)
    {
        var load = ParleynManager.LoadProject("Assets/StreamingAssets/walkproject");
        Assert.NotNull(load);
        // Nothing here ticks the engine: only the runner object the game made can finish the load.
        game.Host.RunUntil(() => load.isDone, "the walk project to load");
        Assert.True(ParleynManager.IsAnyProjectLoaded(), "the walk project did not load");
    }

    [Fact]
    public void AStartedGame_ReadsItsDialoguesFromItsContent_SavesThemInItsFolder_AndItsRunnerOutlivesTheScene()
    {
        Directory.CreateDirectory(_saves);
        using var game = new GameHarness(saveFolder: _saves, contentFolder: _content).StartIntro();
        game.Host.RunUntil(() => game.Manager.FrameworkAndPlayState.IsRunning(), "the start-up");

        LoadWalkProject(game);
        Assert.StartsWith(Path.GetFullPath(_content), FileManager.currProjectFolder);
        var runner = GameObject.Find(ParleynManager.RunnerObjectName);
        Assert.NotNull(runner);

        game.Host.LoadScene(SceneNames.Theme);

        Assert.Same(runner, GameObject.Find(ParleynManager.RunnerObjectName));
        ParleynManager.UnloadProject();
        LoadWalkProject(game);
        ParleynVars.SetInt("Karma", 4);
        ParleynSaveManager.Save(SaveKeys.ParleynSaveId);
        Assert.True(File.Exists(Path.Combine(_saves, EngineSaveFile)), "no dialogue save in the game's folder");
        Assert.False(File.Exists(Path.Combine(_elsewhere.Persistent, EngineSaveFile)), "dialogue save in the old folder");
    }

    [Fact]
    public void ConnectedTwice_TheEngineFollowsTheSaveFolder_AndOnceDisconnectedKeepsItsOwn()
    {
        var before = Folders.PersistentData;
        var moved = Path.Combine(_saves, "moved");
        try
        {
            ParleynRuntimeBridge.Connect();
            ParleynRuntimeBridge.Connect();
            Folders.PersistentData = moved;
            Assert.Equal(moved, ParleynPlatform.PersistentDataPath);

            ParleynRuntimeBridge.Disconnect();
            Folders.PersistentData = Path.Combine(_saves, "after");

            Assert.Equal(moved, ParleynPlatform.PersistentDataPath);
            Assert.Null(ParleynManager.CreateRunnerObject);
        }
        finally
        {
            ParleynRuntimeBridge.Disconnect();
            Folders.PersistentData = before;
        }
    }
}
