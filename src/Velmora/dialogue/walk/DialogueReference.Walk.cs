/*
 * Turns a reference into a started dialogue, a content node or its text, each null when
 * GetLoadedDialogue gives none.
 */
namespace KX.Parleyn;

public sealed partial class DialogueReference
{
    public DialogueNode? Start(string? fromNodeGuid)
    {
        var d = GetLoadedDialogue();
        return d?.Start(fromNodeGuid, false);
    }

    public DialogueNode? GetNode()
    {
        var d = GetLoadedDialogue();
        if (d == null) return null;
        // The guid found is kept, so a later change of name is ignored while nodeGuid is set.
        if (string.IsNullOrEmpty(nodeGuid) && !string.IsNullOrEmpty(name))
            nodeGuid = FileManager.DialogueNameToNodeGuid(d, name) ?? "";
        if (string.IsNullOrEmpty(nodeGuid)) return d.GetFirstContentNode(null);
        var n = d.GetNodeByGuid(nodeGuid);
        // An unknown guid yields null, not the dialogue's first content node.
        return n == null || n.isContentNode ? n : d.GetFirstContentNode(n.guid);
    }

    public string? GetNodeText(StringParserMode parseMode, bool increaseCount) =>
        GetNode()?.GetContent(parseMode, increaseCount).parsedText;
}
