namespace KX.Parleyn;

public partial class Dialogue
{
    /// <summary>
    /// Walks in Find mode and puts the walk state back: a look-ahead counts nothing, records nothing, raises
    /// nothing and leaves the current node and play state as they were, on every path.
    /// </summary>
    T LookAhead<T>(Func<T> walk)
    {
        var node = _currentNode;
        var state = playState;
        var wasCurrent = current;
        try
        {
            return walk();
        }
        finally
        {
            _currentNode = node;
            playState = state;
            current = wasCurrent;
        }
    }

    public DialogueNode? GetFirstContentNode(string? fromNodeGuid)
    {
        var from = string.IsNullOrWhiteSpace(fromNodeGuid) ? entryNode : GetNodeByGuid(fromNodeGuid);
        if (from == null)
        {
            Parlogger.IntLogError($"Dialogue.GetFirstContentNode (\"{title}\", fromNodeGuid: {fromNodeGuid})", "Node GUID not found");
            return null;
        }
        if (from.isContentNode) return from;
        return WalkFrom(from);
    }

    public DialogueNode? GetNextContentNode(DialogueNode afterNode) => WalkFrom(afterNode);

    public bool HasNextContentNode(DialogueNode afterNode) => GetNextContentNode(afterNode) != null;

    DialogueNode? WalkFrom(DialogueNode from) => LookAhead(() =>
    {
        _currentNode = from;
        return Next(EvaluateConnectionIndex(from, RunMode.Find), RunMode.Find, false);
    });

    /// <summary>The node that connection <paramref name="connectionIndex"/> would lead to, through jumps into loaded dialogues when asked.</summary>
    public DialogueNode? PeekNext(int connectionIndex, bool traverseJumpToNodes)
    {
        if (_currentNode == null) return null;
        var n = LookAhead(() => Next(connectionIndex, RunMode.Find, true));
        // A jump chain that loops through loaded dialogues is cut after one lap.
        var seen = new HashSet<DialogueNode>();
        while (n is { type: DialogueNodeType.JumpToDialogue } && traverseJumpToNodes && seen.Add(n))
        {
            var (targetGuid, nodeGuid) = (n.dialogue ?? this).GetJumpToDialogueData(n);
            var target = FileManager.GetLoadedDialogueByGuid(targetGuid);
            var first = target?.GetFirstContentNode(nodeGuid);
            if (first == null) break;
            n = first;
        }
        return n;
    }

    public JumpToDialogueData GetJumpToDialogueData(DialogueNode jumpToNode)
    {
        var target = GetJumpToDialogueGuid(jumpToNode);
        if (target == null) return new JumpToDialogueData(null, null);
        return new JumpToDialogueData(target, jumpToNode.texts.Count > 0 ? jumpToNode.texts[0] : null);
    }

    /// <summary>"NEXT" and "PREV" name the neighbouring dialogue in project order, across collections.</summary>
    public string? GetJumpToDialogueGuid(DialogueNode jumpToNode) => jumpToNode.dataStr switch
    {
        null => null,
        var s when string.IsNullOrWhiteSpace(s) => null,
        "NEXT" => ParleynManager.GetNextDialogueGuid(this, false),
        "PREV" => ParleynManager.GetPrevDialogueGuid(this, false),
        var s => s,
    };
}
