namespace KX.Parleyn;

public sealed partial class ParleynVars
{
    public void SaveInto(SDGlobalVars data)
    {
        foreach (var v in globalVars)
        {
            if (v.isGetter) continue;
            data.Append(v.id, v.type,
                v.type == DialogueVarType.Bool && GetBool(v.id),
                v.type == DialogueVarType.String ? GetString(v.id) : "",
                v.type == DialogueVarType.Int ? GetInt(v.id) : 0,
                v.type == DialogueVarType.Float ? GetFloat(v.id) : 0);
        }
    }

    /// <summary>
    /// Puts saved values back. Ids the project no longer declares are passed over quietly; a saved
    /// value whose variable has since changed type is converted when the text reads as the new
    /// type and skipped otherwise, each with a warning, so an old save never lands values where
    /// no reader looks.
    /// </summary>
    public static void LoadFrom(SDGlobalVars? data)
    {
        if (data?.ids is null) return;
        for (var i = 0; i < data.ids.Count; i++)
        {
            if (!data.TryGetSaved(i, out var id, out var savedType, out var value, out var problem))
            {
                if (problem is not null) Parlogger.IntLogWarning("ParleynVars.LoadFrom", $"Saved variable \"{id}\" {problem}: skipped");
                continue;
            }
            if (IsGetter(id)) continue;
            var declared = GetType(id);
            if (declared == DialogueVarType.Unset) continue;
            if (declared != savedType)
            {
                if (!VarConversion.TryConvert(value, declared, out value))
                {
                    Parlogger.IntLogWarning("ParleynVars.LoadFrom", $"Saved variable \"{id}\" was {savedType} and is now {declared}; its value \"{VarConversion.AsText(value)}\" does not convert: skipped");
                    continue;
                }
                Parlogger.IntLogWarning("ParleynVars.LoadFrom", $"Saved variable \"{id}\" was {savedType} and is now {declared}: converted");
            }
            switch (declared)
            {
                case DialogueVarType.Bool: SetBool(id, (bool)value); break;
                case DialogueVarType.String: SetString(id, (string)value); break;
                case DialogueVarType.Int: SetInt(id, (int)value); break;
                case DialogueVarType.Float: SetFloat(id, (float)value); break;
            }
        }
    }
}
