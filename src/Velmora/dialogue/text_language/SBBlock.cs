/*
 * Splits one bracketed block of a dialogue text into a head and its parsed alternatives, all
 * within the constructor. ReadHead looks at the character after the opening bracket and returns an
 * SBDefine, or null when the head is malformed. SplitAlternatives then starts just past that head
 * and hands each piece to SPParser through AddAlternative. A refused head sets invalid and leaves
 * elements empty, so check invalid before using define or elements. Positions are inclusive
 * indexes into fullOriginal, with startIndex and endIndex on the two brackets.
 */
namespace KX.Parleyn;

/// <summary>
/// A block "[...|...]" of a dialogue text: alternatives of which exactly one reaches the output,
/// picked at random, by a condition, by a local or special variable, or at random into a local.
/// An alternative emptied by its own false condition gives way to its neighbours.
/// </summary>
public sealed partial class SBBlock : SPElement
{
    /// <summary>
    /// "$" is among these characters so that a special variable's id, which ends in "$", is read
    /// whole.
    /// </summary>
    public const string _LocalVarMember = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz_0123456789$";

    public bool invalid;
    public readonly string fullOriginal;
    public readonly int startIndex;
    public readonly int endIndex;
    public readonly DialogueNode? node;
    public readonly ParleynVars? globalVars;
    public readonly ParleynLocalVars? localVars;
    public SBDefine? define;
    public readonly List<SPString> elements = new();

    public SBBlock(DialogueNode? node, ParleynVars? globalVars, ParleynLocalVars? localVars, string fullOriginal, int startIndex, int endIndex)
        : base(SPElementType.Block)
    {
        this.node = node;
        this.globalVars = globalVars;
        this.localVars = localVars;
        this.fullOriginal = fullOriginal;
        this.startIndex = startIndex;
        this.endIndex = endIndex;
        define = ReadHead();
        // SBDefine marks itself invalid when its id ends in "$" but is no known special variable,
        // so a head can be returned and still be refused here.
        if (define is null || define.isInvalid)
        {
            invalid = true;
            return;
        }
        SplitAlternatives(define.type == SBDefineType.Empty ? startIndex + 1 : define.endIndex + 1);
    }

    public int length => endIndex - startIndex + 1;

    public override int ElementStart => startIndex;

    public override int ElementEnd => endIndex;

    private SBDefine? ReadHead()
    {
        var s = fullOriginal;
        int open = startIndex, close = endIndex;
        if (open + 1 < close && s[open + 1] == '$') return ReadVariableHead();
        if (open + 1 < close && s[open + 1] == '{')
        {
            var end = -1;
            for (var i = open + 2; i < close; i++)
            {
                if (s[i] == '}' && s[i - 1] != '\\')
                {
                    end = i;
                    break;
                }
            }
            if (end < 0) return null;
            var after = end + 1 < close ? s[end + 1] : '\0';
            if (after == '=') return null;
            // Braces without a "?" after them are ordinary content: "[{$a}|b]" gets an Empty head,
            // and "{$a}" stays in the first alternative.
            if (after != '?') return new SBDefine(SBDefineType.Empty, SBDefineOperatorType.Random, open, open);
            // For "[{$a}?x|y]" at index 0 the statement text is "{$a}", braces included, and the
            // head ends on the "?" at 5, so alternatives start at 6.
            var statement = new SEStatement(s.Substring(open + 1, end - open), open + 1, false);
            statement.Parse(node, globalVars, localVars, false);
            return new SBDefine(SBDefineType.Statement, SBDefineOperatorType.Conditional, open + 1, end + 1, statement);
        }
        return new SBDefine(SBDefineType.Empty, SBDefineOperatorType.Random, open, open);
    }

    private SBDefine? ReadVariableHead()
    {
        var s = fullOriginal;
        var i = startIndex + 2;
        while (i < endIndex && _LocalVarMember.Contains(s[i])) i++;
        if (i >= endIndex) return null;
        SBDefineOperatorType op;
        var opEnd = i;
        switch (s[i])
        {
            case '?': op = SBDefineOperatorType.Conditional; break;
            case '=': op = SBDefineOperatorType.RandomAssign; break;
            case '+' when i + 1 < endIndex && s[i + 1] == '=':
                op = SBDefineOperatorType.RandomAddAndAssign;
                opEnd = i + 1;
                break;
            default: return null;
        }
        // For "[$n+=a|b]" at index 0, i stops at 3 and opEnd is 4, which gives the id "$n".
        // Setting localVarId runs after the constructor and may still turn the type into
        // SpecialVar.
        return new SBDefine(SBDefineType.LocalVar, op, startIndex + 1, opEnd)
        {
            localVarId = s.Substring(startIndex + 1, i - startIndex - 1),
        };
    }

    // Alternatives split at "|" outside nested blocks. Braces and quotes do not protect a "|", so a
    // "||" condition cannot be written inside an alternative.
    private void SplitAlternatives(int from)
    {
        var s = fullOriginal;
        var depth = 0;
        var altStart = from;
        var endedWithSeparator = false;
        for (var i = from; i < endIndex; i++)
        {
            var unescaped = i == 0 || s[i - 1] != '\\';
            endedWithSeparator = false;
            if (!unescaped) continue;
            switch (s[i])
            {
                case '[': depth++; break;
                case ']': depth--; break;
                case '|' when depth == 0:
                    AddAlternative(altStart, i - 1);
                    altStart = i + 1;
                    endedWithSeparator = true;
                    break;
            }
        }
        // The second test keeps an empty last alternative: "[a|]" gives "a" and "", while "[]"
        // gives none.
        if (altStart < endIndex || endedWithSeparator) AddAlternative(altStart, endIndex - 1);
    }

    private void AddAlternative(int first, int last)
    {
        // Two separators in a row put last one below first; the empty text still becomes an
        // element, so the positions of later alternatives hold.
        var text = last >= first ? fullOriginal.Substring(first, last - first + 1) : "";
        var alt = new SPString("", first);
        SPParser.Parse(node, globalVars, localVars, text, alt, false, false);
        elements.Add(alt);
    }

    /// <summary>1 for "true" in any letter case, otherwise the text as a whole number, 0 when it is none.</summary>
    public static int ConvertResultToInt(string? result)
    {
        if (result is null) return 0;
        if (result.Equals("true", StringComparison.OrdinalIgnoreCase)) return 1;
        return VarText.TryParseInt(result, out var n) ? n : 0;
    }
}
