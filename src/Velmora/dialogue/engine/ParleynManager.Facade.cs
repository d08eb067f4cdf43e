/*
 * Game code reaches project and dialogue operations through these static calls, which make sure
 * the engine is started and then hand over to FileManager, where the loaded state lives.
 * ProjectLoadInFlight is the exception: it reads that state without starting anything. Start-up is
 * attempted once, so after the first call EnsureStarted returns at once, even if the configuration
 * was not found, until Shutdown resets it. The node searches and the name list are worked out
 * here, from the loaded dialogues and the project index.
 */
namespace KX.Parleyn;

public sealed partial class ParleynManager
{
    /// <summary>Loads a project by its path; <paramref name="lang"/> is a language name such as English, or none for the first language.</summary>
    public static ParleynWait? LoadProject(string adbProjectPath, string? lang = null) =>
        LoadProject(adbProjectPath, false, lang);

    public static ParleynWait? LoadProject(string adbProjectPath, bool andLoadAllDialogues, string? lang = null)
    {
        EnsureStarted();
        return FileManager.LoadProject(adbProjectPath, andLoadAllDialogues, lang);
    }

    public static ParleynLoad? LoadDialogue(string? dialogueGuid, out Dialogue? result,
        LoadDialogueOptions options = LoadDialogueOptions.None, string? fromNodeGuid = null)
    {
        EnsureStarted();
        return FileManager.LoadDialogue(dialogueGuid, out result, options, fromNodeGuid, false);
    }

    public static ParleynLoad? LoadDialogueByName(string? dialogueName, out Dialogue? result,
        LoadDialogueOptions options = LoadDialogueOptions.None, string? fromNodeGuid = null)
    {
        EnsureStarted();
        return FileManager.LoadDialogueByName(dialogueName, out result, options, fromNodeGuid, false);
    }

    public static ParleynWait? LoadDialogues(IList<DialogueReference> dialogueReferences, bool lockAll)
    {
        EnsureStarted();
        return FileManager.LoadDialogueReferences(dialogueReferences, lockAll);
    }

    public static ParleynWait? LoadDialogues(IList<string> dialoguesGuids, bool lockAll)
    {
        EnsureStarted();
        return FileManager.LoadDialogues(dialoguesGuids, lockAll);
    }

    public static ParleynWait? SwitchLanguage(string? lang)
    {
        EnsureStarted();
        return FileManager.SwitchLanguage(lang);
    }

    public static void UnloadProject()
    {
        // Starting first means this call wakes an engine that was not running; Shutdown therefore
        // goes to FileManager directly.
        EnsureStarted();
        FileManager.UnloadProject();
    }

    public static void UnloadDialogue(string? dialogueGuid)
    {
        EnsureStarted();
        FileManager.UnloadDialogue(dialogueGuid);
    }

    /// <summary>
    /// The FileManager query is evaluated first, as the argument; Started then starts the engine if
    /// needed and returns that value unchanged.
    /// </summary>
    public static bool IsProjectLoaded(string? adbProjectPath) => Started(FileManager.IsProjectLoaded(adbProjectPath));
    /// <summary>The project load on its way (the start-up's, say), or none.</summary>
    public static ParleynWait? ProjectLoadInFlight => FileManager.ProjectLoadInFlight;

    public static bool IsAnyProjectLoaded() => Started(FileManager.IsAnyProjectLoaded());
    public static Dialogue? GetLoadedDialogueByGuid(string? dialogueGuid) => Started(FileManager.GetLoadedDialogueByGuid(dialogueGuid));

    /// <summary>
    /// Without a loaded index the result is null, the same as when the index itself gives no guid.
    /// </summary>
    public static string? GetNextDialogueGuid(Dialogue? fromDialogue, bool withinSameCollection) =>
        Started(FileManager.currProjectIndex?.GetNextDialogueGuid(fromDialogue, withinSameCollection));

    public static string? GetPrevDialogueGuid(Dialogue? fromDialogue, bool withinSameCollection) =>
        Started(FileManager.currProjectIndex?.GetPrevDialogueGuid(fromDialogue, withinSameCollection));

    public static void SetPooling(int poolLimit)
    {
        EnsureStarted();
        // Only the limit is stored; this call itself evicts nothing from the pool.
        FileManager.poolLimit = poolLimit;
    }

    public static void ResetFlow()
    {
        EnsureStarted();
        Flow.Reset();
    }

    public static DialogueNode? GetNodeByGuid(string? byGuid, bool traverseToFirstContentNode = false) =>
        FindNode(n => n.guid == byGuid, traverseToFirstContentNode);

    public static DialogueNode? GetNodeByCustomId(string? byCustomId, bool traverseToFirstContentNode = false) =>
        FindNode(n => n.customId == byCustomId, traverseToFirstContentNode);

    /// <summary>
    /// Searches only dialogues now in memory, in list order, and the first match wins: if two
    /// loaded dialogues hold a node with the same custom id, the one earlier in LoadedDialogues is
    /// returned. With traverse set, a match that is not a content node is replaced by what its
    /// dialogue's GetFirstContentNode gives for that guid.
    /// </summary>
    static DialogueNode? FindNode(Func<DialogueNode, bool> match, bool traverse)
    {
        EnsureStarted();
        foreach (var d in FileManager.LoadedDialogues)
        foreach (var n in d.nodes)
            if (match(n))
                return !traverse || n.isContentNode ? n : d.GetFirstContentNode(n.guid);
        return null;
    }

    public static List<string>? GetProjectDialogueNames()
    {
        EnsureStarted();
        var index = FileManager.currProjectIndex;
        // Null means no project index, while an index without dialogues gives an empty list. Null
        // collections and null dialogue lists are skipped, and names keep index order with
        // duplicates left in.
        return index?.collections.SelectMany(c => c?.dialogues ?? []).Select(d => d.name).ToList();
    }
}
