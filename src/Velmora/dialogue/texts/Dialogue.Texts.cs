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

    /// <summary>
    /// Evaluates one node text. For the node the walk is at, the result (and any assignment held back) is
    /// filed for the choice being recorded; any other node of the dialogue, evaluated meanwhile for a text
    /// field or a preview, files nothing, or its assignments would run when the player takes a choice.
    /// </summary>
    public string ParseText(DialogueNode node, string txt, StringParserMode parseMode)
    {
        var filing = node == _currentNode ? nodeData : null;
        var result = SPParser.Evaluate(node, ParleynData.I?.vars, localVars, txt, parseMode, filing);
        filing?.TryAddParsedText(result);
        return result;
    }
}
