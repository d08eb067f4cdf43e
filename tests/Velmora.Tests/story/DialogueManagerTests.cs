/*
 * Drives DialogueManager through whole dialogues. ScriptEngine plays a fixed list of nodes and
 * raises step and trigger events; the manager turns these into calls on Screen, which records the
 * balloons shown and the number of endings. The calls go in a set order: RunDialogue loads, Start
 * enters the first node, and NextStep or NextChoice moves on. The last test swaps in
 * StandInDialogueEngine to check that an answer reaches the story variables.
 */
using Step = Velmora.StoryStepConfig.StepName;

namespace Velmora.Tests.story;

public class DialogueManagerTests
{
    /// <summary>A scripted engine: a list of nodes walked in order; a choice's option i jumps i nodes further.</summary>
    private sealed class ScriptEngine(params DialogueRunNode[] nodes) : IDialogueEngine
    {
        /// <summary>
        /// At -1 the dialogue has not started and CurrentNode is null; it is null again once the
        /// index runs past the list.
        /// </summary>
        private int _at = -1;
        public List<int> Connections { get; } = new();
        public (int At, int Trigger)[] Triggers { get; init; } = [];

        public event Action<DialogueStepKind, DialogueRunNode?>? StepRaised;
        public event Action<int, string>? TriggerRaised;

        public DialogueRunNode? CurrentNode => _at >= 0 && _at < nodes.Length ? nodes[_at] : null;

        /// <summary>
        /// A null title is how a failed load is reported; every identifier except "missing" loads.
        /// </summary>
        public string? Load(string dialogueId) => dialogueId == "missing" ? null : "title";

        public void Start() => Enter(0);

        /// <summary>
        /// Exit is raised while the index still points at the node being left. A text moves on by 1
        /// whatever the connection, while option 2 of a choice at index 0 leads to index 3. Past
        /// the end CurrentNode is null and this throws, so the manager must not call it after End.
        /// </summary>
        public void Next(int connection)
        {
            Connections.Add(connection);
            StepRaised?.Invoke(DialogueStepKind.Exit, CurrentNode);
            Enter(_at + 1 + (CurrentNode!.IsChoice ? connection : 0));
        }

        public void Unload() => Unloaded = true;

        public bool Unloaded { get; private set; }

        /// <summary>
        /// The index moves first, so handlers already see the new node as CurrentNode. Triggers
        /// come before the Enter step, which lets a style reach the manager in time for the balloon
        /// it shapes. Running past the list raises End and no Enter.
        /// </summary>
        private void Enter(int at)
        {
            _at = at;
            if (at >= nodes.Length)
            {
                StepRaised?.Invoke(DialogueStepKind.End, null);
                return;
            }
            foreach (var (_, trigger) in Triggers.Where(t => t.At == at))
            {
                TriggerRaised?.Invoke(trigger, "");
            }
            StepRaised?.Invoke(DialogueStepKind.Enter, nodes[at]);
        }
    }

    private sealed class Screen : IDialogueScreen
    {
        public List<(DialogueRunNode Node, int Layout)> Shown { get; } = new();
        public int Ends { get; private set; }

        public void DisplayNode(DialogueRunNode node, int layout) => Shown.Add((node, layout));

        public void EndDialogue() => Ends++;
    }

    /// <summary>
    /// hasNext is there for the manager; ScriptEngine ignores it and ends when its list runs out.
    /// </summary>
    private static DialogueRunNode Text(string t, bool hasNext = true) => new(DialogueRunNode.TextKind, "a", [t], hasNext);

    private static DialogueRunNode Choice(params string[] options) => new(DialogueRunNode.ChoiceKind, "a", options, true);

    [Fact]
    public void AChoiceWithASingleOptionCanBeAnswered()
    {
        var f = new StoryFixture();
        var engine = new ScriptEngine(Choice("only"), Text("after", hasNext: false));
        var screen = new Screen();
        var run = new DialogueManager(f.World, engine, screen);
        Assert.True(run.RunDialogue("d"));
        run.Start();
        Assert.True(run.CanAnswer(0));
        Assert.False(run.CanAnswer(1));
        run.NextChoice(0);
        Assert.Equal("after", screen.Shown.Last().Node.Texts[0]);
    }

    [Fact]
    public void TappingTwiceOnTheLastBalloon_EndsTheDialogueOnce()
    {
        var f = new StoryFixture();
        var engine = new ScriptEngine(Text("one"), Text("last", hasNext: false));
        var screen = new Screen();
        var run = new DialogueManager(f.World, engine, screen);
        run.RunDialogue("d");
        run.Start();
        run.NextStep();
        run.NextStep();
        // This tap comes after End. The two connections recorded are one for each node, and
        // neither another Next nor a second EndDialogue may follow.
        run.NextStep();
        Assert.Equal((1, 2, true), (screen.Ends, engine.Connections.Count, engine.Unloaded));
    }

    [Fact]
    public void OtherNodeKindsArePassedOver_AndANodeStyleShapesOneBalloonOnly()
    {
        var f = new StoryFixture();
        // This node must not reach the screen, so a single NextStep has to carry the dialogue from
        // "cloudy" across it to "plain".
        var pause = new DialogueRunNode(8, "", [], true);
        var engine = new ScriptEngine(Text("cloudy"), pause, Text("plain"), Text("zoomed", hasNext: false))
        {
            Triggers = [(0, DialogueManager.CloudStyle), (3, 4)],
        };
        var screen = new Screen();
        var run = new DialogueManager(f.World, engine, screen);
        run.RunDialogue("d");
        f.Vars.RoccoBlink = true;
        run.Start();
        run.NextStep();
        Assert.False(f.Vars.RoccoBlink);
        run.NextStep();
        // The triggers belong to nodes 0 and 3. "plain", at index 2, has none and falls back to
        // SpeechStyle instead of keeping the cloud of the first balloon.
        Assert.Equal([("cloudy", 1), ("plain", DialogueManager.SpeechStyle), ("zoomed", 4)], screen.Shown.Select(s => (s.Node.Texts[0], s.Layout)));
    }

    [Fact]
    public void JumpingNodesInDevelopment_ShowsOnlyTheLastTextNode()
    {
        var f = new StoryFixture(production: false);
        // The jump is tried with this flag in a non-production world; text nodes that have a
        // successor are then crossed without being shown.
        f.Season.DialogueJumpNodes = true;
        var screen = new Screen();
        var run = new DialogueManager(f.World, new ScriptEngine(Text("a"), Text("b"), Text("end", hasNext: false)), screen);
        run.RunDialogue("d");
        run.Start();
        Assert.Equal(["end"], screen.Shown.Select(s => s.Node.Texts[0]));
    }

    [Fact]
    public void ADialogueThatCannotBeLoaded_IsLogged()
    {
        var f = new StoryFixture();
        var run = new DialogueManager(f.World, new ScriptEngine(), new Screen());
        Assert.False(run.RunDialogue("missing"));
        Assert.Contains(f.Logged, l => l.Contains("missing"));
    }

    [Fact]
    public void TheStandInDialogue_WritesTheChosenAnswer()
    {
        var f = new StoryFixture();
        f.Current(Step.MEET_PRESIDENT);
        var engine = new StandInDialogueEngine(f.World);
        var screen = new Screen();
        var run = new DialogueManager(f.World, engine, screen);
        run.RunDialogue(nameof(Step.MEET_PRESIDENT));
        run.Start();
        run.NextStep();
        // The index of the chosen option, 2, is what must land in SpecialFocusedIntValue.
        run.NextChoice(2);
        run.NextStep();
        Assert.Equal((2, 1), (f.Vars.SpecialFocusedIntValue, screen.Ends));
    }
}
