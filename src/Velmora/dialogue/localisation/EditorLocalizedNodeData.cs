namespace KX.Parleyn;

/// <summary>One node's texts in one language, for the authoring tool.</summary>
public sealed class EditorLocalizedNodeData
{
    public string guid = "";
    public List<string> texts = [];

    public EditorLocalizedNodeData()
    {
    }

    public EditorLocalizedNodeData(string guid, int totEmptyTextsToAdd)
    {
        this.guid = guid;
        for (int i = 0; i < totEmptyTextsToAdd; i++) texts.Add("");
    }
}
