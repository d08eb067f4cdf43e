namespace KX.Parleyn;

public sealed partial class ParleynLocalVars
{
    public void SaveInto(SDLocalVars data)
    {
        foreach (var id in ids)
        {
            var type = GetType(id);
            data.Append(id, type,
                type == DialogueVarType.Bool && _IdToBoolValue[id],
                type == DialogueVarType.String ? _IdToStringValue[id] : "",
                type == DialogueVarType.Int ? _IdToIntValue[id] : 0,
                type == DialogueVarType.Float ? _IdToFloatValue[id] : 0);
        }
    }

    /// <summary>
    /// Rebuilds the set from a save in the saved order. Entries that point past the saved lists
    /// (an older or damaged save) are skipped with a warning instead of failing the whole restore.
    /// </summary>
    public void LoadFrom(SDLocalVars? data)
    {
        Clear();
        if (data?.ids is null) return;
        for (var i = 0; i < data.ids.Count; i++)
        {
            if (!data.TryGetSaved(i, out var id, out var type, out var value, out var problem))
            {
                if (problem is not null) Parlogger.IntLogWarning("ParleynLocalVars.LoadFrom", $"Saved variable \"{id}\" {problem}: skipped");
                continue;
            }
            if (string.IsNullOrEmpty(id)) continue;
            switch (type)
            {
                case DialogueVarType.Bool: SetBool(id, (bool)value); break;
                case DialogueVarType.String: SetString(id, (string)value); break;
                case DialogueVarType.Int: SetInt(id, (int)value); break;
                case DialogueVarType.Float: SetFloat(id, (float)value); break;
            }
        }
    }
}
