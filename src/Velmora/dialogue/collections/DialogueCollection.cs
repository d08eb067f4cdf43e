using System.Collections;

namespace KX.Parleyn;

/// <summary>
/// One collection of the loaded project: loads all its dialogues at once, keeps the ones it loaded, finds
/// dialogues and nodes among them, and forwards the step events of its own dialogues only.
/// </summary>
public sealed class DialogueCollection
{
    public event Action<DialogueNodeStepType, Dialogue, DialogueNode>? OnDialogueStep;

    public readonly string guid;
    public readonly string name;
    public readonly CollectionType type;
    public readonly ParleynColor color;
    public readonly List<Dialogue> loadedDialogues = [];
    readonly DialogueIndex[] _dialogueIndexes;
    ParleynWait? _coLoadAll;

    public DialogueCollection(CollectionIndex collectionIndex)
    {
        guid = collectionIndex.guid;
        name = collectionIndex.name;
        type = collectionIndex.type;
        color = collectionIndex.color;
        _dialogueIndexes = collectionIndex.dialogues ?? [];
        ParleynNotifier.OnDialogueStep += OnEngineDialogueStep;
    }

    public void Dispose() => ParleynNotifier.OnDialogueStep -= OnEngineDialogueStep;

    public static DialogueCollection? ByGuid(string? collectionGuid) =>
        Project("DialogueCollection.ByGuid")?.collections.Find(c => c.guid == collectionGuid);

    public static DialogueCollection? ByName(string? collectionName) =>
        Project("DialogueCollection.ByGuid")?.collections.Find(c => c.name == collectionName);

    static DialogueProject? Project(string sender)
    {
        if (FileManager.currProject != null) return FileManager.currProject;
        Parlogger.IntLogWarning(sender, "No project loaded");
        return null;
    }

    public Dialogue? GetDialogueByGuid(string? byGuid) => loadedDialogues.Find(d => d.guid == byGuid);

    public Dialogue? GetDialogueByName(string? byName) => loadedDialogues.Find(d => d.title == byName);

    public string? GetDialogueGuidByName(string? byName) => _dialogueIndexes.FirstOrDefault(d => d.name == byName)?.guid;

    public DialogueNode? GetNodeByGuid(string? byGuid, bool traverseToFirstContentNode) =>
        FindNode(n => n.guid == byGuid, traverseToFirstContentNode);

    public DialogueNode? GetNodeByCustomId(string? byCustomId, bool traverseToFirstContentNode) =>
        FindNode(n => n.customId == byCustomId, traverseToFirstContentNode);

    DialogueNode? FindNode(Func<DialogueNode, bool> match, bool traverse)
    {
        foreach (var d in loadedDialogues)
        foreach (var n in d.nodes)
            if (match(n))
                return !traverse || n.isContentNode ? n : d.GetFirstContentNode(n.guid);
        return null;
    }

    public ParleynWait? LoadAllDialogues()
    {
        if (_coLoadAll != null)
        {
            Parlogger.IntLogWarning("DialogueCollection.LoadAllDialogues", "The load-all routine is already running: further calls are ignored");
            return null;
        }
        var runner = ParleynManager.Runner("DialogueCollection.LoadAllDialogues");
        if (runner == null) return null;
        _coLoadAll = runner.Start(CO_LoadAllDialogues());
        return _coLoadAll;
    }

    /// <summary>
    /// Room for the whole batch is made once, before it starts; the batch itself is then loaded with pooling
    /// held back, so a small pool limit can never unload a dialogue of this batch while the batch waits for it.
    /// </summary>
    IEnumerator CO_LoadAllDialogues()
    {
        FileManager.Pool(FileManager.ArrivingCount(_dialogueIndexes.Select(d => d.guid)));
        var loads = new List<ParleynWait?>();
        var added = new List<Dialogue>();
        foreach (var entry in _dialogueIndexes)
        {
            loads.Add(FileManager.LoadDialogue(entry.guid, out var d, LoadDialogueOptions.None, null, true));
            if (d == null) continue;
            loadedDialogues.Add(d);
            added.Add(d);
        }
        foreach (var l in loads)
            if (l != null)
                yield return l;
        // A file that failed leaves its object empty, under a made-up guid: it is no dialogue of this
        // collection, and look-ups and walks over the list must not meet it.
        foreach (var d in added)
            if (!d.isFilled)
                loadedDialogues.Remove(d);
        _coLoadAll = null;
    }

    public void DispatchOnDialogueStep(DialogueNodeStepType stepType, Dialogue dialogue, DialogueNode node) =>
        OnDialogueStep?.Invoke(stepType, dialogue, node);

    void OnEngineDialogueStep(DialogueNodeStepType stepType, Dialogue dialogue, DialogueNode node)
    {
        if (dialogue.collectionGuid == guid) DispatchOnDialogueStep(stepType, dialogue, node);
    }
}
