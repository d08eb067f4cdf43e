using System.Text;

namespace KX.Parleyn;

/// <summary>
/// A dialogue text cut into plain stretches, statements and blocks. The engine keeps one for every
/// top-level evaluation and one per block alternative.
/// </summary>
public sealed class SPString
{
    public string original = "";
    public bool unparsable;
    public int startIndex;
    public int endIndex = -1;
    public int length;
    private List<SPElement>? _parseElements;

    public SPString(string str = "", int startIndex = 0)
    {
        this.startIndex = startIndex;
        Reset(str);
    }

    public List<SPElement> parseElements => _parseElements ??= new List<SPElement>();

    public bool hasParseElements => _parseElements is { Count: > 0 };

    public void Reset(string? str)
    {
        original = str ?? "";
        length = original.Length;
        endIndex = startIndex + length - 1;
        unparsable = false;
        _parseElements?.Clear();
    }

    public int TotStatements() => _parseElements?.Count(e => e.elementType == SPElementType.Statement) ?? 0;

    public int TotBlocks() => _parseElements?.Count(e => e.elementType == SPElementType.Block) ?? 0;

    public SEStatement? GetFirstStatement() => _parseElements?.OfType<SEStatement>().FirstOrDefault();

    public bool IsConditional() => _parseElements?.OfType<SEStatement>().Any(s => s.type == SEStatementType.Condition) ?? false;

    /// <summary>The authoring tool's check of a text (or, with <paramref name="asSingleCondition"/>, of a condition text).</summary>
    public bool Validate(bool asSingleCondition, bool forceReturnAllowed)
    {
        if (asSingleCondition)
        {
            return TotStatements() == 1 && TotBlocks() == 0 && GetFirstStatement() is { startIndex: 0 } s
                   && s.type is SEStatementType.Condition or SEStatementType.Unset && (!s.forceReturn || forceReturnAllowed);
        }
        foreach (var e in parseElements)
        {
            if (e is SEStatement { type: SEStatementType.Invalid }) return false;
            if (e is SEStatement { forceReturn: true } && !forceReturnAllowed) return false;
            if (e is SBBlock { invalid: true }) return false;
        }
        return true;
    }

    public SPStringEvalResult Evaluate(StringParserMode parseMode, StringBuilder? strb, CurrentNodeData? currNodeData)
    {
        if (unparsable)
        {
            Parlogger.IntLogWarning("Evaluate", $"string \"{original}\" is unparsable");
            return new SPStringEvalResult(original, false);
        }
        if (!hasParseElements) return new SPStringEvalResult(original, false);
        var sb = strb ?? SPParser.GetFreeStrb(true);
        var elements = _parseElements!;

        // Every condition is settled before anything is produced: a text hidden by one of them
        // performs none of its assignments, wherever they stand.
        foreach (var e in elements)
        {
            if (e is SEStatement { type: SEStatementType.Condition, forceReturn: false } c && !c.Evaluate(StringParserMode.IgnoreAssignments).success)
            {
                return new SPStringEvalResult("", true);
            }
        }

        var next = 0;
        foreach (var e in elements)
        {
            sb.MoveTo(original, ref next, e.ElementStart - 1);
            next = e.ElementEnd + 1;
            if (e is SBBlock block)
            {
                sb.Append(block.Evaluate(parseMode, currNodeData));
                continue;
            }
            var st = (SEStatement)e;
            if (st.type == SEStatementType.Condition && !st.forceReturn) continue;
            var mode = parseMode == StringParserMode.IgnoreAssignments && st.forceReturn ? StringParserMode.Default : parseMode;
            var r = st.Evaluate(mode);
            if (st.type == SEStatementType.Assignment && !st.invalid)
            {
                if (st.forceReturn && r.success && r.returnValue is not null) sb.Append(r.returnValue);
                // Only an assignment held back is kept for its choice; one already performed here
                // would happen a second time when the choice is taken.
                else if (mode == StringParserMode.IgnoreAssignments) currNodeData?.TryAddStatement(st);
            }
            else if (st.type == SEStatementType.Condition)
            {
                // "{=flag}" prints the condition's value, "False" included, instead of hiding the text.
                if (r.returnValue is not null) sb.Append(r.returnValue);
            }
            else if (r.success && r.returnValue is not null)
            {
                sb.Append(r.returnValue);
            }
        }
        sb.MoveTo(original, ref next, original.Length - 1);
        return new SPStringEvalResult(sb.ToString(), false);
    }

    public bool EvaluateAsSingleCondition()
    {
        if (unparsable) return false;
        if (!hasParseElements) return false;
        foreach (var e in _parseElements!)
        {
            if (e is not SEStatement { type: SEStatementType.Condition } s || !s.Evaluate(StringParserMode.IgnoreAssignments).success) return false;
        }
        return true;
    }
}
