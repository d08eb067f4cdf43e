/*
 * Turns a block of alternatives into the text of one of them. Evaluate derives an index from the
 * block's define, either from a condition on a special variable, a local variable or a statement,
 * or by a random draw. ParseAndGetElementValue then evaluates that alternative and moves on to
 * others when a false condition left it empty. A random block tied to a local variable goes
 * through AssignRandom instead, which also records the drawn text. A block with no elements or no
 * define yields an empty string.
 */
namespace KX.Parleyn;

public sealed partial class SBBlock
{
    public string Evaluate(StringParserMode parseMode, CurrentNodeData? currNodeData)
    {
        var n = elements.Count;
        if (n == 0 || define is null) return "";
        int index;
        switch (define.type)
        {
            case SBDefineType.SpecialVar:
                if (define.operatorType != SBDefineOperatorType.Conditional)
                {
                    index = 0;
                    break;
                }
                var id = define.localVarId;
                // A true Bool picks the first alternative and a false one the second; an Int is
                // itself the zero-based index.
                index = ParleynSpecialVars.GetType(id, true) switch
                {
                    DialogueVarType.Int => ParleynSpecialVars.GetInt(node, id, true),
                    DialogueVarType.Bool => ParleynSpecialVars.GetBool(node, id, true) ? 0 : 1,
                    _ => 0,
                };
                break;
            case SBDefineType.LocalVar when define.operatorType == SBDefineOperatorType.Conditional:
                index = LocalVarIndex(define.localVarId);
                break;
            case SBDefineType.LocalVar:
                return AssignRandom(define, parseMode, currNodeData);
            case SBDefineType.Statement when define.operatorType == SBDefineOperatorType.Conditional && define.statement is { } head:
                // The condition is evaluated with assignments ignored, whatever mode the block
                // itself is parsed in.
                var r = head.Evaluate(StringParserMode.IgnoreAssignments);
                if (r.returnValue is null)
                {
                    Parlogger.IntLogWarning("SBBlock.Evaluate", "Result couldn't be evaluated (and result.returnValue is NULL): setting evalIndex to 0");
                    index = 0;
                }
                else if (r.success)
                {
                    index = r.returnValue.Equals("true", StringComparison.OrdinalIgnoreCase) ? 0 : ConvertResultToInt(r.returnValue);
                }
                else
                {
                    // A failed evaluation that still returned a value picks the second alternative
                    // for "false" and the first for any other text.
                    index = r.returnValue.Equals("false", StringComparison.OrdinalIgnoreCase) ? 1 : 0;
                }
                break;
            default:
                index = ParleynUtils.Random.Range(0, n);
                break;
        }
        // Results out of range are clamped: with three alternatives, 5 picks index 2 and -1 picks
        // index 0.
        return ParseAndGetElementValue(index <= 0 ? 0 : Math.Min(index, n - 1), parseMode, currNodeData);
    }

    // A local written by a text holds "true" as a text, not a Bool; it picks like a Bool would
    // instead of being read as the number 1 (the second alternative).
    private int LocalVarIndex(string id)
    {
        if (localVars is null) return 0;
        if (localVars.GetType(id) == DialogueVarType.Bool) return localVars.GetBool(id) ? 0 : 1;
        var text = localVars.GetString(id);
        if (VarText.TryParseBool(text, out var b)) return b ? 0 : 1;
        return ConvertResultToInt(text);
    }

    /// <summary>
    /// Returns the drawn text alone, even when it is appended to the variable: with "ab" stored and
    /// "c" drawn under RandomAddAndAssign, the variable becomes "abc" and the block shows "c".
    /// </summary>
    private string AssignRandom(SBDefine head, StringParserMode parseMode, CurrentNodeData? currNodeData)
    {
        var id = head.localVarId;
        var previous = localVars?.GetString(id, true) ?? "";
        var chosen = ParseAndGetElementValue(ParleynUtils.Random.Range(0, elements.Count), parseMode, currNodeData);
        // The variable is read again after the draw instead of reusing previous, because
        // evaluating the alternative may itself have changed it.
        var value = head.operatorType == SBDefineOperatorType.RandomAddAndAssign ? (localVars?.GetString(id, true) ?? "") + chosen : chosen;
        // With assignments ignored the value goes to the node data, if there is any, and this
        // method leaves localVars as it was.
        if (parseMode == StringParserMode.IgnoreAssignments) currNodeData?.TryAddLocalVar(id, value);
        else localVars?.SetString(id, value);
        SPParser.ChangedVarsSummary.changedVars.Add(new VarData(id, true, previous, localVars?.GetString(id, true) ?? ""));
        return chosen;
    }

    /// <summary>
    /// The text of alternative <paramref name="index"/>; when a false condition empties it, the next
    /// ones and then the earlier ones are tried, each from the node data as it was before the first try.
    /// </summary>
    public string ParseAndGetElementValue(int index, StringParserMode parseMode, CurrentNodeData? currNodeData)
    {
        var snapshot = currNodeData?.TryTakeSnapshot();
        var r = elements[index].Evaluate(parseMode, SPParser.GetFreeStrb(false), currNodeData);
        // Falling back needs a second alternative and a condition that was false; text that is
        // empty for another reason is returned as it is.
        if (parseMode == StringParserMode.IgnoreConditions || elements.Count == 1 || !r.emptyDueToFalseCondition) return r.output;
        var after = elements.Count - 1 - index;
        for (var step = 1; step < elements.Count; step++)
        {
            // With five alternatives and index 2, after is 2, so steps 1 to 4 try indexes 3, 4, 1
            // and 0: forward to the end, then backward from the one before the start.
            var j = step <= after ? index + step : index - (step - after);
            if (snapshot is { } snap) currNodeData!.TryRevertToSnapshot(snap);
            r = elements[j].Evaluate(parseMode, SPParser.GetFreeStrb(false), currNodeData);
            if (!r.emptyDueToFalseCondition) return r.output;
        }
        // Reached when every alternative was emptied by a false condition; the output of the last
        // try is returned.
        return r.output;
    }
}
