using System.Text.Json.Serialization;

namespace KX.Parleyn;

public partial class Dialogue
{
    ParleynLocalVars? _localVars;
    CurrentNodeData? _nodeData;

    /// <summary>The dialogue's local variables: the very set the local data store keeps under its guid.</summary>
    [JsonIgnore]
    public ParleynLocalVars localVars
    {
        get => _localVars ??= LocalDataStore.LocalVars.Get(guid);
        set => _localVars = value;
    }

    /// <summary>The held assignments of the choices on screen, one buffer per dialogue.</summary>
    [JsonIgnore] public CurrentNodeData nodeData => _nodeData ??= new CurrentNodeData(this);

    void AttachLocalData() => _localVars = LocalDataStore.LocalVars.Get(guid);

    /// <summary>Evaluates one node text; the result is also filed as the evaluated text of the choice being recorded.</summary>
    public string ParseText(DialogueNode node, string txt, StringParserMode parseMode)
    {
        var result = SPParser.Evaluate(node, ParleynData.I?.vars, localVars, txt, parseMode, nodeData);
        nodeData.TryAddParsedText(result);
        return result;
    }
}
