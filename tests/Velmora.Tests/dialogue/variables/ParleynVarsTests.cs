/*
 * Checks the global variables of the loaded project: typed reads and writes, Init and Unload,
 * getters backed by game properties, and saving and restoring. ParleynVars is a static front for
 * whichever project was initialised last, so tests that need special definitions build a project,
 * change it and only then call Init. The others use the variables that TextWorld declares, for
 * instance n as Int 3. Unlike local variables, these have a fixed declared type, and a write does
 * not change it.
 */
using KX.Parleyn;
using Velmora.Tests.dialogue.text_language;

namespace Velmora.Tests.dialogue.variables;

public class ParleynVarsTests : IDisposable
{
    private readonly TextWorld _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// A number reads as true when its whole part is 1: 1.9 is true, while 2, 2.5 and -1 are false.
    /// Reading a float as int cuts the fraction, so 1.9 gives 1.
    /// </summary>
    [Theory]
    [InlineData("ok", true, 1, 1f, "True")]
    [InlineData("flag", false, 0, 0f, "False")]
    [InlineData("a", false, 2, 2f, "2")]
    [InlineData("neg", false, -1, -1f, "-1")]
    [InlineData("g", true, 1, 1.9f, "1.9")]
    [InlineData("f", false, 2, 2.5f, "2.5")]
    public void Readers_ConvertByTheDeclaredType_WhateverTheCulture(string id, bool asBool, int asInt, float asFloat, string asText)
    {
        Assert.Equal(asBool, ParleynVars.GetBool(id));
        Assert.Equal(asInt, ParleynVars.GetInt(id));
        Assert.Equal(asFloat, ParleynVars.GetFloat(id));
        Assert.Equal(asText, ParleynVars.GetString(id));
        Assert.Empty(_w.Warnings);
    }

    [Fact]
    public void NumberReaders_OfAText_WarnAndGiveZero_NeverParse()
    {
        // Even a text that spells a number reads as 0 here, whereas a local text variable would be
        // parsed.
        ParleynVars.SetString("s", "12");
        Assert.Equal(0, ParleynVars.GetInt("s"));
        Assert.False(ParleynVars.GetBool("s"));
        Assert.True(_w.Warned("Var s is of the incorrect type (is int, should be string)"));
        Assert.True(_w.Warned("Var s is of the incorrect type (is bool, should be string)"));
    }

    [Fact]
    public void UndeclaredId_ReadsAsDefault_AndWarnsWithTheReadersType()
    {
        Assert.Equal("", ParleynVars.GetString("ghost"));
        Assert.Equal(0f, ParleynVars.GetFloat("ghost"));
        Assert.True(_w.Warned("Dialogue doesn't contain a string variable named \"ghost\""));
        Assert.True(_w.Warned("Dialogue doesn't contain a float variable named \"ghost\""));
    }

    [Fact]
    public void SetterOfAnotherType_LeavesTheDeclaredValueAlone()
    {
        // n is declared as Int, so the float write is dropped rather than rounded or allowed to
        // change the type.
        ParleynVars.SetFloat("n", 9.5f);
        Assert.Equal(3, ParleynVars.GetInt("n"));
        Assert.Equal(3f, ParleynVars.GetFloat("n"));
    }

    [Fact]
    public void ClearingAText_WithNull_ReadsBackEmpty()
    {
        ParleynVars.SetString("s", null);
        Assert.Equal("", ParleynVars.GetString("s"));
    }

    [Fact]
    public void Init_DropsEditorOnlyEntries_WhichThenReadAsUndeclared()
    {
        var p = TextWorld.Project(("real", DialogueVarType.Int, 4));
        // One editor entry goes before the real variable and one after it, so removing them also
        // shifts its place in the list; it must still read 4.
        p.globalVars.Insert(0, new DialogueVar { id = "sep", type = DialogueVarType.Separator });
        p.globalVars.Add(new DialogueVar { id = "grp", type = DialogueVarType.Group });
        p.Init();
        Assert.Equal(new[] { "real" }, p.globalVars.Select(v => v.id));
        Assert.Equal(DialogueVarType.Unset, ParleynVars.GetType("grp"));
        Assert.Equal(4, ParleynVars.GetInt("real"));
    }

    /// <summary>
    /// Both faults sit in the second variable, a repeated id or position 5 in a list of one bool,
    /// yet "x" must be Unset too: no part of a broken project is loaded.
    /// </summary>
    [Theory]
    [InlineData("twice")]
    [InlineData("index")]
    public void BrokenDefinitions_RefuseTheWholeProjectWithAnError(string fault)
    {
        var p = TextWorld.Project(("x", DialogueVarType.Int, 1), ("y", DialogueVarType.Bool, true));
        if (fault == "twice") p.globalVars[1].id = "x";
        else p.globalVars[1].index = 5;
        p.Init();
        Assert.Equal(DialogueVarType.Unset, ParleynVars.GetType("x"));
        Assert.Contains(_w.Log, l => l.type == LogType.Error && l.line.Contains("The project's variables were refused"));
    }

    [Fact]
    public void AfterUnload_VariablesReadAsUndeclared_UntilTheNextInit()
    {
        ParleynVars.Unload();
        // With no project loaded this write goes nowhere. The next Init starts from the declared
        // values, so n reads 3 and not 5.
        ParleynVars.SetInt("n", 5);
        Assert.Equal(0, ParleynVars.GetInt("n"));
        Assert.True(_w.Warned("Dialogue doesn't contain a int variable named \"n\""));
        _w.Vars.Init();
        Assert.Equal(3, ParleynVars.GetInt("n"));
    }

    [Fact]
    public void Getter_ReadsTheGameProperty_AndCannotBeSet()
    {
        var p = TextWorld.Project(("Karma", DialogueVarType.Int, 0), ("Chaos", DialogueVarType.Int, 6));
        // The flag must be set before Init. The write to Karma is then refused with a warning,
        // while the plain variable Chaos is still read normally through ParVar.
        p.globalVars[0].isGetter = true;
        p.Init();
        ParleynVars.SetInt("Karma", 4);
        Assert.True(_w.Warned("You can't set a getter variable (\"Karma\")"));
        // ParVar.Karma reads "Karma" again: the loop is cut with a warning instead of overflowing the stack.
        Assert.Equal(0, ParleynVars.GetInt("Karma"));
        Assert.True(_w.Warned("Getter \"Karma\" reads itself"));
        Assert.Equal(6, ParVar.Chaos);
    }

    [Fact]
    public void SaveAndRestore_GivesBackEveryStoredValue()
    {
        ParleynVars.SetInt("n", 40);
        ParleynVars.SetFloat("f", -0.25f);
        ParleynVars.SetString("s", "saved");
        ParleynVars.SetBool("flag", true);
        var save = SDGlobalVars.FromLoadedProject();
        // Init puts the declared values back, so the 40 read after loading can only come from the
        // save.
        _w.Vars.Init();
        Assert.Equal(3, ParleynVars.GetInt("n"));

        ParleynVars.LoadFrom(save);
        Assert.Equal(40, ParleynVars.GetInt("n"));
        Assert.Equal(-0.25f, ParleynVars.GetFloat("f"));
        Assert.Equal("saved", ParleynVars.GetString("s"));
        Assert.True(ParleynVars.GetBool("flag"));
        Assert.Empty(_w.Warnings);
    }

    /// <summary>
    /// The saved type differs from the declared one in every row. 7.9 saved as Float becomes 7 in
    /// the Int n, "15" is parsed to 15, and 0 becomes False for the Bool ok. "lots" cannot become
    /// an int, so n keeps its 3 and the warning says the value was skipped.
    /// </summary>
    [Theory]
    [InlineData("n", DialogueVarType.Float, 7.9f, "7", true)]
    [InlineData("f", DialogueVarType.Int, 4, "4", true)]
    [InlineData("s", DialogueVarType.Int, 12, "12", true)]
    [InlineData("n", DialogueVarType.String, "15", "15", true)]
    [InlineData("n", DialogueVarType.String, "lots", "3", false)]
    [InlineData("ok", DialogueVarType.Int, 0, "False", true)]
    public void Restore_ConvertsAValueWhoseVariableChangedType_OrSkipsIt(string id, DialogueVarType savedType, object saved, string expected, bool converted)
    {
        var save = new SDGlobalVars();
        save.ids.Add(id);
        save.types.Add(savedType);
        // The save holds one value, so it sits at position 0 of the list for its own type, which
        // the switch below fills.
        save.indexInTypeList.Add(0);
        switch (saved)
        {
            case int i: save.intVals.Add(i); break;
            case float f: save.floatVals.Add(f); break;
            case string s: save.stringVals.Add(s); break;
        }
        ParleynVars.LoadFrom(save);
        Assert.Equal(expected, ParleynVars.GetString(id));
        Assert.True(_w.Warned(converted ? ": converted" : "does not convert: skipped"));
    }

    [Fact]
    public void Restore_OfABrokenSave_SkipsTheBrokenEntriesAndKeepsTheRest()
    {
        // The entries fail in different ways: "n" points at int 5 of two, "ghost" is not declared,
        // and "b" lies past the end of the types and positions. Only "a" is restored, from
        // position 0, as 11; n and b keep 3 and 2. An undeclared id is passed over without a
        // warning.
        var save = new SDGlobalVars
        {
            ids = { "n", "a", "ghost", "b" },
            types = { DialogueVarType.Int, DialogueVarType.Int, DialogueVarType.Int },
            indexInTypeList = { 5, 0, 1 },
            intVals = { 11, 12 },
        };
        ParleynVars.LoadFrom(save);
        Assert.Equal(3, ParleynVars.GetInt("n"));
        Assert.Equal(11, ParleynVars.GetInt("a"));
        Assert.Equal(2, ParleynVars.GetInt("b"));
        Assert.True(_w.Warned("Saved variable \"n\" points at Int value 5"));
        Assert.True(_w.Warned("Saved variable \"b\" has no saved type or position"));
        Assert.False(_w.Warned("ghost"));
    }

    [Fact]
    public void Save_LeavesGettersOut()
    {
        var p = TextWorld.Project(("Karma", DialogueVarType.Int, 0), ("Chaos", DialogueVarType.Int, 6));
        p.globalVars[0].isGetter = true;
        p.Init();
        var save = new SDGlobalVars();
        p.SaveInto(save);
        // The getter leaves no gap: Chaos is declared second but gets position 0, the first saved
        // int.
        Assert.Equal(new[] { "Chaos" }, save.ids);
        Assert.Equal(new[] { 0 }, save.indexInTypeList);
    }

    [Fact]
    public void Restore_PassesOverGetters()
    {
        var p = TextWorld.Project(("Karma", DialogueVarType.Int, 0), ("Chaos", DialogueVarType.Int, 6));
        p.globalVars[0].isGetter = true;
        p.Init();
        // An entry may name a variable that is now a getter. Its 5 is passed over without the
        // warning that SetInt would log, and Chaos still takes the 9 at position 1.
        var save = new SDGlobalVars { ids = { "Karma", "Chaos" }, types = { DialogueVarType.Int, DialogueVarType.Int }, indexInTypeList = { 0, 1 }, intVals = { 5, 9 } };
        ParleynVars.LoadFrom(save);
        Assert.Equal(9, ParleynVars.GetInt("Chaos"));
        Assert.False(_w.Warned("You can't set a getter variable"));
    }
}
