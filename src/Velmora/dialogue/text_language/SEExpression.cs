/*
 * Evaluates a flat list of operands and operators as a bool, whole number, float or text.
 * SEExpressionParserExtensions.Parse_AndValidate has to run first: it fills output and regroups
 * members in place, and the getters here rely on both. Each getter switches on EffectiveType,
 * computes the value in that type and converts it, so the getters call one another but end at the
 * one that owns the type. Nested expressions are read through the same SEMember getters as
 * literals and variables, which is how grouping turns into precedence.
 */
using System.Numerics;

namespace KX.Parleyn;

/// <summary>
/// Operands joined by operators, with no parentheses: precedence comes from grouping runs of
/// members into sub-expressions while the statement is validated.
/// </summary>
public sealed class SEExpression : SEMember
{
    /// <summary>The type found for the expression, the type its statement asks of it, and whether a local variable may bend to the latter.</summary>
    public record struct Output(SEExpressionOutput type, SEExpressionOutput requiredType, bool isFlexible);

    /// <summary>
    /// Both types are Unset until Parse_AndValidate writes them. It assigns the struct's parts in
    /// place, which works only while this is a field and not a property.
    /// </summary>
    public Output output;
    /// <summary>
    /// Holds the caller's list itself, not a copy. Validation rewrites it, so the list must not be
    /// shared with another expression.
    /// </summary>
    public readonly List<SEMember> members;

    /// <summary>
    /// An empty list gets the range 0 to -1, which makes length 0.
    /// </summary>
    public SEExpression(SEStatement statement, List<SEMember> members)
        : base(statement, SEMemberType.Expression, members.Count > 0 ? members[0].startIndex : 0, members.Count > 0 ? members[^1].endIndex : -1)
    {
        this.members = members;
    }

    /// <summary>The output type, or the statement's required one when the expression could not tell.</summary>
    public SEExpressionOutput EffectiveType => output.type != SEExpressionOutput.Unset ? output.type : output.requiredType;

    /// <summary>
    /// This is the type settled by validation, so it stays put when a local variable inside the
    /// expression later takes a value of another type.
    /// </summary>
    internal override SEExpressionOutput CurrentOutput => EffectiveType;

    public override bool GetBool()
    {
        // A number is true only when it is exactly 1 after truncation, so 2 reads as false. Bool
        // and Unset go on to the members below.
        switch (EffectiveType)
        {
            case SEExpressionOutput.Int: return GetInt() == 1;
            case SEExpressionOutput.Float: return VarText.Truncate(GetFloat()) == 1;
            case SEExpressionOutput.String: return false;
        }
        if (members.Count == 0) return false;
        if (members.Count == 1) return members[0].GetBool();
        // Two members, as in "!$a", give the opposite of the second.
        if (members.Count == 2) return !members[1].GetBool();
        return Compare();
    }

    private bool Compare()
    {
        var left = members[0];
        var op = (members[1] as SEOperator)?.operType ?? SEOperatorType.Invalid;
        var right = members[2];
        var lt = left.CurrentOutput;
        var rt = right.CurrentOutput;
        switch (lt)
        {
            case SEExpressionOutput.Float or SEExpressionOutput.Int:
                // A number against text or a bool gives false for each operator, Unequal included.
                if (rt is not (SEExpressionOutput.Float or SEExpressionOutput.Int)) return false;
                // Compared as floats whenever either side is one: read as a whole number, 1.5 would
                // make 1 < 1.5 false.
                if (lt == SEExpressionOutput.Float || rt == SEExpressionOutput.Float)
                {
                    float a = left.GetFloat(), b = right.GetFloat();
                    return Compares(op, a, b, VarText.ApproximatelyEqual(a, b));
                }
                int x = left.GetInt(), y = right.GetInt();
                return Compares(op, x, y, x == y);
            case SEExpressionOutput.String:
                return op switch
                {
                    SEOperatorType.Equal => left.GetString() == right.GetString(),
                    SEOperatorType.Unequal => left.GetString() != right.GetString(),
                    _ => false,
                };
            case SEExpressionOutput.Bool:
                // Joined groups arrive here because validation asks Bool of each one, so the first
                // group's type is Bool. Without this test only the first two groups would be
                // looked at, and And and Or would fall to false below.
                if (HasLogicalJoin()) return Fold();
                return op switch
                {
                    SEOperatorType.Equal => left.GetBool() == right.GetBool(),
                    SEOperatorType.Unequal => left.GetBool() != right.GetBool(),
                    _ => false,
                };
            default:
                return false;
        }
    }

    // Equality is the caller's: floats count as equal when close.
    private static bool Compares<T>(SEOperatorType op, T x, T y, bool equal) where T : IComparisonOperators<T, T, bool> => op switch
    {
        // Only Equal and Unequal use the caller's notion of closeness; the ordering operators
        // compare the plain values.
        SEOperatorType.Equal => equal,
        SEOperatorType.Unequal => !equal,
        SEOperatorType.Greater => x > y,
        SEOperatorType.Lesser => x < y,
        SEOperatorType.GreaterOrEqual => x >= y,
        SEOperatorType.LessOrEqual => x <= y,
        _ => false,
    };

    private bool HasLogicalJoin()
    {
        foreach (var m in members)
        {
            if (m is SEOperator { operType: SEOperatorType.And or SEOperatorType.Or }) return true;
        }
        return false;
    }

    // Left to right, but an Or that is already true ends the fold: "a || b && c" thus reads as
    // a || (b && c), the usual precedence, without any further grouping.
    private bool Fold()
    {
        // With a false, b true and c false, "a || b && c" goes false, true, false. Once running is
        // false, an And skips reading its operand, but the loop goes on because a later Or can
        // still make the result true.
        var running = members[0].GetBool();
        for (var k = 1; k + 1 < members.Count; k += 2)
        {
            var op = (members[k] as SEOperator)?.operType;
            if (op == SEOperatorType.And) running = running && members[k + 1].GetBool();
            else if (op == SEOperatorType.Or)
            {
                if (running) return true;
                running = members[k + 1].GetBool();
            }
        }
        return running;
    }

    public override int GetInt()
    {
        switch (EffectiveType)
        {
            case SEExpressionOutput.Float: return VarText.Truncate(GetFloat());
            case SEExpressionOutput.Bool: return GetBool() ? 1 : 0;
            case SEExpressionOutput.String: return 0;
        }
        if (members.Count == 0) return 0;
        var v = members[0].GetInt();
        // Only sums occur here, since any "*" or "/" makes the expression a Float. Overflow wraps
        // around: int.MaxValue + 1 gives int.MinValue.
        for (var k = 1; k + 1 < members.Count; k += 2)
        {
            var op = (members[k] as SEOperator)?.operType;
            if (op == SEOperatorType.Add) v = unchecked(v + members[k + 1].GetInt());
            else if (op == SEOperatorType.Subtract) v = unchecked(v - members[k + 1].GetInt());
        }
        return v;
    }

    public override float GetFloat()
    {
        switch (EffectiveType)
        {
            case SEExpressionOutput.Bool: return GetBool() ? 1 : 0;
            case SEExpressionOutput.String: return 0;
        }
        if (members.Count == 0) return 0;
        // Strictly left to right, which is right only because GroupProducts has already nested the
        // products: "1 + 6 / 4" is held as 1, "+" and a group worth 1.5, and gives 2.5. Dividing
        // by zero yields infinity or NaN and does not throw.
        var v = members[0].GetFloat();
        for (var k = 1; k + 1 < members.Count; k += 2)
        {
            var next = members[k + 1].GetFloat();
            switch ((members[k] as SEOperator)?.operType)
            {
                case SEOperatorType.Add: v += next; break;
                case SEOperatorType.Subtract: v -= next; break;
                case SEOperatorType.Multiply: v *= next; break;
                case SEOperatorType.Divide: v /= next; break;
            }
        }
        return v;
    }

    public override string GetString(bool ignoreMissingWarning = false)
    {
        switch (EffectiveType)
        {
            case SEExpressionOutput.Bool: return VarText.FromBool(GetBool());
            case SEExpressionOutput.Int: return VarText.FromInt(GetInt());
            case SEExpressionOutput.Float: return VarText.FromFloat(GetFloat());
        }
        if (members.Count == 1) return members[0].GetString(ignoreMissingWarning);
        var text = "";
        foreach (var m in members)
        {
            // Operators are left out, so "+" between texts simply joins them.
            if (m.type != SEMemberType.Operator) text = string.Concat(text, m.GetString(ignoreMissingWarning));
        }
        return text;
    }

    /// <summary>
    /// Computes the value once in its own type and fills the other forms from it. boolVal carries a
    /// value only when outputType is Bool: an Int 1 comes back with boolVal false, although GetBool
    /// gives true for it. success is false only when no type could be settled.
    /// </summary>
    public SEExpressionEvalResult Eval()
    {
        switch (EffectiveType)
        {
            case SEExpressionOutput.Bool:
                var b = GetBool();
                return new SEExpressionEvalResult(true, VarText.FromBool(b), b, b ? 1 : 0, b ? 1 : 0, SEExpressionOutput.Bool);
            case SEExpressionOutput.Float:
                var f = GetFloat();
                return new SEExpressionEvalResult(true, VarText.FromFloat(f), false, VarText.Truncate(f), f, SEExpressionOutput.Float);
            case SEExpressionOutput.Int:
                var i = GetInt();
                return new SEExpressionEvalResult(true, VarText.FromInt(i), false, i, i, SEExpressionOutput.Int);
            case SEExpressionOutput.String:
                return new SEExpressionEvalResult(true, GetString(), false, 0, 0, SEExpressionOutput.String);
            default:
                return new SEExpressionEvalResult(false, null, false, 0, 0, SEExpressionOutput.Unset);
        }
    }
}
