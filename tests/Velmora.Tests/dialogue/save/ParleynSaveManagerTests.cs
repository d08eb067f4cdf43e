/*
 * Tests saving and restoring of dialogue progress: variables, visit counts, choices already taken
 * and the place to resume. Most tests walk a fixture dialogue part of the way, take a text
 * snapshot of its state, save, disturb the state and compare snapshots after loading. Loading
 * returns the position but does not start the dialogue; the caller passes the node guid to
 * Continue. Broken saves must be rejected as a whole, leaving the running state as it was. The
 * older preference-based saves are tested at the end.
 */
using KX.Parleyn;

namespace Velmora.Tests.dialogue.save;

public class ParleynSaveManagerTests
{
    const string Id = "Velmora.Parleyn";

    /// <summary>
    /// Walks far enough to leave varied state behind: a choice is taken, the dialogue is started
    /// again at ch-main, and the last steps lead back to that node. The caller owns the returned
    /// host and must dispose it.
    /// </summary>
    static (EngineHost host, Dialogue tour) MidDialogue()
    {
        var host = new EngineHost();
        host.LoadProject("walkproject", all: true);
        var tour = FileManager.GetLoadedDialogueByGuid("d-tour")!;
        tour.Start();
        tour.Next();
        tour.Next(1);
        tour.Next();
        tour.Start("ch-main");
        tour.Next(0);
        tour.Next();
        return (host, tour);
    }

    /// <summary>
    /// Puts the state a save has to carry into one comparable string: three global variables, one
    /// local variable, and for each node its visit count and its first four choices, with x for
    /// taken. An entry like "ch-main:2:.x.." would mean two visits and the second choice taken.
    /// </summary>
    static string Snapshot(Dialogue d) =>
        $"Karma={ParleynVars.GetInt("Karma")} Met={ParleynVars.GetBool("Met")} Mood={ParleynVars.GetString("Mood")} " +
        $"left={d.localVars.GetString("$left", true)} " +
        string.Join(",", d.nodes.Select(n => $"{n.guid}:{n.count}:{string.Concat(Enumerable.Range(0, 4).Select(i => n.HasChoiceAlreadyBeenSelected(i) ? "x" : "."))}"));

    [Fact]
    public void RoundTripMidDialogue_ResumesAtTheSameNodeWithTheSameState()
    {
        var (host, tour) = MidDialogue();
        using var _ = host;
        var at = tour.GetCurrNode()!;
        Assert.Equal("ch-main", at.guid);
        var before = Snapshot(tour);
        ParleynSaveManager.Save(Id, tour.guid, at.guid);
        Assert.True(ParleynSaveManager.HasSaveData(Id));

        // A new session: the project loads afresh, so every count, choice and variable starts over.
        ParleynManager.UnloadProject();
        host.LoadProject("walkproject");
        var fresh = host.Load("d-tour");
        // Shows that the reload really cleared the state, so the match after Load can only come
        // from the save.
        Assert.NotEqual(before, Snapshot(fresh));

        var resume = ParleynSaveManager.Load(Id);
        Assert.Equal(new ParleynLoadResult("d-tour", "ch-main"), resume);
        Assert.Equal(before, Snapshot(fresh));
        var node = fresh.Continue(resume.nodeGuid);
        Assert.Equal("ch-main", node?.guid);
        // Visit counts are part of the snapshot, so Continue must enter the node without counting
        // a new visit.
        Assert.Equal(before, Snapshot(fresh));
        // "Leave once" was taken before the save: still withdrawn after it.
        Assert.Equal(["Ask again", "", "Go on", ""], node!.parsedTexts);
        // The resumed dialogue has to work on as well: taking a choice still changes the
        // variables.
        fresh.Next(0);
        Assert.Equal(2, ParleynVars.GetInt("Karma"));
    }

    [Fact]
    public void SaveFile_IsNamedByTheId_CarriesAByteOrderMark_AndLeavesNoTemporaryFile()
    {
        var (host, _) = MidDialogue();
        using var __ = host;
        ParleynSaveManager.Save(Id);
        // The second save has to replace an existing file. The later checks then find one file in
        // the folder and one deleted.
        ParleynSaveManager.Save(Id);
        var path = ParleynSaveManager.GetDataFilePath(Id);
        Assert.Equal(Path.Combine(host.Persistent, "parleyn_Velmora.Parleyn.sav"), path);
        Assert.EndsWith(Path.DirectorySeparatorChar + "parleyn_.sav", ParleynSaveManager.GetDataFilePath(""));
        Assert.Equal([0xEF, 0xBB, 0xBF], File.ReadAllBytes(path).Take(3));
        Assert.Equal([path], Directory.GetFiles(host.Persistent));
        Assert.True(ParleynSaveManager.HasAnySaveData());
        ParleynSaveManager.DeleteAllSaveData();
        Assert.False(ParleynSaveManager.HasAnySaveData());
        Assert.Contains(host.Logs, l => l.line.Contains("1 save files deleted"));
    }

    [Fact]
    public void ALinkAtTheOldTemporaryName_IsNeitherFollowedNorOverwritten()
    {
        var (host, _) = MidDialogue();
        using var __ = host;
        var path = ParleynSaveManager.GetDataFilePath(Id);
        var victim = Path.Combine(host.Persistent, "victim.txt");
        File.WriteAllText(victim, "keep me");
        // A save that wrote through this fixed name would follow the link and overwrite
        // victim.txt.
        File.CreateSymbolicLink(path + ".tmp", victim);

        ParleynSaveManager.Save(Id);

        Assert.Equal("keep me", File.ReadAllText(victim));
        // The save must still succeed, not just leave the link's target alone.
        Assert.True(ParleynSaveManager.Read(Id).Data is not null);
    }

    /// <summary>
    /// Each entry is a label, used as the failure message, and a save text. The faults differ in
    /// depth: one text is cut off, another is valid JSON but not a record, and others are well
    /// formed but contradict themselves, such as two ids with one type, or index 3 into a list of
    /// one value. Several carry a usable Karma of 50, which a partial restore would put in place.
    /// </summary>
    public static TheoryData<string, string> BrokenSaves => new()
    {
        { "truncated", """{"dialogueGuid":"d-tour","nodeGuid":"ch-main","globalVars":{"ids":["Karma"],"types":[4],"indexI""" },
        { "lists that do not line up", """{"globalVars":{"ids":["Karma","Met"],"types":[4],"indexInTypeList":[0],"intVals":[50]},"dialoguesLocalData":[]}""" },
        { "a position past its list", """{"globalVars":{"ids":["Karma"],"types":[4],"indexInTypeList":[3],"intVals":[50]},"dialoguesLocalData":[]}""" },
        { "nodes without records", """{"globalVars":{"ids":["Karma"],"types":[4],"indexInTypeList":[0],"intVals":[50]},"dialoguesLocalData":[{"dialogueGuid":"d-tour","nodesData":{"nodesGuids":["t-intro"],"nodeData":[]}}]}""" },
        { "a newer build", """{"globalVars":{"ids":["Karma"],"types":[4],"indexInTypeList":[0],"intVals":[50]},"dialoguesLocalData":[],"version":9}""" },
        { "not a record", "[1,2,3]" },
    };

    [Theory]
    [MemberData(nameof(BrokenSaves))]
    public void BrokenOrEditedSave_LeavesTheStateAsItWas(string why, string text)
    {
        var (host, tour) = MidDialogue();
        using var _ = host;
        var before = Snapshot(tour);
        File.WriteAllText(ParleynSaveManager.GetDataFilePath(Id), text);
        Assert.Equal(ParleynLoadResult.None, ParleynSaveManager.Load(Id));
        // The save has to be checked completely before anything is reset or assigned; otherwise a
        // fault found late would leave a mixture of old and new state.
        Assert.Equal(before, Snapshot(tour));
        Assert.True(host.Errors.Any(l => l.Contains("was not restored") && l.Contains("parleyn_Velmora.Parleyn.sav")), why);
    }

    [Fact]
    public void Read_ChecksTheWholeSaveWithoutApplyingIt_AndApplyPutsItBack()
    {
        var (host, tour) = MidDialogue();
        using var _ = host;
        var before = Snapshot(tour);
        ParleynSaveManager.Save(Id, "d-tour", "ch-main");
        ParleynSaveManager.ResetAllLocalData();
        // Reset and a changed variable move the state away from the save, so a Read that applied
        // anything would show up in the next comparison.
        ParleynVars.SetInt("Karma", 40);
        var changed = Snapshot(tour);
        Assert.NotEqual(before, changed);

        var read = ParleynSaveManager.Read(Id);
        Assert.False(read.IsBroken);
        Assert.False(read.IsMissing);
        Assert.Equal(changed, Snapshot(tour));

        // Apply takes the data that Read has already checked and returns the same position that
        // Load would.
        Assert.Equal(new ParleynLoadResult("d-tour", "ch-main"), ParleynSaveManager.Apply(read.Data!));
        Assert.Equal(before, Snapshot(tour));
    }

    [Theory]
    [MemberData(nameof(BrokenSaves))]
    public void BrokenSave_ReadsAsBroken_EvenBeforeAnyProjectLoads_AndCanBeKeptAside(string why, string text)
    {
        // No project is loaded here: Read can judge a file on its own, whereas Save and Load are
        // refused until a project is open.
        using var host = new EngineHost();
        var path = ParleynSaveManager.GetDataFilePath(Id);
        File.WriteAllText(path, text);

        var read = ParleynSaveManager.Read(Id);

        Assert.True(read.IsBroken, why);
        Assert.Null(read.Data);
        Assert.Equal(path, read.Source);
        Assert.Contains(host.Errors, l => l.Contains("was not restored") && l.Contains(read.Problem!));
        Assert.Equal("parleyn_Velmora.Parleyn.sav.damaged", ParleynSaveManager.SetAside(Id));
        // Writing the same file again forces a name clash: the second copy gets the suffix -2, and
        // the first must keep its content.
        File.WriteAllText(path, text);
        Assert.Equal("parleyn_Velmora.Parleyn.sav.damaged-2", ParleynSaveManager.SetAside(Id));
        Assert.Equal(text, File.ReadAllText(path + ".damaged"));
        // Copies set aside no longer count as saves, and the original name is free again, so Read
        // reports it as missing rather than broken.
        Assert.False(ParleynSaveManager.HasAnySaveData());
        Assert.True(ParleynSaveManager.Read(Id).IsMissing);
    }

    [Fact]
    public void SaveWithoutLocalData_KeepsOnlyThePosition_AndLoadingItResetsLocalData()
    {
        var (host, tour) = MidDialogue();
        using var _ = host;
        // With false as the last argument the variable and dialogue lists are written empty and
        // the position is kept.
        var text = ParleynSaveManager.SaveToString("d-tour", "ch-main", false);
        Assert.Contains("\"globalVars\":{\"ids\":[]", text);
        Assert.Contains("\"dialoguesLocalData\":[]", text);
        var karma = ParleynVars.GetInt("Karma");
        Assert.Equal(new ParleynLoadResult("d-tour", "ch-main"), ParleynSaveManager.LoadFromString(text));
        // Loading such a save treats the two kinds of state differently: global variables keep
        // their current values, while visit counts and taken choices are cleared.
        Assert.Equal(karma, ParleynVars.GetInt("Karma"));
        Assert.Equal(0, tour.GetNodeByGuid("ch-main")!.count);
        Assert.False(tour.GetNodeByGuid("ch-main")!.HasChoiceAlreadyBeenSelected(1));
    }

    [Fact]
    public void StreamRoundTrip_RestoresWithoutTouchingAFile()
    {
        var (host, tour) = MidDialogue();
        using var _ = host;
        var before = Snapshot(tour);
        var stream = new MemoryStream();
        ParleynSaveManager.SaveToStream(stream);
        ParleynSaveManager.ResetAllLocalData();
        Assert.NotEqual(before, Snapshot(tour));
        // A new stream over the written bytes starts at position 0; the first one stands at its
        // end after writing.
        ParleynSaveManager.LoadFromStream(new MemoryStream(stream.ToArray()));
        Assert.Equal(before, Snapshot(tour));
        Assert.Empty(Directory.GetFiles(host.Persistent));
    }

    [Fact]
    public void SaveAndLoad_AreRefusedUntilTheProjectHasFullyLoaded()
    {
        using var host = new EngineHost();
        // LoadProject only starts the load here; it completes when the host runs the returned
        // handle below.
        var h = ParleynManager.LoadProject("Assets/StreamingAssets/walkproject");
        ParleynSaveManager.Save(Id);
        Assert.Equal(ParleynLoadResult.None, ParleynSaveManager.Load(Id));
        Assert.False(ParleynSaveManager.HasSaveData(Id));
        // One warning for the refused Save and one for the refused Load.
        Assert.Equal(2, host.Warnings.Count(l => l.Contains("No project is open, save/load methods won't work")));
        host.Run(h);
        ParleynSaveManager.Save(Id);
        Assert.True(ParleynSaveManager.HasSaveData(Id));
    }

    [Fact]
    public void LegacySave_RoundTripsTheGlobals_AndDeletingItKeepsTheGamesOwnPreferences()
    {
        var (host, _) = MidDialogue();
        using var __ = host;
        var prefs = ParleynPlatform.Prefs;
        prefs.SetString("LANG", "EN");
        ParleynSaveManager.Legacy.Save(Id, "d-tour", null);
        var karma = ParleynVars.GetInt("Karma");
        ParleynVars.SetInt("Karma", 40);
        // A null node guid has to come back as null, not as an empty string.
        Assert.Equal(new ParleynLoadResult("d-tour", null), ParleynSaveManager.Legacy.Load(Id));
        Assert.Equal(karma, ParleynVars.GetInt("Karma"));
        ParleynSaveManager.Legacy.DeleteAllSaveData();
        Assert.False(ParleynSaveManager.Legacy.HasSaveData(Id));
        // Engine keys are recognised by their PV: and PM: prefixes, which is how the game's own
        // LANG entry survives the deletion.
        Assert.DoesNotContain(prefs.Keys!, k => k.StartsWith("PV:") || k.StartsWith("PM:"));
        Assert.Equal("EN", prefs.GetString("LANG"));
    }

    [Fact]
    public void LegacyDelete_OnTheGamesPreferences_RemovesEveryEngineKey_EvenOfAVariableSinceDropped()
    {
        using var engine = new EngineHost();
        engine.LoadProject("walkproject");
        using var runtime = new Velmora.Runtime.HeadlessHost(new Velmora.Runtime.HeadlessOptions { ContentPath = EngineHost.Fixtures });
        // From here the engine stores its preferences in the runtime's Prefs, so the keys can be
        // checked there directly.
        ParleynRuntimeBridge.Connect();
        Velmora.Runtime.Prefs.SetString("LANG", "IT");
        ParleynSaveManager.Legacy.Save(Id, "d-tour", "ch-main");
        // Written by an older build whose project still declared this variable.
        Velmora.Runtime.Prefs.SetInt($"PV:{Id}:Retired", 3);
        // The loaded project does not declare Retired, so deleting by its list of variables would
        // miss that key; the stored keys themselves have to be searched.
        ParleynSaveManager.Legacy.DeleteAllSaveData();
        Assert.False(ParleynSaveManager.Legacy.HasSaveData(Id));
        Assert.False(Velmora.Runtime.Prefs.HasKey($"PV:{Id}:Retired"));
        Assert.Equal(["LANG"], Velmora.Runtime.Prefs.Keys);
    }
}
