/*
 * Holds one operator of a statement together with the category that typing and splitting go by;
 * FromText turns a token into its type, and the constructor derives the category from that type.
 */
namespace KX.Parleyn;

/// <summary>An operator of a statement.</summary>
public sealed class SEOperator : SEMember
{
    public readonly SEOperatorCategory operCategory;
    public readonly SEOperatorType operType;

    public SEOperator(SEStatement statement, int startIndex, int endIndex, SEOperatorType operType)
        : base(statement, SEMemberType.Operator, startIndex, endIndex)
    {
        this.operType = operType;
        operCategory = CategoryOf(operType);
    }

    /// <summary>
    /// Works on ranges of the enum's numbers, so the order in SEOperatorType matters: Not, And and
    /// Or (8 to 10) are Logical. An operator added outside these ranges becomes Invalid.
    /// </summary>
    public static SEOperatorCategory CategoryOf(SEOperatorType t) => t switch
    {
        >= SEOperatorType.Assign and <= SEOperatorType.Decrement => SEOperatorCategory.Assignment,
        >= SEOperatorType.Not and <= SEOperatorType.Or => SEOperatorCategory.Logical,
        >= SEOperatorType.Equal and <= SEOperatorType.LessOrEqual => SEOperatorCategory.Relational,
        >= SEOperatorType.Add and <= SEOperatorType.Divide => SEOperatorCategory.Arithmetic,
        _ => SEOperatorCategory.Invalid,
    };

    /// <summary>
    /// The whole span must match, with no spaces, so the caller has to cut out "==" as one token; a
    /// lone "=" is read as Assign. Unknown text gives Invalid and does not throw.
    /// </summary>
    public static SEOperatorType FromText(ReadOnlySpan<char> text) => text switch
    {
        "=" => SEOperatorType.Assign,
        "+=" => SEOperatorType.AddAndAssign,
        "-=" => SEOperatorType.SubtractAndAssign,
        "*=" => SEOperatorType.MultiplyAndAssign,
        "/=" => SEOperatorType.DivideAndAssign,
        "++" => SEOperatorType.Increment,
        "--" => SEOperatorType.Decrement,
        "!" => SEOperatorType.Not,
        "&&" => SEOperatorType.And,
        "||" => SEOperatorType.Or,
        "==" => SEOperatorType.Equal,
        "!=" => SEOperatorType.Unequal,
        ">" => SEOperatorType.Greater,
        "<" => SEOperatorType.Lesser,
        ">=" => SEOperatorType.GreaterOrEqual,
        "<=" => SEOperatorType.LessOrEqual,
        "+" => SEOperatorType.Add,
        "-" => SEOperatorType.Subtract,
        "*" => SEOperatorType.Multiply,
        "/" => SEOperatorType.Divide,
        _ => SEOperatorType.Invalid,
    };
}
