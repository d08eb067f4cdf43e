/*
 * Feeds generated texts to the evaluator and checks rules that hold for any input, not exact
 * outputs. RandomText strings tokens together and Mutate damages sound examples; RunEverywhere
 * then sends each text through every mode, the single condition and validation. Values takes a
 * comparable picture of the variables, to prove that a choice text changes nothing while its
 * assignments are held. Two further tests set exact results for very deep nesting and very long
 * expressions.
 */
using System.Text;
using KX.Parleyn;

namespace Velmora.Tests.dialogue.text_language;

/// <summary>
/// Random and mutated texts through every entry of the language: whatever an author types, the
/// evaluator answers (nothing thrown, nothing left running) and plain text passes through as written.
/// </summary>
public class TextLanguageFuzzTests : IDisposable
{
    private readonly TextWorld _w = new(seed: 99);

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Besides valid tokens this holds troublesome ones: an undeclared name, a number too large for
    /// an int, an unfinished "1.", a line break and a non-ASCII letter.
    /// </summary>
    private static readonly string[] Pieces =
    [
        "{", "}", "[", "]", "|", "?", "=", "+=", "-", "+", "*", "/", "!", "&&", "||", "==", "!=", "<", ">=", "++", "--",
        "\"", "\\", "$", "$count$", "$name$", "$gender$", "$x", "$y", "#", "n", "f", "s", "ok", "flag", "ghost",
        "1", "2.5", "-3", "0", "99999999999", "1.", "true", "False", " ", " ", "\n", "a", "Hi", "é", ".", "(", "%",
    ];

    /// <summary>
    /// Nearly sound texts, so that a small edit reaches deeper into the evaluator than random
    /// tokens usually do.
    /// </summary>
    private static readonly string[] Seeds =
    [
        "Hello {$n}!", "[{n > 2}?big|small]", "{n += 1}[$mood=happy|sad]", "[$count$?first|second|later]",
        "{=ok && flag || c} {s + f}", @"a \[b\] {x = ""}""}", "[{ok}?[{flag}?x|y]|z]", "{f - 1}{n *= 2}{n++}{f--}",
        "(+) {ok}Take it{Karma += 1}", "[$log+=a|b|]", "{a > 1 && b > 1 || c}", "n == 3 && ok",
    ];

    [Fact]
    public void ThousandsOfTexts_NeverThrow_PlainTextPassesThrough_AndChoiceTextsChangeNothing()
    {
        // The fixed seed gives the same 4000 texts on each run, so a failure can be repeated.
        var rng = new Random(20241230);
        for (var i = 0; i < 4000; i++)
        {
            // Even rounds build a text from tokens, odd rounds damage one of the seeds.
            var text = i % 2 == 0 ? RandomText(rng) : Mutate(rng, Seeds[rng.Next(Seeds.Length)]);
            RunEverywhere(text, i);
        }
    }

    [Theory]
    [InlineData('[', 5000)]
    [InlineData('{', 5000)]
    [InlineData('|', 5000)]
    [InlineData('\\', 5000)]
    public void HugeRunsOfOneCharacter_AreAnsweredToo(char c, int length) => RunEverywhere(new string(c, length), 0);

    [Fact]
    public void DeeplyNestedBlocks_AreShownAsWrittenInsteadOfOverflowing()
    {
        // Blocks 2000 deep come back as written, while 20 levels are still evaluated down to the
        // "x", so any nesting limit must lie between the two.
        var deep = new string('[', 2000) + "x" + new string(']', 2000);
        Assert.Equal(deep, _w.Eval(deep));
        var fine = new string('[', 20) + "x" + new string(']', 20);
        Assert.Equal("x", _w.Eval(fine));
    }

    [Fact]
    public void LongExpressions_AreEvaluated()
    {
        // 500 terms of 1 * 2 add up to 1000, printed without a decimal part although
        // multiplication yields a Float.
        var sum = "{" + string.Join(" + ", Enumerable.Repeat("1 * 2", 500)) + "}";
        Assert.Equal("1000", _w.Eval(sum));
        var chain = "{=" + string.Join(" && ", Enumerable.Repeat("ok", 500)) + "}";
        Assert.Equal("True", _w.Eval(chain));
    }

    private void RunEverywhere(string text, int i)
    {
        var output = _w.Eval(text);
        Assert.NotNull(output);
        // Without braces, brackets or a backslash there is nothing to evaluate, so the text comes
        // back trimmed; one made only of white space comes back untouched.
        if (text.IndexOfAny(['{', '}', '[', ']', '\\']) < 0) Assert.Equal(string.IsNullOrWhiteSpace(text) ? text : text.Trim(), output);

        // Held back means held back: a choice text changes no variable until it is taken, unless it
        // forces a value out with "{=".
        _w.NodeData.currTxtIndex = i % 3;
        // Taken after the plain Eval above, which may itself have changed variables, and anew in
        // each round because changes carry over to the next.
        var before = Values();
        Assert.NotNull(_w.Eval(text, StringParserMode.IgnoreAssignments, _w.NodeData));
        if (!text.Contains("{=")) Assert.Equal(before, Values());
        // Runs before Clear so that the held assignments are really performed, whatever the
        // generated text put in them.
        _w.NodeData.ApplyStoredStatements(i % 3);
        _w.NodeData.Clear();
        Assert.NotNull(_w.Eval(text, StringParserMode.IgnoreConditions));
        _w.Condition(text);
        var sp = new SPString();
        SPParser.Parse(_w.Node, _w.Vars, _w.Locals, text, sp, false, false);
        sp.Validate(false, false);
        sp.Validate(true, true);
        // Keeps the captured log from growing over thousands of rounds.
        _w.Log.Clear();
    }

    /// <summary>
    /// Has to match the ids declared in TextWorld; a global left out here would not be compared.
    /// </summary>
    private static readonly string[] GlobalIds = ["flag", "ok", "c", "n", "a", "b", "big", "neg", "zero", "f", "g", "s", "empty"];

    private string Values()
    {
        // Locals are copied into a fresh save record and turned into JSON, so the whole state can
        // be compared as one string.
        var locals = new SDLocalVars();
        _w.Locals.SaveInto(locals);
        return string.Join("|", GlobalIds.Select(ParleynVars.GetString)) + "#" + System.Text.Json.JsonSerializer.Serialize(locals);
    }

    private static string RandomText(Random rng)
    {
        var sb = new StringBuilder();
        // The upper bound is exclusive, giving 1 to 23 tokens.
        var pieces = rng.Next(1, 24);
        for (var k = 0; k < pieces; k++) sb.Append(Pieces[rng.Next(Pieces.Length)]);
        return sb.ToString();
    }

    private static string Mutate(Random rng, string seed)
    {
        var sb = new StringBuilder(seed);
        // Makes 1 to 4 edits, each removing a character, inserting a token or overwriting a
        // character with the first one of a token.
        var edits = rng.Next(1, 5);
        for (var k = 0; k < edits; k++)
        {
            var at = sb.Length == 0 ? 0 : rng.Next(sb.Length);
            switch (rng.Next(3))
            {
                case 0 when sb.Length > 0: sb.Remove(at, 1); break;
                case 1: sb.Insert(at, Pieces[rng.Next(Pieces.Length)]); break;
                // Also reached when a removal is drawn for an empty text, hence the length check
                // before writing.
                default:
                    if (sb.Length > 0) sb[at] = Pieces[rng.Next(Pieces.Length)][0];
                    break;
            }
        }
        return sb.ToString();
    }
}
