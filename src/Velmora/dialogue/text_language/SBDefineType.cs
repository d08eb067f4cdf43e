namespace KX.Parleyn;

/// <summary>What heads a block: nothing, a statement, a local variable or a special variable.</summary>
public enum SBDefineType
{
    Empty = 0,
    Statement = 1,
    LocalVar = 2,
    SpecialVar = 3,
}
