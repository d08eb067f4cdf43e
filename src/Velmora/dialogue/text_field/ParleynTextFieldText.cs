namespace KX.Parleyn;

/// <summary>
/// What a text field shows for a node: its parsed content at the index while the node is current in a walk
/// (choices as filtered for the walk), otherwise the text evaluated afresh; then the field's parser, if any.
/// Kept apart from the component so it is decided without a window.
/// </summary>
public static class ParleynTextFieldText
{
    public static string For(ParleynTextField field, DialogueNode node, int txtIndex, StringParserMode parseMode, bool increaseNodeCount)
    {
        var content = node.parsedContents is { } parsed && txtIndex >= 0 && txtIndex < parsed.Count
            ? parsed[txtIndex]
            : node.GetContent(txtIndex, parseMode, increaseNodeCount);
        var text = content.parsedText ?? "";
        return field.textParser is { } parser ? parser(field, content, text) : text;
    }
}
