/*
 * Checks saving, restoring and refusing a career through real files and whole headless games. Most
 * tests run one game to write a save, dispose it, often edit the file as text, then start a second
 * game on the same folder and restore. Careers are compared as serialised snapshots, and files set
 * aside are compared byte by byte. The save service and several states are static, so the first
 * game must be disposed before the second starts.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using QF;

namespace Velmora.Tests.frame;

public sealed class LocalAndCloudSaveLoadTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each case has its own folder, while the
    /// games within one case share it.
    /// </summary>
    private readonly string _saves = Path.Combine(Path.GetTempPath(), "velmora-saves", Guid.NewGuid().ToString("N"));

    private string SavePath => Path.Combine(_saves, SaveKeys.FileName);

    public void Dispose()
    {
        if (Directory.Exists(_saves))
        {
            Directory.Delete(_saves, true);
        }
    }

    /// <summary>
    /// Errors do not fail the run here, because many of these tests start on saves that are meant
    /// to be refused.
    /// </summary>
    private GameHarness Game() => new GameHarness(saveFolder: _saves, failOnError: false).StartIntro();

    /// <summary>A career some weeks in: a current step, results, memories, cards and a changed character.</summary>
    private static void PlayALittle(VLManager m)
    {
        m.SetStoryStep(StoryStepConfig.StepName.CAT_DIALOGUE);
        // Running the step matters: the restore test expects the step to be running again in the
        // second game.
        m.CurrentStoryStep!.Run();
        m.AtChampionshipWeek = 5;
        m.CardsGained.AddEpisode("PRESSING");
        m.AudioPlayed.AddEpisode("CLICK");
        m.PlayedMatches[0][0] = new Match(ClubInstance.ClubName.Calchester_Assembled, ClubInstance.ClubName.FC_Bollywood, 2, 1);
        // The same match stands in the results and as the latest one. The player's club is at home
        // in it, which the save edits that change HomeID or VisitorsID rely on.
        m.LatestCompletedCalcMatch = m.PlayedMatches[0][0];
        m.Rocco.CardInventory["HIGH_PRESS"] = 2;
        m.Rocco.WalletFromNotLosses = 9;
        m.Boris.RelationshipWithCoach = TT.RelativeFinNum.Two;
        ClubInstance.Calc!.MatchStatePersistent.Karma = 4;
        MemorableMatchesManager.ClassifiedMatches.Add(new ClassifiedGame { Result = "2 - 1", GoalDelta = 1 });
        // The language goes into the file at once, ahead of the career, so it is the first key in
        // the written order.
        LocalAndCloudSaveLoad.SaveString(SaveKeys.Lang, "EN");
    }

    /// <summary>
    /// Turns the whole career into text, so that two games can be compared with one string
    /// comparison.
    /// </summary>
    private static string Career(VLManager m) =>
        JsonSerializer.Serialize(CareerSnapshot.Capture(m, I18n.CurrentLanguage));

    [Fact]
    public void SaveThenRestore_GivesBackEveryKey()
    {
        string saved;
        using (var first = Game())
        {
            PlayALittle(first.Manager);
            LocalAndCloudSaveLoad.I!.SaveState();
            // A requested save waits before it is written; 0.3 seconds is enough for it to land.
            first.Host.Advance(0.3f);
            // The snapshot is taken while the first game still lives, as its manager goes with the
            // harness.
            saved = Career(first.Manager);
        }
        var written = JsonNode.Parse(File.ReadAllText(SavePath))!.AsObject().Select(p => p.Key).ToList();
        Assert.Equal([SaveKeys.Lang, .. SaveKeys.WriteOrder], written);

        using var second = Game();
        // A fresh game must differ from the saved career, or the equality after the restore would
        // prove nothing.
        Assert.NotEqual(saved, Career(second.Manager));
        var result = LocalAndCloudSaveLoad.RestoreState();

        Assert.True(result.Ok);
        Assert.Equal(saved, Career(second.Manager));
        Assert.True(second.Manager.CurrentStoryStep!.StoryStepState.IsRunning());
        Assert.Equal(VLState.TutorialState.SHOWN_ALSO_VUVUZELAS_TIP, VLState.ShowTutorials);
        Assert.True(VLState.ScoredAtFirstMatch);
    }

    [Fact]
    public void SaveRequest_IsWrittenAfterItsDelay_WithTheStateOfThatMoment()
    {
        using var game = Game();
        PlayALittle(game.Manager);

        LocalAndCloudSaveLoad.I!.SaveState();
        game.Host.Advance(0.1f);
        Assert.False(LocalAndCloudSaveLoad.ExistsSavedGame());
        // The week changes between the request and the write. At 0.1 seconds no career is saved;
        // by 0.25 the file holds week 6, not 5, so the state is captured when the write happens.
        game.Manager.AtChampionshipWeek = 6;
        game.Host.Advance(0.15f);

        Assert.True(LocalAndCloudSaveLoad.ExistsSavedGame());
        Assert.Equal(6, LocalAndCloudSaveLoad.File!.Load<int>(SaveKeys.AtChampionshipWeek));
        Assert.Equal(StoryStepConfig.StepName.CAT_DIALOGUE,
            LocalAndCloudSaveLoad.File.Load<StoryStepConfig.StepName>(SaveKeys.CurrentStoryStep));
    }

    [Fact]
    public void QuittingFromTheTitleScreen_LeavesTheSavedCareerAlone_WhileQuittingInACareerSavesAtOnce()
    {
        // No save is requested in this block. Disposing the game is the quit, and week 8 in the
        // file shows that it wrote the career.
        using (var playing = Game())
        {
            PlayALittle(playing.Manager);
            playing.Manager.AtChampionshipWeek = 8;
        }
        Assert.Equal(8, new Velmora.Runtime.SaveFile(SavePath).Load<int>(SaveKeys.AtChampionshipWeek));
        var before = File.ReadAllBytes(SavePath);

        using (var title = Game())
        {
            // No career has been started or restored in this game, so neither the request, given
            // longer than its delay, nor the quit may touch the file.
            LocalAndCloudSaveLoad.I!.SaveState();
            title.Host.Advance(0.5f);
        }

        Assert.Equal(before, File.ReadAllBytes(SavePath));
    }

    /// <summary>
    /// Each entry pairs a label for failure messages with a change to a good save's text. Damage
    /// that must leave unparsable or odd JSON works on the raw text: the last entry drops the
    /// opening brace and puts a second AtChampionshipWeek in front. The fixtures entry removes
    /// weeks 1 to 17 and leaves only week 0.
    /// </summary>
    public static TheoryData<string, Func<string, string>> BrokenSaves => new()
    {
        { "cut short", text => text[..(text.Length / 2)] },
        { "empty", _ => "" },
        { "week edited out of the season", text => Edit(text, o => o[SaveKeys.AtChampionshipWeek] = 40) },
        { "week edited to a word", text => Edit(text, o => o[SaveKeys.AtChampionshipWeek] = "five") },
        { "step edited to none", text => Edit(text, o => o[SaveKeys.CurrentStoryStep] = "NONE") },
        { "a character missing", text => Edit(text, o => o.Remove("Rocco")) },
        { "fixtures cut to one week", text => Edit(text, o => o[SaveKeys.AllFixtures]!.AsArray().RemoveRange(1, 17)) },
        { "an unknown club in a result", text => Edit(text, o => o[SaveKeys.PlayedMatches]![0]![0]!["HomeID"] = 42) },
        { "results edited to nothing", text => Edit(text, o => o[SaveKeys.PlayedMatches] = null) },
        { "fixtures edited to nothing", text => Edit(text, o => o[SaveKeys.AllFixtures] = null) },
        { "an unknown club in the latest match", text => Edit(text, o => o[SaveKeys.LatestCompletedCalcMatch]!["VisitorsID"] = 42) },
        { "a latest match without the player's club", text => Edit(text, o => o[SaveKeys.LatestCompletedCalcMatch]!["HomeID"] = 3) },
        { "a step number that is no step", text => Edit(text, o => o[SaveKeys.CurrentStoryStep] = 999) },
        { "a filled week past the season", text => Edit(text, o => o[SaveKeys.StoryProgress]!["LastWeekFilled"] = 18) },
        { "another club saved as the player's", text => Edit(text, o => o[SaveKeys.ClubInstanceCalc]!["ID"] = 3) },
        { "the player's club edited to nothing", text => Edit(text, o => o[SaveKeys.ClubInstanceCalc] = null) },
        { "a key written twice", text => "{\"AtChampionshipWeek\": 3," + text.TrimStart()[1..] },
    };

    /// <summary>Values the reader takes and the season cannot live with, each with the key its refusal must name.</summary>
    public static TheoryData<string, string, Func<string, string>> AbsurdValues => new()
    {
        { "no language", SaveKeys.Lang, text => Edit(text, o => o[SaveKeys.Lang] = null) },
        { "a memory that never fades", SaveKeys.CardsGained, text => Edit(text, o => o[SaveKeys.CardsGained]!["Decay"] = -1) },
        { "an episode stronger than memory", SaveKeys.AudioPlayed, text => Edit(text, o => o[SaveKeys.AudioPlayed]!["Episodes"]!["CLICK"] = 5) },
        { "a wallet at the integer limit", "Rocco", text => Edit(text, o => o["Rocco"]!["WalletFromNotLosses"] = int.MaxValue) },
        { "a negative score", SaveKeys.PlayedMatches, text => Edit(text, o => o[SaveKeys.PlayedMatches]![0]![0]!["HomeScore"] = -2) },
        { "a club playing itself in the fixtures", SaveKeys.AllFixtures, text => Edit(text, o => o[SaveKeys.AllFixtures]![0]![0]![1] = o[SaveKeys.AllFixtures]![0]![0]![0]!.GetValue<int>()) },
        { "the player's club playing itself", SaveKeys.LatestCompletedCalcMatch, text => Edit(text, o => o[SaveKeys.LatestCompletedCalcMatch]!["VisitorsID"] = 0) },
        { "an empty character", "Boris", text => Edit(text, o => o["Boris"] = new JsonObject()) },
        { "an empty coach", "Rocco", text => Edit(text, o => o["Rocco"] = new JsonObject()) },
        { "an empty player's club", SaveKeys.ClubInstanceCalc, text => Edit(text, o => o[SaveKeys.ClubInstanceCalc] = new JsonObject()) },
        { "an empty dialogue state", SaveKeys.ParleynSave, text => Edit(text, o => o[SaveKeys.ParleynSave] = "{}") },
    };

    /// <summary>
    /// These saves are well-formed JSON, so the refusal must come from checking the values, and its
    /// message must begin with the key at fault.
    /// </summary>
    [Theory]
    [MemberData(nameof(AbsurdValues))]
    public void AbsurdValue_IsRefusedNamingItsKey_BeforeAnythingIsApplied(string how, string key, Func<string, string> breakIt)
    {
        using (var first = Game())
        {
            PlayALittle(first.Manager);
        }
        File.WriteAllText(SavePath, breakIt(File.ReadAllText(SavePath)));

        using var second = Game();
        // Compared again after the refusal: one bad value must not leave the keys around it
        // applied to the running game.
        var fresh = Career(second.Manager);
        var result = LocalAndCloudSaveLoad.RestoreState();

        Assert.False(result.Ok, how);
        Assert.StartsWith(key, result.Broken!.Problem);
        Assert.Equal(fresh, Career(second.Manager));
        Assert.True(File.Exists(Path.Combine(_saves, "Velmora.es3.damaged")), how);
    }

    [Fact]
    public void ASaveWithoutAFormat_ReadsAsToday()
    {
        using (var first = Game())
        {
            PlayALittle(first.Manager);
        }
        // Shows first that a normal save carries the current format, so that removing the key
        // below really produces a save without one.
        Assert.Equal(CareerSaveFile.CurrentFormat, JsonNode.Parse(File.ReadAllText(SavePath))![SaveKeys.SaveFormat]!.GetValue<int>());
        File.WriteAllText(SavePath, Edit(File.ReadAllText(SavePath), o => o.Remove(SaveKeys.SaveFormat)));

        using var second = Game();
        Assert.True(LocalAndCloudSaveLoad.RestoreState().Ok);
        Assert.Equal(5, second.Manager.AtChampionshipWeek);
    }

    /// <summary>
    /// Three ways a newer save could be lost: trying to continue it, writing one setting, or saving
    /// a new career. Each must leave a byte-identical copy under the .newer name and record the
    /// refusal for the title.
    /// </summary>
    [Theory]
    [InlineData("continued")]
    [InlineData("a setting written over it")]
    [InlineData("a new career saved")]
    public void ASaveOfANewerFormat_IsRefusedAndKeptWhole_NeverOverwritten(string then)
    {
        using (var first = Game())
        {
            PlayALittle(first.Manager);
        }
        File.WriteAllText(SavePath, Edit(File.ReadAllText(SavePath), o =>
        {
            // One above the current format is enough to count as newer; the unknown key stands for
            // data this reader could not write back.
            o[SaveKeys.SaveFormat] = CareerSaveFile.CurrentFormat + 1;
            o["AKeyOfTheFuture"] = "meaning something";
        }));
        var newer = File.ReadAllBytes(SavePath);

        using var second = Game();
        switch (then)
        {
            case "continued":
                var result = LocalAndCloudSaveLoad.RestoreState();
                Assert.False(result.Ok);
                Assert.True(result.Broken!.FromNewerBuild);
                Assert.Contains("newer build", result.Broken.Problem);
                break;
            case "a setting written over it":
                LocalAndCloudSaveLoad.SaveString(SaveKeys.Lang, "IT");
                break;
            default:
                // The save needs a career in progress, so a step is set before it is written.
                second.Manager.SetStoryStep(StoryStepConfig.StepName.CAT_DIALOGUE);
                LocalAndCloudSaveLoad.I!.SaveNow();
                break;
        }

        Assert.Equal(newer, File.ReadAllBytes(Path.Combine(_saves, "Velmora.es3.newer")));
        Assert.Equal(FrameTexts.SaveNewerTitle, LocalAndCloudSaveLoad.LastBrokenSave!.TitleKey);
    }

    /// <summary>
    /// Covers a word, a NaN given as text, a number out of range and a value of the wrong kind. The
    /// file holds nothing but the volume, and the start-up must still finish with the volume at 1.
    /// </summary>
    [Theory]
    [InlineData("\"x\"")]
    [InlineData("\"NaN\"")]
    [InlineData("7")]
    [InlineData("[1]")]
    public void ABadVolumeInTheSave_FallsBackToTheDefault_AndTheStartGoesOn(string volume)
    {
        Directory.CreateDirectory(_saves);
        File.WriteAllText(SavePath, $"{{ \"{SaveKeys.ReferenceMasterAudioVolume}\": {volume} }}");

        using var game = Game();
        game.Host.Step(5);

        Assert.Null(game.Manager.Failure);
        Assert.False(SimpleGameManager.NotReadyYet());
        Assert.Equal(1f, game.Manager.ReferenceMasterAudioVolume);
        Assert.Equal(1f, Velmora.Runtime.Audio.MasterVolume);
    }

    /// <summary>
    /// Parses the save, lets the caller change it and writes it out again. The text must be a valid
    /// JSON object, and its layout is not kept, so callers compare bytes only with what they read
    /// after the edit.
    /// </summary>
    private static string Edit(string text, Action<JsonObject> edit)
    {
        var o = JsonNode.Parse(text)!.AsObject();
        edit(o);
        return o.ToJsonString();
    }

    [Theory]
    [MemberData(nameof(BrokenSaves))]
    public void BrokenSave_IsKeptAside_AndTheNewCareerIsUntouched(string how, Func<string, string> breakIt)
    {
        using (var first = Game())
        {
            PlayALittle(first.Manager);
        }
        File.WriteAllText(SavePath, breakIt(File.ReadAllText(SavePath)));
        // Read back before the second game starts, as the refusal moves this file aside and the
        // copy must match it exactly.
        var brokenBytes = File.ReadAllBytes(SavePath);

        using var second = Game();
        var fresh = Career(second.Manager);
        // A damaged save, even an empty file, still counts as existing until a restore has tried
        // it. Afterwards it is gone from its usual name, so it is no longer offered.
        Assert.True(LocalAndCloudSaveLoad.ExistsSavedGame(), how);
        var result = LocalAndCloudSaveLoad.RestoreState();

        Assert.False(result.Ok, how);
        Assert.Equal("Velmora.es3.damaged", result.Broken!.KeptAs);
        Assert.Equal(brokenBytes, File.ReadAllBytes(Path.Combine(_saves, "Velmora.es3.damaged")));
        Assert.Equal(fresh, Career(second.Manager));
        Assert.Null(second.Manager.CurrentStoryStep);
        Assert.False(LocalAndCloudSaveLoad.ExistsSavedGame());
        Assert.Equal(VLState.TutorialState.TO_BE_SHOWN, VLState.ShowTutorials);
    }

    [Theory]
    [InlineData("language")]
    [InlineData("volume")]
    public void ASettingWrittenOverABrokenSave_KeepsItAside_AndSaysSo(string setting)
    {
        using (var first = Game())
        {
            PlayALittle(first.Manager);
        }
        var text = File.ReadAllText(SavePath);
        // Half the text is no longer valid JSON, so the setting cannot simply be merged into it.
        File.WriteAllText(SavePath, text[..(text.Length / 2)]);
        var brokenBytes = File.ReadAllBytes(SavePath);

        using var second = Game();
        // No restore is requested here: writing either kind of setting has to be enough to keep
        // the broken file and record it.
        if (setting == "language")
        {
            LocalAndCloudSaveLoad.SaveString(SaveKeys.Lang, "IT");
        }
        else
        {
            LocalAndCloudSaveLoad.SaveFloat(SaveKeys.ReferenceMasterAudioVolume, 0.5f);
        }

        // The title screen reads this to tell the player, as it does after a failed continue.
        Assert.Equal("Velmora.es3.damaged", LocalAndCloudSaveLoad.LastBrokenSave?.KeptAs);
        Assert.Equal(brokenBytes, File.ReadAllBytes(Path.Combine(_saves, "Velmora.es3.damaged")));
    }

    [Fact]
    public void RestoredCoach_DropsCardKindsTheSheetNoLongerHas()
    {
        using (var first = Game())
        {
            PlayALittle(first.Manager);
            // Added after the career is set up and written when the game is disposed. The restore
            // must drop this unknown kind alone, without refusing the save or losing the two
            // HIGH_PRESS cards.
            first.Manager.Rocco.CardInventory["A_CARD_FROM_AN_OLDER_BUILD"] = 3;
        }

        using var second = Game();
        Assert.True(LocalAndCloudSaveLoad.RestoreState().Ok);

        Assert.DoesNotContain("A_CARD_FROM_AN_OLDER_BUILD", second.Manager.Rocco.CardInventory.Keys);
        Assert.Equal(2, second.Manager.Rocco.CardInventory["HIGH_PRESS"]);
    }

    [Fact]
    public void OlderSave_WithoutMemorableMatchesOrTessarin_Restores()
    {
        using (var first = Game())
        {
            PlayALittle(first.Manager);
            // Set to a value other than the default, so that Zero after the restore shows it came
            // from the fresh game and not from the file.
            first.Manager.Tessarin.RelationshipWithCoach = TT.RelativeFinNum.Three;
        }
        // These keys may be absent, unlike Rocco, whose absence makes a save broken. Boris keeping
        // his value shows that the rest was still applied.
        File.WriteAllText(SavePath, Edit(File.ReadAllText(SavePath), o =>
        {
            o.Remove(SaveKeys.ClassifiedMatches);
            o.Remove("Tessarin");
            o.Remove(SaveKeys.StoryProgress);
        }));

        using var second = Game();
        Assert.True(LocalAndCloudSaveLoad.RestoreState().Ok);

        Assert.Empty(MemorableMatchesManager.ClassifiedMatches);
        Assert.Equal(TT.RelativeFinNum.Zero, second.Manager.Tessarin.RelationshipWithCoach);
        Assert.Equal(TT.RelativeFinNum.Two, second.Manager.Boris.RelationshipWithCoach);
    }

    /// <summary>
    /// RU has a column and is kept; XX has none and becomes EN, without the career being refused.
    /// </summary>
    [Theory]
    [InlineData("RU", "RU")]
    [InlineData("EN", "EN")]
    [InlineData("XX", "EN")]
    public void SavedLanguage_WithoutAColumn_FallsBackToEnglish(string saved, string expected)
    {
        using (var first = Game())
        {
            PlayALittle(first.Manager);
            // Comes after the career is set up, which writes EN itself and would otherwise replace
            // this value.
            LocalAndCloudSaveLoad.SaveString(SaveKeys.Lang, saved);
        }

        using var second = Game();
        Assert.True(LocalAndCloudSaveLoad.RestoreState().Ok);

        Assert.Equal(expected, I18n.CurrentLanguage);
    }

    [Fact]
    public void DeletedCareer_IsGone_ButTheSettingsStay()
    {
        using var game = Game();
        PlayALittle(game.Manager);
        // Writes without the delay, so there is a career on disk to delete.
        LocalAndCloudSaveLoad.I!.SaveNow();
        LocalAndCloudSaveLoad.SaveFloat(SaveKeys.ReferenceMasterAudioVolume, 0.3f);

        LocalAndCloudSaveLoad.DeleteSavedGame();

        Assert.False(LocalAndCloudSaveLoad.ExistsSavedGame());
        // Language and volume share the file with the career, so deleting it must remove the
        // career keys and leave these two.
        Assert.Equal("EN", LocalAndCloudSaveLoad.GetString(SaveKeys.Lang));
        Assert.Equal(0.3f, LocalAndCloudSaveLoad.GetFloat(SaveKeys.ReferenceMasterAudioVolume));
    }

    [Fact]
    public void CareerRestoredBeforeTheStartingCards_KeepsItsOwnInventory()
    {
        using (var first = Game())
        {
            PlayALittle(first.Manager);
            // Leaves exactly one kind of card, so that any starting card added later would show in
            // the comparison.
            first.Manager.Rocco.CardInventory.Clear();
            first.Manager.Rocco.CardInventory["HIGH_PRESS"] = 2;
        }

        using var second = Game();
        // Time passes on both sides of the restore: one second before it, when the starting cards
        // must not have been dealt yet, and two after it, when a late deal would add to the
        // restored inventory.
        second.Host.Advance(1f);
        Assert.True(LocalAndCloudSaveLoad.RestoreState().Ok);
        second.Host.Advance(2f);

        Assert.False(second.Manager.StartingCardsGiven);
        Assert.Equal(new Dictionary<string, int> { ["HIGH_PRESS"] = 2 }, second.Manager.Rocco.CardInventory);
    }
}
