namespace KX.Parleyn;

/// <summary>What a statement does once parsed.</summary>
public enum SEStatementType
{
    Unset = 0,
    Invalid = 1,
    Ignore = 2,
    Condition = 3,
    Return = 4,
    Assignment = 5,
}
