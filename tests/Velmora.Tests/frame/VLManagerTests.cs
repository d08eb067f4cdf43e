/*
 * Starts the whole game headless and checks the game manager: the staged start-up, its error
 * screen, the reloading of the intro, story steps, starting cards and the time keys. GameHarness
 * builds the game, and StartIntro loads the intro, which runs the set-up stages. For the failure
 * tests the harness first hands a content folder to an edit callback, so broken files are in place
 * before anything reads them. Manager, clock and story world are reached through static members,
 * so each test disposes its game.
 */
using Velmora.Runtime;

namespace Velmora.Tests.frame;

public class VLManagerTests
{
    [Fact]
    public void ProductionStartup_CompletesInTheFirstFrame_WithTheClockAtZero()
    {
        using var game = new GameHarness();

        Assert.True(SimpleGameManager.NotReadyYet());
        game.StartIntro();

        var m = game.Manager;
        // Every set-up stage must be done within this one frame, while the game clock still reads
        // zero. The advance at the end shows that the clock runs from then on.
        Assert.Equal(1, Time.FrameCount);
        Assert.False(SimpleGameManager.NotReadyYet());
        Assert.True(m.Production);
        Assert.EndsWith(".no-build-info", SimpleGameManager.Build);
        Assert.All(new[] { m.ParleynSetup_2, m.GlobalStateSetup_3, m.CardsSetup_5, m.EventsAndMetaSetup_6, m.TeamDataSetup_7 },
            s => Assert.True(s.IsSetupped()));
        Assert.Equal(0f, SimpleGameTimeManager.GameElapsedTime);
        Assert.Equal(1, m.AtChampionshipWeek);
        Assert.Equal(18, m.AllFixtures.Count);
        Assert.Null(m.CurrentStoryStep);
        Assert.Equal(10, ClubInstance.ClubInstances.Count);

        game.Host.Advance(1f);
        Assert.Equal(1f, SimpleGameTimeManager.GameElapsedTime, 3);
    }

    [Fact]
    public void ReloadingIntro_KeepsTheFirstManagerAndItsCareer()
    {
        using var game = new GameHarness().StartIntro();
        var first = game.Manager;
        // A new career starts at week 1, so a week of 7 can only come from the manager that was
        // there first.
        first.AtChampionshipWeek = 7;

        // The second load meets objects that outlived the first one. A frame later each of these
        // types must be found just once, or two managers or clocks would run side by side.
        game.Host.LoadScene(SceneNames.Intro);
        game.Host.Step();

        Assert.Same(first, VLManager.I);
        Assert.Equal(7, VLManager.I!.AtChampionshipWeek);
        Assert.Single(GameObject.FindObjectsOfType<VLManager>());
        Assert.Single(GameObject.FindObjectsOfType<StartupErrorScreen>());
        Assert.Single(GameObject.FindObjectsOfType<LocalAndCloudSaveLoad>());
        Assert.Single(GameObject.FindObjectsOfType<VLTimeManager>());
        Assert.False(SimpleGameManager.NotReadyYet());
    }

    /// <summary>Content broken the ways a cut download, a bad edit or a stray quote breaks it, and where the error must point.</summary>
    public static TheoryData<string, Func<string, string>, string> BrokenContent => new()
    {
        { "sheets/clubs.csv", text => text[..(text.Length / 2)], "sheets/clubs.csv, row " },
        { "sheets/clubs.csv", text => text[..text.IndexOf('\n')], "sheets/clubs.csv, row 1, column 1: the sheet ends at row 1 with 0 of the league's 10 clubs" },
        { "sheets/clubs.csv", text => text.Replace("Barcina_Carthaginiensis,", "\"Barcina_Carthaginiensis,"), "sheets/clubs.csv, row 3, column 1: a quote opens here" },
        { "sheets/cards.csv", Stray, "sheets/cards.csv, row {last}, column " },
        { "sheets/commentary.csv", Stray, "sheets/commentary.csv, row {last}, column " },
        { "sheets/metacommentary.csv", Stray, "sheets/metacommentary.csv, row {last}, column " },
        { "sheets/translations.csv", Stray, "sheets/translations.csv, row {last}, column " },
        { "sheets/translations.csv", _ => "", "sheets/translations.csv: the translation sheet holds no English texts" },
        { "config/mixer.json", text => Null(text, "GroupLevels"), "config/mixer.json: the section GroupLevels is missing or null" },
        { "config/characters.json", text => Null(text, "Rocco"), "config/characters.json: the section Rocco of the characters configuration is missing or null" },
        { "config/story_steps.json", text => Null(text, "StorySteps"), "config/story_steps.json: the section StorySteps of the story-step configuration is missing or null" },
        { "config/clubs.json", _ => "{}", "config/clubs.json: Calchester_Assembled has no configuration" },
        { "config/clubs.json", text => Null(text, "Clubs"), "config/clubs.json: the section Clubs of the clubs configuration is missing or null" },
    };

    /// <summary>A quote before the last row: nothing after it can close it, so that row is where it opens.</summary>
    private static string Stray(string text)
    {
        var lines = text.Split('\n');
        // LastRow counts from one and the array from zero, hence the subtraction.
        var last = LastRow(text) - 1;
        lines[last] = "\"" + lines[last];
        return string.Join('\n', lines);
    }

    /// <summary>
    /// Gives the number, counted from one, of the last row that is not blank. For "h\na\nb\n" the
    /// split yields four pieces, the last of them empty; the last filled index is 2, so the result
    /// is 3.
    /// </summary>
    private static int LastRow(string text) => text.Split('\n').ToList().FindLastIndex(l => l.Trim().Length > 0) + 1;

    /// <summary>
    /// Keeps the section's key but sets its value to null. Comments are skipped while parsing, as
    /// the parser would otherwise throw on a file that holds them.
    /// </summary>
    private static string Null(string json, string section)
    {
        var o = System.Text.Json.Nodes.JsonNode.Parse(json, documentOptions: new() { CommentHandling = System.Text.Json.JsonCommentHandling.Skip })!.AsObject();
        o[section] = null;
        return o.ToJsonString();
    }

    [Theory]
    [MemberData(nameof(BrokenContent))]
    public void BrokenContent_StopsTheStartOnTheErrorScreen_NamingTheFileAndPlace(string file, Func<string, string> breakIt, string named)
    {
        var original = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", file));
        // The last row is counted in the unbroken text, since the case names the row where the
        // added quote stands.
        named = named.Replace("{last}", LastRow(original).ToString());
        // The edit gets the root of the content this game will read, and writes the broken text
        // there; the original is read from the test's output folder and left as it is.
        using var game = new GameHarness(editContent: root => File.WriteAllText(Path.Combine(root, file), breakIt(original)),
            failOnError: false).StartIntro();
        game.Host.Advance(1f);

        var screen = GameObject.FindObjectOfType<StartupErrorScreen>()!;
        Assert.True(SimpleGameManager.NotReadyYet());
        Assert.NotNull(screen.Shown);
        // Only the start is compared, because the cases give the file and place and the message
        // may go on after them.
        Assert.StartsWith(named, screen.Texts[2]);
    }

    [Theory]
    [InlineData("sheets/clubs.csv", "Calchester_Assembled,Calchester,CAL,Calchester,Calchester\n", "sheets/clubs.csv: row 2")]
    [InlineData("config/audio.json", "{ \"UI\": [ { \"Name\": 3 } ] }", "config/audio.json, row 1")]
    [InlineData("sheets/clubs.csv", null, "sheets/clubs.csv: the file is missing")]
    [InlineData("sheets/translations.csv", "OK,OK,\nOK,Again,\n", "sheets/translations.csv: Duplicated key OK (translation sheet row 3")]
    public void FailedStage_ShowsTheErrorScreenNamingTheFile_AndTheGameStaysStopped(string file, string? text, string named)
    {
        using var game = new GameHarness(editContent: root =>
        {
            var path = Path.Combine(root, file);
            // A null text stands for a missing file, so the file is deleted rather than emptied.
            if (text == null)
            {
                File.Delete(path);
            }
            else
            {
                // A sheet keeps its own header as row 1 and the given text becomes rows 2 and on,
                // so the second OK of the duplicate case stands in row 3. Other files are replaced
                // whole. First closes the file again before the write opens it.
                File.WriteAllText(path, file.EndsWith(".csv") ? File.ReadLines(path).First() + "\n" + text : text);
            }
        }, failOnError: false).StartIntro();
        game.Host.Advance(1f);

        var screen = GameObject.FindObjectOfType<StartupErrorScreen>()!;
        Assert.True(SimpleGameManager.NotReadyYet());
        Assert.NotNull(screen.Shown);
        Assert.Equal("The game could not start", screen.Texts[0]);
        Assert.StartsWith(named, screen.Texts[2]);
        // The message must also be among the texts the host shows, not just held by the screen
        // object.
        Assert.Contains(screen.Texts[2], game.Host.VisibleTexts());
    }

    /// <summary>
    /// The step can be set with the game's own story world, with none (a scene tested on its own) or with
    /// a world over another state; the game manager must count the visit and look the step up first in
    /// every case, or a dialogue after a continue is taken as already applied.
    /// </summary>
    private static void UseWorld(VLManager m, string world)
    {
        // The harness sets the game's world at start-up and the next start-up sets it again.
        if (world == "none")
        {
            StoryWorld.Current = null;
        }
        else if (world == "another state's")
        {
            // This world has a season, cast and variables of its own and shares only the manager's
            // step entries, so a visit counted in its state would be missed by the manager.
            StoryWorld.Current = new StoryWorld(new SeasonRecord(), new StoryCast(), new DialogueVariables(), m.StoryStepsDialogues);
        }
    }

    [Theory]
    [InlineData("the game's")]
    [InlineData("none")]
    [InlineData("another state's")]
    public void SettingAStep_CountsANewVisit_SoTheOutcomeAppliedBeforeDoesNotCoverIt(string world)
    {
        using var game = new GameHarness().StartIntro();
        var m = game.Manager;
        UseWorld(m, world);
        // As a continued career stands: the outcome of the visit it was saved at is applied.
        m.Progress.StepVisit = 5;
        m.Progress.OutcomeAppliedAtVisit = 5;

        // The visit goes from 5 to 6 while the applied mark stays at 5. The two no longer match,
        // so the new dialogue's outcome is still due.
        m.SetStoryStep(StoryStepConfig.StepName.CAT_DIALOGUE);

        Assert.Equal(6, m.Progress.StepVisit);
        Assert.False(m.Progress.OutcomeAppliedForCurrentVisit);
        Assert.Equal(StoryStepConfig.StepName.CAT_DIALOGUE, m.CurrentStoryStep!.Step);
        Assert.Equal(StoryStepConfig.StepName.CAT_DIALOGUE, m.Rocco.Experiences[^1]);
    }

    [Theory]
    [InlineData("the game's")]
    [InlineData("none")]
    [InlineData("another state's")]
    public void SettingAStepWithoutAnEntry_Fails_BeforeTheCoachCountsItAsLived(string world)
    {
        using var game = new GameHarness().StartIntro();
        var m = game.Manager;
        UseWorld(m, world);
        m.SetStoryStep(StoryStepConfig.StepName.CAT_DIALOGUE);
        // Copied, because comparing the live list with itself would pass even if the failed call
        // had added to it.
        var lived = m.Rocco.Experiences.ToList();

        // No entry exists for 999. The lookup must throw before anything is changed, so the
        // experiences, the current step and the visit count of 1 all stay as the valid call left
        // them.
        Assert.Throws<InvalidOperationException>(() => m.SetStoryStep((StoryStepConfig.StepName)999));

        Assert.Equal(lived, m.Rocco.Experiences);
        Assert.Equal(StoryStepConfig.StepName.CAT_DIALOGUE, m.CurrentStoryStep!.Step);
        Assert.Equal(1, m.Progress.StepVisit);
    }

    [Fact]
    public void StartingCards_ArriveTwoSecondsLater_OneOfEachCategory()
    {
        using var game = new GameHarness().StartIntro();
        var coach = game.Manager.Rocco;

        // The two advances bracket the delay: nothing at 1.9 seconds, the cards at 2.1.
        game.Host.Advance(1.9f);
        Assert.Empty(coach.CardInventory);
        game.Host.Advance(0.2f);

        Assert.True(game.Manager.StartingCardsGiven);
        // The order counts here: the inventory's keys must give the categories in just this
        // sequence. Below, each card is held once and the record of gained cards must name the
        // same cards.
        Assert.Equal(
            [CardType.CardCategory.CHAOTIC_BEHAVIOUR, CardType.CardCategory.TECHNICAL, CardType.CardCategory.KARMISH_BEHAVIOUR],
            coach.CardInventory.Keys.Select(k => CardType.Lookup(k).Category));
        Assert.All(coach.CardInventory.Values, n => Assert.Equal(1, n));
        Assert.Equal(coach.CardInventory.Keys.Order(), game.Manager.CardsGained.AllEpisodes().Order());
    }

    [Fact]
    public void DevelopmentBuild_TimeKeys_SpeedUpAndSlowDownUntilReleased()
    {
        using var game = new GameHarness(development: true).StartIntro();
        var keys = game.Host.Input;

        // Holding F brings both clocks to four times speed, game time and tweens alike; were only
        // one changed, animations would drift from the game.
        keys.PressKey(Key.F);
        game.Host.Advance(1.1f);
        Assert.Equal(4f, Time.TimeScale);
        Assert.Equal(4f, Tweens.TimeScale);
        keys.ReleaseKey(Key.F);
        keys.PressKey(Key.G);
        // G takes the game from fast to quarter speed within 0.3 seconds, without a return to
        // normal in between.
        game.Host.Advance(0.3f);
        Assert.Equal(0.25f, Time.TimeScale);
        keys.ReleaseKey(Key.G);
        game.Host.Advance(4.1f);

        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(1f, Tweens.TimeScale);
    }

    [Fact]
    public void ProductionBuild_IgnoresTheTimeKeys()
    {
        using var game = new GameHarness().StartIntro();

        game.Host.Input.PressKey(Key.F);
        // Longer than the 1.1 seconds that reach full speed in a development build, so a slow
        // reaction would show too.
        game.Host.Advance(2f);

        Assert.Equal(1f, Time.TimeScale);
    }
}
