using System.Text.Json.Serialization;

namespace KX.Parleyn;

/// <summary>One dialogue's saved node data as parallel lists: entry i of <c>nodeData</c> is node i of <c>nodesGuids</c>.</summary>
public sealed class SDDialogueNodesLocalData
{
    [JsonInclude] public List<string> nodesGuids = new();
    [JsonInclude] public List<SDNodeData> nodeData = new();
}
