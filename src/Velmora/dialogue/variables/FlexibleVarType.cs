namespace KX.Parleyn;

/// <summary>The type a special variable has inside a statement, and the one it has when it heads a block.</summary>
public readonly record struct FlexibleVarType(DialogueVarType defaultType, DialogueVarType asBlockConditionType);
