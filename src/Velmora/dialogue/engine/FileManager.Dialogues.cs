using System.Collections;

namespace KX.Parleyn;

public static partial class FileManager
{
    /// <summary>
    /// Starts loading a dialogue by guid. <paramref name="result"/> gets the object at once; the routine fills
    /// it. No handle when it is already loaded (then it is handed back and the options still apply), already
    /// being loaded, or cannot be loaded. A failed load leaves the object empty and marks the handle failed.
    /// </summary>
    public static ParleynLoad? LoadDialogue(string? dialogueGuid, out Dialogue? result, LoadDialogueOptions options,
        string? fromNodeGuid, bool preventPooling, List<Dialogue>? tmpLoadList = null)
    {
        result = null;
        if (tmpLoadList == null && GetLoadedDialogueByGuid(dialogueGuid) is { } loaded)
        {
            Parlogger.IntLogVerbose("FileManager.LoadDialogue",
                $"Dialogue already loaded for the given GUID ({dialogueGuid} - {loaded.title})");
            result = loaded;
            ApplyOptions(loaded, options, fromNodeGuid);
            return null;
        }
        if (currProjectIndex == null)
        {
            Parlogger.IntLogError("FileManager.LoadDialogue", "No project is loaded");
            return null;
        }
        var relative = currProjectIndex.GetRelativeFilepathByGuid(dialogueGuid);
        if (dialogueGuid == null || relative == null)
        {
            Parlogger.IntLogError("FileManager.LoadDialogue", $"No dialogue exists with the given GUID ({dialogueGuid})");
            return null;
        }
        if (!ProjectPaths.IsSafeRelative(relative) || relative.Count(c => c == '/') != 1)
        {
            Parlogger.IntLogError("FileManager.LoadDialogue",
                $"Dialogue file \"{relative}\" of GUID {dialogueGuid} is not a file inside the project: refused");
            return null;
        }
        if (DialoguesBeingLoaded.Contains(dialogueGuid))
        {
            Parlogger.IntLogVerbose("FileManager.LoadDialogue", $"Dialogue is already being loaded for the given GUID ({dialogueGuid})");
            return null;
        }
        var runner = ParleynManager.Runner("FileManager.LoadDialogue");
        if (runner == null) return null;
        if (tmpLoadList == null && !preventPooling && poolLimit > 0) Pool(1);
        var dialogue = new Dialogue("");
        result = dialogue;
        DialoguesBeingLoaded.Add(dialogueGuid);
        var handle = new ParleynLoad(dialogueGuid);
        return runner.Start(CO_LoadDialogue(dialogueGuid, _currProjectSAPath + relative, dialogue, options,
            fromNodeGuid, tmpLoadList, handle), handle);
    }

    public static ParleynLoad? LoadDialogueByName(string? dialogueName, out Dialogue? result, LoadDialogueOptions options,
        string? fromNodeGuid, bool preventPooling)
    {
        result = null;
        var guid = DialogueNameToDialogueGuid(dialogueName);
        return guid == null ? null : LoadDialogue(guid, out result, options, fromNodeGuid, preventPooling);
    }

    public static ParleynWait? LoadDialogues(IList<string> dialoguesGuids, bool lockAll) =>
        ParleynManager.Runner("FileManager.LoadDialogues")?.Start(CO_LoadDialogues(dialoguesGuids.ToList(), lockAll));

    public static ParleynWait? LoadDialogueReferences(IList<DialogueReference> dialogueReferences, bool lockAll) =>
        ParleynManager.Runner("FileManager.LoadDialogueReferences")?.Start(CO_LoadDialogueReferences(dialogueReferences.ToList(), lockAll));

    public static void UnloadDialogue(string? dialogueGuid)
    {
        int i = LoadedDialogues.FindIndex(d => d.guid == dialogueGuid);
        if (i >= 0) LoadedDialogues.RemoveAt(i);
    }

    public static Dialogue? GetLoadedDialogueByGuid(string? dialogueGuid) =>
        dialogueGuid == null ? null : LoadedDialogues.Find(d => d.guid == dialogueGuid);

    public static bool IsDialogueLoaded(string? dialogueGuid) => GetLoadedDialogueByGuid(dialogueGuid) != null;

    public static string? DialogueNameToDialogueGuid(string? dialogueName)
    {
        if (dialogueName == null || currProjectIndex == null) return null;
        int slash = dialogueName.IndexOf('/');
        var name = slash < 0 ? dialogueName : dialogueName[..slash];
        foreach (var c in currProjectIndex.collections)
        foreach (var d in c?.dialogues ?? [])
            if (d?.name == name)
                return d.guid;
        return null;
    }

    public static string? DialogueNameToNodeGuid(Dialogue? lookInDialogue, string? dialogueName)
    {
        if (lookInDialogue == null || dialogueName == null) return null;
        int slash = dialogueName.IndexOf('/');
        if (slash < 0) return null;
        var customId = dialogueName[(slash + 1)..];
        foreach (var n in lookInDialogue.nodes)
            if (!string.IsNullOrEmpty(n.customId) && n.customId == customId)
                return n.guid;
        return null;
    }

    /// <summary>
    /// Makes room before <paramref name="totToAdd"/> dialogues arrive, oldest first. Locked dialogues and
    /// members of a running jump flow are never unloaded, so the pool can stay above its limit. Dialogues
    /// still on their way count as arrived: two asked for in one frame would otherwise both see the same
    /// free place and the pool would grow past its limit.
    /// </summary>
    public static void Pool(int totToAdd)
    {
        int n = LoadedDialogues.Count + DialoguesBeingLoaded.Count + totToAdd;
        if (poolLimit <= 0 || n < poolLimit) return;
        int toChoose = n - poolLimit;
        var chosen = new List<Dialogue>();
        foreach (var d in LoadedDialogues)
        {
            if (chosen.Count >= toChoose) break;
            if (!d.locked && Flow.IsFlowMember(d) == -1) chosen.Add(d);
        }
        foreach (var d in chosen) UnloadDialogue(d.guid);
        if (chosen.Count > 0) Parlogger.IntLogVerbose("FileManager.Pooling", $"{chosen.Count} dialogues unloaded");
    }

    static bool NamesEntryNode(string json)
    {
        using var document = System.Text.Json.JsonDocument.Parse(json, new System.Text.Json.JsonDocumentOptions
        {
            CommentHandling = System.Text.Json.JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
        });
        return document.RootElement.TryGetProperty("entryNode", out var entry) && entry.ValueKind == System.Text.Json.JsonValueKind.Object;
    }

    static IEnumerator CO_LoadDialogue(string dialogueGuid, string path, Dialogue result, LoadDialogueOptions options,
        string? fromNodeGuid, List<Dialogue>? tmpLoadList, ParleynLoad handle)
    {
        // However the routine ends (a failure, or an exception the runner stops it for), the guid leaves
        // the loading list, so the dialogue can be asked for again and a language switch is not blocked.
        // Once released it is not touched again: a listener may already have asked for the dialogue anew.
        bool released = false;
        try
        {
            var langFolder = _currProjectLangSAPath;
            var kept = ParsedCopy(path, langFolder);
            var options0 = ParleynData.I?.options;
            if (kept != null)
            {
                if (options0 is { simulateLoadingTimes: true })
                {
                    double began = ParleynPlatform.RealTimeSinceStartup();
                    while (ParleynPlatform.RealTimeSinceStartup() - began < options0.loadingTimePerDialogue) yield return null;
                }
                result.CopyValuesFromTempAndSetupNodes(kept, projectRefs);
            }
            else
            {
                var stamp = FileStamp.Of(path);
                var read = new FileRead();
                yield return CO_Read(path, DefaultEncoding, read);
                string? failure = read.webError ? $"Error while loading dialogue file \"{path}\""
                    : read.missing || read.text == null ? $"Dialogue file doesn't exist: \"{path}\"" : null;
                if (failure == null && !ParleynUtils.LoadPathRequiresWebRequest(path) && options0 is { simulateLoadingTimes: true })
                {
                    double began = ParleynPlatform.RealTimeSinceStartup();
                    while (ParleynPlatform.RealTimeSinceStartup() - began < options0.loadingTimePerDialogue) yield return null;
                }
                Dialogue? temp = null;
                if (failure == null)
                {
                    DialogueFilesParsed++;
                    temp = ParleynJson.TryParse<Dialogue>(read.text!, out var error);
                    if (temp == null) failure = $"Dialogue file \"{path}\" could not be read: {error}";
                    else if (temp.guid != dialogueGuid)
                        failure = $"Dialogue file \"{path}\" holds the GUID {temp.guid} but the project index lists it as {dialogueGuid}";
                    // A file that leaves the entry out reads with a new one that leads nowhere: it would play as empty.
                    else if (temp.entryNode == null || !NamesEntryNode(read.text!))
                        failure = $"Dialogue file \"{path}\" has no entry node";
                }
                if (failure != null)
                {
                    Parlogger.IntLogError("FileManager", failure);
                    handle.failed = true;
                    yield break;
                }
                result.CopyValuesFromTempAndSetupNodes(temp!, projectRefs);

                string? localePath = null;
                FileStamp localeStamp = default;
                if (_currProjectLangSAPath != null)
                {
                    var fileName = LocalizationManager.GetLocaleDialogueFilename(currProjectLocalizationFormat, result, false);
                    string? text = null;
                    if (fileName != null && ProjectPaths.IsSafeName(fileName))
                    {
                        localePath = _currProjectLangSAPath + fileName;
                        Parlogger.IntLogVerbose("Load Dialogue", "Trying to load locale from " + localePath);
                        var localeRead = new FileRead();
                        localeStamp = FileStamp.Of(localePath);
                        yield return CO_Read(localePath, GetLocaleEncoding(currProjectLocalizationFormat), localeRead);
                        text = localeRead.text;
                    }
                    if (!string.IsNullOrEmpty(text))
                        LocalizationManager.ParseLocaleFileStringIntoDialogue(currProjectLocalizationFormat, temp!, text);
                    else
                        Parlogger.IntLogVerbose("Load Dialogue", "Failed to load locale, reverting to default language");
                }
                KeepParsed(path, langFolder, stamp, localePath, localeStamp, temp!);
            }

            DialoguesBeingLoaded.Remove(dialogueGuid);
            released = true;
            handle.dialogue = result;
            if (tmpLoadList != null)
            {
                tmpLoadList.Add(result);
            }
            else
            {
                LoadedDialogues.Add(result);
                var lang = string.IsNullOrEmpty(currProjectLanguage) ? "" : " - " + currProjectLanguage;
                Parlogger.IntLog("FileManager.LoadDialogue",
                    $"Dialogue \"{result.title}\" loaded ({result.nodes.Count} nodes{lang}) - Dialogues in memory: {LoadedDialogues.Count}");
                ParleynNotifier.DispatchOnDialogueLoad(result);
            }
            ApplyOptions(result, options, fromNodeGuid);
        }
        finally
        {
            if (!released) DialoguesBeingLoaded.Remove(dialogueGuid);
        }
    }

    static partial void ApplyOptions(Dialogue dialogue, LoadDialogueOptions options, string? fromNodeGuid);

    /// <summary>
    /// How many of <paramref name="guids"/> a batch will really add: one already in memory or already on its
    /// way takes no new place, so making room for it would unload a dialogue for nothing.
    /// </summary>
    internal static int ArrivingCount(IEnumerable<string?> guids) =>
        guids.Where(g => g != null).Distinct().Count(g => !IsDialogueLoaded(g) && !DialoguesBeingLoaded.Contains(g!));

    static IEnumerator CO_LoadDialogues(List<string> guids, bool lockAll)
    {
        Pool(ArrivingCount(guids));
        var handles = guids.Select(g => (ParleynWait?)LoadDialogue(g, out _, LoadDialogueOptions.None, null, true)).ToList();
        yield return CO_WaitForAll(guids, handles, lockAll);
    }

    static IEnumerator CO_LoadDialogueReferences(List<DialogueReference> references, bool lockAll)
    {
        Pool(ArrivingCount(references.Select(r => r.mode == ReferenceMode.ByName ? DialogueNameToDialogueGuid(r.name) : r.guid)));
        var guids = new List<string>();
        var handles = new List<ParleynWait?>();
        foreach (var r in references)
        {
            if (r.mode == ReferenceMode.ByName)
            {
                r.guid = DialogueNameToDialogueGuid(r.name) ?? "";
                handles.Add(LoadDialogueByName(r.name, out _, LoadDialogueOptions.None, null, true));
            }
            else
            {
                handles.Add(LoadDialogue(r.guid, out _, LoadDialogueOptions.None, null, true));
            }
            guids.Add(r.guid);
        }
        yield return CO_WaitForAll(guids, handles, lockAll);
    }

    /// <summary>
    /// Waits until each load of a batch has ended, one after the other. It waits on the loads themselves,
    /// never on the pool, so a dialogue that fails to load or is pooled away cannot keep it waiting forever.
    /// </summary>
    static IEnumerator CO_WaitForAll(List<string> guids, List<ParleynWait?> handles, bool lockAll)
    {
        for (int i = 0; i < guids.Count; i++)
        {
            if (handles[i] is { } h) yield return h;
            // Loaded by another routine that started first: wait for that one to end.
            while (DialoguesBeingLoaded.Contains(guids[i])) yield return null;
        }
        if (!lockAll) yield break;
        foreach (var g in guids)
            if (GetLoadedDialogueByGuid(g) is { } d)
                d.locked = true;
    }
}
