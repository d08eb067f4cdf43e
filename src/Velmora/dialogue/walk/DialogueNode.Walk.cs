/*
 * Gives a node its own entry points to the walk: starting or looking ahead passes to the owning
 * dialogue, while entering and leaving are done here. Dialogue calls EnterTextNode to fill the
 * parsed texts and fire Enter triggers, then Exit to fire Exit triggers and drop those texts.
 * Without an owning dialogue, look-ahead and jump queries return empty answers.
 */
namespace KX.Parleyn;

public partial class DialogueNode
{
    public DialogueNode? StartDialogueFromHere() => dialogue?.Start(guid, false);

    /// <summary>With the flag: whether a content node follows; without it: whether connection 0 leads anywhere.</summary>
    public bool HasNext(bool lookForContentNodesOnly)
    {
        if (lookForContentNodesOnly) return GetNextContentNode() != null;
        // Tests only that a GUID is written there, not that its node exists.
        return nodeConnectionsGuids.Count > 0 && !string.IsNullOrWhiteSpace(nodeConnectionsGuids[0]);
    }

    /// <summary>
    /// Looks ahead without moving the dialogue; a choice is followed through connection 0.
    /// </summary>
    public DialogueNode? GetNextContentNode() => dialogue?.GetNextContentNode(this);

    public bool HasChoiceAlreadyBeenSelected(int textIndex)
    {
        if (type != DialogueNodeType.Choice) return false;
        if (dialogue == null)
        {
            Parlogger.IntLogWarning("DialogueNode.ChoiceHasAlreadyBeenSelected",
                "Can't evaluate selection state for Choices of dialogues that have never been loaded. Returning FALSE");
            return false;
        }
        // Reads the mark that Dialogue.Next stores when an option is taken.
        return LocalDataStore.NodeLocalData.GetSelectedState(dialogue.guid, guid, textIndex);
    }

    public void Enter(bool ignoreTriggers)
    {
        if (!ignoreTriggers) EvaluateAccessoryTriggers(EventType.Enter);
    }

    public void Exit(bool ignoreTriggers)
    {
        // Triggers go first, so their listeners can still read the parsed texts cleared below.
        if (!ignoreTriggers) EvaluateAccessoryTriggers(EventType.Exit);
        parsedContents?.Clear();
        parsedTexts?.Clear();
    }

    /// <summary>Texts are evaluated before the Enter triggers fire, so a trigger listener already sees the new texts.</summary>
    public void EnterTextNode(CurrentNodeData currNodeData, RunMode mode)
    {
        // In a set-up run, a node with this overlay neither evaluates its texts nor fires
        // triggers.
        if (mode == RunMode.RunAsSetup && overlay == GUINodeOverlay.RedBars) return;
        StoreParsedContents(currNodeData, false);
        EvaluateAccessoryTriggers(EventType.Enter);
    }

    public void EvaluateAccessoryTriggers(EventType eventType)
    {
        var list = triggers;
        if (list == null) return;
        // Loops over a copy, because a listener that edits the trigger list would otherwise break
        // the enumeration.
        foreach (var t in list.ToList())
            if (t != null && t.eventType == eventType)
                ParleynNotifier.DispatchOnTrigger(t.type, t.text);
    }

    public JumpToDialogueData GetJumpToDialogueData() => dialogue?.GetJumpToDialogueData(this) ?? new JumpToDialogueData(null, null);

    public string? GetJumpToDialogueGuid() => dialogue?.GetJumpToDialogueGuid(this);
}
