using KX.Parleyn;

namespace Velmora.Tests.dialogue.walk;

/// <summary>Small dialogues made in code for the cases one rule at a time needs.</summary>
public static class TestDialogues
{
    public static DialogueNode Text(string guid, string text, string next = "") =>
        new(0, 0, DialogueNodeType.Text, "") { guid = guid, texts = [text], nodeConnectionsGuids = [next] };

    public static DialogueNode Choice(string guid, params string[] texts) =>
        new(0, 0, DialogueNodeType.Choice, "") { guid = guid, texts = [.. texts], nodeConnectionsGuids = [.. texts.Select(_ => (string?)"")] };

    /// <summary>A filled dialogue as the loader would hand it, its entry leading to the first node.</summary>
    public static Dialogue Build(string guid, params DialogueNode[] nodes)
    {
        var parsed = new Dialogue("c-test") { guid = guid, title = "Built", nodes = [.. nodes] };
        parsed.entryNode.nodeConnectionsGuids = [nodes.Length > 0 ? nodes[0].guid : ""];
        var d = new Dialogue("");
        d.CopyValuesFromTempAndSetupNodes(parsed, null);
        return d;
    }
}
