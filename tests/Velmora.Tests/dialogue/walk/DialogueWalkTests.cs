/*
 * Plays the walk fixture's dialogues, and small ones built in code, step by step and checks the
 * node reached, the events raised, the variables and the play state. The engine is reached through
 * statics (ParleynVars, Flow, FileManager, ParleynNotifier), so a test creates an EngineHost and
 * loads a project before touching them, and disposes the host when it ends. Tests on the main
 * fixture dialogue get both from Tour. Tests about event order attach a StepTrace, whose Take
 * empties the record, so an expected list covers only the steps since the previous Take.
 */
using KX.Parleyn;

namespace Velmora.Tests.dialogue.walk;

public class DialogueWalkTests
{
    /// <summary>
    /// The host goes back to the caller, who owns it and must dispose it; that is why the tests
    /// open with a using on the returned value.
    /// </summary>
    static (EngineHost host, Dialogue tour) Tour()
    {
        var host = new EngineHost();
        host.LoadProject("walkproject", all: true);
        return (host, FileManager.GetLoadedDialogueByGuid("d-tour")!);
    }

    [Fact]
    public void StartAndSteps_RaiseTriggersThenTheEngineEventThenTheDialoguesOwn()
    {
        var (host, tour) = Tour();
        using var _ = host;
        // The trace subscribes before Start, otherwise the first trigger and the Start and Enter
        // steps would go unheard.
        var trace = new StepTrace().Watch(tour);
        var first = tour.Start();
        Assert.Equal("t-intro", first?.guid);
        // Only the first accessory counts: the SCREAM trigger of the second one never fires.
        Assert.Equal([
            "T NodeStyle__SPEECH_T0",
            "N Start t-intro", "D Tour Start t-intro",
            "N Enter t-intro", "D Tour Enter t-intro",
        ], trace.Take());
        Assert.Equal("Welcome", first!.parsedContents![0].parsedText);
        Assert.Equal(MoodType.Happy, first.parsedContents[0].mood);
        Assert.True(ParleynVars.GetBool("Met"));

        // One Next can raise triggers on both sides of the Exit step: two come before t-intro is
        // left, and one between its Exit and the Enter of ch-main.
        Assert.Equal("ch-main", tour.Next()?.guid);
        Assert.Equal([
            "T Layouts__DEFAULT bye", "T Layouts__INTRO_T0",
            "N Exit t-intro", "D Tour Exit t-intro",
            "T Layouts__CHOICE_T0",
            "N Enter ch-main", "D Tour Enter ch-main",
        ], trace.Take());
        // Leaving a node clears its parsed contents, so the text and mood had to be read before
        // Next was called.
        Assert.Empty(first.parsedContents);

        // Index 1 takes the second choice to t-leave, the last node on that path. The following
        // Next returns null and raises Exit and then End, both naming t-leave.
        Assert.Equal("t-leave", tour.Next(1)?.guid);
        Assert.Null(tour.Next());
        Assert.Equal([
            "N Exit ch-main", "D Tour Exit ch-main", "N Enter t-leave", "D Tour Enter t-leave",
            "N Exit t-leave", "D Tour Exit t-leave", "N End t-leave", "D Tour End t-leave",
        ], trace.Take());
        Assert.Equal(DialoguePlayState.None, tour.playState);
        Assert.Null(tour.GetCurrNode());
        Assert.Equal(0, Flow.TotActiveContexts());
    }

    [Fact]
    public void TextAssignments_AreAnnouncedAsChangedVariables()
    {
        var (host, tour) = Tour();
        using var _ = host;
        var changes = new List<string>();
        // The handler gathers the changes of every notification into one flat list, so the exact
        // comparison below also fails if a change is announced twice or another variable is
        // announced with it.
        ParleynNotifier.OnVarsChanged += s => changes.AddRange(s.changedVars.Select(v => $"{v.id} {v.prevStringValue}>{v.stringValue}"));
        tour.Start();
        Assert.Equal(["Met False>True"], changes);
    }

    [Fact]
    public void ChoiceAssignments_WaitForTheChoice_AndOnlyTheChosenOneRuns()
    {
        var (host, tour) = Tour();
        using var _ = host;
        tour.Start();
        var choice = tour.Next()!;
        Assert.Equal(["Ask again", "Leave once", "Go on", ""], choice.parsedTexts);
        // The choice texts are parsed by now but Karma is still 0, so parsing a choice does not
        // run its assignment.
        Assert.Equal(0, ParleynVars.GetInt("Karma"));
        // Taking index 0 moves Karma from 0 to 1. The second choice's variable $left does not even
        // exist yet, which shows its assignment was not run along with the first.
        tour.Next(0);
        Assert.Equal(1, ParleynVars.GetInt("Karma"));
        Assert.False(tour.localVars.Exists("$left"));
        // The history entry of a choice node carries the text of the choice taken.
        Assert.Equal("Ask again", tour.History(-1)?.parsedText);
        Assert.True(choice.HasChoiceAlreadyBeenSelected(0));
        Assert.False(choice.HasChoiceAlreadyBeenSelected(1));
        // Next leads from t-again back to ch-main. Taking index 1 there sets $left, while Karma
        // stays at 1 because the first choice's assignment is not repeated.
        tour.Next();
        tour.Next(1);
        Assert.Equal(1, tour.localVars.GetInt("$left"));
        Assert.Equal(1, ParleynVars.GetInt("Karma"));
        // Chosen once, the (-) choice is never offered again; the (+) one always is.
        tour.Start(choice.guid);
        // The list keeps its four places when a choice is withdrawn, so "Go on" is still index 2
        // and an index into the texts can be passed straight to Next.
        Assert.Equal(["Ask again", "", "Go on", ""], choice.parsedTexts);
    }

    /// <summary>
    /// The choice node has four connections, so valid indexes run from 0 to 3; -1 and 4 are the
    /// nearest values outside on either side.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(4)]
    public void OutOfRangeChoice_ChangesNothing(int index)
    {
        var (host, tour) = Tour();
        using var _ = host;
        tour.Start();
        var choice = tour.Next()!;
        Assert.Null(tour.Next(index));
        Assert.Contains(host.Errors, l => l.Contains($"ConnectionIndex {index} is out of range (total connections for this node: 4)"));
        // A refused index leaves the dialogue on the same node, with no assignment run and no
        // choice marked as selected.
        Assert.Same(choice, tour.GetCurrNode());
        Assert.Equal(0, ParleynVars.GetInt("Karma"));
        Assert.False(choice.HasChoiceAlreadyBeenSelected(0));
        // The held assignments survive the refused index: the right choice still applies its own.
        tour.Next(0);
        Assert.Equal(1, ParleynVars.GetInt("Karma"));
    }

    [Fact]
    public void JumpWithReturnPoint_ComesBackAfterTheTargetEnds()
    {
        var (host, tour) = Tour();
        using var _ = host;
        var target = FileManager.GetLoadedDialogueByGuid("d-target")!;
        var trace = new StepTrace().Watch(tour, target);
        // These steps go through ch-main twice, taking index 0 each time, and stop on it a third
        // time. Each pick adds 1 to Karma, which brings it to 2.
        tour.Start();
        tour.Next();
        tour.Next(0);
        tour.Next();
        tour.Next(0);
        tour.Next();
        // The lines of the approach are dropped, so the next Take holds only what the jump raises.
        trace.Take();
        // Karma is 2 now: "Go on" passes the condition into the sequence switch, whose first branch jumps.
        var jump = tour.Next(2)!;
        Assert.Equal("j-jump", jump.guid);
        // A jump node is returned by Next but never entered: ch-main exits, then End names j-jump,
        // and the tour has no current node. Starting the target is left to the caller, using the
        // data on the jump node.
        Assert.Equal(["N Exit ch-main", "D Tour Exit ch-main", "N End j-jump", "D Tour End j-jump"], trace.Take());
        Assert.Null(tour.GetCurrNode());
        Assert.Equal(new JumpToDialogueData("d-target", "tg-start"), jump.GetJumpToDialogueData());

        var landed = target.Start(jump.GetJumpToDialogueData().nodeGuid);
        Assert.Equal("tg-start", landed?.guid);
        // Until the target ends, the tour must stay loaded to come back to.
        Assert.NotEqual(-1, Flow.IsFlowMember(tour));
        // The first Next moves to tg-ask. The second ends the target and, in the same call,
        // resumes the tour, so the node it returns belongs to a different dialogue from the one it
        // was called on.
        target.Next();
        var back = target.Next(0);
        Assert.Equal("t-back", back?.guid);
        Assert.Same(tour, back!.dialogue);
        Assert.Equal([
            "N Start tg-start", "D Target Start tg-start", "N Enter tg-start", "D Target Enter tg-start",
            "N Exit tg-start", "D Target Exit tg-start", "N Enter tg-ask", "D Target Enter tg-ask",
            "N Exit tg-ask", "D Target Exit tg-ask", "N End tg-ask", "D Target End tg-ask",
            "N Start t-back", "D Tour Start t-back", "N Enter t-back", "D Tour Enter t-back",
        ], trace.Take());
        // The t-back node has nothing after it, so the tour ends as well and the last flow context
        // is released.
        Assert.Null(tour.Next());
        Assert.Equal(0, Flow.TotActiveContexts());
    }

    [Fact]
    public void OneWayJump_EndsWithTheTarget()
    {
        var (host, tour) = Tour();
        using var _ = host;
        var target = FileManager.GetLoadedDialogueByGuid("d-target")!;
        var sw = tour.GetNodeByGuid("sw-seq")!;
        // The second visit of the sequence switch takes its second branch: the one-way jump.
        sw.count = 1;
        // The "Go on" choice leads through a condition on Karma, so it needs a value that passes
        // before the sequence switch can be reached.
        ParleynVars.SetInt("Karma", 5);
        tour.Start("ch-main");
        var jump = tour.Next(2)!;
        Assert.Equal("j-oneway", jump.guid);
        Assert.Equal(new JumpToDialogueData("d-target", ""), jump.GetJumpToDialogueData());
        Assert.Equal("tg-intro", target.Start(jump.GetJumpToDialogueData().nodeGuid)?.guid);
        // Unlike a jump with a return point, this one drops the tour from the flow as soon as the
        // target starts, so the target's end returns null instead of a node of the tour.
        Assert.Equal(-1, Flow.IsFlowMember(tour));
        Assert.Null(target.Next());
        Assert.Null(tour.GetCurrNode());
        Assert.Equal(0, Flow.TotActiveContexts());
    }

    [Theory]
    [InlineData("j-next", "d-after")]
    [InlineData("j-prev", "d-before")]
    public void NextAndPrevJumps_CrossIntoTheNeighbouringDialogue(string jumpNode, string expected)
    {
        var (host, tour) = Tour();
        using var _ = host;
        // Only the destination is looked up here; neither dialogue is started.
        Assert.Equal(expected, tour.GetJumpToDialogueGuid(tour.GetNodeByGuid(jumpNode)!));
    }

    /// <summary>
    /// Both switches have three connections. After three visits the sequence stays on the last one,
    /// c, while the loop, chosen by dataStr "1", wraps round to a. The fourth and fifth passes are
    /// what tell them apart.
    /// </summary>
    [Fact]
    public void SwitchBySequenceAndLoop_FollowTheVisitCount_AndALookAheadPredictsWithoutCounting()
    {
        using var host = new EngineHost();
        host.LoadProject("walkproject");
        var d = TestDialogues.Build("d-sw",
            new DialogueNode(0, 0, DialogueNodeType.Switch, "") { guid = "seq", nodeConnectionsGuids = ["a", "b", "c"] },
            new DialogueNode(0, 0, DialogueNodeType.Switch, "") { guid = "loop", dataStr = "1", nodeConnectionsGuids = ["a", "b", "c"] },
            TestDialogues.Text("a", "A"), TestDialogues.Text("b", "B"), TestDialogues.Text("c", "C"));
        var seq = new List<string>();
        var loop = new List<string>();
        for (int i = 0; i < 5; i++)
        {
            if (i == 2)
            {
                // Each switch has been visited twice by now, so both predictions are the third
                // connection. The count must still read 2 afterwards, or the look-ahead would
                // shift the real walk by one.
                Assert.Equal("c", d.GetFirstContentNode("seq")?.guid);
                Assert.Equal("c", d.GetFirstContentNode("loop")?.guid);
                Assert.Equal(2, d.GetNodeByGuid("seq")!.count);
            }
            seq.Add(d.Start("seq")!.guid);
            loop.Add(d.Start("loop")!.guid);
        }
        Assert.Equal(["a", "b", "c", "c", "c"], seq);
        Assert.Equal(["a", "b", "c", "a", "b"], loop);
    }

    /// <summary>
    /// Connection 0 is the false branch and connection 1 the true one. Mode "all" needs every text
    /// to hold, so an empty list counts as true; in mode "3" a single true text is enough.
    /// </summary>
    [Theory]
    [InlineData("all", new[] { true, false, true }, "f")]
    [InlineData("all", new[] { true, true }, "t")]
    [InlineData("3", new[] { false, true, false }, "t")]
    [InlineData("3", new[] { false, false }, "f")]
    [InlineData("all", new bool[0], "t")]
    public void Condition_AllOrAny_DecidesTheBranch(string mode, bool[] values, string expected)
    {
        using var host = new EngineHost();
        host.LoadProject("walkproject");
        // Karma is 0 in a freshly loaded project, so "==" gives a true text and "!=" a false one.
        var texts = values.Select((v, i) => $"Karma {(v ? "==" : "!=")} 0").ToList();
        var cond = new DialogueNode(0, 0, DialogueNodeType.Condition, "")
        {
            guid = "cond", dataStr = mode, texts = texts, nodeConnectionsGuids = ["f", "t"],
        };
        var d = TestDialogues.Build("d-cond", cond, TestDialogues.Text("f", "F"), TestDialogues.Text("t", "T"));
        Assert.Equal(expected, d.Start("cond")?.guid);
    }

    /// <summary>
    /// Each text pairs with the connection at its own index, and one extra connection serves as the
    /// fallback. With Karma 0 and Met false neither text holds, so index 2 (c) is taken; once Met
    /// is true the second text selects b.
    /// </summary>
    [Fact]
    public void MultiCondition_WithNoTrueText_TakesTheLastConnection()
    {
        using var host = new EngineHost();
        host.LoadProject("walkproject");
        var mc = new DialogueNode(0, 0, DialogueNodeType.MultiCondition, "")
        {
            guid = "mc", texts = ["Karma == 7", "Met == True"], nodeConnectionsGuids = ["a", "b", "c"],
        };
        var d = TestDialogues.Build("d-mc", mc, TestDialogues.Text("a", "A"), TestDialogues.Text("b", "B"), TestDialogues.Text("c", "C"));
        Assert.Equal("c", d.Start("mc")?.guid);
        ParleynVars.SetBool("Met", true);
        Assert.Equal("b", d.Start("mc")?.guid);
    }

    [Fact]
    public void EntryThroughAConditionToNowhere_EndsAtTheFirstStart()
    {
        using var host = new EngineHost();
        host.LoadProject("walkproject");
        var cond = new DialogueNode(0, 0, DialogueNodeType.Condition, "") { guid = "cond", texts = ["Karma == 0"], nodeConnectionsGuids = ["", ""] };
        var d = TestDialogues.Build("d-none", cond);
        d.entryNode.nodeConnectionsGuids = ["cond"];
        var trace = new StepTrace().Watch(d);
        // Start returns null because neither branch leads on. Listeners hear Exit and End naming
        // the condition, without a Start or Enter before them.
        Assert.Null(d.Start());
        Assert.Equal(["N Exit cond", "D Built Exit cond", "N End cond", "D Built End cond"], trace.Take());
    }

    [Theory]
    [InlineData("missing-node", "Couldn't find node by GUID (missing-node)")]
    [InlineData("entry-of-d", "leads to a node of type Entry")]
    [InlineData("invalid", "leads to a node of type None")]
    public void DanglingConnection_EndsTheDialogueInsteadOfHanging(string connection, string message)
    {
        using var host = new EngineHost();
        host.LoadProject("walkproject");
        var start = TestDialogues.Text("a", "A", connection);
        var d = TestDialogues.Build("d-dangling", start);
        d.entryNode.guid = "entry-of-d";
        d.nodes.Add(new DialogueNode(0, 0, DialogueNodeType.Entry, "") { guid = "entry-of-d" });
        d.nodes.Add(new DialogueNode(0, 0, DialogueNodeType.None, "") { guid = "invalid" });
        // The setup is run again because the last two nodes were added after Build had already
        // done it.
        d.SetupNodes(null, false);
        var trace = new StepTrace();
        Assert.Equal("a", d.Start()?.guid);
        trace.Take();
        Assert.Null(d.Next());
        Assert.Contains(host.Errors, l => l.Contains(message));
        // The dialogue closes on the last node it really stood on, so Exit and End name a and not
        // the bad destination.
        Assert.Equal(["N Exit a", "N End a"], trace.Take());
        Assert.Equal(DialoguePlayState.None, d.playState);
    }

    [Fact]
    public void StartFromUnknownNode_ChangesNoState()
    {
        var (host, tour) = Tour();
        using var _ = host;
        tour.Start();
        var at = tour.Next();
        var contexts = Flow.TotActiveContexts();
        // A count of 3 is a value the walk did not produce, so a reset or an extra visit made by
        // the failed Start would show.
        tour.GetNodeByGuid("t-intro")!.count = 3;
        Assert.Null(tour.Start("no-such-node", true));
        Assert.Contains(host.Errors, l => l.Contains("Node GUID not found"));
        Assert.Same(at, tour.GetCurrNode());
        Assert.Equal(DialoguePlayState.AtChoiceNode, tour.playState);
        Assert.Equal(contexts, Flow.TotActiveContexts());
        Assert.Equal(3, tour.GetNodeByGuid("t-intro")!.count);
    }

    [Fact]
    public void Continue_RaisesStartAndEnter_ButCountsNoVisitAndRunsNoAssignment()
    {
        var (host, tour) = Tour();
        using var _ = host;
        var trace = new StepTrace();
        var intro = tour.GetNodeByGuid("t-intro")!;
        // Start on this node would set Met to true; Continue raises the same steps but leaves the
        // variable and the visit count alone. Counting resumes with the next node.
        Assert.Same(intro, tour.Continue("t-intro"));
        Assert.Equal(0, intro.count);
        Assert.False(ParleynVars.GetBool("Met"));
        Assert.Equal(["T NodeStyle__SPEECH_T0", "N Start t-intro", "N Enter t-intro"], trace.Take());
        tour.Next();
        Assert.Equal(1, tour.GetNodeByGuid("ch-main")!.count);
    }

    [Fact]
    public void NotesAndPauses_StopOrPassAsTheProjectSays()
    {
        var (host, tour) = Tour();
        using var _ = host;
        // Under EnterIf a note with an attribute is a stop, a plain note is passed (its assignment still runs).
        Assert.True(tour.GetNodeByGuid("n-note-content")!.isContentNode);
        Assert.False(tour.GetNodeByGuid("n-note-nav")!.isContentNode);
        // The same node leads to t-only while Met is false and Karma is 0, and to it-item once
        // both are set.
        tour.Start("mc-multi");
        Assert.Equal("t-only", tour.GetCurrNode()?.guid);
        ParleynVars.SetBool("Met", true);
        ParleynVars.SetInt("Karma", 1);
        var item = tour.Start("mc-multi");
        Assert.Equal("it-item", item?.guid);
        // A value of 1 proves that the walk went through the plain note on its way to the item.
        Assert.Equal(1, tour.localVars.GetInt("$noted"));
        Assert.Equal(DialoguePlayState.AtItemNode, tour.playState);
        var next = tour.Next();
        // Two landings are accepted, so the test does not pin which of them Next reaches.
        Assert.Contains(next?.guid, new[] { "p-pause", "n-note-content" });
    }

    [Fact]
    public void NextAfterTheEnd_RestartsWhenTheOptionsSaySo()
    {
        using var host = new EngineHost("""{"options":{"dialogueNextBehaviourWithNullNode":1}}""");
        host.LoadProject("walkproject", all: true);
        var after = FileManager.GetLoadedDialogueByGuid("d-after")!;
        after.Start();
        // The first Next ends the dialogue and leaves no current node; the second finds none and
        // returns the first line again.
        Assert.Null(after.Next());
        Assert.Equal("d-after-line", after.Next()?.guid);
        Assert.Contains(host.Logs, l => l.line.Contains("CurrentNode is NULL, calling Start instead"));
    }

    [Fact]
    public void History_CountsBackFromTheNewest_ByTypeWhenAsked()
    {
        var (host, tour) = Tour();
        using var _ = host;
        tour.Start();
        tour.Next();
        tour.Next(0);
        tour.Next();
        tour.Next(0);
        Assert.Equal(["t-intro", "ch-main", "t-again", "ch-main", "t-again"], tour.History()!.Select(h => h.node.guid));
        Assert.Equal("Ask again", tour.History(-1, DialogueNodeType.Choice)?.parsedText);
        // Both visits to ch-main recorded "Ask again", so the text alone cannot tell them apart.
        // Among choices, 0 is the entry at index 3 and -1 the one at index 1; -2 would need a
        // third and gives null.
        Assert.Same(tour.History()![1], tour.History(-1, DialogueNodeType.Choice));
        Assert.Equal("Again, karma 2", tour.History(0)?.parsedText);
        Assert.Null(tour.History(-2, DialogueNodeType.Choice));
        Assert.Equal(DialogueNodeType.Choice, tour.HistoryType(-1));
        // Only 0 and negative positions are valid; a positive one gives null and a warning.
        Assert.Null(tour.History(1));
        Assert.Contains(host.Warnings, l => l.Contains("\"playedOrder\" parameter must be 0 or negative"));
    }

    [Fact]
    public void LookAhead_LeavesCountsStateAndEventsAlone()
    {
        var (host, tour) = Tour();
        using var _ = host;
        tour.Start();
        // The trace is created after Start, so any line in it must come from the look-ahead calls.
        var trace = new StepTrace();
        var intro = tour.GetCurrNode()!;
        Assert.Equal("ch-main", intro.GetNextContentNode()?.guid);
        Assert.Equal("ch-main", tour.PeekNext(0, false)?.guid);
        Assert.True(intro.HasNext(true));
        Assert.Empty(trace.Take());
        Assert.Same(intro, tour.GetCurrNode());
        Assert.Equal(DialoguePlayState.AtTextNode, tour.playState);
        Assert.Equal(0, tour.GetNodeByGuid("l-layout")!.count);
    }

    [Fact]
    public void SetupRun_FollowsFirstChoices_SkipsRedBars_AndEndsAtALoop()
    {
        using var host = new EngineHost();
        host.LoadProject("walkproject");
        var trace = new StepTrace();
        // Loading with this option plays the dialogue during the load itself, so the results are
        // checked without calling Start.
        var setup = host.Load("d-setup", LoadDialogueOptions.RunAsSetup);
        Assert.Empty(trace.Take());
        Assert.Equal(6, ParleynVars.GetInt("Karma"));
        Assert.Equal(1, setup.localVars.GetInt("$picked"));
        Assert.False(ParleynVars.GetBool("Met"));
        Assert.Equal(0f, ParleynVars.GetFloat("Luck"));
        Assert.Equal("set", ParleynVars.GetString("Mood"));
        // The run leaves variables, selected choices and visit counts behind, but no events,
        // history or flow context.
        Assert.True(setup.GetNodeByGuid("st-ch")!.HasChoiceAlreadyBeenSelected(0));
        Assert.Equal(2, setup.GetNodeByGuid("st-ch")!.count);
        Assert.Null(setup.History());
        Assert.Equal(0, Flow.TotActiveContexts());
    }
}
