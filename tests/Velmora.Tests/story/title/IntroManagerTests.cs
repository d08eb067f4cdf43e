/*
 * Plays the title scene through a GameHarness, from the logos to a new career, a continued one, a
 * single match or a change of language. Each test has a save folder of its own, and a second
 * harness started on that folder acts as the next launch of the game. Title brings the game to a
 * usable main panel, and the tests then tap by name and wait for scenes or saves. The device
 * language and VLState.ChoseLanguage outlive a harness, so the tests that depend on them set them
 * before starting the title.
 */
using KX.Parleyn;
using Velmora.Runtime;
using Velmora.Runtime.UI;
using Velmora.Tests.frame;
using Step = Velmora.StoryStepConfig.StepName;

namespace Velmora.Tests.story.title;

public sealed class IntroManagerTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for every test, so the random name keeps one
    /// test's saves away from another's.
    /// </summary>
    private readonly string _saves = Path.Combine(Path.GetTempPath(), "velmora-saves", Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Runs after the test's own harnesses have been disposed. The device language is static and
    /// must go back to English for later tests; the folder may not exist if nothing was saved.
    /// </summary>
    public void Dispose()
    {
        Application.SystemLanguage = "en";
        if (Directory.Exists(_saves))
        {
            Directory.Delete(_saves, true);
        }
    }

    /// <summary>The title after its logos and headphone hint, the main panel usable.</summary>
    private GameHarness Title(bool failOnError = true)
    {
        var game = new GameHarness(saveFolder: _saves, failOnError: failOnError).StartIntro();
        game.Host.RunUntilIdle();
        return game;
    }

    /// <summary>
    /// The active scene's name alone is not enough, since the cover may still hide it. A missing
    /// SceneChanger counts as covered, so the wait goes on until one exists.
    /// </summary>
    private static void WaitForScene(GameHarness game, string scene) =>
        game.Host.RunUntil(() => SceneManager.ActiveSceneName == scene && !(SceneChanger.I?.CoverShown ?? true), "the scene " + scene);

    /// <summary>
    /// Leaves a real save behind by playing a first launch up to it. That harness is disposed on
    /// return, before the caller starts its own on the same folder.
    /// </summary>
    private void SaveACareer()
    {
        using var first = Title();
        first.Host.Tap("NewGameButton");
        WaitForScene(first, SceneNames.Dialogues);
        first.Host.RunUntil(LocalAndCloudSaveLoad.ExistsSavedGame, "the career to be saved");
    }

    private void WriteBrokenSave()
    {
        Directory.CreateDirectory(_saves);
        // The text stops after a key without its value, so the file exists and Continue is
        // offered, but reading it must fail.
        File.WriteAllText(Path.Combine(_saves, SaveKeys.FileName), "{ \"AtChampionshipWeek\": 4, \"LANG\": ");
    }

    [Fact]
    public void TheMainPanel_WaitsForTheLogosAndTheHeadphoneHint()
    {
        using var game = new GameHarness(saveFolder: _saves).StartIntro();
        // Four seconds in, the logos must still be showing and the main panel must not have
        // appeared.
        game.Host.Advance(4f);
        Assert.True(game.Host.Exists("LogosPanel"));
        Assert.False(game.Host.Exists("Root"));

        game.Host.RunUntil(() => !game.Host.Exists("LogosPanel"), "the logo roll to end", 10);
        Assert.True(game.Host.Exists("UseEarphoneCanvas"));
        // The hint's canvas appears before its text, so at this moment only the canvas is
        // expected.
        Assert.False(game.Host.Exists("UseEarphoneText"));
        game.Host.RunUntilIdle();
        Assert.False(game.Host.Exists("UseEarphoneCanvas"));
        Assert.True(game.Host.Exists("CoachIntroAnim"));
        Assert.Equal("New career", game.Host.TextOf("NewGameButton/NewGameText"));
    }

    /// <summary>
    /// The title's outline border shows on a screen that is not phone-shaped, and a desktop window can change
    /// shape at any time: made wide while the headphone hint shows, then narrow again, the border goes with it.
    /// </summary>
    [Fact]
    public void TheTitlesOutlineBorder_FollowsTheWindowsShape()
    {
        using var game = new GameHarness(saveFolder: _saves).StartIntro();
        var host = game.Host;
        host.RunUntil(() => host.Exists("UseEarphoneCanvas"), "the headphone hint", 10);
        // The window turns wide while the hint is still up, before the main panel appears, so the
        // border must also be right when the title first shows.
        host.Display.SetResolution(1600, 900, false);
        host.RunUntilIdle();
        Assert.True(host.Exists("CoachIntroAnim"));
        Assert.True(host.Exists("OutlinePanelBorder"));

        host.Display.SetResolution(540, 960, false);
        // Two frames are enough for the title to notice the new shape; nothing is reopened in
        // between.
        host.Step(2);
        Assert.False(host.Exists("OutlinePanelBorder"));

        host.Display.SetResolution(1600, 900, true);
        host.Step(2);
        Assert.True(host.Exists("OutlinePanelBorder"));
    }

    [Fact]
    public void NewGame_WithoutASavedGame_EndsIntro_AndReachesTheCatsDialogue()
    {
        using var game = Title();
        // With an empty save folder there is nothing to continue, so the button must not respond.
        Assert.False(IntroManager.I!.ContinueButton.Interactable);

        game.Host.Tap("NewGameButton");
        WaitForScene(game, SceneNames.Dialogues);

        Assert.Equal(Step.CAT_DIALOGUE, game.Manager.CurrentStoryStep!.Step);
        Assert.True(game.Manager.Rocco.DidExperience(Step.INTRO));
        Assert.False(game.Manager.SingleMatch);
        // The save may be written after the scene has opened, so the test waits for it instead of
        // asserting at once.
        game.Host.RunUntil(LocalAndCloudSaveLoad.ExistsSavedGame, "the new career to be saved");
    }

    [Fact]
    public void NewGame_WithASavedGame_WarnsFirst_CancelKeepsIt_AndAnotherPressWarnsAgain()
    {
        SaveACareer();
        using var game = Title();
        Assert.True(IntroManager.I!.ContinueButton.Interactable);

        game.Host.Tap("NewGameButton");
        game.Host.RunUntilIdle();
        Assert.True(game.Host.Exists("WarningPanel/WarningBox/WarningText"));
        game.Host.Tap("CancelButton");
        game.Host.RunUntilIdle();
        Assert.False(game.Host.Exists("WarningPanel"));
        // Cancelling must leave the player on the title, with the career still there to be warned
        // about on the next press.
        Assert.Equal(SceneNames.Intro, SceneManager.ActiveSceneName);

        game.Host.Tap("NewGameButton");
        game.Host.RunUntilIdle();
        // Only this confirmation starts the new career; the press before it merely opened the
        // warning again.
        game.Host.Tap("SureButton");
        WaitForScene(game, SceneNames.Dialogues);
        Assert.Equal(Step.CAT_DIALOGUE, game.Manager.CurrentStoryStep!.Step);
    }

    [Fact]
    public void Continue_RestoresTheSavedCareer_ShowsWhereItStands_ThenOpensItsStepsScene()
    {
        SaveACareer();
        using var game = Title();
        game.Host.Tap("ContinueButton");
        game.Host.RunUntilIdle();
        // Continue does not change scene by itself. The story state panel opens over the title
        // first, and closing it leads on to the saved step's scene.
        Assert.Equal(SceneNames.Intro, SceneManager.ActiveSceneName);
        Assert.True(game.Host.Exists("StoryStateCanvas"));
        // The full path picks this canvas's own close button by its place in the hierarchy.
        game.Host.Tap("StoryStateCanvas/Root/Container/CloseButton");
        WaitForScene(game, SceneNames.Dialogues);

        // Null means the save was read and not set aside, so the step below comes from the saved
        // career.
        Assert.Null(LocalAndCloudSaveLoad.LastBrokenSave);
        Assert.Equal(Step.CAT_DIALOGUE, game.Manager.CurrentStoryStep!.Step);
    }

    [Fact]
    public void ContinuingABrokenSave_TellsThePlayerWhereItWasKept_AndOffersANewCareer()
    {
        WriteBrokenSave();
        using var game = Title(failOnError: false);
        game.Host.Tap("ContinueButton");
        // Setting the save aside comes before the title is shown again, so the test waits for the
        // two in that order.
        game.Host.RunUntil(() => LocalAndCloudSaveLoad.LastBrokenSave is not null, "the save to be set aside");
        WaitForScene(game, SceneNames.Intro);
        game.Host.RunUntilIdle();

        Assert.Equal("Your saved career could not be read", game.Host.TextOf("BrokenTitle"));
        Assert.Contains("Velmora.es3.damaged", game.Host.TextOf("BrokenBody"));
        // The damaged file has been moved to a new name, so no career is left under the usual one
        // and Continue is disabled.
        Assert.False(IntroManager.I!.ContinueButton.Interactable);
        Assert.True(File.Exists(Path.Combine(_saves, "Velmora.es3.damaged")));

        game.Host.Tap("NewGameButton");
        WaitForScene(game, SceneNames.Dialogues);
        game.Host.RunUntil(LocalAndCloudSaveLoad.ExistsSavedGame, "the new career to be saved");
        // Returns to the title in the same run, after a new career has been saved. The notice
        // about the damaged file is still shown, while Continue works again because there is now a
        // save to read.
        SceneChanger.ChangeScene(SceneNames.Intro, false);
        game.Host.RunUntilIdle();
        Assert.Contains("Velmora.es3.damaged", game.Host.TextOf("BrokenBody"));
        Assert.True(IntroManager.I!.ContinueButton.Interactable);
    }

    [Fact]
    public void SingleMatch_GivesExactlyTwoTechnicalCards_AndOpensTheMatch()
    {
        using var game = Title();
        // Adds up copies, not kinds, so a second copy of a card already held still counts.
        int Technical() => game.Manager.Rocco.CardInventory
            .Where(c => CardType.Lookup(c.Key).Category == CardType.CardCategory.TECHNICAL).Sum(c => c.Value);
        var before = Technical();
        // Copied into a set because the dictionary's Keys is a live view and would otherwise
        // include the cards added by the tap.
        var kinds = game.Manager.Rocco.CardInventory.Keys.ToHashSet();

        game.Host.Tap("SingleMatchButton");
        // Checked straight after the tap with no frames in between, so the cards must be given
        // before the scene change begins.
        Assert.Equal(before + 2, Technical());
        Assert.True(game.Manager.SingleMatch);
        var added = game.Manager.Rocco.CardInventory.Keys.Except(kinds).ToList();
        Assert.True(added.Count >= 1);
        // New kinds can be fewer than new copies, so exactly two are demanded only when the
        // category has more than two cards to draw from.
        if (CardType.GetAllCardsOfCategory(CardType.CardCategory.TECHNICAL).Count > 2)
        {
            Assert.Equal(2, added.Count);
        }
        WaitForScene(game, SceneNames.MatchReport);
        Assert.False(LocalAndCloudSaveLoad.KeyExists(SaveKeys.SingleMatchStep));
    }

    [Fact]
    public void TheLanguagePanel_HighlightsOnlyTheCurrentLanguage_AndAChoiceIsSavedAndSharedWithSettings()
    {
        using var game = Title();
        game.Host.Tap("LanguageButton");
        game.Host.RunUntilIdle();
        AssertHighlighted(game, "EN");

        game.Host.Tap("LanguagePanel/LanguageContainer/LanguageList/LANGUAGE_RU");
        game.Host.RunUntilIdle();
        // One choice must take effect in the running game, reach the save file and close the
        // panel.
        Assert.Equal("RU", LanguageChoice.Current);
        Assert.Equal("RU", LocalAndCloudSaveLoad.GetString(SaveKeys.Lang));
        Assert.False(game.Host.Exists("LanguagePanel"));

        // The panel is opened again because the highlight has to follow the new choice, not the
        // language it was first built with.
        game.Host.Tap("LanguageButton");
        game.Host.RunUntilIdle();
        AssertHighlighted(game, "RU");
        game.Host.Tap("CloseLanguages");
        game.Host.RunUntilIdle();

        game.Host.Tap("SettingsButton");
        game.Host.RunUntilIdle();
        var settingsRu = GameObject.Find("[Settings]")!.Transform.Find("SettingsPanel/Languages/LANGUAGE_RU")!.GetComponent<Button>()!;
        // Settings marks its current language by the button's graphic in the accent colour, unlike
        // the title's list, which colours the label yellow.
        Assert.Equal(GlobalUISettings.Current.Accent, settingsRu.TargetGraphic!.Color);
    }

    /// <summary>
    /// The language panel must be open. Going through all the codes also catches a second label
    /// left yellow after a change.
    /// </summary>
    private static void AssertHighlighted(GameHarness game, string code)
    {
        var list = GameObject.Find("LanguageList")!.Transform;
        foreach (var language in LanguageChoice.Codes)
        {
            var label = list.Find("LANGUAGE_" + language)!.GameObject.GetComponentInChildren<Text>(includeInactive: true)!;
            Assert.Equal(language == code ? GlobalUISettings.Current.Yellow : Color.White, label.Color);
        }
    }

    [Fact]
    public void OnAPortugueseDevice_TheFirstStartIsInPortuguese_SavedAndLoadedForTheDialogues()
    {
        // Set before the title starts, since the starting language is chosen then.
        Application.SystemLanguage = "pt";
        // A first start in this process: no language chosen by an earlier run.
        VLState.ChoseLanguage = false;
        using var game = Title();

        Assert.Equal("PT", LanguageChoice.Current);
        Assert.Equal("PT", LocalAndCloudSaveLoad.GetString(SaveKeys.Lang));
        // The text keeps its value after the hint is hidden, so both can be checked once the title
        // is idle.
        Assert.Equal("Use o fone de ouvido para uma experiência melhor.", IntroManager.I!.UseEarphoneText.Value);
        Assert.False(IntroManager.I.UseEarphoneText.GameObject.ActiveSelf);
        // The dialogues use a language name here, not the two-letter interface code.
        Assert.Equal("Portuguese", IntroManager.I.DialogueLanguage);
        game.Host.RunUntil(ParleynManager.IsAnyProjectLoaded, "the dialogue project to load");
    }

    [Fact]
    public void ASavedLanguage_WinsOverTheDevicesLanguage()
    {
        // The block disposes the first game before the second one starts on the same folder, so IT
        // can only be carried over by the save.
        using (var first = Title())
        {
            first.Host.Tap("LanguageButton");
            first.Host.RunUntilIdle();
            first.Host.Tap("LANGUAGE_IT");
            first.Host.RunUntilIdle();
        }
        Application.SystemLanguage = "pt";
        using var second = Title();
        Assert.Equal("IT", LanguageChoice.Current);
    }

    [Fact]
    public void ALanguageThatCannotBeSaved_StillChangesForTheRun_AndTheTitleStaysUsable()
    {
        // A folder that is not empty takes the save file's own path, so no file can be written
        // there.
        Directory.CreateDirectory(Path.Combine(_saves, SaveKeys.FileName, "in the way"));
        Application.SystemLanguage = "it";
        VLState.ChoseLanguage = false;
        using var game = Title(failOnError: false);
        // Saving the starting language fails, yet the choice must hold for this run and the
        // title's buttons must still respond.
        Assert.Equal("IT", LanguageChoice.Current);
        Assert.True(IntroManager.I!.NewGameButton.Interactable);
        game.Host.Tap("LanguageButton");
        game.Host.RunUntilIdle();
        Assert.True(game.Host.Exists("LanguagePanel"));
    }
}
