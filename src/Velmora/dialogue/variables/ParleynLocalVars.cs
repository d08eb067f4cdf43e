/*
 * Holds the values a dialogue assigns to its own names and converts them to whatever type a reader
 * asks for. An existing id stands in ids and in _IdToVarType, and its value sits in the one table
 * that matches its type. Readers ask GetType which table to look in, convert what they find, and
 * fall back to a default with a warning when the id is unknown or a text does not parse. Writers
 * go through Recreate, CreateWithDefault or RemoveIdIfExists, which keep the list, the types and
 * the tables in step.
 */
namespace KX.Parleyn;

/// <summary>
/// One dialogue's local variables ("$name"). Nothing declares them: a local comes into being when a
/// text first assigns it, and takes the type of the value last assigned.
/// </summary>
public sealed partial class ParleynLocalVars
{
    /// <summary>
    /// Ids in order of creation. Change it only through the methods below: an id added or removed
    /// here alone would no longer agree with _IdToVarType.
    /// </summary>
    public readonly List<string> ids = new();
    private readonly Dictionary<string, DialogueVarType> _IdToVarType = new();
    private readonly Dictionary<string, bool> _IdToBoolValue = new();
    private readonly Dictionary<string, string> _IdToStringValue = new();
    private readonly Dictionary<string, int> _IdToIntValue = new();
    private readonly Dictionary<string, float> _IdToFloatValue = new();
    /// <summary>
    /// When set, the setters return Unset and StoreVarAs returns the requested type, all without
    /// storing anything, and the readers' warnings are muted too.
    /// </summary>
    private readonly bool _editorVars;

    /// <param name="editorVars">The authoring preview's set: it refuses every write, silently.</param>
    public ParleynLocalVars(bool editorVars = false)
    {
        _editorVars = editorVars;
    }

    public int Count => ids.Count;

    /// <summary>
    /// The tables must be emptied together: a type left behind without its value would make the
    /// readers' indexers throw KeyNotFoundException.
    /// </summary>
    public void Clear()
    {
        ids.Clear();
        _IdToVarType.Clear();
        _IdToBoolValue.Clear();
        _IdToStringValue.Clear();
        _IdToIntValue.Clear();
        _IdToFloatValue.Clear();
    }

    public bool Exists(string id) => _IdToVarType.ContainsKey(id);

    public DialogueVarType GetType(string id) => _IdToVarType.TryGetValue(id, out var t) ? t : DialogueVarType.Unset;

    /// <summary>
    /// A number counts as true only when it equals 1, so an Int of 2 or -1 reads as false. A Float
    /// is truncated before the same test.
    /// </summary>
    public bool GetBool(string id)
    {
        switch (GetType(id))
        {
            case DialogueVarType.Bool: return _IdToBoolValue[id];
            case DialogueVarType.Int: return _IdToIntValue[id] == 1;
            case DialogueVarType.Float: return VarText.Truncate(_IdToFloatValue[id]) == 1;
            case DialogueVarType.String:
                if (VarText.TryParseBool(_IdToStringValue[id], out var b)) return b;
                WarnWrongType("GetBool", id, "bool");
                return false;
            default: WarnMissing("GetBool", "bool", id, "False"); return false;
        }
    }

    public int GetInt(string id)
    {
        switch (GetType(id))
        {
            case DialogueVarType.Bool: return _IdToBoolValue[id] ? 1 : 0;
            case DialogueVarType.Int: return _IdToIntValue[id];
            case DialogueVarType.Float: return VarText.Truncate(_IdToFloatValue[id]);
            // A text is parsed on each read and the stored value stays a String; text that does
            // not parse gives 0 and a warning.
            case DialogueVarType.String:
                if (VarText.TryParseInt(_IdToStringValue[id], out var n)) return n;
                WarnWrongType("GetInt", id, "int");
                return 0;
            default: WarnMissing("GetInt", "int", id, "0"); return 0;
        }
    }

    public float GetFloat(string id)
    {
        switch (GetType(id))
        {
            case DialogueVarType.Bool: return _IdToBoolValue[id] ? 1 : 0;
            case DialogueVarType.Int: return _IdToIntValue[id];
            case DialogueVarType.Float: return _IdToFloatValue[id];
            case DialogueVarType.String:
                if (VarText.TryParseFloat(_IdToStringValue[id], out var f)) return f;
                WarnWrongType("GetFloat", id, "float");
                return 0;
            default: WarnMissing("GetFloat", "float", id, "0"); return 0;
        }
    }

    /// <summary>
    /// A missing id and an empty text both come back as ""; only the missing one logs, unless the
    /// caller mutes it.
    /// </summary>
    public string GetString(string id, bool ignoreMissingWarning = false)
    {
        var text = AsText(id);
        if (text is null && !ignoreMissingWarning) WarnMissing("GetString", "string", id, "");
        return text ?? "";
    }

    /// <summary>The value as text for a listing of the dialogue's variables.</summary>
    public string GetValue(string id)
    {
        var text = AsText(id);
        if (text is null) WarnMissing("GetValue", "", id, "");
        return text ?? "";
    }

    /// <summary>
    /// Null means only that the id does not exist, because stored strings are never null. That lets
    /// the callers tell a missing variable from an empty one.
    /// </summary>
    private string? AsText(string id) => GetType(id) switch
    {
        DialogueVarType.Bool => VarText.FromBool(_IdToBoolValue[id]),
        DialogueVarType.Int => VarText.FromInt(_IdToIntValue[id]),
        DialogueVarType.Float => VarText.FromFloat(_IdToFloatValue[id]),
        DialogueVarType.String => _IdToStringValue[id],
        _ => null,
    };

    /// <summary>
    /// Like the other setters, returns the type the variable has after the call, or Unset when the
    /// write was refused.
    /// </summary>
    public DialogueVarType SetBool(string id, bool value)
    {
        if (_editorVars) return DialogueVarType.Unset;
        Recreate(id, DialogueVarType.Bool);
        _IdToBoolValue[id] = value;
        return DialogueVarType.Bool;
    }

    public DialogueVarType SetString(string id, string? value)
    {
        if (_editorVars) return DialogueVarType.Unset;
        Recreate(id, DialogueVarType.String);
        _IdToStringValue[id] = value ?? "";
        return DialogueVarType.String;
    }

    public DialogueVarType SetFloat(string id, float value)
    {
        if (_editorVars) return DialogueVarType.Unset;
        Recreate(id, DialogueVarType.Float);
        _IdToFloatValue[id] = value;
        return DialogueVarType.Float;
    }

    /// <summary>A Float local stays Float when a whole number is assigned to it.</summary>
    public DialogueVarType SetInt(string id, int value)
    {
        if (_editorVars) return DialogueVarType.Unset;
        // Handled before Recreate, which would turn the local into an Int and move it to the end.
        // Assigning 3 to a Float holding 1.5 stores 3 as a float; whole numbers beyond 16777216
        // may be rounded by that conversion.
        if (GetType(id) == DialogueVarType.Float)
        {
            _IdToFloatValue[id] = value;
            return DialogueVarType.Float;
        }
        Recreate(id, DialogueVarType.Int);
        _IdToIntValue[id] = value;
        return DialogueVarType.Int;
    }

    // A change of type moves the id to the end of the list, as if it were a new variable.
    private void Recreate(string id, DialogueVarType type)
    {
        if (GetType(id) == type) return;
        RemoveIdIfExists(id);
        ids.Add(id);
        _IdToVarType[id] = type;
    }

    public void RemoveIdIfExists(string id)
    {
        // Removing the type entry first also yields the type, which tells the switch the one table
        // that holds the value. An unknown id is left alone without a warning.
        if (!_IdToVarType.Remove(id, out var type)) return;
        ids.Remove(id);
        switch (type)
        {
            case DialogueVarType.Bool: _IdToBoolValue.Remove(id); break;
            case DialogueVarType.String: _IdToStringValue.Remove(id); break;
            case DialogueVarType.Int: _IdToIntValue.Remove(id); break;
            case DialogueVarType.Float: _IdToFloatValue.Remove(id); break;
        }
    }

    /// <summary>
    /// Makes sure the id exists and returns the type it really has afterwards, which may differ
    /// from varType. An existing variable keeps its type and value unless overwriting is allowed
    /// and the types differ.
    /// </summary>
    public DialogueVarType StoreVarAs(string id, DialogueVarType varType, bool overwriteIfDifferentType)
    {
        if (_editorVars) return varType;
        var current = GetType(id);
        if (current != DialogueVarType.Unset)
        {
            if (!overwriteIfDifferentType || current == varType) return current;
            // Widening keeps the value and the place in ids: an Int of 3 becomes a Float of 3. The
            // number is read before its Int entry is removed.
            if (current == DialogueVarType.Int && varType == DialogueVarType.Float)
            {
                var n = _IdToIntValue[id];
                _IdToIntValue.Remove(id);
                _IdToFloatValue[id] = n;
                _IdToVarType[id] = DialogueVarType.Float;
                return DialogueVarType.Float;
            }
            // A Float is not narrowed even when overwriting is allowed, which matches how SetInt
            // treats it.
            if (current == DialogueVarType.Float && varType == DialogueVarType.Int) return DialogueVarType.Float;
            RemoveIdIfExists(id);
        }
        CreateWithDefault(id, varType);
        return varType;
    }

    /// <summary>
    /// Unlike StoreVarAs, overwriting here resets the variable even when the type is unchanged: an
    /// Int of 5 recreated as Int becomes 0 and moves to the end of ids.
    /// </summary>
    public void CreateVar(string id, DialogueVarType varType, bool overwrite)
    {
        if (_editorVars) return;
        var current = GetType(id);
        if (current != DialogueVarType.Unset)
        {
            if (!overwrite)
            {
                Parlogger.IntLogWarning("ParleynLocalVars.CreateVar", $"Variable already exists as {current} and won't be overwritten");
                return;
            }
            RemoveIdIfExists(id);
        }
        CreateWithDefault(id, varType);
    }

    /// <summary>
    /// Expects the id to be absent, since it appends to ids unchecked and a second call would list
    /// the id twice. Both callers remove an existing variable first.
    /// </summary>
    private void CreateWithDefault(string id, DialogueVarType type)
    {
        ids.Add(id);
        _IdToVarType[id] = type;
        switch (type)
        {
            case DialogueVarType.Bool: _IdToBoolValue[id] = false; break;
            case DialogueVarType.String: _IdToStringValue[id] = ""; break;
            case DialogueVarType.Int: _IdToIntValue[id] = 0; break;
            case DialogueVarType.Float: _IdToFloatValue[id] = 0; break;
        }
    }

    private void WarnWrongType(string operation, string id, string asked)
    {
        if (!_editorVars) Parlogger.IntLogWarning("ParleynLocalVars." + operation, $"Var {id} is of the incorrect type (is string but is requested as {asked})");
    }

    private void WarnMissing(string operation, string readerType, string id, string returned)
    {
        if (!_editorVars) Parlogger.IntLogWarning("ParleynLocalVars." + operation, $"Dialogue has not yet encountered a {readerType} variable named \"{id}\" :: Returning \"{returned}\"");
    }
}
