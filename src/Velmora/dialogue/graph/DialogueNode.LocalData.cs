namespace KX.Parleyn;

public partial class DialogueNode
{
    /// <summary>How often the walk has entered this node; kept in the local data store so it outlives the dialogue object.</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public int count
    {
        get => dialogue == null ? 0 : LocalDataStore.NodeLocalData.GetCount(dialogue.guid, guid);
        set
        {
            if (dialogue != null) LocalDataStore.NodeLocalData.SetCount(dialogue.guid, guid, value);
        }
    }
}
