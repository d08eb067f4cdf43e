/*
 * Checks the per-dialogue store of local variables, node visit counts and recorded choices,
 * including the random variant picker built on those records, and saving, restoring and resetting.
 * The store is static, so each test gets a new TextWorld and disposes it afterwards. Node data is
 * keyed by dialogue guid and node guid, and recorded choices also by text index. The picker uses
 * the same choice records as its memory of the current round, so tests can prepare a round by
 * calling SetSelectedState.
 */
using KX.Parleyn;
using Velmora.Tests.dialogue.text_language;
using Nodes = KX.Parleyn.LocalDataStore.NodeLocalData;

namespace Velmora.Tests.dialogue.variables;

public class LocalDataStoreTests : IDisposable
{
    private const string D = "dlg";
    private readonly TextWorld _w = new();

    public void Dispose() => _w.Dispose();

    [Fact]
    public void DialogueIsListed_OnlyWhileItHasCountsOrSelections()
    {
        Nodes.SetCount(D, "n1", 2);
        Nodes.SetSelectedState(D, "n2", 1, true);
        // A count of zero removes n1's share, but the selection on n2 keeps the dialogue listed
        // until that is cleared too.
        Nodes.SetCount(D, "n1", 0);
        Assert.Contains(D, Nodes.StoredDialogueGuids);
        Nodes.SetSelectedState(D, "n2", 1, false);
        Assert.DoesNotContain(D, Nodes.StoredDialogueGuids);
        Assert.Equal(0, Nodes.GetCount(D, "n1"));
        Assert.False(Nodes.GetSelectedState(D, "n2", 1));
    }

    [Fact]
    public void RecordingAChoiceTwice_KeepsOneEntryAtItsFirstPlace()
    {
        Nodes.SetSelectedState(D, "n", 2, true);
        Nodes.SetSelectedState(D, "n", 0, true);
        // Recording 2 again does not move it behind 0, so the order stays 2, 0 and the last
        // recorded choice is still 0.
        Nodes.SetSelectedState(D, "n", 2, true);
        Assert.Equal(0, Nodes.GetLastSelectedState(D, "n"));
        var save = new List<SDDialogueLocalData>();
        LocalDataStore.SaveAllTo(save);
        Assert.Equal(new[] { 2, 0 }, save.Single(s => s.dialogueGuid == D).nodesData.nodeData.Single().textsSelectedStates.Select(s => s.txtIndex));
    }

    [Fact]
    public void SmartPick_DrawsEveryVariantOnceARound_AndNeverRepeatsAcrossRounds()
    {
        // Many seeds are tried because a wrong repeat at a round's edge could be missed with one
        // lucky sequence. Clearing the store makes every seed start without a round in progress.
        for (var seed = 0; seed < 40; seed++)
        {
            ParleynUtils.Random.Seed(seed);
            LocalDataStore.Clear();
            var draws = Enumerable.Range(0, 9).Select(_ => Nodes.GetSetSmartRandomTextIndex(D, "n", 3, true)).ToArray();
            for (var round = 0; round < 9; round += 3)
            {
                Assert.Equal(new[] { 0, 1, 2 }, draws.Skip(round).Take(3).Order());
            }
            // Inside a round repeats are already ruled out, so this matters at the edges, between
            // draws 2 and 3 and between 5 and 6.
            for (var i = 1; i < draws.Length; i++) Assert.NotEqual(draws[i - 1], draws[i]);
        }
    }

    [Fact]
    public void SmartPick_WithOneVariantOrAsALookAhead_RecordsNothing()
    {
        Assert.Equal(0, Nodes.GetSetSmartRandomTextIndex(D, "n", 1, true));
        Nodes.GetSetSmartRandomTextIndex(D, "n", 3, false);
        Assert.Empty(Nodes.StoredDialogueGuids);

        // With all three variants recorded the round is complete. The look-ahead then clears those
        // records but does not store its own pick, so the last selected index reads -1.
        foreach (var i in new[] { 0, 1, 2 }) Nodes.SetSelectedState(D, "n", i, true);
        Nodes.GetSetSmartRandomTextIndex(D, "n", 3, false);
        Assert.Equal(-1, Nodes.GetLastSelectedState(D, "n"));
    }

    [Fact]
    public void SmartPick_EndsARound_WhenTheRecordsNameIndexesTheNodeNoLongerHas()
    {
        // The node now has two variants, both recorded along with stale indexes 5 and 7. The pick
        // must start a new round, drop the stale records and leave its own index as the last one.
        foreach (var i in new[] { 0, 1, 5, 7 }) Nodes.SetSelectedState(D, "n", i, true);
        var pick = Nodes.GetSetSmartRandomTextIndex(D, "n", 2, true);
        Assert.InRange(pick, 0, 1);
        Assert.Equal(pick, Nodes.GetLastSelectedState(D, "n"));
        Assert.False(Nodes.GetSelectedState(D, "n", 5));
    }

    [Fact]
    public void SaveAndRestore_BringsBackLocalsCountsAndChoices()
    {
        LocalDataStore.LocalVars.Get(D).SetInt("$x", 4);
        // Merely asking for the local variables of "quiet" creates its entry, and that is enough
        // for it to appear in the save.
        LocalDataStore.LocalVars.Get("quiet");
        Nodes.SetCount(D, "both", 3);
        Nodes.SetSelectedState(D, "both", 1, true);
        Nodes.SetSelectedState(D, "choiceOnly", 0, true);
        Nodes.SetCount("countsOnly", "n", 1);
        var save = new List<SDDialogueLocalData>();
        LocalDataStore.SaveAllTo(save);

        // Dialogues with local variables come first, and one with only node data follows. Within
        // D, a node with only a recorded choice is saved with count 0.
        Assert.Equal(new[] { TextWorld.DialogueGuid, D, "quiet", "countsOnly" }, save.Select(s => s.dialogueGuid));
        var d = save.Single(s => s.dialogueGuid == D).nodesData;
        Assert.Equal(new[] { "both", "choiceOnly" }, d.nodesGuids);
        Assert.Equal(new[] { 3, 0 }, d.nodeData.Select(n => n.count));

        // Going through JSON text proves that the save can be serialized and shares no live
        // objects with the store, which is reset before loading.
        var json = System.Text.Json.JsonSerializer.Serialize(save);
        LocalDataStore.ResetAllToDefault();
        Assert.False(LocalDataStore.LocalVars.Get(D).Exists("$x"));
        LocalDataStore.LoadAllFrom(System.Text.Json.JsonSerializer.Deserialize<List<SDDialogueLocalData>>(json));

        Assert.Equal(4, LocalDataStore.LocalVars.Get(D).GetInt("$x"));
        Assert.Equal(3, Nodes.GetCount(D, "both"));
        Assert.True(Nodes.GetSelectedState(D, "both", 1));
        Assert.True(Nodes.GetSelectedState(D, "choiceOnly", 0));
        Assert.Equal(1, Nodes.GetCount("countsOnly", "n"));
        Assert.Empty(_w.Warnings);
    }

    [Fact]
    public void Restore_OfNodeListsOfDifferentLengths_KeepsThePairsAndWarns()
    {
        var entry = new SDDialogueLocalData { dialogueGuid = D };
        entry.nodesData.nodesGuids.AddRange(new[] { "a", "b" });
        // Two guids but one record: "a" takes the record with count 2, "b" has none and reads 0.
        entry.nodesData.nodeData.Add(new SDNodeData { count = 2 });
        LocalDataStore.LoadAllFrom([entry, new SDDialogueLocalData { dialogueGuid = "" }]);
        Assert.Equal(2, Nodes.GetCount(D, "a"));
        Assert.Equal(0, Nodes.GetCount(D, "b"));
        Assert.True(_w.Warned("2 saved nodes but 1 node records"));
    }

    [Fact]
    public void ResetToDefault_ForgetsOneDialogueOnly()
    {
        LocalDataStore.LocalVars.Get(D).SetInt("$x", 1);
        LocalDataStore.LocalVars.Get("other").SetInt("$y", 1);
        Nodes.SetCount(D, "n", 1);
        Nodes.SetCount("other", "n", 1);
        // Local variables and node data of D both go, while "other" keeps its own in both stores.
        LocalDataStore.ResetToDefault(D);
        Assert.Equal(0, LocalDataStore.LocalVars.Get(D).Count);
        Assert.Equal(0, Nodes.GetCount(D, "n"));
        Assert.Equal(1, LocalDataStore.LocalVars.Get("other").Count);
        Assert.Equal(new[] { "other" }, Nodes.StoredDialogueGuids);
    }
}
