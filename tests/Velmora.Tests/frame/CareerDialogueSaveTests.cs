using System.Text.Json.Nodes;
using KX.Parleyn;
using Velmora.Tests.dialogue;

namespace Velmora.Tests.frame;

/// <summary>
/// The career and the dialogue engine's variables are one save: written together, restored together, and
/// refused together when either part is damaged. The dialogue project is the engine's walk fixture; the game
/// and the engine share one save folder, as they do in the shipped game.
/// </summary>
public sealed class CareerDialogueSaveTests : IDisposable
{
    // The walk fixture sits in the game's own content folder, where the start-up points the engine.
    private readonly string _content;
    private readonly EngineHost _engine;

    public CareerDialogueSaveTests()
    {
        _content = ContentWithWalkProject();
        _engine = new EngineHost(streamingAssets: _content);
    }

    internal static string ContentWithWalkProject()
    {
        var content = GameHarness.CopyContent(Path.Combine(Path.GetTempPath(), "velmora-fixture-" + Guid.NewGuid().ToString("N")));
        GameHarness.CopyFolder(Path.Combine(EngineHost.Fixtures, "walkproject"), Path.Combine(content, "walkproject"));
        return content;
    }

    public void Dispose() => _engine.Dispose();

    private string SavePath => Path.Combine(_engine.Persistent, SaveKeys.FileName);

    // Named here, not asked of the engine: once the engine follows the game's folders, its folder between two
    // runs of the game is the player's own.
    private string DialoguePath => Path.Combine(_engine.Persistent, "parleyn_Velmora.Parleyn.sav");

    private GameHarness Game() => new GameHarness(saveFolder: _engine.Persistent, failOnError: false, contentFolder: _content).StartIntro();

    /// <summary>A new session of the dialogue engine: the project loads afresh, every variable at its default.</summary>
    private void FreshDialogues()
    {
        ParleynManager.UnloadProject();
        _engine.LoadProject("walkproject");
    }

    /// <summary>Saves a career in week 5 with the dialogue variable "Karma" at <paramref name="karma"/>.</summary>
    private void SaveCareer(int karma)
    {
        FreshDialogues();
        using var game = Game();
        game.Manager.SetStoryStep(StoryStepConfig.StepName.CAT_DIALOGUE);
        game.Manager.CurrentStoryStep!.Run();
        game.Manager.AtChampionshipWeek = 5;
        ParleynVars.SetInt("Karma", karma);
        LocalAndCloudSaveLoad.I!.SaveNow();
    }

    private static string Edit(string text, Action<JsonObject> edit)
    {
        var o = JsonNode.Parse(text)!.AsObject();
        edit(o);
        return o.ToJsonString();
    }

    [Fact]
    public void Continue_BringsBackTheDialogueVariablesWithTheCareer_AndOlderSavesReadTheEnginesOwnFile()
    {
        SaveCareer(karma: 7);
        Assert.True(File.Exists(DialoguePath));
        var careerText = File.ReadAllText(SavePath);

        foreach (var older in new[] { false, true })
        {
            if (older)
            {
                // Written before the career carried the dialogue state: only the engine's file has it.
                File.WriteAllText(SavePath, Edit(careerText, o => o.Remove(SaveKeys.ParleynSave)));
            }
            FreshDialogues();
            Assert.Equal(0, ParleynVars.GetInt("Karma"));
            using var game = Game();

            Assert.True(LocalAndCloudSaveLoad.RestoreState().Ok, older ? "older save" : "save");

            Assert.Equal(7, ParleynVars.GetInt("Karma"));
            Assert.Equal(5, game.Manager.AtChampionshipWeek);
        }
    }

    public static TheoryData<string, bool> DamagedDialogueStates => new()
    {
        { "the career's dialogue state cut short", false },
        { "the engine's own file of an older save cut short", true },
    };

    [Theory]
    [MemberData(nameof(DamagedDialogueStates))]
    public void DamagedDialogueState_RefusesTheWholeContinue_AndKeepsTheSaveAside(string how, bool older)
    {
        SaveCareer(karma: 7);
        var careerText = File.ReadAllText(SavePath);
        var dialogueText = File.ReadAllText(DialoguePath);
        if (older)
        {
            File.WriteAllText(SavePath, Edit(careerText, o => o.Remove(SaveKeys.ParleynSave)));
            File.WriteAllText(DialoguePath, dialogueText[..(dialogueText.Length / 2)]);
        }
        else
        {
            File.WriteAllText(SavePath, Edit(careerText, o =>
                o[SaveKeys.ParleynSave] = o[SaveKeys.ParleynSave]!.GetValue<string>()[..40]));
        }
        var careerBytes = File.ReadAllBytes(SavePath);
        var dialogueBytes = File.ReadAllBytes(DialoguePath);
        FreshDialogues();
        ParleynVars.SetInt("Karma", 3);
        using var game = Game();
        var freshWeek = game.Manager.AtChampionshipWeek;

        var result = LocalAndCloudSaveLoad.RestoreState();

        Assert.False(result.Ok, how);
        Assert.Same(LocalAndCloudSaveLoad.LastBrokenSave, result.Broken);
        Assert.Contains("Velmora.es3.damaged", result.Broken!.KeptAs);
        Assert.Equal(careerBytes, File.ReadAllBytes(SavePath + ".damaged"));
        Assert.Equal(3, ParleynVars.GetInt("Karma"));
        Assert.Equal(freshWeek, game.Manager.AtChampionshipWeek);
        Assert.Null(game.Manager.CurrentStoryStep);
        Assert.False(LocalAndCloudSaveLoad.ExistsSavedGame());
        if (older)
        {
            // The broken half went aside with its career, so the career cannot later continue without it.
            Assert.Contains("parleyn_Velmora.Parleyn.sav.damaged", result.Broken.KeptAs);
            Assert.Equal(dialogueBytes, File.ReadAllBytes(DialoguePath + ".damaged"));
        }
        else
        {
            Assert.Equal(dialogueBytes, File.ReadAllBytes(DialoguePath));
        }
    }

    [Fact]
    public void ACareerWriteThatFails_LeavesTheLastSaveWholeWithItsOwnDialogueState()
    {
        SaveCareer(karma: 7);
        using (var game = Game())
        {
            Assert.True(LocalAndCloudSaveLoad.RestoreState().Ok);
            game.Manager.AtChampionshipWeek = 6;
            ParleynVars.SetInt("Karma", 9);
            // A folder where the career's file goes makes the write fail, as a full disk would; the save
            // itself waits beside it meanwhile.
            File.Move(SavePath, SavePath + ".kept");
            Directory.CreateDirectory(Path.Combine(SavePath, "in the way"));
            Assert.True(Record.Exception(() => LocalAndCloudSaveLoad.I!.SaveNow()) is IOException or UnauthorizedAccessException);
            // Quitting would try the same write again.
            game.Manager.CurrentStoryStep = null;
        }
        Directory.Delete(SavePath, true);
        File.Move(SavePath + ".kept", SavePath);
        FreshDialogues();
        using var again = Game();

        Assert.True(LocalAndCloudSaveLoad.RestoreState().Ok);

        Assert.Equal(5, again.Manager.AtChampionshipWeek);
        Assert.Equal(7, ParleynVars.GetInt("Karma"));
    }

    [Fact]
    public void ContinueBeforeTheDialoguesLoad_ChecksTheDialogueStateThen_AndAppliesItWhenTheyLoad()
    {
        SaveCareer(karma: 7);
        var careerText = File.ReadAllText(SavePath);
        ParleynManager.UnloadProject();
        File.WriteAllText(SavePath, Edit(careerText, o => o[SaveKeys.ParleynSave] = "{\"globalVars\":"));
        using (Game())
        {
            Assert.False(LocalAndCloudSaveLoad.RestoreState().Ok);
        }

        File.WriteAllText(SavePath, careerText);
        using var again = Game();
        Assert.True(LocalAndCloudSaveLoad.RestoreState().Ok);
        // Saved before the dialogues load, the career keeps the dialogue state it was continued with.
        LocalAndCloudSaveLoad.I!.SaveNow();
        Assert.Equal(JsonNode.Parse(careerText)![SaveKeys.ParleynSave]!.GetValue<string>(),
            new Velmora.Runtime.SaveFile(SavePath).Load<string>(SaveKeys.ParleynSave));
        _engine.LoadProject("walkproject");

        Assert.Equal(7, ParleynVars.GetInt("Karma"));
    }
}
