namespace KX.Parleyn;

/// <summary>
/// One evaluated text of a node: the text as written, the text shown (without choice tag or mood symbol) and
/// its mood. A text may open with a mood symbol; otherwise it takes the node's own mood.
/// </summary>
public readonly struct NodeContentInfo
{
    public readonly string? text;
    public readonly string? parsedText;
    public readonly MoodType mood;
    public readonly string? moodSymbol;

    public NodeContentInfo(DialogueNode? node, string? text, string? parsedText)
    {
        this.text = text;
        this.parsedText = parsedText;
        mood = MoodType.Unset;
        moodSymbol = null;
        // An empty text has no mood at all, not even the node's.
        if (string.IsNullOrEmpty(parsedText)) return;
        var symbols = MoodManager.Symbols;
        for (int i = 1; i < symbols.Length; i++)
        {
            if (!parsedText.StartsWith(symbols[i], StringComparison.InvariantCulture)) continue;
            mood = MoodManager.MoodTypes[i];
            moodSymbol = symbols[i];
            int cut = Math.Min(parsedText.Length, symbols[i].Length + 1);
            this.parsedText = parsedText[cut..].TrimStart();
            return;
        }
        moodSymbol = node?.mood;
        mood = string.IsNullOrEmpty(moodSymbol) ? MoodType.Unset : MoodManager.GetType(moodSymbol);
    }

    public bool isEmpty => text == null && parsedText == null;
}
