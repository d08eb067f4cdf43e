namespace KX.Parleyn;

/// <summary>The kinds of parts a statement is made of.</summary>
public enum SEMemberType
{
    Unset = 0,
    Invalid = 1,
    Operator = 2,
    Value = 3,
    Variable = 4,
    Expression = 5,
}
