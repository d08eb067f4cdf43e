/*
 * Pins down the JSON form of a dialogue: which older key names are still read, what missing keys
 * become, what is left out on writing and how a parse error is located. Each test parses or writes
 * a small dialogue in memory, so no project or engine host is needed.
 */
using KX.Parleyn;

namespace Velmora.Tests.dialogue.graph;

public class DialogueFileTests
{
    [Fact]
    public void OlderKeyNames_AreRead_AndUnknownKeysIgnored()
    {
        const string json = """
            {"guid":"d1","title":"Old","editorMarkup":{"icoType":2,"tileBars":true},"somethingNew":[1,2],
             "nodes":[{"type":2,"guid":"n1","ed_overlay":1,"texts":["Hi"],"nodeConnectionsGuids":[""],"unknown":{"a":1}}]}
            """;
        var d = ParleynJson.TryParse<Dialogue>(json, out var error);
        Assert.Null(error);
        Assert.NotNull(d);
        // The value arrives under the older key editorMarkup, as ed_overlay does for the node's
        // overlay; the unknown keys beside them must not raise an error.
        Assert.Equal(DialogueIconType.Checkmark, d.markup.icoType);
        Assert.True(d.markup.tileBars);
        Assert.Equal(GUINodeOverlay.RedBars, d.nodes[0].overlay);
        Assert.Equal(["Hi"], d.nodes[0].texts);
    }

    [Fact]
    public void MissingKeys_KeepTheDefaultsOfANewNode()
    {
        var d = ParleynJson.TryParse<Dialogue>("""{"guid":"d1","nodes":[{"type":4,"guid":"c"}]}""", out _)!;
        var n = d.nodes[0];
        Assert.Equal(1, n.locMode);
        Assert.Equal(2.5f, n.time);
        Assert.Equal([""], n.texts);
        // A new node has one empty text and, to match it, one connection that is null rather than
        // an empty string.
        Assert.Equal([null], n.nodeConnectionsGuids);
        Assert.Equal(DialogueNodeType.Entry, d.entryNode.type);
    }

    [Fact]
    public void WrittenDialogue_CarriesNoRunTimeFields()
    {
        var d = new Dialogue("c") { title = "T" };
        d.nodes.Add(new DialogueNode());
        d.locked = true;
        var json = ParleynJson.Write(d);
        // locked was set to true above, so its absence is not just a default value being skipped.
        Assert.DoesNotContain("locked", json);
        Assert.DoesNotContain("parsedContents", json);
        Assert.DoesNotContain("editorMarkup", json);
        Assert.DoesNotContain("ed_overlay", json);
        Assert.Contains("\"markup\"", json);
        var back = ParleynJson.TryParse<Dialogue>(json, out _)!;
        Assert.Equal(d.nodes[0].guid, back.nodes[0].guid);
    }

    [Theory]
    [InlineData("{\"guid\":\"d1\",\"nodes\":[{\"type\":2,}", "line 1")]
    [InlineData("{\"guid\":\"d1\",\n\"nodes\":\"oops\"}", "line 2")]
    public void BrokenFile_GivesAnErrorWithItsLine(string json, string place)
    {
        Assert.Null(ParleynJson.TryParse<Dialogue>(json, out var error));
        Assert.Contains(place, error);
    }
}
