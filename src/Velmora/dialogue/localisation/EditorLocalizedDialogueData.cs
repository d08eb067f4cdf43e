namespace KX.Parleyn;

/// <summary>A dialogue's texts in one language, node by node, for the authoring tool; the walk never reads it.</summary>
public sealed class EditorLocalizedDialogueData
{
    public string language = "";
    public bool hasUnsavedChanges;
    public List<EditorLocalizedNodeData> localizedNodeDatas = [];

    public EditorLocalizedNodeData? GetLocalizedNodeData(string nodeGuid) =>
        localizedNodeDatas.FirstOrDefault(n => n.guid == nodeGuid);
}
