/*
 * Splits a dialogue text into statements and blocks and collects them in the given SPString in
 * text order. Parse scans once, tracking whether it is inside a statement and inside quotes; at
 * "[" it hands over to ParseBlock, which finds the matching bracket and tells how far to skip. A
 * text that never closes a bracket or brace is marked unparsable. Plain text is not stored.
 */
namespace KX.Parleyn;

public static partial class SPParser
{
    public static void Parse(DialogueNode? node, ParleynVars? globalVars, ParleynLocalVars? localVars, string? str, SPString spString, bool asSingleStatement, bool asCondition)
    {
        str ??= "";
        // The SPString is reused between evaluations, so earlier elements have to go first, even
        // for an empty text.
        spString.Reset(str);
        // A whole condition text has no braces to search for, so it becomes one statement; an
        // empty one adds no element.
        if (asSingleStatement)
        {
            if (str.Length == 0) return;
            var whole = new SEStatement(str, 0, false);
            whole.Parse(node, globalVars, localVars, asCondition);
            spString.parseElements.Add(whole);
            return;
        }
        var inStatement = false;
        var inString = false;
        var nestedBrace = false;
        var statementStart = 0;
        for (var i = 0; i < str.Length; i++)
        {
            var c = str[i];
            var unescaped = i == 0 || str[i - 1] != '\\';
            if (!inStatement)
            {
                if (!unescaped) continue;
                if (c == '[')
                {
                    var blockLength = ParseBlock(node, globalVars, localVars, str, spString, i);
                    if (blockLength < 0)
                    {
                        spString.unparsable = true;
                        return;
                    }
                    // The loop adds one more: a block of 4 characters at index 5 moves i to 8, and
                    // the scan resumes at 9.
                    i += blockLength - 1;
                }
                else if (c == '{')
                {
                    inStatement = true;
                    nestedBrace = false;
                    statementStart = i;
                }
                continue;
            }
            // Braces inside quotes are text, so a quoted "}" does not end the statement.
            if (inString)
            {
                if (c == '"' && unescaped) inString = false;
                continue;
            }
            if (!unescaped) continue;
            if (c == '"') inString = true;
            else if (c == '{') nestedBrace = true;
            else if (c == '}')
            {
                // Both braces are included, and the start is passed along so that element
                // positions refer to the whole text.
                var st = new SEStatement(str.Substring(statementStart, i - statementStart + 1), statementStart, nestedBrace);
                st.Parse(node, globalVars, localVars, asCondition);
                spString.parseElements.Add(st);
                inStatement = false;
            }
        }
        if (inStatement) spString.unparsable = true;
    }

    /// <summary>The length of the block opening at <paramref name="startIndex"/>, or -1 when it is never closed.</summary>
    public static int ParseBlock(DialogueNode? node, ParleynVars? globalVars, ParleynLocalVars? localVars, string str, SPString? spString, int startIndex) =>
        ParseBlock(node, globalVars, localVars, str, spString, startIndex, 0);

    /// <summary>
    /// Recursion finds the bracket that matches, since blocks can contain blocks. The outer call
    /// starts at depth 0, and a depth above MaxBlockDepth counts as never closed.
    /// </summary>
    private static int ParseBlock(DialogueNode? node, ParleynVars? globalVars, ParleynLocalVars? localVars, string str, SPString? spString, int startIndex, int depth)
    {
        if (depth > MaxBlockDepth) return -1;
        for (var i = startIndex + 1; i < str.Length; i++)
        {
            if (str[i - 1] == '\\') continue;
            if (str[i] == ']')
            {
                spString?.parseElements.Add(new SBBlock(node, globalVars, localVars, str, startIndex, i));
                // Both brackets count: "[ab]" gives 4.
                return i - startIndex + 1;
            }
            if (str[i] == '[')
            {
                // Passing null keeps inner blocks out of the list; they are measured so that their
                // "]" does not end the outer block.
                var nested = ParseBlock(node, globalVars, localVars, str, null, i, depth + 1);
                if (nested < 0) return -1;
                i += nested - 1;
            }
        }
        return -1;
    }
}
