namespace KX.Parleyn;

/// <summary>One assignment made by a text: which variable, and its value as text before and after.</summary>
public readonly record struct VarData(string id, bool isLocal, string? prevStringValue, string? stringValue = null)
{
    public VarData SetStringValue(string? value) => this with { stringValue = value };
}
