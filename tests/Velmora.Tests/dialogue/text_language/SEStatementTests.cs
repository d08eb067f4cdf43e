/*
 * Checks single "{...}" statements: what they print, which are invalid, how assignments convert
 * values and how a statement is typed. Most tests send a whole text through TextWorld.Eval and
 * then read the output, the warnings or the variables. A few build an SEStatement directly and
 * call Parse before Evaluate, to look at its type and result. The expected numbers come from the
 * globals in TextWorld, mainly n = 3, a = 2, b = 2 and f = 2.5.
 */
using KX.Parleyn;

namespace Velmora.Tests.dialogue.text_language;

public class SEStatementTests : IDisposable
{
    private readonly TextWorld _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// A leading "=" prints a boolean instead of using it as a condition. "&amp;&amp;" binds
    /// tighter than "||", so "flag || ok &amp;&amp; flag" is false || (true &amp;&amp; false),
    /// which is False. Products come before sums: 1 + 2 + 3 * 2 - 1 is 8. Float equality has a
    /// tolerance, so 1.5 equals 1.5000001. An untyped local compared in a condition hides the text
    /// after it, as "{$new &gt; 1}x" shows.
    /// </summary>
    [Theory]
    // arithmetic; "*" and "/" make a Float, which prints without a needless ".0"
    [InlineData("{n + 1}", "4")]
    [InlineData("{n - 1}", "2")]
    [InlineData("{n * 2}", "6")]
    [InlineData("{n / 2}", "1.5")]
    [InlineData("{f + 0.5}", "3")]
    [InlineData("{f * 2}", "5")]
    [InlineData("{f - 1}", "1.5")]
    [InlineData("{2.5 - 1}", "1.5")]
    [InlineData("{n - f}", "0.5")]
    [InlineData("{2 + 3 * 4}", "14")]
    [InlineData("{2 * 3 + 4}", "10")]
    [InlineData("{10 - 2 * 3}", "4")]
    [InlineData("{1 + 2 + 3 * 2 - 1}", "8")]
    [InlineData("{-2 + n}", "1")]
    // relational, each with Int, Float and mixed sides
    [InlineData("{=n == 3}", "True")]
    [InlineData("{=n != 3}", "False")]
    [InlineData("{=n > 2}", "True")]
    [InlineData("{=n < 2}", "False")]
    [InlineData("{=n >= 3}", "True")]
    [InlineData("{=n <= 2}", "False")]
    [InlineData("{=1 < 1.5}", "True")]
    [InlineData("{=a < f}", "True")]
    [InlineData("{=f > n}", "False")]
    [InlineData("{=big == 7.0}", "True")]
    [InlineData("{=1.5 == 1.5000001}", "True")]
    [InlineData("{=1.5 != 1.6}", "True")]
    [InlineData("{=s == \"abc\"}", "True")]
    [InlineData("{=s != \"ABC\"}", "True")]
    [InlineData("{=ok == true}", "True")]
    [InlineData("{=ok != flag}", "True")]
    // logical, with the usual precedence
    [InlineData("{=ok && flag}", "False")]
    [InlineData("{=ok || flag}", "True")]
    [InlineData("{=!flag}", "True")]
    [InlineData("{=!ok}", "False")]
    [InlineData("{=a > 1 && b > 1 || c}", "True")]
    [InlineData("{=flag || ok && flag}", "False")]
    [InlineData("{=c || flag && flag}", "True")]
    [InlineData("{=!flag && ok}", "True")]
    [InlineData("{=TRUE}", "True")]
    // texts join, numbers inside them print with "."
    [InlineData("{\"a\" + 1}", "a1")]
    [InlineData("{s + n}", "abc3")]
    [InlineData("{s + f}", "abc2.5")]
    [InlineData("{\"say \\\"hi\\\"\"}", "say \"hi\"")]
    // special variables
    [InlineData("{$name$}", "Rocca")]
    [InlineData("{$gender$}", "Female")]
    [InlineData("{$count$}", "2")]
    [InlineData("{=$count$ > 1}", "True")]
    // a local that does not exist yet is untyped: nothing to print, false as a condition
    [InlineData("{$new}", "")]
    [InlineData("{$new > 1}x", "")]
    [InlineData("{ok}{ok}[{flag}?x|y]", "y")]
    public void Expression_PrintsItsValue(string text, string expected)
    {
        // Two visits give the $count$ cases their value of 2.
        _w.Visit(_w.Node, 2);
        Assert.Equal(expected, _w.Eval(text));
        // Only the invalid-statement warning is ruled out, so another warning does not fail a case
        // that gives the right value.
        Assert.DoesNotContain(_w.Warnings, l => l.Contains("Invalid statement"));
    }

    /// <summary>
    /// Binary operators need spaces around them, so "n-1" is invalid, while "!" must touch its
    /// operand, so "! n" is too. Comparisons do not chain, 99999999999 does not fit an int, special
    /// variables cannot be assigned, and a value must suit the declared type: a string takes no
    /// number and a bool no 1.
    /// </summary>
    [Theory]
    [InlineData("{n-1}")]
    [InlineData("{trueValue}")]
    [InlineData("{ok =!flag}")]
    [InlineData("{n +}")]
    [InlineData("{* n}")]
    [InlineData("{n n}")]
    [InlineData("{n & a}")]
    [InlineData("{n ** a}")]
    [InlineData("{n === a}")]
    [InlineData("{99999999999}")]
    [InlineData("{s = 5}")]
    [InlineData("{s -= \"a\"}")]
    [InlineData("{s += n}")]
    [InlineData("{ok = 1}")]
    [InlineData("{flag += ok}")]
    [InlineData("{ok++}")]
    [InlineData("{n++ 1}")]
    [InlineData("{n =}")]
    [InlineData("{$count$ = 5}")]
    [InlineData("{$bogus$}")]
    [InlineData("{$}")]
    [InlineData("{abc$}")]
    [InlineData("{#0000}")]
    [InlineData("{=s > \"a\"}")]
    [InlineData("{a < b < c}")]
    [InlineData("{ok + flag}")]
    [InlineData("{! n}")]
    [InlineData("{n ? 1}")]
    public void InvalidStatement_PrintsNothing_ChangesNothing_AndSaysWhich(string text)
    {
        Assert.Equal("", _w.Eval(text));
        // The warning quotes the whole statement with its braces, so an author can find it in the
        // text.
        Assert.True(_w.Warned("Invalid statement found: " + text));
        // These globals are the targets of the rejected assignments, so a partly performed one
        // would show up here.
        Assert.Equal(3, ParleynVars.GetInt("n"));
        Assert.Equal("abc", ParleynVars.GetString("s"));
        Assert.True(ParleynVars.GetBool("ok"));
        Assert.False(ParleynVars.GetBool("flag"));
    }

    /// <summary>
    /// The result is cut down to the declared type, not rounded: n *= 1.5 computes 4.5 and stores
    /// 4, n = 2.7 stores 2, and n /= 2 turns 1.5 into 1. A float keeps its fraction, so f /= 2
    /// gives 1.25. An assignment prints nothing itself.
    /// </summary>
    [Theory]
    [InlineData("{n = 5}", "n", "5")]
    [InlineData("{n += 2}", "n", "5")]
    [InlineData("{n -= 2}", "n", "1")]
    [InlineData("{n *= 2}", "n", "6")]
    [InlineData("{n /= 2}", "n", "1")]
    [InlineData("{n *= 1.5}", "n", "4")]
    [InlineData("{n++}", "n", "4")]
    [InlineData("{n--}", "n", "2")]
    [InlineData("{n = 2.7}", "n", "2")]
    [InlineData("{n = a + b * 2}", "n", "6")]
    [InlineData("{f *= 2}", "f", "5")]
    [InlineData("{f /= 2}", "f", "1.25")]
    [InlineData("{f += 1}", "f", "3.5")]
    [InlineData("{f -= 1}", "f", "1.5")]
    [InlineData("{f = 2}", "f", "2")]
    [InlineData("{f++}", "f", "3.5")]
    [InlineData("{f--}", "f", "1.5")]
    [InlineData("{s = \"x\"}", "s", "x")]
    [InlineData("{s += \"d\"}", "s", "abcd")]
    [InlineData("{ok = flag}", "ok", "False")]
    [InlineData("{flag = !flag}", "flag", "True")]
    [InlineData("{flag = n > 2}", "flag", "True")]
    [InlineData("{#GUID-OF-N = 8}", "n", "8")]
    [InlineData("{n = #GUID-OF-N + 1}", "n", "4")]
    public void GlobalAssignment_StoresByTheDeclaredType(string text, string id, string expected)
    {
        // TextWorld declares n without a fixed guid, so the guid is read at run time and put in
        // place of the marker before evaluation.
        var guid = ParleynVars.ById("n")!.guid;
        Assert.Equal("", _w.Eval(text.Replace("GUID-OF-N", guid)));
        // GetString gives the printed form of a variable of another type too, with a dot even
        // under the comma-decimal culture.
        Assert.Equal(expected, ParleynVars.GetString(id));
        Assert.Empty(_w.Warnings);
    }

    /// <summary>
    /// A whole number stored into a Float local leaves it Float, but a change between text and
    /// number replaces the type. In "{$x = 2.5}{$x++}" both statements are parsed while $x does not
    /// exist, so the increment works on whole numbers and gives 3, not 3.5. Split by "|", the
    /// second text sees a Float and 2.5 - 1 gives 1.5. "n * 2" is Float because multiplication
    /// yields one.
    /// </summary>
    [Theory]
    [InlineData("{$x = 2.5}", DialogueVarType.Float, "2.5")]
    [InlineData("{$x = 2.5}{$x = 1}", DialogueVarType.Float, "1")]
    [InlineData("{$x = \"t\"}{$x = 4}", DialogueVarType.Int, "4")]
    [InlineData("{$x = 4}{$x = \"t\"}", DialogueVarType.String, "t")]
    [InlineData("{$x = 2.5}{$x++}", DialogueVarType.Float, "3")]
    [InlineData("{$x = 1}{$x += 1}", DialogueVarType.Int, "2")]
    [InlineData("{$x = 1}{$x *= 3}", DialogueVarType.Int, "3")]
    [InlineData("{$x = 7}{$x /= 2}", DialogueVarType.Int, "3")]
    [InlineData("{$x = 2.5}|{$x = $x - 1}", DialogueVarType.Float, "1.5")]
    [InlineData("{$x = \"a\"}{$x += \"b\"}", DialogueVarType.String, "ab")]
    [InlineData("{$x = ok}", DialogueVarType.Bool, "True")]
    [InlineData("{$x = n * 2}", DialogueVarType.Float, "6")]
    [InlineData("{$x = $count$ + 10}", DialogueVarType.Int, "12")]
    public void LocalAssignment_TakesTheTypeOfItsValue(string texts, DialogueVarType type, string expected)
    {
        // Gives $count$ the value 2, so $count$ + 10 stores 12.
        _w.Visit(_w.Node, 2);
        // A text is parsed before it runs, so a local's type is the one it had then; "|" separates
        // texts evaluated one after another.
        foreach (var text in texts.Split('|')) _w.Eval(text);
        Assert.Equal(type, _w.Locals.GetType("$x"));
        Assert.Equal(expected, _w.Locals.GetValue("$x"));
    }

    [Fact]
    public void DivisionOfAWholeNumberByZero_LeavesItAndWarns()
    {
        _w.Eval("{n /= 0}");
        // The failed division must leave the old value in place, not zero.
        Assert.Equal(3, ParleynVars.GetInt("n"));
        Assert.True(_w.Warned("Division by zero"));
    }

    [Fact]
    public void AssignmentEvaluation_ReportsTheTargetsNewValue()
    {
        var st = new SEStatement("{n += 4}", 0, false);
        // Parse has to come first: it settles the type and binds the statement to the variables
        // that Evaluate works on.
        st.Parse(_w.Node, _w.Vars, _w.Locals, false);
        Assert.Equal(SEStatementType.Assignment, st.type);
        // n goes from 3 to 7, and the new value is returned even though an assignment prints
        // nothing in a text.
        Assert.Equal(new SEStatementEvalResult(true, "7"), st.Evaluate(StringParserMode.Default));
        // The same statement evaluated again succeeds without a value and without a second
        // addition, so n stays at 7 and does not reach 11.
        Assert.Equal(new SEStatementEvalResult(true, null), st.Evaluate(StringParserMode.IgnoreAssignments));
        Assert.Equal(7, ParleynVars.GetInt("n"));
    }

    /// <summary>
    /// A boolean result makes a Condition, even with "=" in front, and any other value a Return. A
    /// local that does not exist yet has no type and counts as a Return. Braces holding nothing but
    /// spaces are ignored, not invalid.
    /// </summary>
    [Theory]
    [InlineData("{ok}", SEStatementType.Condition)]
    [InlineData("{n}", SEStatementType.Return)]
    [InlineData("{=ok}", SEStatementType.Condition)]
    [InlineData("{}", SEStatementType.Ignore)]
    [InlineData("{ }", SEStatementType.Ignore)]
    [InlineData("{n = 1}", SEStatementType.Assignment)]
    [InlineData("{$l}", SEStatementType.Return)]
    [InlineData("{n + }", SEStatementType.Invalid)]
    public void Statement_IsTypedByWhatItHolds(string text, SEStatementType expected)
    {
        var st = new SEStatement(text, 0, false);
        st.Parse(_w.Node, _w.Vars, _w.Locals, false);
        Assert.Equal(expected, st.type);
    }

    [Fact]
    public void UnderIgnoreConditions_AConditionStatementHoldsWithoutBeingRead()
    {
        var st = new SEStatement("{flag}", 0, false);
        st.Parse(_w.Node, _w.Vars, _w.Locals, false);
        Assert.False(st.Evaluate(StringParserMode.Default).success);
        // flag is false, so success here can only come from the mode.
        Assert.True(st.Evaluate(StringParserMode.IgnoreConditions).success);
    }

    [Fact]
    public void SpeakerVariables_OfANodeWithoutActor_AreEmpty_AndCountFromZeroAsAHead()
    {
        // The escaped brackets print as plain ones, which makes the empty name visible between
        // them.
        Assert.Equal("[] 0", SPParser.Evaluate(_w.SilentNode, _w.Vars, _w.Locals, @"\[{$name$}\] {$count$}", StringParserMode.Default, null));
        // Without an actor there is no gender to pick by, and the first alternative is used.
        Assert.Equal("they", SPParser.Evaluate(_w.SilentNode, _w.Vars, _w.Locals, "[$gender$?they|she|he]", StringParserMode.Default, null));
        // Even a null node is accepted: the name is empty and the count 0, with no warning.
        Assert.Equal("none0", SPParser.Evaluate(null, _w.Vars, _w.Locals, "{$name$}none{$count$}", StringParserMode.Default, null));
        Assert.Empty(_w.Warnings);
    }
}
