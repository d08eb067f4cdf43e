using System.Text.Json.Serialization;

namespace KX.Parleyn;

/// <summary>One node's saved visit count and choice records.</summary>
public sealed class SDNodeData
{
    [JsonInclude] public int count;
    [JsonInclude] public List<TextSelectedState> textsSelectedStates = new();
}
