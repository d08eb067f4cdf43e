/*
 * Checks that choice texts evaluated under IgnoreAssignments hold their assignments back until
 * ApplyStoredStatements is called for their index. EvaluateChoice picks the index, evaluates the
 * text with the world's NodeData as the holder and stores the shown text under the same index. The
 * tests then take a choice and read globals and locals back, starting from the n = 3 and a = 2
 * that TextWorld declares. Each test case gets its own TextWorld, because xUnit builds a new
 * instance per case and disposes it afterwards.
 */
using KX.Parleyn;

namespace Velmora.Tests.dialogue.text_language;

/// <summary>Choice texts are evaluated with assignments held back; only the choice taken performs its own.</summary>
public class ChoiceDeferralTests : IDisposable
{
    private readonly TextWorld _w = new();

    public void Dispose() => _w.Dispose();

    private string EvaluateChoice(int index, string text)
    {
        // Must be set before Eval, because held assignments and the parsed text are both filed
        // under the current index.
        _w.NodeData.currTxtIndex = index;
        var shown = _w.Eval(text, StringParserMode.IgnoreAssignments, _w.NodeData);
        _w.NodeData.TryAddParsedText(shown);
        return shown;
    }

    [Fact]
    public void AssignmentsOfAChoice_HappenOnlyWhenItIsTaken()
    {
        _w.NodeData.Clear();
        var take = EvaluateChoice(0, "Take it{n = 10}{$seen = true}[$pick=x|y]");
        EvaluateChoice(1, "Leave it{n = 20}{a += 5}");
        Assert.Matches("^Take it[xy]$", take);
        Assert.Equal(3, ParleynVars.GetInt("n"));
        Assert.Equal(2, ParleynVars.GetInt("a"));
        Assert.False(_w.Locals.Exists("$seen"));
        Assert.False(_w.Locals.Exists("$pick"));

        Assert.Equal(take, _w.NodeData.GetParsedText(0));
        // Applied before Clear, since Clear drops what is held. That is also why applying index 1
        // at the end leaves n at 10 instead of 20.
        _w.NodeData.ApplyStoredStatements(0);
        _w.NodeData.Clear();

        Assert.Equal(10, ParleynVars.GetInt("n"));
        Assert.Equal(2, ParleynVars.GetInt("a"));
        Assert.True(_w.Locals.GetBool("$seen"));
        // The last character shown is the drawn x or y, so the stored $pick must be the draw the
        // player saw and not a second one.
        Assert.Equal(take[^1..], _w.Locals.GetString("$pick"));
        _w.NodeData.ApplyStoredStatements(1);
        Assert.Equal(10, ParleynVars.GetInt("n"));
    }

    [Fact]
    public void ForcedReturn_IsPerformedAtOnceEvenForAChoice()
    {
        // The "{=" prefix wants the assigned value as output, so the assignment runs despite
        // IgnoreAssignments: n goes from 3 to 4 and 4 is printed.
        Assert.Equal("now 4", EvaluateChoice(0, "now {=n = 4}"));
        Assert.Equal(4, ParleynVars.GetInt("n"));
        _w.NodeData.ApplyStoredStatements(0);
        Assert.Equal(4, ParleynVars.GetInt("n"));
    }

    [Fact]
    public void ChoiceHiddenByItsCondition_HoldsNothing()
    {
        // flag is false, which empties the whole text, so n = 99 is not held and n stays 3.
        Assert.Equal("", EvaluateChoice(0, "{flag}Secret{n = 99}"));
        _w.NodeData.ApplyStoredStatements(0);
        Assert.Equal(3, ParleynVars.GetInt("n"));
    }

    [Fact]
    public void BlockFallback_HoldsOnlyTheAlternativeThatWasShown()
    {
        // ok picks the first alternative, but its false {flag} empties it and the second is shown.
        // Only n = 2 and $k = 1 are held; n = 1 goes with the rejected text.
        Assert.Equal("second", EvaluateChoice(0, "[{ok}?{flag}{n = 1}first|{n = 2}{$k = 1}second]"));
        _w.NodeData.ApplyStoredStatements(0);
        Assert.Equal(2, ParleynVars.GetInt("n"));
        Assert.Equal(1, _w.Locals.GetInt("$k"));
    }

    [Fact]
    public void RevertToSnapshot_DropsWhatWasHeldAfterIt()
    {
        _w.NodeData.currTxtIndex = 2;
        _w.Eval("{n = 5}", StringParserMode.IgnoreAssignments, _w.NodeData);
        _w.NodeData.TryAddLocalVar("$a", "1");
        _w.NodeData.TryAddParsedText("kept");
        var snap = _w.NodeData.TryTakeSnapshot();
        // One statement and one local value were added before the snapshot, hence the two counts
        // of 1.
        Assert.Equal(new TextDataSnapshot("kept", 1, 1), snap);

        _w.Eval("{a = 9}", StringParserMode.IgnoreAssignments, _w.NodeData);
        _w.NodeData.TryAddLocalVar("$b", "2");
        _w.NodeData.TryAddParsedText("dropped");
        _w.NodeData.TryRevertToSnapshot(snap);

        Assert.Equal("kept", _w.NodeData.GetParsedText(2));
        _w.NodeData.ApplyStoredStatements(2);
        Assert.Equal(5, ParleynVars.GetInt("n"));
        Assert.Equal(2, ParleynVars.GetInt("a"));
        Assert.Equal("1", _w.Locals.GetString("$a", true));
        Assert.False(_w.Locals.Exists("$b"));
    }

    [Fact]
    public void WithoutACurrentChoice_NothingIsHeld()
    {
        // No index has been chosen yet, and the snapshot says so with -1 for both counts.
        Assert.Equal(new TextDataSnapshot("", -1, -1), _w.NodeData.TryTakeSnapshot());
        _w.Eval("{n = 5}", StringParserMode.IgnoreAssignments, _w.NodeData);
        _w.NodeData.ApplyStoredStatements(0);
        Assert.Equal(3, ParleynVars.GetInt("n"));
        Assert.True(_w.Warned("No stored data exists for index 0"));
    }

    [Fact]
    public void AfterClear_TheTextsStayButTheHeldAssignmentsGo()
    {
        EvaluateChoice(0, "Go{n = 8}");
        _w.NodeData.Clear();
        Assert.Equal("Go", _w.NodeData.GetParsedText(0));
        _w.NodeData.ApplyStoredStatements(0);
        Assert.Equal(3, ParleynVars.GetInt("n"));
        // Index 5 was never filled, so reading it gives an empty text and a warning instead of an
        // exception.
        Assert.Equal("", _w.NodeData.GetParsedText(5));
        Assert.True(_w.Warned("No stored data exists for index 5"));
    }
}
