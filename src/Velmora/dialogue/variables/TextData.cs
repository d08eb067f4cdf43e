namespace KX.Parleyn;

/// <summary>What the evaluation of one choice text leaves behind: its text and the assignments held back until it is taken.</summary>
public sealed class TextData
{
    public string parsedText = "";
    public readonly List<SEStatement> ignoredAssignStatements = new();
    public readonly List<string> ignoredLocalVars = new();
    public readonly List<string> ignoredLocalVarsValues = new();

    public void ClearHeld()
    {
        ignoredAssignStatements.Clear();
        ignoredLocalVars.Clear();
        ignoredLocalVarsValues.Clear();
    }
}
