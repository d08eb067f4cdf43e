/*
 * Settles the type of an expression and reshapes its member list so that SEExpression can evaluate
 * it from left to right. Parse_AndValidate is the entry: it asks DetermineOutput for a type,
 * checks it against the required one, then splits at logical joins, next at a comparison, and
 * finally nests products through GroupProducts. Each new group goes through Parse_AndValidate
 * again with the type its place demands. The work is done in place, so a false result can leave
 * the expression partly regrouped.
 */
namespace KX.Parleyn;

/// <summary>
/// Types an expression and groups its members into sub-expressions, which gives the precedence
/// (loosest first) "||", "&amp;&amp;", one comparison, "+" and "-", "*" and "/".
/// </summary>
public static class SEExpressionParserExtensions
{
    /// <summary>
    /// Operators decide before operands: a logical or relational one means Bool, and "*" or "/"
    /// means Float even between whole numbers, so "6 / 4" is 1.5. Otherwise the first text or bool
    /// wins, then Float over Int. Flexible means that a plain local, whose type can change, gave
    /// the type.
    /// </summary>
    public static (SEExpressionOutput type, bool isFlexible) DetermineOutput(SEExpression expression)
    {
        var m = expression.members;
        bool anyTimes = false, anyMinus = false;
        foreach (var x in m)
        {
            if (x is not SEOperator op) continue;
            if (op.operCategory is SEOperatorCategory.Logical or SEOperatorCategory.Relational) return (SEExpressionOutput.Bool, false);
            anyTimes |= op.operType is SEOperatorType.Multiply or SEOperatorType.Divide;
            anyMinus |= op.operType == SEOperatorType.Subtract;
        }
        if (anyTimes) return (SEExpressionOutput.Float, false);
        bool sawInt = false, sawFloat = false, flexible = false;
        foreach (var x in m)
        {
            if (x is SEOperator) continue;
            var t = x.CurrentOutput;
            var plainLocal = x is SEVariable { isLocal: true, isSpecial: false };
            switch (t)
            {
                // Under a subtraction, texts and bools are passed over here, so the type stays
                // numeric and the operand check in Parse_AndValidate can refuse them.
                case SEExpressionOutput.Bool or SEExpressionOutput.String when !anyMinus:
                    return (t, plainLocal);
                case SEExpressionOutput.Int:
                    sawInt = true;
                    // Literals leave the flag alone, so "$a + 1" stays flexible; with several
                    // variables the last numeric one decides.
                    if (x is SEVariable) flexible = plainLocal;
                    break;
                case SEExpressionOutput.Float:
                    sawFloat = true;
                    if (x is SEVariable) flexible = plainLocal;
                    break;
            }
        }
        // A subtraction is whole-number arithmetic unless an operand is a Float: "2.5 - 1" is 1.5.
        if (anyMinus) return (sawFloat ? SEExpressionOutput.Float : SEExpressionOutput.Int, false);
        if (sawFloat) return (SEExpressionOutput.Float, flexible);
        if (sawInt) return (SEExpressionOutput.Int, flexible);
        return (SEExpressionOutput.Unset, false);
    }

    public static bool OutputIsValid(SEExpressionOutput type, bool isFlexible, SEExpressionOutput validateAgainst, bool treatIntAndFloatAsSame) =>
        type == SEExpressionOutput.Unset || validateAgainst == SEExpressionOutput.Unset || type == validateAgainst || isFlexible
        || (treatIntAndFloatAsSame && IsIntAndFloat(type, validateAgainst));

    /// <summary>
    /// Unset passes with any operator, because the operand's type is not known yet.
    /// </summary>
    public static bool RelationOperatorTypeIsValidFor(SEOperatorType operType, SEExpressionOutput outputType) =>
        outputType is not (SEExpressionOutput.String or SEExpressionOutput.Bool) || operType is SEOperatorType.Equal or SEOperatorType.Unequal;

    private static bool IsIntAndFloat(SEExpressionOutput a, SEExpressionOutput b) =>
        (a == SEExpressionOutput.Int && b == SEExpressionOutput.Float) || (a == SEExpressionOutput.Float && b == SEExpressionOutput.Int);

    public static bool Parse_AndValidate(SEExpression expression, SEExpressionOutput requiredOutput)
    {
        expression.output.requiredType = requiredOutput;
        var (type, flexible) = DetermineOutput(expression);
        expression.output.type = type;
        expression.output.isFlexible = flexible;
        // A flexible expression takes on the required type. Any other must fit it, but Int and
        // Float pass for each other and the found type is kept: a Float where Int is asked stays
        // Float and is truncated on reading.
        if (requiredOutput != SEExpressionOutput.Unset && flexible) expression.output.type = type = requiredOutput;
        else if (!OutputIsValid(type, false, requiredOutput, true)) return false;

        var m = expression.members;
        if (type == SEExpressionOutput.Bool)
        {
            // Logical joins must be split before comparisons: "a == 1 && b" becomes the groups "a
            // == 1" and "b", and the comparison is then found inside its own group.
            if (SplitAt(expression, IsLogicalJoin, out var groups))
            {
                foreach (var g in groups)
                {
                    if (!Parse_AndValidate(g, SEExpressionOutput.Bool)) return false;
                }
                return true;
            }
            if (SplitAt(expression, IsRelational, out _))
            {
                // The split has rebuilt m as group, operator, group. A chain such as "a < b < c"
                // gives five members and is refused.
                if (m.Count != 3) return false;
                var left = (SEExpression)m[0];
                var right = (SEExpression)m[2];
                if (!Parse_AndValidate(left, SEExpressionOutput.Unset)) return false;
                // The left side is typed freely and the right must follow it, so a flexible local
                // on the right takes the left side's type.
                if (!Parse_AndValidate(right, left.output.type)) return false;
                var op = ((SEOperator)m[1]).operType;
                return RelationOperatorTypeIsValidFor(op, left.EffectiveType) && RelationOperatorTypeIsValidFor(op, right.EffectiveType);
            }
        }
        if (m.Count == 1) return OutputIsValid(type, flexible, requiredOutput, true);
        if (m.Count == 2)
        {
            // As in "!$a": the operand must be a Bool, except that a plain local is let through
            // whatever it holds now.
            return m[1] switch
            {
                SEValue v => v.valueType == SEValueType.Bool,
                SEVariable { isLocal: true, isSpecial: false } => true,
                SEVariable v => v.varType == DialogueVarType.Bool,
                _ => false,
            };
        }
        foreach (var x in m)
        {
            if (x is SEOperator { operType: SEOperatorType.Not }) return false;
            if (x is SEValue or SEVariable)
            {
                var t = x.CurrentOutput;
                if (t == SEExpressionOutput.Bool) return false;
                if (t == SEExpressionOutput.String && type != SEExpressionOutput.String) return false;
            }
        }
        // Up to four members hold at most one operator between operands, so there is nothing to
        // nest.
        if (m.Count > 4) return GroupProducts(expression);
        return true;
    }

    private static bool IsLogicalJoin(SEMember x) => x is SEOperator { operType: SEOperatorType.And or SEOperatorType.Or };

    private static bool IsRelational(SEMember x) => x is SEOperator { operCategory: SEOperatorCategory.Relational };

    // Replaces the members by [group, op, group, op, ...] around every operator that matches.
    private static bool SplitAt(SEExpression e, Func<SEMember, bool> isSplitter, out List<SEExpression> groups)
    {
        groups = new List<SEExpression>();
        var m = e.members;
        // Without a splitter the expression is left untouched and groups stays empty.
        if (!m.Exists(x => isSplitter(x))) return false;
        var rebuilt = new List<SEMember>();
        var current = new List<SEMember>();
        foreach (var x in m)
        {
            if (isSplitter(x))
            {
                var g = new SEExpression(e.statement, current);
                groups.Add(g);
                rebuilt.Add(g);
                rebuilt.Add(x);
                current = new List<SEMember>();
            }
            else
            {
                current.Add(x);
            }
        }
        var tail = new SEExpression(e.statement, current);
        groups.Add(tail);
        rebuilt.Add(tail);
        // Refilled rather than replaced, because members is readonly and Parse_AndValidate goes on
        // reading the same list.
        m.Clear();
        m.AddRange(rebuilt);
        return true;
    }

    // Runs of operands joined by "*" or "/" become sub-expressions, so "a + b * c" multiplies first.
    private static bool GroupProducts(SEExpression e)
    {
        var m = e.members;
        // Operators sit at odd indexes. Going from right to left keeps the indexes still to be
        // visited valid while a run is replaced: "1 + 2 * 3 / 4 - 5" has its run at 2 to 6, which
        // becomes one member at 2, and k goes on at 1.
        var k = m.Count - 2;
        while (k >= 1)
        {
            if (!IsProduct(m[k]))
            {
                k -= 2;
                continue;
            }
            var runEnd = k + 1;
            var runStart = k - 1;
            while (runStart - 1 >= 1 && IsProduct(m[runStart - 1])) runStart -= 2;
            // A run that spans the whole list is already in order. Nesting it would also never
            // end, since the sub-expression would meet the same run again.
            if (runStart == 0 && runEnd == m.Count - 1) return true;
            var sub = new SEExpression(e.statement, m.GetRange(runStart, runEnd - runStart + 1));
            if (!Parse_AndValidate(sub, SEExpressionOutput.Float)) return false;
            m.RemoveRange(runStart, runEnd - runStart + 1);
            m.Insert(runStart, sub);
            k = runStart - 1;
        }
        return true;
    }

    private static bool IsProduct(SEMember x) => x is SEOperator { operType: SEOperatorType.Multiply or SEOperatorType.Divide };
}
