/*
 * Checks how a bracketed block picks one of its "|" alternatives and what it prints. A head ending
 * in "?" picks by value, a head with "=" or "+=" also stores the drawn text in a local, and a
 * block without a head draws at random. Each test evaluates a text through TextWorld.Eval and
 * compares the output, the locals or the warnings. The expected picks depend on the variable
 * values, the actor and the random seed set up in TextWorld.
 */
using KX.Parleyn;

namespace Velmora.Tests.dialogue.text_language;

public class SBBlockTests : IDisposable
{
    private readonly TextWorld _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// A true head picks the first alternative and a false one the second, while a number is a
    /// zero-based index held within the range: a = 2 picks the third, neg = -1 the first and big =
    /// 7 the last. A trailing "|" adds an empty last alternative, so "[{big}?x|y|]" prints nothing.
    /// $gender$ picks the second for the female actor. In "[{flag}hi|bye]" the draw does not
    /// matter, because "hi" is always emptied by its condition.
    /// </summary>
    [Theory]
    [InlineData("[{n > 2}?big|small]", "big")]
    [InlineData("[{zero > 2}?big|small]", "small")]
    [InlineData("[{big}?zero|one|two]", "two")]
    [InlineData("[{neg}?zero|one|two]", "zero")]
    [InlineData("[{a}?zero|one|two]", "two")]
    [InlineData("[{ok}?yes|no]", "yes")]
    [InlineData("[{flag}?yes|no]", "no")]
    [InlineData("[{s}?first|second]", "first")]
    [InlineData("[$gender$?they|she|he]", "she")]
    [InlineData("[$name$?a|b]", "a")]
    [InlineData("[]", "")]
    [InlineData("[x]", "x")]
    [InlineData("[{big}?x|y|]", "")]
    [InlineData("[{flag}hi|bye]", "bye")]
    [InlineData("[{ok}?[{flag}?x|y]|z]", "y")]
    [InlineData("[{ok}?{n} left|none]", "3 left")]
    [InlineData("a [{ok}?b|c] d", "a b d")]
    [InlineData(@"[a\|b]", "a|b")]
    [InlineData(@"[{ok}?\[x\]|y]", "[x]")]
    // an alternative emptied by its condition gives way: later ones first, then earlier ones
    [InlineData("[{ok}?{flag}first|second|third]", "second")]
    [InlineData("[{big}?first|{flag}second|{flag}third]", "first")]
    [InlineData("[{ok}?{flag}a|{flag}b]", "")]
    // an invalid head makes the whole block print nothing
    [InlineData("[$bogus$?a|b]x", "x")]
    [InlineData("[{n}=a|b]x", "x")]
    [InlineData("[$x+a|b]x", "x")]
    [InlineData("[$x!a|b]x", "x")]
    [InlineData("[$]x", "x")]
    [InlineData("[{n?a|b]x", "x")]
    public void Block_PutsOneAlternativeIntoTheText(string text, string expected)
    {
        Assert.Equal(expected, _w.Eval(text));
    }

    /// <summary>
    /// Unlike a plain number, $count$ counts from one: the first visit picks the first alternative,
    /// and 9 visits stay on the last of three.
    /// </summary>
    [Theory]
    [InlineData(1, "first")]
    [InlineData(2, "second")]
    [InlineData(3, "later")]
    [InlineData(9, "later")]
    public void CountHead_FollowsTheVisits(int visits, string expected)
    {
        _w.Visit(_w.Node, visits);
        Assert.Equal(expected, _w.Eval("[$count$?first|second|later]"));
    }

    /// <summary>
    /// A string local is trimmed and compared without regard to case with true and false, then
    /// tried as an index: "1" picks b, and "x", being neither, falls back to a.
    /// </summary>
    [Theory]
    [InlineData(DialogueVarType.Int, "2", "c")]
    [InlineData(DialogueVarType.String, "true", "a")]
    [InlineData(DialogueVarType.String, " TRUE ", "a")]
    [InlineData(DialogueVarType.String, "false", "b")]
    [InlineData(DialogueVarType.String, "1", "b")]
    [InlineData(DialogueVarType.String, "x", "a")]
    [InlineData(DialogueVarType.Bool, "False", "b")]
    [InlineData(DialogueVarType.Bool, "True", "a")]
    [InlineData(DialogueVarType.Float, "2", "c")]
    public void LocalHead_PicksByTheValue_AndATrueTextLikeATrueBool(DialogueVarType type, string value, string expected)
    {
        switch (type)
        {
            case DialogueVarType.Int: _w.Locals.SetInt("$mood", int.Parse(value)); break;
            case DialogueVarType.Bool: _w.Locals.SetBool("$mood", value == "True"); break;
            // Parsed with the invariant culture because TextWorld switches the current one to
            // de-DE, where a dot is not the decimal sign.
            case DialogueVarType.Float: _w.Locals.SetFloat("$mood", float.Parse(value, System.Globalization.CultureInfo.InvariantCulture)); break;
            default: _w.Locals.SetString("$mood", value); break;
        }
        Assert.Equal(expected, _w.Eval("[$mood?a|b|c]"));
    }

    [Fact]
    public void LocalHead_OfAMissingLocal_PicksTheFirstAndWarns()
    {
        Assert.Equal("a", _w.Eval("[$none?a|b]"));
        Assert.True(_w.Warned("Dialogue has not yet encountered a string variable named \"$none\""));
    }

    /// <summary>
    /// An assignment used as a head has no value to pick by and is not performed either, so n must
    /// still be 3.
    /// </summary>
    [Theory]
    [InlineData("[{n = 1}?a|b]")]
    [InlineData("[{}?a|b]")]
    [InlineData("[{n +}?a|b]")]
    public void HeadWithoutValue_PicksTheFirstAndWarns(string text)
    {
        Assert.Equal("a", _w.Eval(text));
        Assert.Equal(3, ParleynVars.GetInt("n"));
        Assert.True(_w.Warned("Result couldn't be evaluated"));
    }

    [Fact]
    public void RandomBlock_DrawsEveryAlternative()
    {
        var seen = new HashSet<string>();
        // With three alternatives, 200 draws make a missing one practically impossible, and the
        // seeded source makes the outcome repeatable.
        for (var i = 0; i < 200; i++) seen.Add(_w.Eval("[a|b|c]"));
        Assert.Equal(new[] { "a", "b", "c" }, seen.Order());
    }

    [Fact]
    public void RandomAssign_StoresTheChosenText_AndAddAssignAppends()
    {
        var shown = _w.Eval("I feel [$mood=happy|sad].");
        Assert.Contains(shown, new[] { "I feel happy.", "I feel sad." });
        Assert.Equal(shown[7..^1], _w.Locals.GetString("$mood"));

        _w.Eval("[$log+=a|b]");
        _w.Eval("[$log+=a|b]");
        // $log does not exist at the first "+=", which therefore creates it; the second appends,
        // giving two letters.
        Assert.Matches("^[ab]{2}$", _w.Locals.GetString("$log"));
        Assert.Equal(DialogueVarType.String, _w.Locals.GetType("$log"));
    }

    [Fact]
    public void RandomAssign_OnASpecialVariable_AssignsNothing()
    {
        Assert.Equal("a", _w.Eval("[$count$=a|b]"));
        // The block still shows a text, but the special name must not turn into a local.
        Assert.False(_w.Locals.Exists("$count$"));
    }
}
