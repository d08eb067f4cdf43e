namespace KX.Parleyn;

/// <summary>One content node entered since the last start, with the text the player saw there.</summary>
public sealed class ContentHistory
{
    public readonly DialogueNode node;
    public string? parsedText;

    public ContentHistory(DialogueNode node)
    {
        this.node = node;
    }
}
