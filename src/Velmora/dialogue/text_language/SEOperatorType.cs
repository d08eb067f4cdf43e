namespace KX.Parleyn;

/// <summary>The operators of the text language; the numbers match the variable references' comparisons.</summary>
public enum SEOperatorType
{
    Invalid = 0,
    Assign = 1,
    AddAndAssign = 2,
    SubtractAndAssign = 3,
    MultiplyAndAssign = 4,
    DivideAndAssign = 5,
    Increment = 6,
    Decrement = 7,
    Not = 8,
    And = 9,
    Or = 10,
    Equal = 11,
    Unequal = 12,
    Greater = 13,
    Lesser = 14,
    GreaterOrEqual = 15,
    LessOrEqual = 16,
    Add = 17,
    Subtract = 18,
    Multiply = 19,
    Divide = 20,
}
