namespace KX.Parleyn;

/// <summary>Groups of operators; the category decides how a statement and its expression are typed.</summary>
public enum SEOperatorCategory
{
    Invalid = 0,
    Assignment = 1,
    Logical = 2,
    Relational = 3,
    Arithmetic = 4,
}
