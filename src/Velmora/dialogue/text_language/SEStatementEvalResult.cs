namespace KX.Parleyn;

/// <summary>Whether a statement held (or, for a value, could be evaluated), and its value as text, if any.</summary>
public readonly record struct SEStatementEvalResult(bool success, string? returnValue);
