/*
 * Checks how collections load their dialogues, alone and through the project's LoadAll, and how
 * they answer look-ups and forward step events. A load returns a handle that finishes only as
 * EngineHost.Run ticks frames, so tests can act while a load is still under way. The expected
 * guids and their order come from the "project" and "broken" fixtures, and LoadedDialogues shows
 * what the shared pool holds.
 */
using KX.Parleyn;

namespace Velmora.Tests.dialogue.collections;

public class DialogueCollectionTests
{
    [Fact]
    public void LoadAll_LoadsDefaultCollectionsInOrder_SkippingStoryboards()
    {
        using var host = new EngineHost();
        host.LoadProject("project", all: true);
        Assert.Equal(["d-talk", "d-second", "d-last"], FileManager.LoadedDialogues.Select(d => d.guid));
        var project = ParleynManager.currProject!;
        Assert.Empty(DialogueCollection.ByName("Board")!.loadedDialogues);
        Assert.Empty(DialogueCollection.ByName("Empty")!.loadedDialogues);
        // The End collection lists Talk a second time: it is handed back, already loaded.
        Assert.Equal(["d-last", "d-talk"], project.GetCollectionByGuid("c-end")!.loadedDialogues.Select(d => d.guid));
        // The project may report itself loaded only after its last dialogue. If "Project loaded"
        // was never logged, FindIndex gives -1, which is greater than nothing FindLastIndex can
        // return, so the test fails.
        Assert.True(host.Logs.FindIndex(l => l.line.Contains("Project loaded")) > host.Logs.FindLastIndex(l => l.line.Contains("Dialogue \"Last\" loaded")));
    }

    [Fact]
    public void SecondLoadAll_WhileRunning_IsIgnored_AndLaterAppendsAgain()
    {
        using var host = new EngineHost();
        host.LoadProject("project");
        var project = ParleynManager.currProject!;
        var first = project.LoadAll();
        // No frame has run since the first call, so that load is still going; the second call
        // gives null and a warning instead of a handle.
        Assert.Null(project.LoadAll());
        Assert.Contains(host.Warnings, l => l.Contains("already running"));
        host.Run(first);
        host.Run(project.LoadAll());
        // A later LoadAll appends to the collection's list without clearing it, so both dialogues
        // stand there twice.
        Assert.Equal(["d-talk", "d-second", "d-talk", "d-second"], DialogueCollection.ByGuid("c-intro")!.loadedDialogues.Select(d => d.guid));
    }

    [Fact]
    public void LoadAll_KeepsOnlyTheDialoguesThatArrived_WhenSomeFilesAreBroken()
    {
        using var host = new EngineHost();
        host.LoadProject("broken");
        var main = DialogueCollection.ByName("Main")!;
        // The limit of 20 frames makes a batch that waits forever on a broken file fail soon.
        host.Run(main.LoadAllDialogues(), "a collection with broken files", 20);
        Assert.Equal(["d-fine"], main.loadedDialogues.Select(d => d.guid));
        Assert.Same(FileManager.GetLoadedDialogueByGuid("d-fine"), main.GetDialogueByGuid("d-fine"));
    }

    [Fact]
    public void LoadAll_MakesRoomOnceForADialogueAlreadyOnItsWay()
    {
        // Loads that take a few frames, so one can still be under way when the collection asks for it.
        using var host = new EngineHost("""{"options":{"logLevel":1,"isDebug":true,"fooSimulateLoadingTimes":true,"loadingTimePerDialogue":0.1}}""");
        host.LoadProject("project");
        host.Load("d-board");
        host.Load("d-last");
        // With a limit of 3, Board and Last are loaded and Talk is on its way, which fills the
        // pool. Intro needs Talk and Second, so only one place is missing and only Board, the
        // oldest, goes. Counting Talk as new would drop Last as well.
        ParleynManager.SetPooling(3);
        // The handle is not run yet, so Talk is still loading when the collection asks for it.
        var talk = ParleynManager.LoadDialogue("d-talk", out _);
        host.Run(DialogueCollection.ByName("Intro")!.LoadAllDialogues(), "the collection's batch");
        host.Run(talk);
        Assert.Equal(["d-last", "d-talk", "d-second"], FileManager.LoadedDialogues.Select(d => d.guid));
    }

    [Fact]
    public void LoadAll_UnderASmallPoolLimit_KeepsItsOwnBatch_AndEnds()
    {
        using var host = new EngineHost();
        host.LoadProject("project");
        host.Load("d-board");
        // The batch of two is larger than the limit of 1. Board is dropped, but the batch does not
        // push out its own dialogues, so two stay loaded.
        ParleynManager.SetPooling(1);
        host.Run(DialogueCollection.ByName("Intro")!.LoadAllDialogues(), "the collection's batch", 20);
        Assert.Equal(["d-talk", "d-second"], FileManager.LoadedDialogues.Select(d => d.guid));
    }

    [Fact]
    public void StepEvents_AreForwardedOnlyForTheCollectionsOwnDialogues()
    {
        using var host = new EngineHost();
        host.LoadProject("project", all: true);
        var intro = DialogueCollection.ByName("Intro")!;
        var heard = new List<string>();
        intro.OnDialogueStep += (s, d, _) => heard.Add($"{d.title} {s}");
        // Last is not in Intro, so starting it must leave the list empty; only the two steps of
        // Second are heard.
        FileManager.GetLoadedDialogueByGuid("d-last")!.Start();
        FileManager.GetLoadedDialogueByGuid("d-second")!.Start();
        Assert.Equal(["Second Start", "Second Enter"], heard);
    }

    [Fact]
    public void NodeLookUps_TraverseNavigationNodesWhenAsked()
    {
        using var host = new EngineHost();
        host.LoadProject("project", all: true);
        var intro = DialogueCollection.ByName("Intro")!;
        // The custom id belongs to a navigation node. Without traversal the node itself comes
        // back; with it, the look-up follows on to the line it leads to.
        Assert.Equal("s-layout", intro.GetNodeByCustomId("layout", false)?.guid);
        Assert.Equal("s-line", intro.GetNodeByCustomId("layout", true)?.guid);
        Assert.Equal("s-line", ParleynManager.GetNodeByGuid("s-layout", true)?.guid);
        Assert.Equal("d-second", intro.GetDialogueGuidByName("Second"));
        Assert.Equal("Talk", intro.GetDialogueByName("Talk")?.title);
        Assert.Equal(intro, new DialogueCollectionReference { guid = "c-intro" }.GetCollection());
        // Comes last because every look-up above needs the loaded project; afterwards the same
        // kind of look-up gives null and a warning.
        ParleynManager.UnloadProject();
        Assert.Null(DialogueCollection.ByGuid("c-intro"));
        Assert.Contains(host.Warnings, l => l.Contains("No project loaded"));
    }
}
