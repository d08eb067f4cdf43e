/*
 * Checks that the static properties of ParVar, the table ParVar.Variables and the global dialogue
 * variables agree with each other. Reflection collects the properties, so one that is added later
 * is covered without editing the tests. The tests that read or write values first build a project
 * from the table and call Init, because the properties work on the loaded project's variables.
 */
using System.Reflection;
using KX.Parleyn;
using Velmora.Tests.dialogue.text_language;

namespace Velmora.Tests.dialogue.variables;

public class ParVarTests : IDisposable
{
    private readonly TextWorld _w = new();

    public void Dispose() => _w.Dispose();

    private static readonly PropertyInfo[] Properties = typeof(ParVar).GetProperties(BindingFlags.Public | BindingFlags.Static);

    [Fact]
    public void Table_ListsEveryPropertyOnce_WithItsType()
    {
        // A property of another type has no entry here, so the lookup throws and the test fails
        // rather than passing over it.
        var clr = new Dictionary<Type, DialogueVarType>
        {
            [typeof(bool)] = DialogueVarType.Bool, [typeof(int)] = DialogueVarType.Int,
            [typeof(float)] = DialogueVarType.Float, [typeof(string)] = DialogueVarType.String,
        };
        Assert.Equal(
            Properties.Select(p => (p.Name, clr[p.PropertyType])).Order(),
            ParVar.Variables.Select(e => (e.Id, e.Type)).Order());
    }

    [Fact]
    public void EveryProperty_WritesAndReadsTheVariableOfItsName()
    {
        var project = TextWorld.Project(ParVar.Variables.Select(e => (e.Id, e.Type, Initial(e.Type))).ToArray());
        project.Init();
        foreach (var p in Properties)
        {
            // Each value differs from the one Initial gives, so a setter that does nothing is
            // noticed. The expression is typed as object, which keeps 17 a boxed int instead of
            // widening it to float.
            object value = p.PropertyType == typeof(bool) ? true : p.PropertyType == typeof(int) ? 17 : p.PropertyType == typeof(float) ? 0.75f : "v-" + p.Name;
            p.SetValue(null, value);
            Assert.Equal(value, p.GetValue(null));
            // Reading by name as well catches a property whose getter and setter agree with each
            // other but use another variable's id.
            Assert.Equal(VarTextOf(value), ParleynVars.GetString(p.Name));
        }
        Assert.Empty(_w.Warnings);
    }

    [Fact]
    public void GameWritesReachDialogueTexts_AndBack()
    {
        TextWorld.Project(ParVar.Variables.Select(e => (e.Id, e.Type, Initial(e.Type))).ToArray()).Init();
        ParVar.SpecialIncomingIntValue = 4;
        ParVar.CD = "Velmora FC";
        // Assignments leave no text behind, so only the two reads show in the result, while Karma
        // goes from 0 to 2.
        Assert.Equal("Velmora FC has 4", SPParser.Evaluate(null, ParleynVars.Loaded, null, "{CD} has {SpecialIncomingIntValue}{Karma += 2}{GenerateKarmaCard = true}", StringParserMode.Default, null));
        Assert.Equal(2, ParVar.Karma);
        Assert.True(ParVar.GenerateKarmaCard);
        ParVar.AudioFX = null!;
        Assert.Equal("", ParVar.AudioFX);
    }

    private static object Initial(DialogueVarType t) => t switch
    {
        DialogueVarType.Bool => false,
        DialogueVarType.Int => 0,
        DialogueVarType.Float => 0f,
        _ => "",
    };

    /// <summary>
    /// Floats are written with the invariant culture, as GetString gives them; a comma locale would
    /// otherwise turn 0.75 into "0,75" and break the comparison.
    /// </summary>
    private static string VarTextOf(object v) => v switch
    {
        bool b => b ? "True" : "False",
        float f => f.ToString(System.Globalization.CultureInfo.InvariantCulture),
        _ => v.ToString()!,
    };
}
