using System.Text.Json.Serialization;

namespace KX.Parleyn;

/// <summary>A choice (or a random variant, or a switch branch) of a node recorded as taken.</summary>
public struct TextSelectedState
{
    [JsonInclude] public int txtIndex;
    [JsonInclude] public bool selected;

    public TextSelectedState(int txtIndex, bool selected)
    {
        this.txtIndex = txtIndex;
        this.selected = selected;
    }
}
