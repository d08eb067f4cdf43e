/*
 * Turns the raw text of a statement into typed members. Parse_FirstPass walks the characters with
 * at most one token open; Continues says whether the next character belongs to it, and Finish
 * turns the closed stretch into a value, operator or variable. Names go through AddVariable, which
 * looks globals up and sorts out locals and special variables. Whatever fails ends in Reject,
 * which adds an Invalid member and marks the statement, while the scan goes on to the end.
 */
using System.Globalization;

namespace KX.Parleyn;

/// <summary>
/// Cuts a statement into members in one pass over fixed character sets, then types it as a
/// condition, a value or an assignment.
/// </summary>
public static partial class SEStatementParserExtensions
{
    public const string _IgnoreAsStarters = " \n\r";
    public const string _IgnoreAsEnders = " }\n\r";
    public const string _VarSequenceStarters = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz_$";
    public const string _NumberValueSequenceStarters = "0123456789";
    public const string _OperatorSequenceStarters = "!+-*/=<>&|";
    /// <summary>
    /// Digits may follow in a name but not start one. "$" is missing here because a later "$"
    /// closes a special variable rather than continuing the name.
    /// </summary>
    public const string _VarMember = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz_0123456789";
    public const string _IntMember = "0123456789";
    public const string _OperatorMember = "!+-*/=<>&|";
    public const string _ValidOperatorMember = "+-=&|";
    /// <summary>
    /// These characters end an unreadable stretch, so that scanning can resume with a proper token.
    /// </summary>
    public const string _InvalidBreaker = " +-*/=<>\n\r}";
    public const char _GUIDSequenceStarter = '#';
    public const char _SpecialVarEnder = '$';
    public const char _StringValueSequenceStarter = '"';

    /// <summary>
    /// The usual written form of a guid: 32 hexadecimal digits and 4 hyphens, without the leading
    /// "#".
    /// </summary>
    private const int GuidLength = 36;

    /// <summary>
    /// The sort of token now open; None means the next character may start one.
    /// </summary>
    private enum StubKind { None, Variable, Guid, Operator, Number, String, Invalid }

    public static void Parse_FirstPass(SEStatement st)
    {
        // Members from an earlier run are dropped, but the invalid flag is kept, so a statement
        // built as invalid stays so.
        st.members.Clear();
        var s = st.unparsedString;
        var last = s.Length - 1;
        var kind = StubKind.None;
        var start = 0;
        var hasDot = false;
        var i = 0;
        while (i <= last)
        {
            var c = s[i];
            if (kind != StubKind.None)
            {
                var (continues, included) = Continues(kind, s, start, i, c, ref hasDot);
                if (continues && !included)
                {
                    // The text ends inside the token, so it has to be closed here or it would be
                    // lost.
                    if (i == last) Finish(st, kind, start, i, true, hasDot);
                    i++;
                    continue;
                }
                // The character closes the token and is part of it, like the second quote of a
                // text, so it is consumed.
                if (included)
                {
                    Finish(st, kind, start, i, i == last, hasDot);
                    kind = StubKind.None;
                    i++;
                    continue;
                }
                // The character does not belong to the token. The index stays put so that it can
                // start the next one: in "gold>5" the ">" closes gold and then opens an operator.
                Finish(st, kind, start, i - 1, false, hasDot);
                kind = StubKind.None;
            }
            // Nothing open: this character may start a token.
            if (i == last)
            {
                if (_IgnoreAsEnders.Contains(c)) { }
                else if (_IntMember.Contains(c)) st.members.Add(new SEValue(st, i, i, c - '0'));
                else Reject(st, new SEMember(st, SEMemberType.Invalid, i, i));
                break;
            }
            if (c == '{' && i == 0) { st.isWithinBraces = true; i++; continue; }
            // The "=" directly after the opening brace is a flag, so "{=gold}" yields the single
            // member gold and no operator.
            if (c == '=' && i == 1 && s[0] == '{') { st.forceReturn = true; i++; continue; }
            if (_IgnoreAsStarters.Contains(c)) { i++; continue; }
            // The two words are tested before names, because their letters would otherwise open a
            // variable. Case does not matter.
            if (StartsWithWord(s, i, "true"))
            {
                st.members.Add(new SEValue(st, i, i + 3, true));
                i += 4;
                continue;
            }
            if (StartsWithWord(s, i, "false"))
            {
                st.members.Add(new SEValue(st, i, i + 4, false));
                i += 5;
                continue;
            }
            start = i;
            hasDot = false;
            if (c == _GUIDSequenceStarter) kind = StubKind.Guid;
            else if (_VarSequenceStarters.Contains(c)) kind = StubKind.Variable;
            else if (_OperatorSequenceStarters.Contains(c)) kind = c == '-' && char.IsAsciiDigit(s[i + 1]) ? StubKind.Number : StubKind.Operator;
            else if (_NumberValueSequenceStarters.Contains(c)) kind = StubKind.Number;
            else if (c == _StringValueSequenceStarter) kind = StubKind.String;
            else kind = StubKind.Invalid;
            i++;
        }
    }

    /// <summary>
    /// The length is compared first because taking a span past the end of the text would throw.
    /// </summary>
    private static bool StartsWithWord(string s, int i, string word) =>
        s.Length - i >= word.Length && s.AsSpan(i, word.Length).Equals(word, StringComparison.OrdinalIgnoreCase);

    // Whether character i carries the open token on, and whether it is the token's last character.
    private static (bool continues, bool included) Continues(StubKind kind, string s, int start, int i, char c, ref bool hasDot)
    {
        switch (kind)
        {
            case StubKind.Variable:
                if (c == _SpecialVarEnder) return (true, true);
                return (_VarMember.Contains(c), false);
            case StubKind.Guid:
                // Any character is taken until 36 have followed the "#"; whether they name a
                // variable is left to the lookup.
                return (true, i - start == GuidLength);
            case StubKind.Operator:
                return (_OperatorMember.Contains(c), false);
            case StubKind.Number:
                if (char.IsAsciiDigit(c)) return (true, false);
                // One decimal point is allowed. In "1.2.3" the second one ends the number 1.2 and
                // opens an invalid token.
                if (c == '.' && !hasDot) { hasDot = true; return (true, false); }
                return (false, false);
            case StubKind.String:
                // A quote after a backslash does not close the text. An empty text closes at once,
                // since the character before is the opening quote.
                return (true, c == '"' && s[i - 1] != '\\');
            case StubKind.Invalid:
                return (!_InvalidBreaker.Contains(c), false);
            default:
                return (false, false);
        }
    }

    /// <summary>
    /// Both positions are inclusive. In the switch, return means a member was added and break falls
    /// through to the rejection at the end.
    /// </summary>
    private static void Finish(SEStatement st, StubKind kind, int start, int end, bool atLastPosition, bool hasDot)
    {
        var s = st.unparsedString;
        var text = s.AsSpan(start, end - start + 1);
        switch (kind)
        {
            case StubKind.Variable:
                AddVariable(st, start, end, text.ToString(), false);
                return;
            case StubKind.Guid:
                // Too short when the text ran out before 36 characters had followed the "#".
                if (text.Length != GuidLength + 1) break;
                AddVariable(st, start, end, text[1..].ToString(), true);
                return;
            case StubKind.Operator:
                // Operators have one or two characters; a longer run such as "===" is refused
                // without a lookup.
                var op = text.Length <= 2 ? SEOperator.FromText(text) : SEOperatorType.Invalid;
                if (op == SEOperatorType.Invalid) break;
                st.members.Add(new SEOperator(st, start, end, op));
                return;
            case StubKind.Number:
                if (text[^1] == '.' && atLastPosition) break;
                if (hasDot)
                {
                    // The invariant culture keeps "1.5" readable on systems that write decimals
                    // with a comma.
                    if (!float.TryParse(text, NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var f)) break;
                    st.members.Add(new SEValue(st, start, end, f));
                    return;
                }
                // A whole number beyond 32 bits has no sound reading; the statement is refused.
                if (!int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n)) break;
                st.members.Add(new SEValue(st, start, end, n));
                return;
            case StubKind.String:
                // Reaching the end of the statement also closes a text, so a missing or escaped
                // final quote is detected here.
                if (text.Length < 2 || s[end] != '"' || s[end - 1] == '\\') break;
                // The surrounding quotes are cut off, but backslashes inside stay in the value.
                st.members.Add(new SEValue(st, start, end, text[1..^1].ToString()));
                return;
        }
        Reject(st, new SEMember(st, SEMemberType.Invalid, start, end));
    }

    /// <summary>
    /// The spelling decides the kind: a guid, "$name$" for a special variable, "$name" for a local,
    /// and otherwise a global id. A global without a matching definition, or without globalVars at
    /// all, is refused.
    /// </summary>
    private static void AddVariable(SEStatement st, int start, int end, string name, bool byGuid)
    {
        var v = new SEVariable(st, start, end) { isGuid = byGuid };
        if (byGuid)
        {
            var def = st.globalVars?.GetGlobalVarByGuid(name);
            if (def is null) { RejectVar(st, v, false, false); return; }
            v.guid = def.guid;
            // The id is copied even for a guid, because SEVariable reads and writes globals by id.
            v.id = def.id;
            v.varType = def.type;
        }
        else if (name[0] == '$' && name.Length > 1 && name[^1] == _SpecialVarEnder)
        {
            v.isLocal = true;
            v.isSpecial = true;
            v.id = name;
            // "$$" matches the special form but has no name between the signs, hence the length
            // test.
            if (name.Length < 3 || !ParleynSpecialVars.IsSpecial(name)) { RejectVar(st, v, false, true); return; }
            v.varType = ParleynSpecialVars.GetType(name, false);
        }
        else if (name[0] == '$')
        {
            v.isLocal = true;
            v.id = name;
            if (name.Length < 2) { RejectVar(st, v, true, false); return; }
            // No lookup happens for a local; its type is unknown until the dialogue's local store
            // is asked.
            v.isLocalAndUnset = true;
        }
        else
        {
            var def = name[^1] == _SpecialVarEnder ? null : st.globalVars?.GetGlobalVarById(name);
            if (def is null) { RejectVar(st, v, false, false); return; }
            v.id = def.id;
            v.guid = def.guid;
            v.varType = def.type;
        }
        st.members.Add(v);
    }

    /// <summary>
    /// The Invalid member carries what kind of variable was meant, besides its position.
    /// </summary>
    private static void RejectVar(SEStatement st, SEVariable v, bool local, bool special)
    {
        var m = new SEMember(st, SEMemberType.Invalid, v.startIndex, v.endIndex) { invalidData = new InvalidTypeData(true, local, special) };
        Reject(st, m);
    }

    private static void Reject(SEStatement st, SEMember m)
    {
        st.members.Add(m);
        // The type setter also raises invalid, which is what Evaluate looks at.
        st.type = SEStatementType.Invalid;
    }
}
