using System.Text.Json.Serialization;

namespace KX.Parleyn;

/// <summary>
/// Saved variables as parallel lists: ids and types in order, each pointing into the value list of
/// its type. Shared form of the global and the local variables in the dialogue save.
/// </summary>
public abstract class SDVarLists
{
    [JsonInclude] public List<string> ids = new();
    [JsonInclude] public List<DialogueVarType> types = new();
    [JsonInclude] public List<int> indexInTypeList = new();
    [JsonInclude] public List<bool> boolVals = new();
    [JsonInclude] public List<string> stringVals = new();
    [JsonInclude] public List<int> intVals = new();
    [JsonInclude] public List<float> floatVals = new();

    internal void Append(string id, DialogueVarType type, bool b, string s, int i, float f)
    {
        ids.Add(id);
        types.Add(type);
        switch (type)
        {
            case DialogueVarType.Bool: boolVals.Add(b); indexInTypeList.Add(boolVals.Count - 1); break;
            case DialogueVarType.String: stringVals.Add(s); indexInTypeList.Add(stringVals.Count - 1); break;
            case DialogueVarType.Int: intVals.Add(i); indexInTypeList.Add(intVals.Count - 1); break;
            case DialogueVarType.Float: floatVals.Add(f); indexInTypeList.Add(floatVals.Count - 1); break;
            default: indexInTypeList.Add(-1); break;
        }
    }

    /// <summary>
    /// The saved value at position <paramref name="i"/>, or why there is none. A save written by an
    /// older or damaged build may have lists of different lengths or indexes past their end.
    /// </summary>
    internal bool TryGetSaved(int i, out string id, out DialogueVarType type, out object value, out string? problem)
    {
        id = ids[i] ?? "";
        type = DialogueVarType.Unset;
        value = "";
        problem = null;
        if (i >= types.Count || i >= indexInTypeList.Count)
        {
            problem = "has no saved type or position";
            return false;
        }
        type = types[i];
        var at = indexInTypeList[i];
        var found = type switch
        {
            DialogueVarType.Bool => TryAt(boolVals, at, out value),
            DialogueVarType.String => TryAt(stringVals, at, out value),
            DialogueVarType.Int => TryAt(intVals, at, out value),
            DialogueVarType.Float => TryAt(floatVals, at, out value),
            _ => false,
        };
        if (!found && type is DialogueVarType.Bool or DialogueVarType.String or DialogueVarType.Int or DialogueVarType.Float)
        {
            problem = $"points at {type} value {at}, which the save does not hold";
        }
        return found;
    }

    private static bool TryAt<T>(List<T> list, int at, out object value)
    {
        value = "";
        if (at < 0 || at >= list.Count) return false;
        value = list[at] ?? (object)"";
        return true;
    }
}
