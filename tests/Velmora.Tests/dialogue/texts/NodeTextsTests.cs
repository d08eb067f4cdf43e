/*
 * Covers how a node picks one of its texts and what it makes of it: variants by visit or at
 * random, missing texts, mood symbols, and evaluation with or without assignments. Most tests load
 * the project through an EngineHost, build a small dialogue around one node, then either start it
 * repeatedly or ask the node for a text by index. Starting the dialogue is what moves a node on to
 * its next variant. The mood test builds its content object directly and needs no engine.
 */
using KX.Parleyn;
using Velmora.Tests.dialogue.walk;

namespace Velmora.Tests.dialogue.texts;

public class NodeTextsTests
{
    /// <summary>
    /// Four visits to three texts: without a mode the last text repeats (0, 1, 2, 2), and with "1"
    /// the sequence wraps to the first (0, 1, 2, 0).
    /// </summary>
    [Theory]
    [InlineData(null, "0122")]
    [InlineData("1", "0120")]
    public void TextVariants_FollowTheVisitsInSequenceOrLoop(string? mode, string expected)
    {
        using var host = new EngineHost();
        host.LoadProject("walkproject");
        var node = TestDialogues.Text("t", "");
        node.texts = ["0", "1", "2"];
        node.dataStr = mode;
        var d = TestDialogues.Build("d-variants", node);
        // The same dialogue is started each time, so the visits add up on one node; building it
        // anew inside the loop would lose the sequence under test.
        var shown = string.Concat(Enumerable.Range(0, 4).Select(_ => d.Start()!.parsedTexts![0]));
        Assert.Equal(expected, shown);
    }

    [Fact]
    public void SmartRandomVariants_ShowEachOnceBeforeRepeating()
    {
        using var host = new EngineHost();
        host.LoadProject("walkproject");
        var node = TestDialogues.Text("t", "");
        node.texts = ["a", "b", "c"];
        node.dataStr = DialogueNode.Switch_Random;
        var d = TestDialogues.Build("d-smart", node);
        // Six draws make two rounds of three. Each round must hold three different texts, and the
        // last of round one must differ from the first of round two.
        var shown = Enumerable.Range(0, 6).Select(_ => d.Start()!.parsedTexts![0]).ToList();
        Assert.Equal(3, shown.Take(3).Distinct().Count());
        Assert.Equal(3, shown.Skip(3).Distinct().Count());
        Assert.NotEqual(shown[2], shown[3]);
    }

    [Theory]
    [InlineData(DialogueNodeType.Text)]
    [InlineData(DialogueNodeType.Item)]
    public void ANodeWithoutTexts_ShowsEmptyContent(DialogueNodeType type)
    {
        using var host = new EngineHost();
        host.LoadProject("walkproject");
        // An empty list, not a null one: the node must still start and give a single empty parsed
        // text, without logging an error.
        var node = new DialogueNode(0, 0, type, "") { guid = "empty", texts = [] };
        var d = TestDialogues.Build("d-empty", node);
        Assert.Same(node, d.Start());
        Assert.Equal([""], node.parsedTexts);
        Assert.Equal("", node.GetText(StringParserMode.IgnoreAssignments, false));
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void ContentOfATextPastTheLast_IsEmptyAndWarned_NotAnException()
    {
        using var host = new EngineHost();
        host.LoadProject("walkproject");
        var node = TestDialogues.Text("t", "Only one");
        TestDialogues.Build("d-short", node);
        var past = node.GetContentInfo(3, StringParserMode.IgnoreAssignments, false);
        Assert.Equal(("", ""), (past.text, past.parsedText));
        Assert.Contains(host.Warnings, l => l.Contains("Node t has no text 3 (it has 1)"));
        Assert.Equal("Only one", node.GetContentInfo(0, StringParserMode.IgnoreAssignments, false).parsedText);
    }

    /// <summary>
    /// A symbol at the very start of the text beats the node's mood and is cut from the shown text.
    /// One further in, as in "Hi :) there", is plain text and the node's mood applies. An empty
    /// text gives Unset even when the node has a mood.
    /// </summary>
    [Theory]
    [InlineData(":) Hello", "", MoodType.Happy, "Hello")]
    [InlineData("Hi :) there", "è_é", MoodType.Angry, "Hi :) there")]
    [InlineData(":)", "", MoodType.Happy, "")]
    [InlineData("", "è_é", MoodType.Unset, "")]
    [InlineData(":O wow", ":(", MoodType.Surprised, "wow")]
    public void ContentMood_ComesFromTheTextsSymbol_OrTheNodes(string text, string nodeMood, MoodType mood, string shown)
    {
        var node = new DialogueNode { mood = nodeMood };
        var info = new NodeContentInfo(node, text, text);
        Assert.Equal(mood, info.mood);
        Assert.Equal(shown, info.parsedText);
    }

    [Fact]
    public void GetContent_OfAnotherIndex_EvaluatesItWithoutRunningAssignmentsWhenAsked()
    {
        using var host = new EngineHost();
        host.LoadProject("walkproject");
        var node = TestDialogues.Text("t", "");
        node.texts = ["zero", "one {Karma = 4}"];
        TestDialogues.Build("d-content", node);
        // Evaluating text 1 while ignoring assignments still cuts "{Karma = 4}" from the result,
        // so Karma stays 0 until the later call in Default mode sets it to 4.
        Assert.Equal("one", node.GetText(1, StringParserMode.IgnoreAssignments, true));
        Assert.Equal(0, ParleynVars.GetInt("Karma"));
        Assert.Equal(1, node.count);
        // GetContent past the last text gives a null parsedText, unlike GetContentInfo, which
        // gives an empty one.
        Assert.Null(node.GetContent(5, StringParserMode.Default, false).parsedText);
        Assert.Equal("one", node.GetText(1, StringParserMode.Default, false));
        Assert.Equal(4, ParleynVars.GetInt("Karma"));
    }
}
