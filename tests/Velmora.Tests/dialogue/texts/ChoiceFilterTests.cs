/*
 * Checks which choices a choice node offers, and how the short tag at the start of a choice's text
 * is read and cut off. Offered sets the mode and limit on the shared ParleynData, records earlier
 * picks, starts a one-node dialogue and turns the surviving choices into a string of positions.
 * Those settings live in a static instance, so each test that starts a dialogue first creates an
 * EngineHost and loads a project. The tag parsing test calls static functions on plain strings and
 * needs no host.
 */
using KX.Parleyn;
using Velmora.Tests.dialogue.walk;

namespace Velmora.Tests.dialogue.texts;

public class ChoiceFilterTests
{
    /// <summary>The choices offered when entering a choice node made of these texts, as a string of their positions.</summary>
    static string Offered(ChoiceMode mode, int max, string[] texts, int[] chosenBefore)
    {
        ParleynData.I!.choiceMode = mode;
        ParleynData.I.maxChoicesToReturn = max;
        var d = TestDialogues.Build("d-filter-" + Guid.NewGuid().ToString("N"), TestDialogues.Choice("c", texts));
        // Past picks are found by dialogue guid, node guid "c" and text index, and must be
        // recorded before Start, because Start evaluates and filters the texts.
        foreach (var i in chosenBefore) LocalDataStore.NodeLocalData.SetSelectedState(d.guid, "c", i, true);
        var node = d.Start()!;
        // A removed choice keeps its slot in parsedContents with an empty text, so the index is
        // still the position in the node: offering the first and last of four gives "03", not
        // "01".
        return string.Concat(node.parsedContents!.Select((c, i) => string.IsNullOrEmpty(c.parsedText) ? "" : i.ToString()));
    }

    /// <summary>
    /// With limit 2, "(!)d" takes one of the two places ahead of b and c, and a takes the other,
    /// giving "03" in node order. A numbered tag counts the other choices left: when the Karma
    /// condition fails, both "(0)" texts appear ("12"), while next to a visible "a" the "(0)" text
    /// is dropped ("0").
    /// </summary>
    [Theory]
    [InlineData(ChoiceMode.AutoRemoveSelectedChoices, 0, new[] { "(+)a", "b", "(-)c" }, new[] { 0, 1, 2 }, "0")]
    [InlineData(ChoiceMode.KeepSelectedChoices, 0, new[] { "(+)a", "b", "(-)c" }, new[] { 0, 1, 2 }, "01")]
    [InlineData(ChoiceMode.KeepSelectedChoices, 2, new[] { "a", "b", "c", "(!)d" }, new int[0], "03")]
    [InlineData(ChoiceMode.KeepSelectedChoices, 2, new[] { "(!)a", "(!+)b", "(!-)c" }, new int[0], "01")]
    [InlineData(ChoiceMode.KeepSelectedChoices, 0, new[] { "{Karma == 9}a", "(0)none left", "(0)really none" }, new int[0], "12")]
    [InlineData(ChoiceMode.KeepSelectedChoices, 0, new[] { "a", "(0)none left" }, new int[0], "0")]
    [InlineData(ChoiceMode.KeepSelectedChoices, 2, new[] { "a", "(1)one more" }, new int[0], "01")]
    [InlineData(ChoiceMode.KeepSelectedChoices, 1, new[] { "a", "(1)one more" }, new int[0], "0")]
    [InlineData(ChoiceMode.AutoRemoveSelectedChoices, 0, new[] { "(!-)a", "(0)back" }, new[] { 0 }, "1")]
    public void Filter_FollowsTagsPastChoicesAndTheLimit(ChoiceMode mode, int max, string[] texts, int[] chosen, string expected)
    {
        using var host = new EngineHost();
        host.LoadProject("walkproject");
        Assert.Equal(expected, Offered(mode, max, texts, chosen));
    }

    /// <summary>
    /// A tag with "!" and a sign is known from its first three characters, and the fourth is cut
    /// whatever it is, so "(!+Ytext" leaves "text". The one-sign form needs its closing bracket:
    /// "(+" stays as text.
    /// </summary>
    [Theory]
    [InlineData("(!x) text", DialogueNode.ChoiceTag.None, "(!x) text")]
    [InlineData("(!+Ytext", DialogueNode.ChoiceTag.PrioritizedAndAlwaysKeep, "text")]
    [InlineData("(!-) gone", DialogueNode.ChoiceTag.PrioritizedAndAlwaysRemove, "gone")]
    [InlineData("(7) seven", DialogueNode.ChoiceTag.ShowIfN7, "seven")]
    [InlineData("(!+", DialogueNode.ChoiceTag.PrioritizedAndAlwaysKeep, "")]
    [InlineData("(+)", DialogueNode.ChoiceTag.AlwaysKeep, "")]
    [InlineData("(x)", DialogueNode.ChoiceTag.None, "(x)")]
    [InlineData("(+", DialogueNode.ChoiceTag.None, "(+")]
    public void ChoiceTags_AreReadAndCutAtTheStart(string text, DialogueNode.ChoiceTag tag, string shown)
    {
        Assert.Equal(tag, DialogueNode.FindChoiceTag(text));
        Assert.Equal(shown, DialogueNode.RemoveChoiceTag(text));
    }

    [Fact]
    public void ATagAfterASpace_IsObeyed_ButStaysInTheShownText()
    {
        using var host = new EngineHost();
        host.LoadProject("walkproject");
        ParleynData.I!.choiceMode = ChoiceMode.AutoRemoveSelectedChoices;
        var d = TestDialogues.Build("d-space", TestDialogues.Choice("c", " (+)kept", "plain"));
        // Both choices count as taken, so automatic removal would empty both; only the tag saves
        // the first. The tag is found past the leading space but not cut, so it stays in the
        // trimmed text.
        LocalDataStore.NodeLocalData.SetSelectedState(d.guid, "c", 0, true);
        LocalDataStore.NodeLocalData.SetSelectedState(d.guid, "c", 1, true);
        Assert.Equal(["(+)kept", ""], d.Start()!.parsedTexts);
    }
}
