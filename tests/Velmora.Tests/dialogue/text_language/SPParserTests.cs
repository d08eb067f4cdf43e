/*
 * Checks the evaluation of whole texts: escapes, hidden texts, unclosed parts, removed characters,
 * single conditions, change reports and validation. Most tests go through TextWorld.Eval or
 * Condition, while the validation test fills an SPString with SPParser.Parse and asks it for a
 * verdict. SPParser and EngineSeams keep static settings, so a test that changes them depends on
 * Dispose or on its own finally block to put them back.
 */
using KX.Parleyn;

namespace Velmora.Tests.dialogue.text_language;

public class SPParserTests : IDisposable
{
    private readonly TextWorld _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// A false condition empties the whole text, including what stands before it, while a true one
    /// prints nothing and leaves both spaces around it. A backslash is dropped and the next
    /// character taken literally, but at the end of the text it stays. A "}" inside quotes does not
    /// close the statement, and a closing sign without an opening one is plain text. The result is
    /// trimmed at both ends.
    /// </summary>
    [Theory]
    [InlineData("Hello {$n}!", "Hello 3!")]
    [InlineData("Hello {flag} there", "")]
    [InlineData("Hello {ok} there", "Hello  there")]
    [InlineData(@"a \[b\] c", "a [b] c")]
    [InlineData(@"\{n\} stays", "{n} stays")]
    [InlineData(@"C:\path", "C:path")]
    [InlineData(@"ends with \", @"ends with \")]
    [InlineData("a ]", "a ]")]
    [InlineData("a } b", "a } b")]
    [InlineData("  text  ", "text")]
    [InlineData("", "")]
    [InlineData("x{}y", "xy")]
    [InlineData("{n}", "3")]
    [InlineData("{f}", "2.5")]
    [InlineData("{g} and {f + 0.5}", "1.9 and 3")]
    [InlineData("{=ok}", "True")]
    [InlineData("{=flag} shown", "False shown")]
    [InlineData("{ok}{=n} left", "3 left")]
    [InlineData("{s = \"}\"}done {s}", "done }")]
    [InlineData("{=s = \"new\"} is {s}", "new is new")]
    [InlineData("[{ok}?a|b] [{flag}?a|b]", "a b")]
    [InlineData("say \"{s}\"", "say \"abc\"")]
    public void Evaluate_GivesTheTextAsTheyReadIt(string text, string expected)
    {
        // The first case reads the local $n, which is separate from the global n and does not
        // exist until set here.
        _w.Locals.SetInt("$n", 3);
        Assert.Equal(expected, _w.Eval(text));
    }

    /// <summary>
    /// In the last case the open quote swallows the "}", so the statement counts as unclosed. No
    /// part of such a text is evaluated.
    /// </summary>
    [Theory]
    [InlineData("{x = 1")]
    [InlineData("[a|b")]
    [InlineData("Hi [a|[b|c]")]
    [InlineData("{s = \"open}")]
    public void UnclosedStatementOrBlock_ShowsTheTextAsWrittenAndWarns(string text)
    {
        Assert.Equal(text, _w.Eval(text));
        Assert.True(_w.Warned($"string \"{text}\" is unparsable"));
    }

    /// <summary>
    /// A statement ends at the first "}" outside quotes, so "{n {a}} text" leaves "} text" behind.
    /// An invalid comparison such as "a &lt; b &lt; c" hides the text like a false condition, while
    /// an invalid "{n-1}" merely prints nothing.
    /// </summary>
    [Theory]
    [InlineData("{n {a}} text", "} text")]
    [InlineData("{n + {a}", "")]
    [InlineData("{a < b < c}hidden", "")]
    [InlineData("{n-1}x", "x")]
    [InlineData("{trueValue}x", "x")]
    [InlineData("{nope}x", "x")]
    public void InvalidStatement_PrintsNothingAndWarns(string text, string expected)
    {
        Assert.Equal(expected, _w.Eval(text));
        Assert.True(_w.Warned("Invalid statement found: {"));
    }

    [Fact]
    public void FalseCondition_PerformsNoAssignmentOfItsText_WhereverItStands()
    {
        // The assignment stands before the false condition, so conditions have to be settled
        // before any assignment is performed; n stays 3 and $m is never created.
        Assert.Equal("", _w.Eval("{n = 9} before {flag} [$m=x|y]"));
        Assert.Equal(3, ParleynVars.GetInt("n"));
        Assert.False(_w.Locals.Exists("$m"));
    }

    [Fact]
    public void ConfiguredCharacters_AreRemovedBeforeParsing()
    {
        SPParser.Init("#*");
        Assert.Equal("abc", _w.Eval("a#b*c"));
        // Removal comes before parsing, so "{n#}" is read as "{n}".
        Assert.Equal("3", _w.Eval("{n#}"));
    }

    [Fact]
    public void ConfiguredCharacters_ThatAreNoCharacterSet_RemoveNothingAndLogAnError()
    {
        // The string is used as a character set, and "z-a" is a range in reverse order, which no
        // set accepts.
        SPParser.Init("z-a");
        Assert.Equal("z-a", _w.Eval("z-a"));
        Assert.Contains(_w.Log, l => l.type == LogType.Error && l.line.Contains("charsToRemove"));
    }

    /// <summary>
    /// Braces around the condition are optional. A number, a text, an assignment or a missing local
    /// counts as not holding, without an exception.
    /// </summary>
    [Theory]
    [InlineData("n == 3", true)]
    [InlineData("n == 1", false)]
    [InlineData("{n == 3}", true)]
    [InlineData("ok", true)]
    [InlineData("c", false)]
    [InlineData("c == true", true)]
    [InlineData("ok && n > 2 || flag", true)]
    [InlineData("$new", false)]
    [InlineData("$new > 1", false)]
    [InlineData("", false)]
    [InlineData("n", false)]
    [InlineData("n = 5", false)]
    [InlineData("s", false)]
    public void SingleCondition_HoldsOnlyForAValidTrueCondition(string text, bool expected)
    {
        Assert.Equal(expected, _w.Condition(text));
        // Guards the "n = 5" case: a condition must not perform an assignment.
        Assert.Equal(3, ParleynVars.GetInt("n"));
    }

    [Fact]
    public void ChangeReport_ListsEachChangedVariableOnce_AfterTheText()
    {
        ChangedVarsSummary? received = null;
        EngineSeams.VarsChanged = s => received = s;
        try
        {
            Assert.Equal("done", _w.Eval("{n = 5}{n = 3}{a += 1}{$l = 1}done"));
            Assert.NotNull(received);
            // Each entry joins the value before the first change with the value after the last: n
            // goes 3, 5, 3 and is listed as "3" to "3". The local is marked true and starts from
            // an empty text.
            Assert.Equal(
                new[] { new VarData("n", false, "3", "3"), new VarData("a", false, "2", "3"), new VarData("$l", true, "", "1") },
                received!.changedVars);

            received = null;
            _w.Eval("");
            Assert.Null(received);
            // n already holds 3, so this write changes nothing and no report is sent.
            _w.Eval("{n = 3} same");
            Assert.Null(received);
        }
        finally
        {
            // The handler is static and TextWorld does not reset it, so leaving it set would carry
            // it into later tests.
            EngineSeams.VarsChanged = null;
        }
    }

    [Fact]
    public void SetupRun_CollectsTheChangesOfEveryTextUntilFinished()
    {
        ChangedVarsSummary? received = null;
        EngineSeams.VarsChanged = s => received = s;
        try
        {
            SPParser.setupDialogueMode = true;
            // The summary is static too, so changes left by earlier evaluations must go before
            // collecting starts.
            SPParser.ChangedVarsSummary.Clear();
            _w.Eval("{n = 4}");
            _w.Eval("{a = 9}");
            Assert.Null(received);
            // The mode is switched off first, and the finalizing call then sends one report for
            // both texts, in the order of the changes.
            SPParser.setupDialogueMode = false;
            SPParser.FinalizeChangedVarsProcess(true);
            Assert.Equal(new[] { "n", "a" }, received!.changedVars.Select(v => v.id));
        }
        finally
        {
            EngineSeams.VarsChanged = null;
        }
    }

    /// <summary>
    /// One invalid statement or block head makes the whole text unsound. A forced return with "{="
    /// is refused unless allowed, and as a single condition an assignment is refused even when its
    /// syntax is right.
    /// </summary>
    [Theory]
    [InlineData("n == 3", true, false, true)]
    [InlineData("{=n == 3}", true, false, false)]
    [InlineData("{=n == 3}", true, true, true)]
    [InlineData("n = 3", true, false, false)]
    [InlineData("Hi {n} [a|b]", false, false, true)]
    [InlineData("Hi {n -}", false, false, false)]
    [InlineData("Hi {=n}", false, false, false)]
    [InlineData("Hi [$bogus$?a|b]", false, false, false)]
    public void Validate_TellsTheAuthorWhetherATextIsSound(string text, bool asSingleCondition, bool forceReturnAllowed, bool expected)
    {
        var sp = new SPString();
        // Parse fills sp, and Validate judges only what was parsed, so the order matters.
        SPParser.Parse(_w.Node, _w.Vars, _w.Locals, text, sp, asSingleCondition, asSingleCondition);
        Assert.Equal(expected, sp.Validate(asSingleCondition, forceReturnAllowed));
    }
}
