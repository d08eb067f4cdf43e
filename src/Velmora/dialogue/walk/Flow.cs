namespace KX.Parleyn;

/// <summary>
/// The running jumps between dialogues. A dialogue that a jump will return to stays a member of the flow,
/// so the pool never unloads it while the dialogue it jumped into is played.
/// </summary>
public static class Flow
{
    static readonly List<FlowContext> _ActiveContexts = [];
    public static int currContextIndex = -1;

    /// <summary>True when a context already knew the dialogue (a jump arriving, or a restart); false for a new context.</summary>
    public static bool StartDialogue(Dialogue d)
    {
        bool existing = false;
        for (int i = 0; i < _ActiveContexts.Count; i++)
        {
            var c = _ActiveContexts[i];
            if (c.expectedJumpToDialogueGuid != d.guid && c.dialogueHead?.guid != d.guid) continue;
            currContextIndex = i;
            c.MoveTo(d);
            existing = true;
            break;
        }
        if (!existing)
        {
            _ActiveContexts.Add(new FlowContext(d));
            currContextIndex = _ActiveContexts.Count - 1;
        }
        if (Parlogger.logFlow)
            Parlogger.IntLogVerbose($"Flow.StartDialogue [{d.title}]",
                $"contexts: {_ActiveContexts.Count}, {(existing ? "existing context" : "new context")}");
        return existing;
    }

    public static FlowContext? EnterContentNode(Dialogue d, DialogueNode node)
    {
        for (int i = 0; i < _ActiveContexts.Count; i++)
        {
            if (_ActiveContexts[i].dialogueHead != d) continue;
            currContextIndex = i;
            _ActiveContexts[i].EnterContentNode(node);
            return _ActiveContexts[i];
        }
        return null;
    }

    /// <summary>The jump node to resume at when <paramref name="d"/> was jumped into; none when the chain ends here.</summary>
    public static DialogueNode? End(Dialogue d)
    {
        DialogueNode? back = null;
        for (int i = _ActiveContexts.Count - 1; i >= 0; i--)
        {
            var c = _ActiveContexts[i];
            if (c.dialogueHead != d) continue;
            if (c.HasJumpBacks())
            {
                back = c.MarkForJumpBack();
                currContextIndex = i;
            }
            else
            {
                _ActiveContexts.RemoveAt(i);
                if (currContextIndex == i) currContextIndex = -1;
                else if (currContextIndex > i) currContextIndex--;
            }
            break;
        }
        if (Parlogger.logFlow)
            Parlogger.IntLogVerbose($"Flow.End [{d.title}]", $"contexts: {_ActiveContexts.Count}, jumpBack: {back != null}");
        return back;
    }

    public static int IsFlowMember(Dialogue d)
    {
        for (int i = 0; i < _ActiveContexts.Count; i++)
            if (_ActiveContexts[i].dialogueHead == d || _ActiveContexts[i].DialogueIsRequiredForJumpBack(d))
                return i;
        return -1;
    }

    public static int TotActiveContexts() => _ActiveContexts.Count;

    public static void Reset()
    {
        _ActiveContexts.Clear();
        currContextIndex = -1;
    }
}
