namespace KX.Parleyn;

/// <summary>The output of one evaluated text, and whether a false condition emptied it.</summary>
public readonly record struct SPStringEvalResult(string output, bool emptyDueToFalseCondition);
