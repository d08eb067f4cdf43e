namespace KX.Parleyn;

/// <summary>
/// Per-dialogue data that outlives a dialogue object, keyed by dialogue guid: local variables,
/// visit counts and choice records. A dialogue loaded again finds its data here; the dialogue save
/// writes and restores all of it.
/// </summary>
public static partial class LocalDataStore
{
    private static readonly List<string> _Tmp = new();

    /// <summary>Forgets every dialogue. The local-variable sets themselves stay with the dialogues holding them.</summary>
    public static void Clear()
    {
        LocalVars.Clear();
        NodeLocalData.Clear();
    }

    public static void ResetAllToDefault()
    {
        LocalVars.ResetAllToDefault();
        NodeLocalData.Clear();
    }

    public static void ResetToDefault(string dialogueGuid)
    {
        LocalVars.ResetToDefault(dialogueGuid);
        NodeLocalData.ClearDialogue(dialogueGuid);
    }

    public static void SaveAllTo(List<SDDialogueLocalData> dataList)
    {
        _Tmp.Clear();
        _Tmp.AddRange(LocalVars.StoredDialogueGuids);
        foreach (var g in NodeLocalData.StoredDialogueGuids)
        {
            if (!_Tmp.Contains(g)) _Tmp.Add(g);
        }
        foreach (var guid in _Tmp)
        {
            var entry = new SDDialogueLocalData { dialogueGuid = guid };
            if (LocalVars.TryGet(guid, out var vars)) vars.SaveInto(entry.vars);
            NodeLocalData.SaveInto(guid, entry.nodesData);
            dataList.Add(entry);
        }
        _Tmp.Clear();
    }

    /// <summary>
    /// Replaces the whole store with a save's. Broken entries (no guid, node lists of different
    /// lengths) are skipped with a warning; the rest is restored.
    /// </summary>
    public static void LoadAllFrom(List<SDDialogueLocalData>? dataList)
    {
        ResetAllToDefault();
        if (dataList is null) return;
        foreach (var entry in dataList)
        {
            if (entry is null || string.IsNullOrEmpty(entry.dialogueGuid)) continue;
            LocalVars.Get(entry.dialogueGuid).LoadFrom(entry.vars);
            if (entry.nodesData is not null) NodeLocalData.LoadFrom(entry.dialogueGuid, entry.nodesData);
        }
    }
}
