/*
 * Runs a parsed statement and reports whether it held and what text it yields. Evaluate turns away
 * invalid and skipped statements, then either reads the statement's one expression or hands over
 * to Assign. Assign notes the old value, lets Step or Write change the variable, and adds old and
 * new text to the static SPParser.ChangedVarsSummary. Parse must have run first, since it fills in
 * the definition, the operator and the expression used here.
 */
namespace KX.Parleyn;

public sealed partial class SEStatement
{
    public SEStatementEvalResult Evaluate(StringParserMode parseMode)
    {
        // The flag is tested rather than the type, because a condition that failed validation
        // keeps the type Condition with invalid set.
        if (invalid)
        {
            Parlogger.IntLogWarning("SEStatement.Evaluate", "Invalid statement found: " + unparsedString);
            return new SEStatementEvalResult(false, null);
        }
        if (type == SEStatementType.Ignore) return new SEStatementEvalResult(true, null);
        // A skipped statement reports success without text. Its expression is not evaluated, so no
        // variable changes.
        if ((parseMode == StringParserMode.IgnoreConditions && type == SEStatementType.Condition)
            || (parseMode == StringParserMode.IgnoreAssignments && type == SEStatementType.Assignment))
        {
            return new SEStatementEvalResult(true, null);
        }
        var expr = expression;
        // Assignments branch off before the null test because "gold++" legally has no expression,
        // while a condition or value without one fails.
        if (type == SEStatementType.Assignment) return Assign(expr);
        if (expr is null) return new SEStatementEvalResult(false, null);
        var r = expr.Eval();
        if (!r.success) return new SEStatementEvalResult(false, r.stringVal);
        // A Bool result decides success by its own truth, so with gold at 3 "{gold > 5}" returns
        // false. Other types succeed once they evaluate, even a value of 0.
        return new SEStatementEvalResult(r.outputType != SEExpressionOutput.Bool || r.boolVal, r.stringVal);
    }

    private SEStatementEvalResult Assign(SEExpression? expr)
    {
        // Parse_SecondPass sets definition before it leaves a valid statement typed as Assignment,
        // which is why null is ruled out here.
        var target = definition!;
        var op = assignmentOperator?.operType ?? SEOperatorType.Invalid;
        // The old text has to be read before Step or Write runs, or the change record would hold
        // the new value twice.
        var previous = target.GetString(true);
        // The second pass accepts an assignment without a value for "++" and "--" alone, so
        // anything but Increment here is Decrement.
        if (expr is null)
        {
            Step(target, op == SEOperatorType.Increment ? 1 : -1);
        }
        else
        {
            var r = expr.Eval();
            if (!r.success) return new SEStatementEvalResult(false, r.stringVal);
            // A global keeps the type it has in the store, whatever the expression yields; a local
            // takes the expression's type. If "$n" is 2, "$n += 1.5" therefore runs as Float and
            // stores 3.5.
            var kind = target.isLocal ? r.outputType : SEMember.ToOutput(ParleynVars.GetType(target.id));
            Write(target, op, kind, r);
        }
        var now = target.GetString(true);
        // The record is added even if both texts are equal, as after a refused division by zero. A
        // failed expression returned earlier and leaves no record.
        SPParser.ChangedVarsSummary.changedVars.Add(new VarData(target.id, target.isLocal, previous, now));
        return new SEStatementEvalResult(true, now);
    }

    // "++" and "--" move a whole number by one; a Float global moves its own value, since a whole
    // number written to it would land where no reader looks and the step would silently vanish.
    private static void Step(SEVariable target, int by)
    {
        if (!target.isLocal && ParleynVars.GetType(target.id) == DialogueVarType.Float)
        {
            target.SetFloat(target.GetFloat() + by);
            return;
        }
        // Overflow wraps instead of throwing: 2147483647 plus 1 becomes -2147483648.
        target.SetInt(unchecked(target.GetInt() + by));
    }

    /// <summary>
    /// The kind selects both the setter and the field of r that is read, so it must be the target's
    /// type for a global.
    /// </summary>
    private void Write(SEVariable target, SEOperatorType op, SEExpressionOutput kind, in SEExpressionEvalResult r)
    {
        switch (kind)
        {
            case SEExpressionOutput.Bool:
                target.SetBool(r.boolVal);
                break;
            case SEExpressionOutput.String:
                if (op == SEOperatorType.Assign) target.SetString(r.stringVal ?? "");
                else if (op == SEOperatorType.AddAndAssign) target.SetString(target.GetString(true) + r.stringVal);
                break;
            case SEExpressionOutput.Float:
                var f = target.GetFloat();
                target.SetFloat(op switch
                {
                    SEOperatorType.AddAndAssign => f + r.floatVal,
                    SEOperatorType.SubtractAndAssign => f - r.floatVal,
                    SEOperatorType.MultiplyAndAssign => f * r.floatVal,
                    SEOperatorType.DivideAndAssign => f / r.floatVal,
                    _ => r.floatVal,
                });
                break;
            case SEExpressionOutput.Int:
                if (op == SEOperatorType.Assign)
                {
                    target.SetInt(r.intVal);
                    break;
                }
                // The compound operators need the current value, which plain "=" above never
                // reads.
                var n = target.GetInt();
                switch (op)
                {
                    case SEOperatorType.AddAndAssign: target.SetInt(unchecked(n + r.intVal)); break;
                    case SEOperatorType.SubtractAndAssign: target.SetInt(unchecked(n - r.intVal)); break;
                    // The operand keeps its decimals ("n *= 1.5"); the product is cut back to a whole number.
                    case SEOperatorType.MultiplyAndAssign: target.SetInt(VarText.Truncate((double)n * Operand(r))); break;
                    case SEOperatorType.DivideAndAssign:
                        var d = Operand(r);
                        // Tested by hand because dividing a double by zero throws nothing and
                        // gives infinity or NaN, which has no whole-number form.
                        if (d == 0)
                        {
                            Parlogger.IntLogWarning("SEStatement.Evaluate", "Division by zero, value left as it was: " + unparsedString);
                            break;
                        }
                        // The division runs in double and is cut afterwards: 7 / 2 is 3.5 and
                        // stores 3, and 3 / 1.5 stores 2.
                        target.SetInt(VarText.Truncate(n / d));
                        break;
                }
                break;
        }
    }

    /// <summary>
    /// A double holds any 32-bit whole number exactly, so an Int operand loses nothing on the way.
    /// </summary>
    private static double Operand(in SEExpressionEvalResult r) => r.outputType == SEExpressionOutput.Int ? r.intVal : r.floatVal;
}
