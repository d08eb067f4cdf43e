namespace KX.Parleyn;

/// <summary>
/// A dialogue's buffer for the choice node on screen: for every choice, its evaluated text and the
/// assignments that must happen only if the player takes it. Choices are evaluated with assignments
/// held back; taking one applies its own and drops the others'.
/// </summary>
public sealed class CurrentNodeData
{
    /// <summary>The choice being evaluated; -1 when none, and then nothing is recorded.</summary>
    public int currTxtIndex = -1;
    private readonly Dialogue? _dialogue;
    private readonly List<TextData> _textData = new();

    public CurrentNodeData(Dialogue? dialogue)
    {
        _dialogue = dialogue;
    }

    public bool addAllowed => currTxtIndex >= 0;

    /// <summary>Drops every held assignment; the evaluated texts stay readable.</summary>
    public void Clear()
    {
        currTxtIndex = -1;
        foreach (var t in _textData) t.ClearHeld();
    }

    public void FillTextDataUpTo(int textIndex)
    {
        while (_textData.Count <= textIndex) _textData.Add(new TextData());
    }

    public void TryAddStatement(SEStatement statement)
    {
        if (Current() is { } t) t.ignoredAssignStatements.Add(statement);
    }

    public void TryAddLocalVar(string id, string value)
    {
        if (Current() is not { } t) return;
        t.ignoredLocalVars.Add(id);
        t.ignoredLocalVarsValues.Add(value);
    }

    public void TryAddParsedText(string parsedText)
    {
        if (Current() is { } t) t.parsedText = parsedText;
    }

    public TextDataSnapshot TryTakeSnapshot() =>
        Current() is { } t
            ? new TextDataSnapshot(t.parsedText, t.ignoredAssignStatements.Count, t.ignoredLocalVars.Count)
            : new TextDataSnapshot("", -1, -1);

    public void TryRevertToSnapshot(TextDataSnapshot snapshot)
    {
        if (Current() is not { } t) return;
        t.parsedText = snapshot.parsedText;
        if (snapshot.ignoredAssignStatementsLength >= 0 && t.ignoredAssignStatements.Count > snapshot.ignoredAssignStatementsLength)
        {
            t.ignoredAssignStatements.RemoveRange(snapshot.ignoredAssignStatementsLength, t.ignoredAssignStatements.Count - snapshot.ignoredAssignStatementsLength);
        }
        if (snapshot.ignoredLocalVarsLength >= 0 && t.ignoredLocalVars.Count > snapshot.ignoredLocalVarsLength)
        {
            var from = snapshot.ignoredLocalVarsLength;
            t.ignoredLocalVars.RemoveRange(from, t.ignoredLocalVars.Count - from);
            t.ignoredLocalVarsValues.RemoveRange(from, t.ignoredLocalVarsValues.Count - from);
        }
    }

    public string GetParsedText(int forTextIndex)
    {
        if (forTextIndex >= 0 && forTextIndex < _textData.Count) return _textData[forTextIndex].parsedText;
        Parlogger.IntLogWarning("CurrentNodeData.GetParsedText", "No stored data exists for index " + forTextIndex);
        return "";
    }

    /// <summary>The player took choice <paramref name="forTextIndex"/>: its held assignments happen now, in the order they were met.</summary>
    public void ApplyStoredStatements(int forTextIndex)
    {
        if (forTextIndex < 0 || forTextIndex >= _textData.Count)
        {
            Parlogger.IntLogWarning("CurrentNodeData.ApplyStoredStatements", "No stored data exists for index " + forTextIndex);
            return;
        }
        var t = _textData[forTextIndex];
        foreach (var st in t.ignoredAssignStatements) st.Evaluate(StringParserMode.Default);
        if (t.ignoredLocalVars.Count == 0 || _dialogue is null) return;
        var locals = _dialogue.localVars;
        for (var i = 0; i < t.ignoredLocalVars.Count; i++) locals.SetString(t.ignoredLocalVars[i], t.ignoredLocalVarsValues[i]);
    }

    private TextData? Current()
    {
        if (currTxtIndex < 0) return null;
        FillTextDataUpTo(currTxtIndex);
        return _textData[currTxtIndex];
    }
}
