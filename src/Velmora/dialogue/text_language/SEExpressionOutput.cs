namespace KX.Parleyn;

/// <summary>The type an expression evaluates to.</summary>
public enum SEExpressionOutput
{
    Unset = 0,
    Bool = 1,
    Float = 2,
    Int = 3,
    String = 4,
}
