/*
 * Holds a project's variable definitions with their initial values and turns them into the lookup
 * tables used at run time. The instance lists are the serialized record, while the static tables
 * carry the declared types, the getter flags and the current values. Init must run before values
 * can be read or written; it empties the tables, checks the record and fills them from it. Later
 * writes change only the tables, so the initial values in the record stay as they were.
 */
using System.Text.Json.Serialization;

namespace KX.Parleyn;

/// <summary>
/// The project's global variables: the definitions and initial values read from "vars.txt", and the
/// process-wide tables of current values that every dialogue, the save and the game share.
/// </summary>
public sealed partial class ParleynVars
{
    /// <summary>
    /// A variable that is not a getter finds its initial value through its type and index: type Int
    /// with index 2 means intVals[2].
    /// </summary>
    [JsonInclude] public List<DialogueVar> globalVars = new();
    [JsonInclude] public List<bool> boolVals = new();
    [JsonInclude] public List<string> stringVals = new();
    [JsonInclude] public List<int> intVals = new();
    [JsonInclude] public List<float> floatVals = new();

    /// <summary>
    /// Decides which value table a reader consults; an id absent from here reads as undeclared.
    /// </summary>
    private static readonly Dictionary<string, DialogueVarType> _IdToVarType = new();
    private static readonly Dictionary<string, bool> _IdToIsGetter = new();
    private static readonly Dictionary<string, bool> _IdToBoolValue = new();
    private static readonly Dictionary<string, string> _IdToStringValue = new();
    private static readonly Dictionary<string, int> _IdToIntValue = new();
    private static readonly Dictionary<string, float> _IdToFloatValue = new();
    /// <summary>
    /// Set by the first Init, even when the record is refused, and left set by Unload.
    /// </summary>
    private static bool _initialized;
    private static ParleynVars? _loaded;

    /// <summary>The record whose values are current: the last one set up with <see cref="Init"/>.</summary>
    public static ParleynVars? Loaded => _loaded;

    public static bool IsInitialized => _initialized;

    /// <summary>
    /// Makes this record's initial values the current ones. A record with a repeated id or an index
    /// outside its value list is refused as a whole (logged as errors): half-built tables would give
    /// some variables wrong values without anyone noticing.
    /// </summary>
    public void Init()
    {
        _initialized = true;
        _loaded = this;
        // Emptied before the check, so a refused record leaves no values of the previous one
        // behind.
        ClearTables();
        // Changes the record itself. It has to come before IsSound, which reads each entry without
        // a null check, and it keeps ignored entries from causing a refusal through a repeated id
        // or a bad index.
        globalVars.RemoveAll(v => v is null || v.IsIgnored());
        if (!IsSound()) return;
        foreach (var v in globalVars)
        {
            _IdToIsGetter[v.id] = v.isGetter;
            _IdToVarType[v.id] = v.type;
            // A getter gets a type but no stored value, since its value is fetched from the game
            // at each read; its index is not used.
            if (v.isGetter) continue;
            switch (v.type)
            {
                case DialogueVarType.Bool: _IdToBoolValue[v.id] = boolVals[v.index]; break;
                case DialogueVarType.String: _IdToStringValue[v.id] = stringVals[v.index] ?? ""; break;
                case DialogueVarType.Int: _IdToIntValue[v.id] = intVals[v.index]; break;
                case DialogueVarType.Float: _IdToFloatValue[v.id] = floatVals[v.index]; break;
            }
        }
    }

    /// <summary>
    /// Goes on after a problem, so one run logs the faults of the whole record. Positions in the
    /// messages count the list after ignored entries were removed.
    /// </summary>
    private bool IsSound()
    {
        var sound = true;
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < globalVars.Count; i++)
        {
            var v = globalVars[i];
            if (string.IsNullOrEmpty(v.id))
            {
                Parlogger.IntLogError("ParleynVars.Init", $"Variable {i} (guid {v.guid}) has no id");
                sound = false;
                continue;
            }
            if (!seen.Add(v.id))
            {
                Parlogger.IntLogError("ParleynVars.Init", $"Variable \"{v.id}\" is declared more than once");
                sound = false;
            }
            // The index is checked only for stored variables. With 3 values, indexes 0 to 2 pass
            // and 3 is refused; a type without a value list gives -1 and skips the check.
            if (v.isGetter) continue;
            var count = v.type switch
            {
                DialogueVarType.Bool => boolVals.Count,
                DialogueVarType.String => stringVals.Count,
                DialogueVarType.Int => intVals.Count,
                DialogueVarType.Float => floatVals.Count,
                _ => -1,
            };
            if (count >= 0 && (v.index < 0 || v.index >= count))
            {
                Parlogger.IntLogError("ParleynVars.Init", $"Variable \"{v.id}\" points at initial value {v.index} of {count} {v.type} values");
                sound = false;
            }
        }
        if (!sound) Parlogger.IntLogError("ParleynVars.Init", "The project's variables were refused: every variable reads as undeclared");
        return sound;
    }

    /// <summary>
    /// Forgets declarations and values but keeps _loaded, so ByGuid and ById still find definitions
    /// while GetType answers Unset.
    /// </summary>
    public static void Unload() => ClearTables();

    private static void ClearTables()
    {
        _IdToVarType.Clear();
        _IdToIsGetter.Clear();
        _IdToBoolValue.Clear();
        _IdToStringValue.Clear();
        _IdToIntValue.Clear();
        _IdToFloatValue.Clear();
    }

    public static DialogueVar? ByGuid(string guid) => _loaded?.GetGlobalVarByGuid(guid);

    public static DialogueVar? ById(string id) => _loaded?.GetGlobalVarById(id);

    public DialogueVar? GetGlobalVarByGuid(string? guid)
    {
        if (string.IsNullOrWhiteSpace(guid)) return null;
        foreach (var v in globalVars)
        {
            if (v.guid == guid) return v;
        }
        return null;
    }

    /// <summary>
    /// Searches the definitions, not the tables, so it also finds variables of a record that Init
    /// refused. The comparison is exact, including case.
    /// </summary>
    public DialogueVar? GetGlobalVarById(string? varId)
    {
        if (varId is null) return null;
        foreach (var v in globalVars)
        {
            if (v.id == varId) return v;
        }
        return null;
    }

    public static DialogueVarType GetType(string id) => _IdToVarType.TryGetValue(id, out var t) ? t : DialogueVarType.Unset;

    /// <summary>
    /// False for an undeclared id as well, so a caller that must tell the two apart has to ask
    /// GetType.
    /// </summary>
    public static bool IsGetter(string id) => _IdToIsGetter.TryGetValue(id, out var g) && g;
}
