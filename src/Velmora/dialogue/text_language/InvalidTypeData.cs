namespace KX.Parleyn;

/// <summary>Which kind of variable name a statement rejected, for the authoring tool's hints.</summary>
public readonly record struct InvalidTypeData(bool isVar, bool isLocalVar, bool isSpecialVar);
