namespace KX.Parleyn;

/// <summary>How far a choice's held data reached, so a block can undo what a discarded alternative added.</summary>
public readonly record struct TextDataSnapshot(string parsedText, int ignoredAssignStatementsLength, int ignoredLocalVarsLength);
