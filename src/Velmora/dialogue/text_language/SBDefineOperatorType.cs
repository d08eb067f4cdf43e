namespace KX.Parleyn;

/// <summary>How a block's head picks its alternative: "?" by value, none at random, "=" or "+=" at random into a local.</summary>
public enum SBDefineOperatorType
{
    Conditional = 0,
    Random = 1,
    RandomAssign = 2,
    RandomAddAndAssign = 3,
}
