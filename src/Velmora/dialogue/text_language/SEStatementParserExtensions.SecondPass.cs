/*
 * Decides what a statement is from the members the first pass cut. An assignment has its target
 * and operator moved into fields; what remains must alternate between values and operators and is
 * wrapped in one SEExpression, which is then validated. The outcome is written to the statement's
 * type, and members ends up holding just that expression, as SEStatement.expression expects.
 * Parse_FirstPass has to run before it.
 */
namespace KX.Parleyn;

public static partial class SEStatementParserExtensions
{
    public static void Parse_SecondPass(SEStatement st, bool asCondition)
    {
        // A member refused by the first pass settles the matter, and the members may then include
        // Invalid ones.
        if (st.type == SEStatementType.Invalid) return;
        var m = st.members;
        // Empty braces are harmless: Ignore evaluates to success without text.
        if (m.Count == 0)
        {
            st.type = SEStatementType.Ignore;
            return;
        }
        if (m[0] is SEOperator first && first.operType != SEOperatorType.Not)
        {
            st.type = SEStatementType.Invalid;
            return;
        }
        // The second member alone marks an assignment: "gold += 2 * 3" is cut to gold, "+=", 2,
        // "*", 3.
        if (m.Count >= 2 && m[1] is SEOperator { operCategory: SEOperatorCategory.Assignment } assign)
        {
            st.type = SEStatementType.Assignment;
            // The target must be a variable that can be written, so "5 = gold" and "$count$ = 1"
            // are refused.
            if (m[0] is not SEVariable { isSpecial: false } target)
            {
                st.type = SEStatementType.Invalid;
                return;
            }
            st.definition = target;
            st.assignmentOperator = assign;
            // With target and operator gone, what is left is the value, here 2, "*", 3.
            m.RemoveRange(0, 2);
            // Locals skip this check because they take the type of what is written to them.
            if (!target.isLocal && !FitsGlobalTarget(assign.operType, target.varType))
            {
                st.type = SEStatementType.Invalid;
                return;
            }
            var steps = assign.operType is SEOperatorType.Increment or SEOperatorType.Decrement;
            // "++" and "--" stand alone; any other assignment needs a value.
            if (steps != (m.Count == 0)) st.type = SEStatementType.Invalid;
            if (m.Count == 0) return;
        }
        if (!AlternatesProperly(m))
        {
            st.type = SEStatementType.Invalid;
            return;
        }
        // The expression gets its own copy of the list, since the next line empties the
        // statement's.
        var expression = new SEExpression(st, new List<SEMember>(m));
        m.Clear();
        m.Add(expression);
        var hasTarget = st.definition is not null;
        // A global target dictates the type its value must have; Unset leaves the type open for
        // locals, conditions and printed values.
        var required = hasTarget && !st.definition!.isLocal ? SEMember.ToOutput(st.definition.varType) : SEExpressionOutput.Unset;
        if (!SEExpressionParserExtensions.Parse_AndValidate(expression, required))
        {
            // A faulty Bool expression without a target stays recognisable as a condition, yet the
            // flag makes it evaluate to false.
            if (!hasTarget && expression.output.type == SEExpressionOutput.Bool)
            {
                st.type = SEStatementType.Condition;
                st.invalid = true;
            }
            else
            {
                st.type = SEStatementType.Invalid;
            }
            return;
        }
        if (hasTarget) st.type = SEStatementType.Assignment;
        else if (expression.output.type == SEExpressionOutput.Bool || (expression.output.type == SEExpressionOutput.Unset && asCondition)) st.type = SEStatementType.Condition;
        else st.type = SEStatementType.Return;
    }

    // Bools only take "="; texts take "=" and "+="; the other assignments need a number.
    private static bool FitsGlobalTarget(SEOperatorType op, DialogueVarType t)
    {
        var isNumber = t is DialogueVarType.Int or DialogueVarType.Float;
        return op switch
        {
            SEOperatorType.AddAndAssign => t != DialogueVarType.Bool,
            SEOperatorType.SubtractAndAssign or SEOperatorType.MultiplyAndAssign or SEOperatorType.DivideAndAssign
                or SEOperatorType.Increment or SEOperatorType.Decrement => isNumber,
            _ => true,
        };
    }

    private static bool AlternatesProperly(List<SEMember> m)
    {
        // The list must not be empty, which both earlier Count tests ensure. An assigned value has
        // not had its first member checked before, so "gold = + 5" is caught here.
        if (m[0] is SEOperator { operType: not SEOperatorType.Not }) return false;
        if (m.Count == 1 && m[0] is SEOperator) return false;
        if (m[^1] is SEOperator) return false;
        for (var i = 0; i < m.Count; i++)
        {
            if (m[i] is SEOperator op)
            {
                if (op.operCategory == SEOperatorCategory.Assignment) return false;
                // Two operators may meet if the second is "!", as in "a && !b". A third in a row,
                // as in "a && ! !b", is refused.
                if (i > 0 && m[i - 1] is SEOperator)
                {
                    if (op.operType != SEOperatorType.Not) return false;
                    if (i > 1 && m[i - 2] is SEOperator) return false;
                }
            }
            else if (i > 0 && m[i - 1].IsValueOrVariable() && m[i].IsValueOrVariable())
            {
                return false;
            }
        }
        return true;
    }
}
