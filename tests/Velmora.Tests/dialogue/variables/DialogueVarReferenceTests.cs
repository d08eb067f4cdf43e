/*
 * Checks references that point at a global variable by guid and either compare it with a stored
 * value or another variable, or assign the stored value to it. TextWorld supplies the declared
 * variables and the log for each test, and the helper To turns a readable id into the guid that
 * the reference holds. The declared type of the variable decides which stored operand counts.
 */
using KX.Parleyn;
using Velmora.Tests.dialogue.text_language;
using Op = KX.Parleyn.DialogueVarReference.OperatorType;

namespace Velmora.Tests.dialogue.variables;

public class DialogueVarReferenceTests : IDisposable
{
    private readonly TextWorld _w = new();

    public void Dispose() => _w.Dispose();

    private static DialogueVarReference To(string id) => new(DialogueVarReference.VarMode.Compare) { guid = ParleynVars.ById(id)!.guid };

    [Theory]
    [InlineData("ok", Op.Unequal, true)]
    [InlineData("ok", Op.Greater, false)]
    [InlineData("n", Op.Equal, false)]
    [InlineData("n", Op.Greater, true)]
    [InlineData("f", Op.GreaterOrEqual, true)]
    [InlineData("s", Op.Unequal, true)]
    public void Compare_WithTheStoredValue(string id, Op op, bool expected)
    {
        // All operands are filled at once, so a comparison that picked the wrong one would show: n
        // holds 3 and is compared with intVal 2, f holds 2.5 and equals floatVal. Ordering a bool,
        // as in "ok" with Greater, gives false.
        var r = To(id);
        r.operatorType = op;
        r.intVal = 2;
        r.floatVal = 2.5f;
        r.stringVal = "ABC";
        Assert.Equal(expected, r.EvaluateComparison());
    }

    [Fact]
    public void Compare_WithAnotherVariable_ReadsItAsTheFirstOnesType()
    {
        // Read as n's type, Int, 3.7 becomes 3, the value n holds.
        ParleynVars.SetFloat("f", 3.7f);
        var r = To("n");
        r.compareMode = DialogueVarReference.CompareMode.Variable;
        r.compareToVarGuid = ParleynVars.ById("f")!.guid;
        Assert.True(r.EvaluateComparison());
    }

    [Fact]
    public void UnknownGuid_LogsEveryTime_AndComparesFalse()
    {
        var r = new DialogueVarReference { guid = "nope" };
        Assert.False(r.EvaluateComparison());
        Assert.False(r.EvaluateComparison());
        Assert.Equal(2, _w.Log.Count(l => l.type == LogType.Error && l.line.Contains("Global DialogueVar could not be found")));
    }

    [Fact]
    public void AssignStoredValue_WritesByTheDeclaredType()
    {
        var r = To("n");
        // n is an Int, so 9 is written and the float operand is ignored.
        r.intVal = 9;
        r.floatVal = 1.5f;
        r.AssignStoredValue();
        Assert.Equal(9, ParleynVars.GetInt("n"));
    }
}
