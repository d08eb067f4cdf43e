/*
 * Reads and writes the current values of the global variables, converting between types on
 * reading. Each reader first calls CanRead, which settles the declared type and, for a getter,
 * fetches the game's live value; the reader then uses that value or the stored one from the table
 * of the declared type. Each setter asks CanWrite first, which turns away getters and anything
 * before Init. Refusals are logged and answered with a default or by doing nothing, so callers get
 * no exception for them.
 */
namespace KX.Parleyn;

public sealed partial class ParleynVars
{
    // A getter whose game property reads the same variable again would recurse until the stack
    // gives out; the ids being read are kept here so such a loop answers the default instead.
    private static readonly HashSet<string> _gettersBeingRead = new(StringComparer.Ordinal);

    /// <summary>
    /// When CanRead refuses, it has already logged the reason, so the reader returns its default
    /// without a second warning. A number is true only when it equals 1; 2 reads as false.
    /// </summary>
    public static bool GetBool(string id)
    {
        if (!CanRead(id, out var type, out var getter)) return false;
        switch (type)
        {
            case DialogueVarType.Bool: return getter is not null ? (bool)getter : _IdToBoolValue.GetValueOrDefault(id);
            case DialogueVarType.Int: return (getter is not null ? (int)getter : _IdToIntValue.GetValueOrDefault(id)) == 1;
            case DialogueVarType.Float: return VarText.Truncate(getter is not null ? (float)getter : _IdToFloatValue.GetValueOrDefault(id)) == 1;
            // A global text is not parsed, unlike a local one: a String holding "1" still reads as
            // false here, with a warning.
            case DialogueVarType.String: WarnWrongType("GetBool", id, "bool"); return false;
            default: WarnMissing("GetBool", "bool", id); return false;
        }
    }

    /// <summary>
    /// The casts unbox, and unboxing to a different type throws; they hold because CanRead has
    /// matched the getter's value against the same declared type.
    /// </summary>
    public static int GetInt(string id)
    {
        if (!CanRead(id, out var type, out var getter)) return 0;
        switch (type)
        {
            case DialogueVarType.Bool: return (getter is not null ? (bool)getter : _IdToBoolValue.GetValueOrDefault(id)) ? 1 : 0;
            case DialogueVarType.Int: return getter is not null ? (int)getter : _IdToIntValue.GetValueOrDefault(id);
            case DialogueVarType.Float: return VarText.Truncate(getter is not null ? (float)getter : _IdToFloatValue.GetValueOrDefault(id));
            case DialogueVarType.String: WarnWrongType("GetInt", id, "int"); return 0;
            default: WarnMissing("GetInt", "int", id); return 0;
        }
    }

    public static float GetFloat(string id)
    {
        if (!CanRead(id, out var type, out var getter)) return 0;
        switch (type)
        {
            case DialogueVarType.Bool: return (getter is not null ? (bool)getter : _IdToBoolValue.GetValueOrDefault(id)) ? 1 : 0;
            case DialogueVarType.Int: return getter is not null ? (int)getter : _IdToIntValue.GetValueOrDefault(id);
            case DialogueVarType.Float: return getter is not null ? (float)getter : _IdToFloatValue.GetValueOrDefault(id);
            case DialogueVarType.String: WarnWrongType("GetFloat", id, "float"); return 0;
            default: WarnMissing("GetFloat", "float", id); return 0;
        }
    }

    /// <summary>
    /// Any declared type can be read as text, so only an undeclared id warns here.
    /// </summary>
    public static string GetString(string id)
    {
        if (!CanRead(id, out var type, out var getter)) return "";
        switch (type)
        {
            case DialogueVarType.Bool: return VarText.FromBool(getter is not null ? (bool)getter : _IdToBoolValue.GetValueOrDefault(id));
            case DialogueVarType.Int: return VarText.FromInt(getter is not null ? (int)getter : _IdToIntValue.GetValueOrDefault(id));
            case DialogueVarType.Float: return VarText.FromFloat(getter is not null ? (float)getter : _IdToFloatValue.GetValueOrDefault(id));
            case DialogueVarType.String: return getter is not null ? (string)getter : _IdToStringValue.GetValueOrDefault(id) ?? "";
            default: WarnMissing("GetString", "string", id); return "";
        }
    }

    /// <summary>
    /// The value goes into the table of the setter's own type, while the readers choose the table
    /// by the declared type. Callers therefore need the setter that matches GetType(id), as
    /// LoadFrom does.
    /// </summary>
    public static void SetBool(string id, bool value)
    {
        if (CanWrite(id)) _IdToBoolValue[id] = value;
    }

    public static void SetInt(string id, int value)
    {
        if (CanWrite(id)) _IdToIntValue[id] = value;
    }

    public static void SetFloat(string id, float value)
    {
        if (CanWrite(id)) _IdToFloatValue[id] = value;
    }

    /// <summary>The game clears a text by writing null; it reads back as empty text.</summary>
    public static void SetString(string id, string? value)
    {
        if (CanWrite(id)) _IdToStringValue[id] = value ?? "";
    }

    // Finds the declared type and, for a getter, the game's current value already checked against
    // that type; a getter that cannot answer makes the reader return its default.
    private static bool CanRead(string id, out DialogueVarType type, out object? getterValue)
    {
        getterValue = null;
        type = DialogueVarType.Unset;
        if (!_initialized)
        {
            Parlogger.IntLogWarning("ParleynVars", $"You can't get a variable (\"{id}\") before loading its project (which requires at least one frame). Default value returned");
            return false;
        }
        type = GetType(id);
        // An undeclared id also returns true, with type Unset, so that the reader reaches its
        // default branch and logs the missing variable under its own name. For a stored variable
        // getterValue stays null, which sends the reader to the table.
        if (type == DialogueVarType.Unset || !IsGetter(id)) return true;
        // Must stay outside the try: a refused nested read would otherwise run the finally and
        // drop the id that the outer read still relies on. If a reads b and b reads a, the set
        // holds both, the second read of a is refused, and b carries on with the default.
        if (!_gettersBeingRead.Add(id))
        {
            Parlogger.IntLogWarning("ParleynVars", $"Getter \"{id}\" reads itself. Default value returned");
            return false;
        }
        try
        {
            if (!ParVar.TryRead(id, out var value))
            {
                Parlogger.IntLogWarning("ParleynVars", $"Can't find getter \"{id}\"");
                return false;
            }
            // The match is exact, without numeric conversion: an int given by a getter declared
            // Float is refused. Null passes only for a String.
            var fits = type switch
            {
                DialogueVarType.Bool => value is bool,
                DialogueVarType.Int => value is int,
                DialogueVarType.Float => value is float,
                DialogueVarType.String => value is string or null,
                _ => false,
            };
            if (!fits)
            {
                Parlogger.IntLogWarning("ParleynVars", $"Getter \"{id}\" gives a {value?.GetType().Name ?? "null"} but is declared {type}. Default value returned");
                return false;
            }
            // A null text becomes "" because the readers take a null getterValue to mean that the
            // variable is no getter.
            getterValue = value ?? "";
            return true;
        }
        finally
        {
            // Runs on failure and on exceptions too; an id left in the set would make every later
            // read of that getter look like a loop.
            _gettersBeingRead.Remove(id);
        }
    }

    /// <summary>
    /// Checks neither that the id is declared nor that its type fits the setter.
    /// </summary>
    private static bool CanWrite(string id)
    {
        if (!_initialized)
        {
            Parlogger.IntLogWarning("ParleynVars", $"You can't set a variable (\"{id}\") before loading its project (which requires at least one frame)");
            return false;
        }
        if (IsGetter(id))
        {
            Parlogger.IntLogWarning("ParleynVars", $"You can't set a getter variable (\"{id}\")");
            return false;
        }
        return true;
    }

    /// <summary>
    /// readerType is the type the caller asked for, so GetInt on a String variable logs "is int,
    /// should be string".
    /// </summary>
    private static void WarnWrongType(string operation, string id, string readerType) =>
        Parlogger.IntLogWarning("ParleynVars." + operation, $"Var {id} is of the incorrect type (is {readerType}, should be string)");

    private static void WarnMissing(string operation, string readerType, string id) =>
        Parlogger.IntLogWarning("ParleynVars." + operation, $"Dialogue doesn't contain a {readerType} variable named \"{id}\"");
}
