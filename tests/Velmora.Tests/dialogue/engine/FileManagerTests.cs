using KX.Parleyn;

namespace Velmora.Tests.dialogue.engine;

public class FileManagerTests
{
    [Fact]
    public void ProjectLoad_FillsIndexVariablesActorsAndPictures_ThenAnnouncesIt()
    {
        using var host = new EngineHost();
        var announced = new List<string>();
        ParleynNotifier.OnProjectLoad += (_, path) => announced.Add(path);
        host.LoadProject("project");
        Assert.Equal(["Assets/StreamingAssets/project"], announced);
        Assert.Equal("project", FileManager.currProjectName);
        Assert.Equal(0, ParleynVars.GetInt("Karma"));
        var coach = Actor.ByName("Coach")!;
        Assert.Equal("images/coach.png", coach.portrait?.path);
        Assert.Equal("images/coach_happy.png", coach.portraits[0].image?.path);
        // Walk settings travel from the index into the configuration record.
        Assert.Equal(ChoiceMode.AutoRemoveSelectedChoices, ParleynData.I!.choiceMode);
        Assert.Contains(host.Logs, l => l.line.Contains("Project loaded (4 collections)"));
    }

    [Fact]
    public void LoadingTheCurrentProjectAgain_GivesNoHandle()
    {
        using var host = new EngineHost();
        var first = ParleynManager.LoadProject("Assets/StreamingAssets/project");
        Assert.NotNull(first);
        Assert.Null(ParleynManager.LoadProject("Assets/StreamingAssets/project"));
        host.Run(first);
        Assert.Null(ParleynManager.LoadProject("Assets/StreamingAssets/project"));
        Assert.True(ParleynManager.IsProjectLoaded("Assets/StreamingAssets/project"));
    }

    [Theory]
    [InlineData("Assets/StreamingAssets/../secrets")]
    [InlineData("Assets/StreamingAssets//etc")]
    [InlineData("/etc")]
    [InlineData("Assets/StreamingAssets/C:\\Windows")]
    [InlineData("Assets/StreamingAssets/project/..")]
    public void ProjectPathOutsideTheStreamingAssets_IsRefused(string path)
    {
        using var host = new EngineHost();
        Assert.Null(ParleynManager.LoadProject(path));
        Assert.Contains(host.Errors, l => l.Contains("refused"));
        Assert.Null(FileManager.currProjectName);
    }

    [Fact]
    public void FailedProjectLoad_CanBeRetriedOnceTheFileIsThere()
    {
        var root = CopyFixture("project");
        var index = Path.Combine(root, "project", "index.txt");
        var kept = File.ReadAllText(index);
        File.Delete(index);
        using var host = new EngineHost(streamingAssets: root);
        host.Run(ParleynManager.LoadProject("Assets/StreamingAssets/project"));
        Assert.False(ParleynManager.IsAnyProjectLoaded());
        Assert.Contains(host.Errors, l => l.Contains("Project index file doesn't exist: \"" + root + "/project/index.txt\""));
        File.WriteAllText(index, kept);
        host.LoadProject("project");
    }

    [Theory]
    [InlineData("index.txt", "{ \"collections\": [null, { \"name\": \"X\", \"dialogues\": null }], \"languages\": null }")]
    [InlineData("actors.txt", "{ \"actors\": null }")]
    [InlineData("actors.txt", "{ \"actors\": [null, { \"guid\": \"a\", \"portraits\": null }] }")]
    public void HandEditedProjectFile_WithNulls_StillLoads(string file, string content)
    {
        var root = CopyFixture("project");
        File.WriteAllText(Path.Combine(root, "project", file), content);
        using var host = new EngineHost(streamingAssets: root);
        host.LoadProject("project");
        Assert.Empty(host.Errors);
    }

    [Theory]
    [InlineData("vars.txt", "{ \"globalVars\": 7 }", "could not be read: line 1")]
    [InlineData("actors.txt", "", "Project actors file doesn't exist")]
    [InlineData("index.txt", "{ \"choiceMode\": -1 }", "index.txt\": choiceMode holds no known value")]
    public void BrokenProjectFile_FailsTheLoadNamingTheFile(string file, string content, string message)
    {
        var root = CopyFixture("project");
        File.WriteAllText(Path.Combine(root, "project", file), content);
        using var host = new EngineHost(streamingAssets: root);
        host.Run(ParleynManager.LoadProject("Assets/StreamingAssets/project"));
        Assert.False(ParleynManager.IsAnyProjectLoaded());
        Assert.Contains(host.Errors, l => l.Contains(message) && l.Contains(file));
    }

    [Fact]
    public void DialogueLoad_HandsTheObjectAtOnce_AndFillsItOneFrameLater()
    {
        using var host = new EngineHost();
        host.LoadProject("project");
        var loaded = new List<string>();
        ParleynNotifier.OnDialogueLoad += d => loaded.Add(d.title);
        var h = ParleynManager.LoadDialogue("d-talk", out var d);
        Assert.NotNull(d);
        Assert.False(d.isFilled);
        // A second ask in the same frame finds it being loaded.
        Assert.Null(ParleynManager.LoadDialogue("d-talk", out var again));
        Assert.Null(again);
        host.Run(h);
        Assert.True(d.isFilled);
        Assert.Same(d, h!.dialogue);
        Assert.Equal(["Talk"], loaded);
        Assert.Same(d, d.nodes[0].dialogue);
        Assert.Equal("WHISTLE", d.nodes[0].audioClip?.name);
        // Asked again once loaded: the same object, no handle, no second read.
        Assert.Null(ParleynManager.LoadDialogue("d-talk", out var same));
        Assert.Same(d, same);
        Assert.Equal(["Talk"], loaded);
    }

    [Theory]
    [InlineData("d-mismatch", "holds the GUID d-other but the project index lists it as d-mismatch")]
    [InlineData("d-malformed", "Malformed.txt\" could not be read: line 3")]
    [InlineData("d-missing", "Dialogue file doesn't exist: ")]
    [InlineData("d-no-entry", "NoEntry.txt\" has no entry node")]
    [InlineData("d-escape", "is not a file inside the project: refused")]
    public void BrokenDialogue_FailsItsLoad_AndCanBeAskedForAgain(string guid, string message)
    {
        using var host = new EngineHost();
        host.LoadProject("broken");
        var h = ParleynManager.LoadDialogue(guid, out var d);
        if (h != null) host.Run(h);
        Assert.Contains(host.Errors, l => l.Contains(message));
        Assert.False(FileManager.IsDialogueLoaded(guid));
        Assert.True(h == null || (h.failed && h.dialogue == null));
        Assert.True(d == null || !d.isFilled);
        Assert.DoesNotContain(guid, FileManager.DialoguesBeingLoaded);
        // Nothing of the broken one blocks the others or a language switch.
        host.Load("d-fine");
    }

    [Theory]
    [InlineData("vars.txt", """{"globalVars":null,"boolVals":null,"stringVals":null,"intVals":null,"floatVals":null}""")]
    [InlineData("vars.txt", """{"globalVars":[null,{"name":"x","type":1,"index":5}]}""")]
    [InlineData("actors.txt", """{"actors":[null,{"guid":null,"name":null,"portraits":[null,{"moodId":null,"guid":null}]}]}""")]
    [InlineData("index.txt", """{"languages":[null,"Italian"],"localizationDirectoryName":null,"csvOptions":null,"collections":[null,{"dialogues":[null,{"guid":null}]}]}""")]
    public void HandEditedProjectFiles_WithNullsWhereListsBelong_LoadWithoutStoppingTheEngine(string file, string text)
    {
        var root = CopyFixture("project");
        File.WriteAllText(Path.Combine(root, "project", file), text);
        using var host = new EngineHost(streamingAssets: root);
        host.Run(ParleynManager.LoadProject("Assets/StreamingAssets/project", true, "Italian"));
        Assert.True(ParleynManager.IsAnyProjectLoaded(), host.LogText);
        Assert.DoesNotContain(host.Errors, e => e.Contains("routine failed"));
        var lang = ParleynManager.SwitchLanguage("English");
        if (lang != null) host.Run(lang);
        Assert.DoesNotContain(host.Errors, e => e.Contains("routine failed"));
    }

    [Fact]
    public void LookUpsByName_UseTheIndex_AndTheNodeAfterTheSlash()
    {
        using var host = new EngineHost();
        host.LoadProject("project");
        Assert.Equal("d-talk", FileManager.DialogueNameToDialogueGuid("Talk again"));
        Assert.Equal("d-second", FileManager.DialogueNameToDialogueGuid("Second/layout"));
        Assert.Null(FileManager.DialogueNameToDialogueGuid("Nobody"));
        var h = ParleynManager.LoadDialogueByName("Second/layout", out var second);
        host.Run(h);
        Assert.Equal("s-layout", FileManager.DialogueNameToNodeGuid(second, "Second/layout"));
        Assert.Null(FileManager.DialogueNameToNodeGuid(second, "Second"));
        var reference = new DialogueReference { mode = ReferenceMode.ByName, name = "Second/layout" };
        // The reference names a layout node: it shows the content node after it.
        Assert.Equal("s-line", reference.GetNode()?.guid);
        Assert.Equal("d-second", reference.guid);
        Assert.Equal(["Talk", "Second", "Board", "Last", "Talk again"], ParleynManager.GetProjectDialogueNames());
    }

    [Fact]
    public void PoolLimit_UnloadsTheOldestUnlocked_AndNeverALockedOne()
    {
        using var host = new EngineHost();
        host.LoadProject("project");
        ParleynManager.SetPooling(3);
        var talk = host.Load("d-talk");
        talk.locked = true;
        host.Load("d-second");
        host.Load("d-board");
        host.Load("d-last");
        Assert.Equal(["d-talk", "d-board", "d-last"], FileManager.LoadedDialogues.Select(d => d.guid));
    }

    [Fact]
    public void PoolLimit_HoldsWhenSeveralDialoguesAreAskedForInOneFrame()
    {
        using var host = new EngineHost();
        host.LoadProject("project");
        ParleynManager.SetPooling(2);
        host.Load("d-talk");
        host.Load("d-second");
        // Both asked for before either arrives: the second must make room for the first as well.
        var board = ParleynManager.LoadDialogue("d-board", out _, LoadDialogueOptions.None);
        var last = ParleynManager.LoadDialogue("d-last", out _, LoadDialogueOptions.None);
        host.Run(board);
        host.Run(last);
        Assert.Equal(["d-board", "d-last"], FileManager.LoadedDialogues.Select(d => d.guid));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BatchLoad_MakesRoomOnlyForTheDialoguesItReallyBrings(bool byReference)
    {
        using var host = new EngineHost();
        host.LoadProject("project");
        host.Load("d-board");
        host.Load("d-last");
        host.Load("d-talk");
        ParleynManager.SetPooling(3);
        host.Run(byReference
            ? ParleynManager.LoadDialogues([new DialogueReference { guid = "d-talk" }, new DialogueReference { guid = "d-second" }], false)
            : ParleynManager.LoadDialogues(["d-talk", "d-second"], false));
        Assert.Equal(["d-last", "d-talk", "d-second"], FileManager.LoadedDialogues.Select(d => d.guid));
    }

    [Fact]
    public void PoolLimit_NeverUnloadsADialogueAJumpWillReturnTo()
    {
        using var host = new EngineHost();
        host.LoadProject("walkproject");
        var tour = host.Load("d-tour");
        var target = host.Load("d-target");
        ParleynVars.SetInt("Karma", 5);
        tour.Start("ch-main");
        Assert.Equal("j-jump", tour.Next(2)?.guid);
        target.Start("tg-start");
        ParleynManager.SetPooling(1);
        host.Load("d-before");
        host.Load("d-after");
        Assert.Contains(tour, FileManager.LoadedDialogues);
        Assert.Contains(target, FileManager.LoadedDialogues);
        Assert.DoesNotContain(FileManager.LoadedDialogues, d => d.guid == "d-before");
    }

    [Fact]
    public void BatchLoad_WithoutLimit_UnloadsNothing_AndLocksWhenAsked()
    {
        using var host = new EngineHost();
        host.LoadProject("project");
        host.Load("d-last");
        host.Run(ParleynManager.LoadDialogues(["d-talk", "d-second", "d-board"], true));
        Assert.Equal(["d-last", "d-talk", "d-second", "d-board"], FileManager.LoadedDialogues.Select(d => d.guid));
        Assert.All(FileManager.LoadedDialogues.Skip(1), d => Assert.True(d.locked));
        Assert.False(FileManager.LoadedDialogues[0].locked);
    }

    [Fact]
    public void BatchLoad_WithABrokenEntry_StillEnds()
    {
        using var host = new EngineHost();
        host.LoadProject("broken");
        host.Run(ParleynManager.LoadDialogues(["d-missing", "d-fine"], false), "a batch with a missing file", 20);
        Assert.True(FileManager.IsDialogueLoaded("d-fine"));
    }

    [Fact]
    public void LanguageAsked_ThatTheProjectLacks_GivesTheFirstLanguage()
    {
        using var host = new EngineHost();
        host.LoadProject("project", "Klingon");
        Assert.Equal("English", FileManager.currProjectLanguage);
        Assert.Equal("Hello world", host.Load("d-talk").nodes[0].texts[0]);
    }

    [Fact]
    public void MissingLocaleFile_KeepsTheFirstLanguage_WithoutAnError()
    {
        using var host = new EngineHost();
        host.LoadProject("project", "German");
        var talk = host.Load("d-talk");
        Assert.Equal("Hello world", talk.nodes[0].texts[0]);
        Assert.Contains(host.Logs, l => l.line.Contains("Failed to load locale, reverting to default language"));
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void LanguageSwitch_RewritesTheTextsOfTheObjectsTheGameHolds()
    {
        using var host = new EngineHost();
        host.LoadProject("project", "English");
        var talk = host.Load("d-talk");
        talk.locked = true;
        var hello = talk.nodes[0];
        Assert.Same(hello, talk.Start());
        Assert.Equal("Hello world", hello.parsedTexts![0]);
        var changed = new List<string>();
        ParleynNotifier.OnLanguageChanged += changed.Add;
        host.Run(ParleynManager.SwitchLanguage("Italian"));
        Assert.Same(talk, FileManager.LoadedDialogues.Single());
        Assert.Same(hello, talk.nodes[0]);
        Assert.Equal("Ciao mondo", hello.texts[0]);
        // The line on screen is evaluated again in the new language, without counting a second visit.
        Assert.Equal("Ciao mondo", hello.parsedContents![0].parsedText);
        Assert.Equal(1, hello.count);
        Assert.True(talk.locked);
        Assert.Equal(["Italian"], changed);
        Assert.Null(ParleynManager.SwitchLanguage("Italian"));
        Assert.Contains(host.Warnings, l => l.Contains("Language is already set to Italian"));
    }

    [Fact]
    public void ADialogueLoadedAgain_IsNotReadAgain_YetGetsNodesOfItsOwn_UntilItsFileOrTheLanguageChanges()
    {
        var root = CopyFixture("project");
        using var host = new EngineHost(streamingAssets: root);
        host.LoadProject("project", "English");
        int read = FileManager.DialogueFilesParsed;
        var first = host.Load("d-talk");
        var hello = first.nodes[0];
        Assert.Same(hello, first.Start());
        ParleynManager.UnloadDialogue(first.guid);

        var second = host.Load("d-talk");
        Assert.Equal(read + 1, FileManager.DialogueFilesParsed);
        // As fresh as a read: its own nodes, none of the first walk's texts, the same content and set-up.
        Assert.NotSame(hello, second.nodes[0]);
        Assert.Null(second.nodes[0].parsedTexts);
        Assert.Same(second, second.nodes[0].dialogue);
        Assert.Equal(hello.texts, second.nodes[0].texts);
        Assert.Equal(hello.nodeConnectionsGuids, second.nodes[0].nodeConnectionsGuids);
        Assert.NotSame(hello.texts, second.nodes[0].texts);
        Assert.Equal("WHISTLE", second.nodes[0].audioClip?.name);
        Assert.Equal((first.guid, first.title, first.nodes.Count), (second.guid, second.title, second.nodes.Count));
        Assert.Same(second.nodes[0], second.Start());
        Assert.Equal("Hello world", second.nodes[0].parsedTexts![0]);
        Assert.Equal(2, second.nodes[0].count);

        // An edited file is read again.
        ParleynManager.UnloadDialogue(second.guid);
        var file = Path.Combine(root, "project", "01_Intro", "aTalk.txt");
        File.WriteAllText(file, File.ReadAllText(file).Replace("Hello world", "Hello there, coach"));
        Assert.Equal("Hello there, coach", host.Load("d-talk").nodes[0].texts[0]);
        Assert.Equal(read + 2, FileManager.DialogueFilesParsed);

        // Another language is read in that language, and a switch forgets what was kept.
        ParleynManager.UnloadDialogue("d-talk");
        host.Run(ParleynManager.SwitchLanguage("Italian"));
        Assert.Equal("Ciao mondo", host.Load("d-talk").nodes[0].texts[0]);
        ParleynManager.UnloadDialogue("d-talk");
        Assert.Equal("Ciao mondo", host.Load("d-talk").nodes[0].texts[0]);
        Assert.Equal(read + 3, FileManager.DialogueFilesParsed);
        ParleynManager.UnloadDialogue("d-talk");
        host.Run(ParleynManager.SwitchLanguage("English"));
        Assert.Equal("Hello there, coach", host.Load("d-talk").nodes[0].texts[0]);
        Assert.Equal(read + 4, FileManager.DialogueFilesParsed);
    }

    [Fact]
    public void LanguageSwitch_WhileADialogueLoads_IsRefused()
    {
        using var host = new EngineHost();
        host.LoadProject("project");
        ParleynManager.LoadDialogue("d-talk", out _);
        Assert.Null(ParleynManager.SwitchLanguage("Italian"));
        Assert.Contains(host.Warnings, l => l.Contains("Can't switch language while dialogues are being loaded"));
    }

    [Fact]
    public void UnloadProject_EndsTheLoadsUnderWay_AsFailed()
    {
        using var host = new EngineHost();
        host.LoadProject("project");
        var dialogue = ParleynManager.LoadDialogue("d-talk", out _);
        ParleynManager.UnloadProject();
        var project = ParleynManager.LoadProject("Assets/StreamingAssets/project", false, null);
        ParleynManager.UnloadProject();
        // Whoever waits on them is released, and told that nothing arrived.
        Assert.All(new ParleynWait?[] { dialogue, project }, h => Assert.True(h is { isDone: true, failed: true }));
        Assert.False(ParleynManager.IsAnyProjectLoaded());
    }

    [Fact]
    public void UnloadProject_ForgetsEverything()
    {
        using var host = new EngineHost();
        host.LoadProject("project");
        host.Load("d-talk");
        ParleynManager.UnloadProject();
        Assert.False(ParleynManager.IsAnyProjectLoaded());
        Assert.Empty(FileManager.LoadedDialogues);
        Assert.Null(Actor.GetAll());
        Assert.Contains(host.Logs, l => l.line.Contains("Project \"project\" unloaded"));
    }

    [Fact]
    public void WithoutConfigurationRecord_TheEngineStaysInert()
    {
        using var host = new EngineHost();
        ParleynManager.Shutdown();
        ParleynPlatform.ReadResource = _ => null;
        Assert.Null(ParleynManager.LoadProject("Assets/StreamingAssets/project"));
        Assert.Null(ParleynManager.component);
        Assert.Equal(0, ParleynManager.maxChoicesReturned);
        Assert.Contains(host.Errors, l => l.Contains("Exit with startup error. Beware, nothing will work"));
        // Asking again does not pretend the record was found the second time.
        Assert.False(ParleynData.Init());
    }

    [Fact]
    public void RunnerObject_IsMadeOnceAtFirstUse()
    {
        using var host = new EngineHost();
        var made = new List<string>();
        ParleynManager.CreateRunnerObject = (name, _) => made.Add(name);
        try
        {
            ParleynManager.Init();
            ParleynManager.IsAnyProjectLoaded();
            _ = ParleynManager.component;
            Assert.Equal(["[Parleyn]"], made);
        }
        finally
        {
            ParleynManager.CreateRunnerObject = null;
        }
    }

    internal static string CopyFixture(string project)
    {
        var root = Path.Combine(Path.GetTempPath(), "velmora-fixture-" + Guid.NewGuid().ToString("N"));
        foreach (var file in Directory.GetFiles(Path.Combine(EngineHost.Fixtures, project), "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(root, project, Path.GetRelativePath(Path.Combine(EngineHost.Fixtures, project), file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        return root;
    }
}
