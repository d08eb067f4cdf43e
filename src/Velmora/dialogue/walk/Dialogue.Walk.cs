namespace KX.Parleyn;

public partial class Dialogue
{
    /// <summary>The dialogue that was last started or stepped.</summary>
    public static Dialogue? current { get; private set; }

    /// <summary>Set while Continue resumes at a node: that first step counts no visit and runs no assignment.</summary>
    public static bool forceSkipNodeCount { get; private set; }

    public static bool forceIgnoreAssignments { get; private set; }

    DialogueNode? _currentNode;
    List<ContentHistory>? _history;
    bool _starting;

    public DialogueNode? GetCurrNode() => _currentNode;

    /// <summary>Starts at the entry (or the given node) and walks to the first content node; null when there is none.</summary>
    public DialogueNode? Start(string? fromNodeGuid = null, bool resetLocalData = false) =>
        DoStart(fromNodeGuid, resetLocalData, false, RunMode.Default);

    /// <summary>Resumes at a node without counting that visit and without running its assignments (a restored game).</summary>
    public DialogueNode? Continue(string? fromNodeGuid) => DoStart(fromNodeGuid, false, true, RunMode.Default);

    /// <summary>Leaves the current node along a connection (the choice index at a choice) to the next content node; null at the end.</summary>
    public DialogueNode? Next(int connectionIndex = 0) => Next(connectionIndex, RunMode.Default, true);

    public void ResetLocalData() => LocalDataStore.ResetToDefault(guid);

    internal static void ForgetCurrent() => current = null;

    DialogueNode? DoStart(string? fromNodeGuid, bool resetLocalData, bool skipCountAndAssignmentsForFirstStep, RunMode mode)
    {
        bool fromEntry = string.IsNullOrWhiteSpace(fromNodeGuid);
        DialogueNode? from = fromEntry ? entryNode : GetNodeByGuid(fromNodeGuid);
        // Looked up before anything moves, so a start from a node that does not exist leaves the walk,
        // the flow and the local data exactly as they were.
        if (from == null)
        {
            Parlogger.IntLogError($"Dialogue.Start (\"{title}\", fromNodeGuid: {fromNodeGuid})", "Node GUID not found");
            return null;
        }
        // The loader hands the dialogue over before its file arrives; started that early it ends at once,
        // which without a word looks like an empty dialogue.
        if (!isFilled && !ParleynData.isEditorPreviewMode)
            Parlogger.IntLogWarning($"Dialogue.Start (\"{title}\")",
                $"Dialogue {guid} has not been filled from its file yet (still loading, or its load failed): it ends at once");
        if (resetLocalData) ResetLocalData();
        if (skipCountAndAssignmentsForFirstStep) forceIgnoreAssignments = forceSkipNodeCount = true;
        try
        {
            current = this;
            _starting = true;
            playState = DialoguePlayState.AtNavigationNode;
            bool existing = Flow.StartDialogue(this);
            if (mode == RunMode.Default)
            {
                if (existing || _history == null) _history = [];
                else _history.Clear();
            }
            _currentNode = from;
            if (!forceSkipNodeCount) from.count++;
            if (!fromEntry)
            {
                if (from.isContentNode)
                {
                    EnterContentNode(from, mode);
                    return from;
                }
                if (mode != RunMode.Find)
                {
                    if (from.type == DialogueNodeType.Note) from.EnterTextNode(new CurrentNodeData(this), mode);
                    else from.EvaluateAccessoryTriggers(EventType.Enter);
                }
            }
            return Next(EvaluateConnectionIndex(from, mode), mode, false);
        }
        finally
        {
            _starting = false;
            forceIgnoreAssignments = forceSkipNodeCount = false;
        }
    }

    string NextSender => $"Dialogue.Next (\"{title}\")";

    // Navigation nodes passed in one step before the walk gives up. A loop of them may end by itself (a
    // note counting up until a condition lets it out), so revisits are allowed; one that never reaches a
    // content node would otherwise freeze the game inside this call.
    const int NavigationHopLimit = 10_000;

    /// <summary>
    /// <paramref name="chosenByCaller"/>: the index comes from the game (a choice), and one the node cannot
    /// take is refused without changing anything. An index the engine worked out, or a choice the node shows
    /// but has no connection for, is a flaw of the file: the dialogue ends there as at an unconnected exit.
    /// </summary>
    DialogueNode? Next(int connectionIndex, RunMode mode, bool chosenByCaller)
    {
        int hops = 0;
        while (true)
        {
            current = this;
            var node = _currentNode;
            if (node == null)
            {
                if (ParleynData.I?.options.dialogueNextBehaviourWithNullNode == DialogueNextBehaviourWithNullNode.RestartDialogueAndReturnFirstNode)
                {
                    Parlogger.IntLog(NextSender, "CurrentNode is NULL, calling Start instead");
                    return DoStart(null, false, false, RunMode.Default);
                }
                Parlogger.IntLog(NextSender, "CurrentNode is NULL, exiting and returning a NULL node");
                return null;
            }
            var connections = node.nodeConnectionsGuids;
            // Checked before a choice is recorded or its assignments run: a bad index changes nothing.
            if (chosenByCaller && (connectionIndex < 0 || connectionIndex >= CallerIndexLimit(node)))
            {
                if (mode != RunMode.Find)
                    Parlogger.IntLogError(NextSender,
                        $"ConnectionIndex {connectionIndex} is out of range (total connections for this node: {connections.Count})");
                return null;
            }
            chosenByCaller = false;
            if (mode != RunMode.Find && node.type == DialogueNodeType.Choice && connectionIndex >= 0)
            {
                if (mode == RunMode.Default && _history is { Count: > 0 })
                    _history[^1].parsedText = nodeData.GetParsedText(connectionIndex);
                nodeData.ApplyStoredStatements(connectionIndex);
                nodeData.Clear();
                LocalDataStore.NodeLocalData.SetSelectedState(guid, node.guid, connectionIndex, true);
            }
            if (connectionIndex < 0 || connectionIndex >= connections.Count)
            {
                if (mode == RunMode.Find) return null;
                if (mode == RunMode.Default)
                    Parlogger.IntLogError(NextSender,
                        $"Node {node.guid} ({node.type}) has no connection {connectionIndex} (it has {connections.Count}): the dialogue ends here");
                return EndAt(node, mode);
            }
            var targetGuid = connections[connectionIndex];
            if (string.IsNullOrWhiteSpace(targetGuid)) return mode == RunMode.Find ? null : EndAt(node, mode);
            var target = GetNodeByGuid(targetGuid);
            // A connection to nowhere, or back to an entry, would leave the game waiting on a dialogue that
            // never moves again: it ends the dialogue as an unconnected exit does.
            if (target == null || target.type is DialogueNodeType.None or DialogueNodeType.Entry)
            {
                if (mode == RunMode.Find) return null;
                if (mode == RunMode.Default)
                    Parlogger.IntLogError(NextSender, target == null
                        ? $"Couldn't find node by GUID ({targetGuid})"
                        : $"Connection {connectionIndex} leads to a node of type {target.type} ({targetGuid}): the dialogue ends here");
                return EndAt(node, mode);
            }
            if (!target.isContentNode && ++hops > NavigationHopLimit)
            {
                if (mode == RunMode.Find) return null;
                if (mode == RunMode.Default)
                    Parlogger.IntLogError(NextSender,
                        $"Passed {NavigationHopLimit} navigation nodes without reaching a content node (last: {node.guid}): the dialogue ends here");
                return EndAt(node, mode);
            }
            if (mode != RunMode.Find) node.Exit(false);
            _currentNode = target;
            if (mode != RunMode.Find && !forceSkipNodeCount) target.count++;
            switch (target.type)
            {
                case DialogueNodeType.Condition or DialogueNodeType.MultiCondition or DialogueNodeType.Random or DialogueNodeType.Switch:
                    playState = DialoguePlayState.AtNavigationNode;
                    if (mode != RunMode.Find) target.EvaluateAccessoryTriggers(EventType.Enter);
                    connectionIndex = EvaluateConnectionIndex(target, mode);
                    continue;
                case DialogueNodeType.Layout:
                    playState = DialoguePlayState.AtNavigationNode;
                    if (mode != RunMode.Find) target.EvaluateAccessoryTriggers(EventType.Enter);
                    connectionIndex = 0;
                    continue;
                case DialogueNodeType.Note when !target.isContentNode:
                    playState = DialoguePlayState.AtNavigationNode;
                    if (mode != RunMode.Find) target.EnterTextNode(nodeData, mode);
                    connectionIndex = 0;
                    continue;
                default:
                    if (mode != RunMode.Find) EnterContentNode(target, mode);
                    if (target.type == DialogueNodeType.JumpToDialogue) _currentNode = null;
                    return target;
            }
        }
    }

    // The game may pick any option a choice shows, even one the file left without a connection; any
    // other node is left by connection 0, which the file may lack as well.
    static int CallerIndexLimit(DialogueNode node) => node.type == DialogueNodeType.Choice
        ? Math.Max(node.texts.Count, node.nodeConnectionsGuids.Count)
        : Math.Max(1, node.nodeConnectionsGuids.Count);

    /// <summary>The dialogue ends at <paramref name="last"/>; when it was jumped into, the dialogue that jumped resumes.</summary>
    DialogueNode? EndAt(DialogueNode last, RunMode mode)
    {
        playState = DialoguePlayState.None;
        _currentNode = null;
        if (mode == RunMode.RunAsSetup)
        {
            last.Exit(false);
        }
        else if (mode == RunMode.Default)
        {
            var shown = _history is { Count: > 0 } h ? h[^1].node : last;
            DispatchOnDialogueStep(DialogueNodeStepType.Exit, this, shown);
            DispatchOnDialogueStep(DialogueNodeStepType.End, this, shown);
            if (_currentNode != last) last.Exit(false);
        }
        var jump = Flow.End(this);
        if (jump?.dialogue is not { } back) return null;
        var resumeAt = jump.nodeConnectionsGuids.Count > 0 ? jump.nodeConnectionsGuids[0] : null;
        if (back.GetNodeByGuid(resumeAt) != null) return back.DoStart(resumeAt, false, false, RunMode.Default);
        // The return point is gone (an edited file): the dialogue that jumped ends too, and its own flow
        // context with it, rather than staying expected back forever.
        Parlogger.IntLogError(NextSender,
            $"The jump back to \"{back.title}\" leads to no node ({resumeAt}): that dialogue ends here too");
        Flow.StartDialogue(back);
        current = back;
        return back.EndAt(jump, RunMode.Default);
    }

    void EnterContentNode(DialogueNode node, RunMode mode)
    {
        if (mode == RunMode.RunAsSetup && node.overlay == GUINodeOverlay.RedBars) return;
        if (mode == RunMode.Default && !_starting && _history is { Count: > 0 } h)
            DispatchOnDialogueStep(DialogueNodeStepType.Exit, this, h[^1].node);
        if (node.isTextContentNode) node.EnterTextNode(nodeData, mode);
        else node.EvaluateAccessoryTriggers(EventType.Enter);
        if (mode == RunMode.Default && _starting) DispatchOnDialogueStep(DialogueNodeStepType.Start, this, node);
        var ctx = Flow.EnterContentNode(this, node);
        ContentHistory? entry = null;
        if (mode == RunMode.Default)
        {
            entry = new ContentHistory(node);
            (_history ??= []).Add(entry);
        }
        switch (node.type)
        {
            case DialogueNodeType.Text or DialogueNodeType.Item:
                playState = node.type == DialogueNodeType.Text ? DialoguePlayState.AtTextNode : DialoguePlayState.AtItemNode;
                if (entry == null) break;
                entry.parsedText = node.parsedContents is { Count: > 0 } p ? p[0].parsedText : null;
                DispatchOnDialogueStep(DialogueNodeStepType.Enter, this, node);
                break;
            case DialogueNodeType.Choice or DialogueNodeType.Note or DialogueNodeType.Pause:
                playState = node.type switch
                {
                    DialogueNodeType.Choice => DialoguePlayState.AtChoiceNode,
                    DialogueNodeType.Note => DialoguePlayState.AtNoteNode,
                    _ => DialoguePlayState.AtPauseNode,
                };
                if (entry != null) DispatchOnDialogueStep(DialogueNodeStepType.Enter, this, node);
                break;
            case DialogueNodeType.JumpToDialogue:
                playState = DialoguePlayState.None;
                _currentNode = null;
                ctx?.MarkForJumpTo(node, node.nodeConnectionsGuids.Count > 0 && !string.IsNullOrWhiteSpace(node.nodeConnectionsGuids[0]));
                if (entry != null) DispatchOnDialogueStep(DialogueNodeStepType.End, this, node);
                break;
        }
    }

    /// <summary>Which connection a node leaves by: its conditions, its draw or its visit count; -1 for a jump or an invalid node.</summary>
    int EvaluateConnectionIndex(DialogueNode? node, RunMode mode)
    {
        if (node == null) return -1;
        switch (node.type)
        {
            case DialogueNodeType.Entry or DialogueNodeType.Text or DialogueNodeType.Choice or DialogueNodeType.Note
                or DialogueNodeType.Pause or DialogueNodeType.Item or DialogueNodeType.Layout:
                return 0;
            case DialogueNodeType.Condition:
            {
                playState = DialoguePlayState.AtNavigationNode;
                bool any = node.dataStr == DialogueNode.Switch_OR;
                bool r = true;
                foreach (var text in node.texts)
                {
                    r = EvaluateCondition(node, text);
                    if (any ? r : !r) break;
                }
                return r ? 1 : 0;
            }
            case DialogueNodeType.MultiCondition:
                playState = DialoguePlayState.AtNavigationNode;
                for (int i = 0; i < node.texts.Count; i++)
                    if (EvaluateCondition(node, node.texts[i]))
                        return i;
                return node.nodeConnectionsGuids.Count - 1;
            case DialogueNodeType.Random:
                return ParleynUtils.Random.Range(0, node.nodeConnectionsGuids.Count);
            case DialogueNodeType.Switch:
                return SwitchBranch(node, mode);
            default:
                return -1;
        }
    }

    bool EvaluateCondition(DialogueNode node, string text) =>
        SPParser.EvaluateAsSingleCondition(node, ParleynData.I?.vars, localVars, text);

    int SwitchBranch(DialogueNode node, RunMode mode)
    {
        int n = node.nodeConnectionsGuids.Count;
        // A look-ahead has not counted the visit it predicts.
        int k = Math.Max(1, node.count + (mode == RunMode.Find ? 1 : 0));
        if (node.dataStr == DialogueNode.Switch_Random)
        {
            var behaviour = ParleynData.I?.randomBehaviour ?? RandomBehaviour.Random;
            if (behaviour == RandomBehaviour.Smart || (behaviour == RandomBehaviour.Clever && n > 2))
                return LocalDataStore.NodeLocalData.GetSetSmartRandomTextIndex(guid, node.guid, n, mode == RunMode.Default);
            return ParleynUtils.Random.Range(0, n);
        }
        if (node.dataStr == DialogueNode.Switch_Loop) return n == 0 ? k - 1 : (k - 1) % n;
        return Math.Min(k - 1, n - 1);
    }
}
