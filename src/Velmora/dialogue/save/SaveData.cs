using System.Text.Json.Serialization;

namespace KX.Parleyn;

/// <summary>
/// The dialogue save: a position to resume at, the global variables, and every dialogue's local variables,
/// visit counts and choice records. Every key is always written.
/// </summary>
public sealed class SaveData
{
    /// <summary>Written into every save; a save from a newer build is refused rather than half-read.</summary>
    public const int CurrentVersion = 1;

    public string dialogueGuid = "";
    public string nodeGuid = "";
    public SDGlobalVars globalVars = new();
    public List<SDDialogueLocalData> dialoguesLocalData = [];
    [JsonPropertyName("version")] public int version = CurrentVersion;

    public SaveData()
    {
    }

    public SaveData(string? dialogueGuid, string? nodeGuid, bool saveDialoguesLocalData)
    {
        this.dialogueGuid = dialogueGuid ?? "";
        this.nodeGuid = nodeGuid ?? "";
        if (!saveDialoguesLocalData) return;
        globalVars = SDGlobalVars.FromLoadedProject();
        LocalDataStore.SaveAllTo(dialoguesLocalData);
    }
}
