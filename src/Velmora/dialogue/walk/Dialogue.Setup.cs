namespace KX.Parleyn;

public partial class Dialogue
{
    /// <summary>
    /// Runs the dialogue once without showing it: from every node nothing leads to, it follows the first
    /// connection of every choice, evaluates texts, counts visits and fires triggers, raising no steps.
    /// A path ends at a jump (there is nowhere to continue) or when it comes back to a node it already
    /// passed, so a dialogue that loops back to an earlier question cannot keep the set-up running forever.
    /// </summary>
    public void RunAsSetup(bool resetLocalData = false, bool dispatchOnVarsChangedEvent = false)
    {
        if (resetLocalData) ResetLocalData();
        SPParser.setupDialogueMode = true;
        try
        {
            foreach (var start in nodes.ToList())
            {
                if (start.HasParent()) continue;
                var passed = new HashSet<DialogueNode>();
                var n = DoStart(start.guid, false, false, RunMode.RunAsSetup);
                while (n != null && _currentNode != null && n.type != DialogueNodeType.JumpToDialogue && passed.Add(n))
                    n = Next(EvaluateConnectionIndex(_currentNode, RunMode.RunAsSetup), RunMode.RunAsSetup, false);
                // A path cut short (a jump, a loop) never reached an exit: its flow context goes with it.
                if (n != null) Flow.End(this);
                _currentNode = null;
                playState = DialoguePlayState.None;
            }
        }
        finally
        {
            SPParser.setupDialogueMode = false;
        }
        SPParser.FinalizeChangedVarsProcess(dispatchOnVarsChangedEvent);
    }
}
