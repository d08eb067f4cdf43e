namespace KX.Parleyn;

/// <summary>
/// Plays dialogues of the loaded project as a player who picks choices at random would, following jumps
/// into loaded dialogues and back. Authors and tests use it to find dead ends: a choice with nothing
/// offered, a jump to a dialogue that is not there, a walk that never ends.
/// </summary>
public sealed class RandomWalk
{
    readonly Random _random;
    readonly int _maxSteps;
    readonly List<int> _offered = [];

    public RandomWalk(int seed, int maxSteps = 1000)
    {
        _random = new Random(seed);
        _maxSteps = maxSteps;
    }

    /// <summary>How one walk went: whether it reached an end, how many nodes it showed, and what stopped it otherwise.</summary>
    public readonly record struct Outcome(bool ended, int steps, string? problem, string? at);

    public Outcome Walk(Dialogue start, string? fromNodeGuid = null)
    {
        var node = start.Start(fromNodeGuid, false);
        for (int steps = 0; steps < _maxSteps; steps++)
        {
            if (node == null) return new Outcome(true, steps, null, null);
            var dialogue = node.dialogue!;
            switch (node.type)
            {
                case DialogueNodeType.JumpToDialogue:
                    var (targetGuid, targetNode) = node.GetJumpToDialogueData();
                    if (string.IsNullOrEmpty(targetGuid)) return new Outcome(true, steps, null, null);
                    var target = FileManager.GetLoadedDialogueByGuid(targetGuid);
                    if (target == null)
                        return new Outcome(false, steps, $"jump to dialogue {targetGuid}, which is not loaded", Where(node));
                    node = target.Start(targetNode, false);
                    break;
                case DialogueNodeType.Choice:
                    _offered.Clear();
                    var contents = node.parsedContents ?? [];
                    for (int i = 0; i < contents.Count; i++)
                        if (!string.IsNullOrWhiteSpace(contents[i].parsedText))
                            _offered.Add(i);
                    if (_offered.Count == 0) return new Outcome(false, steps, "a choice offers nothing", Where(node));
                    node = dialogue.Next(_offered[_random.Next(_offered.Count)]);
                    break;
                default:
                    node = dialogue.Next(0);
                    break;
            }
        }
        return new Outcome(false, _maxSteps, $"no end within {_maxSteps} nodes", Where(node));
    }

    static string? Where(DialogueNode? node) => node == null ? null : $"{node.dialogue?.title} / {node.guid}";
}
