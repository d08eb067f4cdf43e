namespace Velmora;

/// <summary>
/// Runs the one dialogue of a dialogue step: loads it, relays the engine's nodes to the screen and
/// the player's taps back to the engine, and starts the screen's end chain when the engine ends it.
/// </summary>
public sealed class DialogueManager
{
    // Trigger values as the dialogue project stores them.
    public const int Unset = 0;
    public const int CloudStyle = 1;
    public const int ScreamStyle = 2;
    public const int WhisperStyle = 3;
    public const int SpeechStyle = 6;
    public const int ZoomLayout = 4;
    public const int ChoiceLayout = 5;
    public const int IntroLayout = 7;
    public const int DefaultLayout = 8;

    private readonly StoryWorld _world;
    private readonly IDialogueEngine _engine;
    private readonly IDialogueScreen _screen;
    private readonly Queue<Action> _passOvers = new();
    private bool _alreadyClosedLast;
    private bool _pumping;

    public DialogueManager(StoryWorld world, IDialogueEngine engine, IDialogueScreen screen)
    {
        _world = world;
        _engine = engine;
        _screen = screen;
        _engine.StepRaised += OnDialogueStep;
        _engine.TriggerRaised += OnDialogueTrigger;
    }

    /// <summary>The instance of the loaded dialogue scene.</summary>
    public static DialogueManager? I { get; set; }

    /// <summary>The layout or node style the latest trigger named.</summary>
    public int CurrentLayout { get; private set; } = Unset;

    /// <summary>The screen sets the style back to plain speech when a special layout takes over a line.</summary>
    public void SetNodeStyle(int style) => CurrentLayout = style;

    /// <summary>The title of the loaded dialogue, or none when it failed to load.</summary>
    public string? CurrentDialogue { get; private set; }

    /// <summary>The node the screen shows now.</summary>
    public DialogueRunNode? LatestNode { get; private set; }

    public bool Ended { get; private set; }

    /// <summary>Loads the step's dialogue; false (and logged) when it cannot be loaded.</summary>
    public bool RunDialogue(string dialogueId)
    {
        CurrentDialogue = _engine.Load(dialogueId);
        if (CurrentDialogue is null)
        {
            _world.Log("DialogueManager", $"dialogue \"{dialogueId}\" could not be loaded");
            return false;
        }
        return true;
    }

    /// <summary>The screen starts the dialogue once its introduction is over.</summary>
    public void Start() => Pump(_engine.Start);

    /// <summary>Advances from a text node; a second tap on the last node does nothing.</summary>
    public void NextStep()
    {
        var node = _engine.CurrentNode;
        if (node is null || Ended)
        {
            return;
        }
        if (!node.HasNextContent)
        {
            if (_alreadyClosedLast)
            {
                return;
            }
            _alreadyClosedLast = true;
        }
        ResetNodeLocalVars();
        Pump(() => _engine.Next(0));
    }

    /// <summary>
    /// Whether the current node is a choice offering that option: a shown (not filtered out) one. A
    /// choice of a single option can be answered too.
    /// </summary>
    public bool CanAnswer(int index) =>
        _engine.CurrentNode is { IsChoice: true } node && index >= 0 && index < node.Texts.Count && node.Texts[index].Length > 0;

    /// <summary>Answers the current choice with the option's index; an index the node does not offer is ignored.</summary>
    public void NextChoice(int index)
    {
        if (!CanAnswer(index) || Ended)
        {
            return;
        }
        ResetNodeLocalVars();
        Pump(() => _engine.Next(index));
    }

    private void OnDialogueTrigger(int triggerType, string text) => CurrentLayout = triggerType;

    private void OnDialogueStep(DialogueStepKind kind, DialogueRunNode? node)
    {
        if (kind == DialogueStepKind.End)
        {
            CloseDialogues();
        }
        else if (kind == DialogueStepKind.Enter && node is not null)
        {
            LatestNode = node;
            EnterCurrentNode(node);
        }
    }

    private void EnterCurrentNode(DialogueRunNode node)
    {
        if (node.IsChoice)
        {
            _screen.DisplayNode(node, CurrentLayout);
            return;
        }
        var jump = node.IsText && _world.State.DialogueJumpNodes && !_world.State.Production && node.HasNextContent;
        if (node.IsText && !jump)
        {
            _screen.DisplayNode(node, CurrentLayout);
            return;
        }
        // Other node kinds are passed over a moment later, never from inside the engine's own event.
        _passOvers.Enqueue(NextStep);
    }

    /// <summary>Clears the per-node variables; a node style shapes one balloon only, a layout lasts.</summary>
    private void ResetNodeLocalVars()
    {
        var v = _world.Vars;
        v.IntroBackgroundType = "";
        v.ImageColor = "";
        v.LoadImageBefore = "";
        v.LoadImageAfter = "";
        v.AudioBG = "";
        v.AudioFX = "";
        v.AudioFXTwo = "";
        v.IsThought = false;
        v.RoccoBlink = false;
        if (CurrentLayout is CloudStyle or ScreamStyle or WhisperStyle)
        {
            CurrentLayout = SpeechStyle;
        }
    }

    private void CloseDialogues()
    {
        if (Ended)
        {
            return;
        }
        Ended = true;
        if (CurrentDialogue is not null)
        {
            _engine.Unload();
        }
        _screen.EndDialogue();
    }

    private void Pump(Action engineCall)
    {
        if (_pumping)
        {
            _passOvers.Enqueue(engineCall);
            return;
        }
        _pumping = true;
        try
        {
            engineCall();
            while (_passOvers.Count > 0)
            {
                _passOvers.Dequeue()();
            }
        }
        finally
        {
            _pumping = false;
        }
    }
}
