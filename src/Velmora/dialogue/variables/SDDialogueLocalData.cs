using System.Text.Json.Serialization;

namespace KX.Parleyn;

/// <summary>Everything the dialogue save keeps of one dialogue: its local variables, visit counts and choice records.</summary>
public sealed class SDDialogueLocalData
{
    [JsonInclude] public string dialogueGuid = "";
    [JsonInclude] public SDLocalVars vars = new();
    [JsonInclude] public SDDialogueNodesLocalData nodesData = new();
}
