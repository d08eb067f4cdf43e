/*
 * Checks the local variables of a single dialogue, which come into being when first set rather
 * than being declared. The tests cover reading a value as another type, changes of type, missing
 * variables, the preview set that refuses writes, and saving and restoring. Each test works on its
 * own set in _l, while TextWorld captures the warnings that the reads and loads log.
 */
using KX.Parleyn;
using Velmora.Tests.dialogue.text_language;

namespace Velmora.Tests.dialogue.variables;

public class ParleynLocalVarsTests : IDisposable
{
    private readonly TextWorld _w = new();
    private readonly ParleynLocalVars _l = new();

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// The text is parsed for each reader separately: "-3.5e1" is -35 as a float but 0 as an int,
    /// since the int reader does not go through float, and "12" is not a true bool. Only text that
    /// fails to parse as a float causes the float warning.
    /// </summary>
    [Theory]
    [InlineData(" 12 ", true, false, 12, 12f)]
    [InlineData("TRUE", false, true, 0, 0f)]
    [InlineData("-3.5e1", true, false, 0, -35f)]
    [InlineData("abc", false, false, 0, 0f)]
    public void TextLocal_ReadsAsWhatItSpells(string text, bool readsAsFloat, bool asBool, int asInt, float asFloat)
    {
        _l.SetString("$t", text);
        Assert.Equal(asBool, _l.GetBool("$t"));
        Assert.Equal(asInt, _l.GetInt("$t"));
        Assert.Equal(asFloat, _l.GetFloat("$t"));
        Assert.Equal(!readsAsFloat, _w.Warned("Var $t is of the incorrect type (is string but is requested as float)"));
    }

    [Fact]
    public void FloatLocal_ReadsTruncated_AndStaysFloatWhenGivenAWholeNumber()
    {
        Assert.Equal(DialogueVarType.Float, _l.SetFloat("$x", 1.99f));
        Assert.True(_l.GetBool("$x"));
        Assert.Equal(1, _l.GetInt("$x"));
        // A Float local given an int keeps its type and stores 4, which is why SetInt returns
        // Float here.
        Assert.Equal(DialogueVarType.Float, _l.SetInt("$x", 4));
        Assert.Equal("4", _l.GetValue("$x"));
        _l.SetFloat("$y", 0.1f);
        Assert.Equal("0.1", _l.GetString("$y"));
    }

    [Fact]
    public void ChangeOfType_MovesTheIdToTheEnd()
    {
        _l.SetString("$a", "x");
        _l.SetInt("$b", 1);
        // Changing a text into an int removes the id and adds it again, so "$a" ends up behind
        // "$b".
        _l.SetInt("$a", 2);
        Assert.Equal(new[] { "$b", "$a" }, _l.ids);
        Assert.Equal(DialogueVarType.Int, _l.GetType("$a"));
    }

    [Fact]
    public void MissingLocal_WarnsUnlessAskedNotTo()
    {
        Assert.Equal("", _l.GetString("$m", true));
        Assert.Empty(_w.Warnings);
        // Without the quiet flag the same lookup still gives the default but logs a warning naming
        // the reader's type.
        Assert.Equal(0, _l.GetInt("$m"));
        Assert.True(_w.Warned("Dialogue has not yet encountered a int variable named \"$m\" :: Returning \"0\""));
    }

    [Fact]
    public void PreviewSet_RefusesEveryWriteQuietly()
    {
        var preview = new ParleynLocalVars(editorVars: true);
        // Unset is the sign that nothing was stored; reading the missing variable from this set
        // logs no warning either.
        Assert.Equal(DialogueVarType.Unset, preview.SetInt("$x", 1));
        Assert.False(preview.Exists("$x"));
        preview.GetInt("$x");
        Assert.Empty(_w.Warnings);
    }

    [Fact]
    public void StoreVarAs_PromotesIntToFloat_AndNeverDemotes()
    {
        _l.SetInt("$x", 3);
        Assert.Equal(DialogueVarType.Float, _l.StoreVarAs("$x", DialogueVarType.Float, true));
        Assert.Equal(3f, _l.GetFloat("$x"));
        // Float already covers Int, so asking for Int changes nothing even with the last argument
        // true. Text needs that argument: with false the variable stays Float, with true it
        // becomes String and its number is lost.
        Assert.Equal(DialogueVarType.Float, _l.StoreVarAs("$x", DialogueVarType.Int, true));
        Assert.Equal(DialogueVarType.Float, _l.StoreVarAs("$x", DialogueVarType.String, false));
        Assert.Equal(DialogueVarType.String, _l.StoreVarAs("$x", DialogueVarType.String, true));
        Assert.Equal("", _l.GetString("$x"));
        _l.CreateVar("$x", DialogueVarType.Bool, false);
        Assert.True(_w.Warned("Variable already exists as String and won't be overwritten"));
    }

    [Fact]
    public void SaveAndRestore_GivesTheSameIdsTypesAndValuesInOrder()
    {
        _l.SetString("$s", "hi");
        _l.SetFloat("$f", 2.5f);
        _l.SetBool("$b", true);
        _l.SetInt("$i", -7);
        // A second text makes the save hold two entries in one type's list, so mixed-up positions
        // would swap "hi" and the empty text.
        _l.SetString("$s2", "");
        var save = new SDLocalVars();
        _l.SaveInto(save);

        var back = new ParleynLocalVars();
        // This variable must be gone after loading: LoadFrom replaces the set instead of adding to
        // it.
        back.SetInt("$old", 1);
        back.LoadFrom(save);
        Assert.Equal(_l.ids, back.ids);
        foreach (var id in _l.ids)
        {
            Assert.Equal(_l.GetType(id), back.GetType(id));
            Assert.Equal(_l.GetValue(id), back.GetValue(id));
        }
    }

    [Fact]
    public void Restore_OfABrokenSave_SkipsWhatPointsNowhere()
    {
        // Each position counts within the list of the entry's own type. "$a" and "$c" find
        // position 0 in theirs, while "$b" asks for text 3 of a single one and is skipped with a
        // warning.
        var save = new SDLocalVars
        {
            ids = { "$a", "$b", "$c" },
            types = { DialogueVarType.Int, DialogueVarType.String, DialogueVarType.Bool },
            indexInTypeList = { 0, 3, 0 },
            intVals = { 5 },
            stringVals = { "x" },
            boolVals = { true },
        };
        _l.LoadFrom(save);
        Assert.Equal(new[] { "$a", "$c" }, _l.ids);
        Assert.True(_w.Warned("Saved variable \"$b\" points at String value 3"));
    }
}
