/*
 * Covers how translated texts get from PO and CSV locale files into the nodes of a dialogue, and
 * into the separate record used by the editor. Most tests build a small dialogue in memory, feed
 * it a locale string and compare the node texts; the others load fixture projects to check the
 * same path from file to node. The two formats differ in their rules: PO still applies to nodes
 * with locMode 0, while CSV skips them.
 */
using KX.Parleyn;

namespace Velmora.Tests.dialogue.localisation;

public class LocalizationManagerTests
{
    /// <summary>
    /// Builds a dialogue whose node order follows the arguments, so tests can address nodes by
    /// index. The texts are copied into a new collection for each node.
    /// </summary>
    static Dialogue Nodes(params (string guid, int locMode, string[] texts)[] nodes)
    {
        var d = new Dialogue("c") { guid = "d", title = "T" };
        foreach (var (guid, locMode, texts) in nodes)
            d.nodes.Add(new DialogueNode { guid = guid, locMode = locMode, texts = [.. texts] });
        return d;
    }

    [Fact]
    public void PO_ContinuationLinesAreAppended_ThenTheNodesTextsTrimmed()
    {
        var d = Nodes(("g", 1, ["Hello world"]));
        // The space before "mondo" comes from the continuation line itself; lines are joined with
        // nothing added between them.
        LocalizationManager.PO.ParseLocaleIntoDialogue(d, "#: g\nmsgid \"Hello world\"\nmsgstr \"Ciao\"\n\" mondo\"\n");
        Assert.Equal(["Ciao mondo"], d.nodes[0].texts);
    }

    /// <summary>
    /// One pass matters for an escaped backslash followed by n: undoing the backslash first and
    /// line breaks afterwards would turn it into a line break. Unknown escapes such as backslash t
    /// stay as written.
    /// </summary>
    [Theory]
    [InlineData("a \\\"b\\\"", "a \"b\"")]
    [InlineData("back\\\\slash", "back\\slash")]
    [InlineData("line\\nbreak", "line\nbreak")]
    [InlineData("kept \\\\n", "kept \\n")]
    [InlineData("tab \\t stays", "tab \\t stays")]
    public void PO_EscapesAreUndoneInOnePass(string written, string read)
    {
        Assert.Equal(read, LocalizationManager.PO.FormatPOStringFromFile(written));
    }

    [Theory]
    [InlineData("msgstr \"unclosed", "")]
    [InlineData("msgstr \"", "")]
    [InlineData("msgstr \"fine\" ", "fine")]
    public void PO_AnUnclosedQuoteReadsAsEmpty(string line, string read)
    {
        var d = Nodes(("g", 1, ["before"]));
        // The lone quote on the last line is a continuation that is itself unclosed, so it must
        // add nothing to the text.
        LocalizationManager.PO.ParseLocaleIntoDialogue(d, "#: g\r\n" + line + "\r\n\"\r\n");
        Assert.Equal([read], d.nodes[0].texts);
    }

    [Fact]
    public void PO_NthMsgstrIsTheNthText_ExtrasAndUnknownNodesAreSkipped_AndUnlocalisedNodesStillApply()
    {
        var d = Nodes(("g", 1, ["a", "b"]), ("fixed", 0, ["x"]));
        // Node g has two texts, so "C" has no slot and is dropped. "Z" belongs to a guid the
        // dialogue lacks and must not land in the node before it.
        LocalizationManager.PO.ParseLocaleIntoDialogue(d,
            "#: g\nmsgstr \"A\"\nmsgstr \"B\"\nmsgstr \"C\"\n#: nowhere\nmsgstr \"Z\"\n#: fixed\nmsgstr \"X\"");
        Assert.Equal(["A", "B"], d.nodes[0].texts);
        Assert.Equal(["X"], d.nodes[1].texts);
    }

    [Fact]
    public void PO_AMsgstrBeyondTheNodesTexts_AndItsContinuations_LeaveTheLastTextAlone()
    {
        var d = Nodes(("g", 1, ["a"]));
        // The second msgstr has no slot in a node with one text. Its continuation must go with it,
        // or the first text would become "Astray".
        LocalizationManager.PO.ParseLocaleIntoDialogue(d, "#: g\r\nmsgstr \"A\"\r\nmsgstr \"\"\r\n\"stray\"\r\n");
        Assert.Equal(["A"], d.nodes[0].texts);
        var record = LocalizationManager.EDITOR_ParseLocaleFileStringIntoLocalizedDialogueData(LocalizationFormat.PO, d,
            "#: g\r\nmsgstr \"B\"\r\nmsgstr \"\"\r\n\"stray\"\r\n", "it", false);
        Assert.Equal(["B"], record!.localizedNodeDatas.Single().texts);
    }

    [Fact]
    public void CSV_HeaderNamesTheTextColumns_EmptyCellsKeepTexts_UnlocalisedNodesAreSkipped()
    {
        var d = Nodes(("g", 1, ["a", "b"]), ("h", 1, ["c", "d"]), ("fixed", 0, ["x"]));
        // The header places the texts from the third column on, so the TYPE cell "x" is not read
        // as a text. In row h the blank first cell leaves "c" in place while "D" replaces "d".
        LocalizationManager.CSV.ParseLocaleIntoDialogue(d,
            "NODE ID\tTYPE\tTEXT 1\tTEXT 2\r\ng\tx\tA\tB\r\nh\tx\t \tD\r\nfixed\tx\tX\r\n");
        Assert.Equal(["A", "B"], d.nodes[0].texts);
        Assert.Equal(["c", "D"], d.nodes[1].texts);
        Assert.Equal(["x"], d.nodes[2].texts);
    }

    /// <summary>
    /// A bare line feed is part of a cell, so the first file is one row with the cells "g", "A\nh"
    /// and "B"; the node has one text and takes the first. The second header has no TEXT column, so
    /// "A" is not applied.
    /// </summary>
    [Theory]
    [InlineData("g\tA\nh\tB", "A\nh")]
    [InlineData("NODE ID\tTYPE\r\ng\tA", "a")]
    public void CSV_RowsEndOnlyAtCarriageReturnLineFeed_AndAHeaderWithoutTextsChangesNothing(string file, string first)
    {
        var d = Nodes(("g", 1, ["a"]));
        LocalizationManager.CSV.ParseLocaleIntoDialogue(d, file);
        Assert.Equal([first], d.nodes[0].texts);
    }

    /// <summary>
    /// The outer quotes go and each doubled quote inside becomes a single one.
    /// </summary>
    [Theory]
    [InlineData("\"\"\"Non\"\", dit-il\"", "\"Non\", dit-il")]
    [InlineData("\\+plus", "+plus")]
    [InlineData("x", "x")]
    public void CSV_QuotedCellsAndEscapedPlus_AreUndone(string cell, string text)
    {
        Assert.Equal(text, LocalizationManager.CSV.ParseCSVString(cell));
    }

    [Theory]
    [InlineData("One", "d-one", "Oui", "\"Non\", dit-il")]
    [InlineData("Two", "d-two", "+Plus fort", null)]
    public void CSVLocaleFiles_AreReadAsUtf16_WithOrWithoutByteOrderMark(string title, string guid, string first, string? second)
    {
        using var host = new EngineHost();
        host.LoadProject("csvproject", "French");
        var d = host.Load(guid);
        Assert.Equal(title, d.title);
        Assert.Equal(first, d.nodes[0].texts[0]);
        if (second != null) Assert.Equal(second, d.nodes[0].texts[1]);
        // One's second node is not localised; Two's second node keeps its first text where the cell is blank.
        Assert.Equal(guid == "d-one" ? "Name" : "Deuxième", d.nodes[1].texts[guid == "d-one" ? 0 : 1]);
        Assert.Equal(guid == "d-one" ? "Name" : "First", d.nodes[1].texts[0]);
    }

    [Fact]
    public void LocaleFileNames_FollowTitleGuidAndFormat()
    {
        var d = new Dialogue("c") { title = "Talk", guid = "G" };
        Assert.Equal("Talk - G.po", LocalizationManager.GetLocaleDialogueFilename(LocalizationFormat.PO, d, false));
        // The last argument switches the PO extension from .po to .pot.
        Assert.Equal("Talk - G.pot", LocalizationManager.GetLocaleDialogueFilename(LocalizationFormat.PO, d, true));
        Assert.Equal("Talk - G.csv", LocalizationManager.GetLocaleDialogueFilename(LocalizationFormat.CSV, d, false));
    }

    [Fact]
    public void ProjectPO_IsAppliedOnLoad()
    {
        using var host = new EngineHost();
        host.LoadProject("project", "Italian");
        var talk = host.Load("d-talk");
        Assert.Equal("Ciao mondo", talk.nodes[0].texts[0]);
        // The expected text holds both a literal backslash n and a real line break, which shows
        // that escapes are undone once on the whole way from file to node.
        Assert.Equal("Il \"capo\" \\n non \n va", talk.nodes[1].texts[0]);
    }

    [Fact]
    public void EditorRecord_FromCSV_FillsEveryTextOfLocalisedNodes()
    {
        var d = Nodes(("g", 1, ["a", "b", "c"]), ("fixed", 0, ["x"]));
        var data = LocalizationManager.EDITOR_ParseLocaleFileStringIntoLocalizedDialogueData(LocalizationFormat.CSV, d,
            "g\ta\tB\t\r\nfixed\tX\r\n", "Italian", true)!;
        Assert.Equal("Italian", data.language);
        var g = data.GetLocalizedNodeData("g")!;
        // The first cell equals the node's own text "a" and is recorded as empty, "B" differs from
        // "b" and is kept, and the blank third cell still gets an entry, so positions match the
        // node's texts.
        Assert.Equal(["", "B", ""], g.texts);
        Assert.Null(data.GetLocalizedNodeData("fixed"));
    }
}
