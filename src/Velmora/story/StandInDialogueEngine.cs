namespace Velmora;

/// <summary>
/// A dialogue engine for a season without dialogue files: every dialogue is a line, one choice of
/// the step's contract answers (<see cref="DialogueContract"/>) and a closing line. Choosing an
/// option writes its variables, as a real dialogue's option assignments do.
/// </summary>
public sealed class StandInDialogueEngine : IDialogueEngine
{
    private readonly StoryWorld _world;
    private List<DialogueContract.Answer> _answers = new();
    private int _at = -1;

    public StandInDialogueEngine(StoryWorld world)
    {
        _world = world;
    }

    public event Action<DialogueStepKind, DialogueRunNode?>? StepRaised;
    public event Action<int, string>? TriggerRaised;

    /// <summary>Replaces the drawn answers (a scripted season gives its own).</summary>
    public Func<StoryStepConfig.StepName, List<DialogueContract.Answer>> Answers { get; set; } = DialogueContract.StandInAnswers;

    public DialogueRunNode? CurrentNode => _at switch
    {
        0 => new DialogueRunNode(DialogueRunNode.TextKind, "first", ["..."], true),
        1 => new DialogueRunNode(DialogueRunNode.ChoiceKind, "first", _answers.Select(a => a.Text).ToList(), true),
        2 => new DialogueRunNode(DialogueRunNode.TextKind, "second", ["..."], false),
        _ => null,
    };

    public string? Load(string dialogueId)
    {
        if (!Enum.TryParse<StoryStepConfig.StepName>(dialogueId, out var step))
        {
            return null;
        }
        _answers = Answers(step);
        _at = -1;
        return dialogueId;
    }

    public void Start()
    {
        StepRaised?.Invoke(DialogueStepKind.Start, null);
        Enter(0);
    }

    public void Next(int connection)
    {
        if (_at < 0 || _at > 2)
        {
            return;
        }
        StepRaised?.Invoke(DialogueStepKind.Exit, CurrentNode);
        if (_at == 1)
        {
            DialogueContract.Apply(_world.Vars, _answers[connection].Sets);
        }
        if (_at == 2)
        {
            _at = 3;
            StepRaised?.Invoke(DialogueStepKind.End, null);
            return;
        }
        Enter(_at + 1);
    }

    public void Unload() => _at = -1;

    private void Enter(int at)
    {
        _at = at;
        if (at == 2)
        {
            TriggerRaised?.Invoke(DialogueManager.SpeechStyle, "");
        }
        StepRaised?.Invoke(DialogueStepKind.Enter, CurrentNode);
    }
}
