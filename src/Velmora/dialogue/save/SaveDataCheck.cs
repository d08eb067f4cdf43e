namespace KX.Parleyn;

/// <summary>
/// Checks a parsed save before any of it is applied: newer versions, missing records and lists that do not
/// line up (an edited or damaged file) are found here, so a restore is all or nothing.
/// </summary>
static class SaveDataCheck
{
    public static string? FindProblem(SaveData data)
    {
        if (data.version > SaveData.CurrentVersion)
            return $"it was written by a newer build (version {data.version}, this build reads {SaveData.CurrentVersion})";
        if (data.globalVars == null) return "\"globalVars\" is missing";
        if (data.dialoguesLocalData == null) return "\"dialoguesLocalData\" is missing";
        if (Lists(data.globalVars) is { } g) return "\"globalVars\" " + g;
        for (int i = 0; i < data.dialoguesLocalData.Count; i++)
        {
            var d = data.dialoguesLocalData[i];
            var at = $"\"dialoguesLocalData\" entry {i}";
            if (d == null) return at + " is empty";
            if (string.IsNullOrEmpty(d.dialogueGuid)) return at + " has no dialogue guid";
            if (d.vars != null && Lists(d.vars) is { } v) return $"{at} ({d.dialogueGuid}) vars {v}";
            var nodes = d.nodesData;
            if (nodes == null) continue;
            if (nodes.nodesGuids == null || nodes.nodeData == null || nodes.nodesGuids.Count != nodes.nodeData.Count)
                return $"{at} ({d.dialogueGuid}) has node guids and node records that do not pair up";
            if (nodes.nodeData.Any(n => n == null || n.count < 0))
                return $"{at} ({d.dialogueGuid}) has an empty or negative node record";
        }
        return null;
    }

    /// <summary>
    /// "{}" parses into an empty save whose every record takes its default: restored, it would wipe the
    /// dialogue state. A save must hold its two records itself.
    /// </summary>
    public static string? MissingRecord(string json)
    {
        try
        {
            if (System.Text.Json.Nodes.JsonNode.Parse(json) is not System.Text.Json.Nodes.JsonObject o) return "it holds no save";
            foreach (var record in new[] { "globalVars", "dialoguesLocalData" })
                if (!o.ContainsKey(record)) return $"\"{record}\" is missing";
            return null;
        }
        catch (System.Text.Json.JsonException e)
        {
            return e.Message;
        }
    }

    static string? Lists(SDVarLists v)
    {
        if (v.ids == null || v.types == null || v.indexInTypeList == null || v.boolVals == null || v.stringVals == null
            || v.intVals == null || v.floatVals == null)
            return "lacks one of its lists";
        if (v.ids.Count != v.types.Count || v.ids.Count != v.indexInTypeList.Count)
            return "has ids, types and positions of different lengths";
        for (int i = 0; i < v.ids.Count; i++)
        {
            int at = v.indexInTypeList[i];
            int size = v.types[i] switch
            {
                DialogueVarType.Bool => v.boolVals.Count,
                DialogueVarType.String => v.stringVals.Count,
                DialogueVarType.Int => v.intVals.Count,
                DialogueVarType.Float => v.floatVals.Count,
                _ => -1,
            };
            if (size >= 0 && (at < 0 || at >= size)) return $"points variable \"{v.ids[i]}\" past its value list";
        }
        return null;
    }
}
