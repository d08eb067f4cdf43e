/*
 * Checks the list of variable changes: how Sanitize reduces the recorded entries and how ToString
 * prints them. Each test fills changedVars directly, so no engine or project is needed.
 */
using KX.Parleyn;

namespace Velmora.Tests.dialogue.variables;

public class ChangedVarsSummaryTests
{
    /// <summary>
    /// Unchanged entries are dropped before repeats are merged, so x going 1 to 2 and back stays as
    /// one entry 1 to 1, while a lone 1 to 1 disappears. A merge keeps the first place, the first
    /// old value and the last new one. Null to empty counts as a change, and a local x is not
    /// merged with a global x.
    /// </summary>
    public static TheoryData<VarData[], VarData[]> Cases => new()
    {
        { [new("x", false, "1", "2"), new("x", false, "2", "1")], [new("x", false, "1", "1")] },
        { [new("x", false, "1", "1")], [] },
        { [new("x", false, null, null), new("y", false, null, "")], [new("y", false, null, "")] },
        { [new("x", true, "a", "b"), new("x", false, "1", "2")], [new("x", true, "a", "b"), new("x", false, "1", "2")] },
        { [new("a", false, "1", "2"), new("b", false, "5", "6"), new("a", false, "2", "3")], [new("a", false, "1", "3"), new("b", false, "5", "6")] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Sanitize_DropsUnchangedAndMergesRepeats(VarData[] recorded, VarData[] expected)
    {
        var summary = new ChangedVarsSummary();
        summary.changedVars.AddRange(recorded);
        summary.Sanitize();
        Assert.Equal(expected, summary.changedVars);
    }

    [Fact]
    public void ToString_ListsOneLinePerVariable_WithUnsetForEmptyValues()
    {
        var summary = new ChangedVarsSummary();
        summary.changedVars.Add(new VarData("$m", true, "", "happy"));
        summary.changedVars.Add(new VarData("Karma", false, "1", "2"));
        Assert.True(summary.hasChangedGlobalVars);
        Assert.Equal(
            "   ● <color=#bbbbbb>$m</color> [LOCAL] prev/current value: [UNSET] / <color=#999999>happy</color>\n" +
            "   ● <color=#bbbbbb>Karma</color> [GLOBAL] prev/current value: 1 / <color=#999999>2</color>",
            summary.ToString());
    }
}
