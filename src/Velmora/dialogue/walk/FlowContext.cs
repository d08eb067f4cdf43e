namespace KX.Parleyn;

/// <summary>
/// One chain of jumps between dialogues: the dialogue it is in, the dialogue a jump is about to enter, and
/// the jump nodes to come back to, newest on top.
/// </summary>
public sealed class FlowContext
{
    public Dialogue? dialogueHead;
    public string? expectedJumpToDialogueGuid;
    readonly List<Dialogue> _requiredJumpBackDialogues = [];
    readonly Stack<DialogueNode> _jumpToStack = new();
    bool _markForJumpBack;
    DialogueNode? _nodeHead;

    public FlowContext(Dialogue head)
    {
        dialogueHead = head;
    }

    public void MoveTo(Dialogue d)
    {
        if (expectedJumpToDialogueGuid == d.guid)
        {
            _requiredJumpBackDialogues.Remove(d);
            if (_markForJumpBack && _nodeHead?.dialogue != null)
            {
                _requiredJumpBackDialogues.Add(_nodeHead.dialogue);
                _jumpToStack.Push(_nodeHead);
            }
        }
        dialogueHead = d;
        expectedJumpToDialogueGuid = null;
        _markForJumpBack = false;
        _nodeHead = null;
    }

    public void EnterContentNode(DialogueNode node) => _nodeHead = node;

    public void MarkForJumpTo(DialogueNode jumpNode, bool hasConnections)
    {
        var target = dialogueHead?.GetJumpToDialogueGuid(jumpNode);
        if (string.IsNullOrEmpty(target)) return;
        _nodeHead = jumpNode;
        expectedJumpToDialogueGuid = target;
        _markForJumpBack = hasConnections;
    }

    /// <summary>The jump node to return to, now expected back in its own dialogue; none when nothing waits.</summary>
    public DialogueNode? MarkForJumpBack()
    {
        if (_jumpToStack.Count == 0) return null;
        var node = _jumpToStack.Pop();
        expectedJumpToDialogueGuid = node.dialogue?.guid;
        return node;
    }

    public bool HasJumpBacks() => _jumpToStack.Count > 0;

    public bool DialogueIsRequiredForJumpBack(Dialogue d) => _requiredJumpBackDialogues.Contains(d);
}
