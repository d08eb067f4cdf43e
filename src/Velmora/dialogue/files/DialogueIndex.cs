namespace KX.Parleyn;

/// <summary>One dialogue's entry in the project index: its identity, look-up name and file-name prefix.</summary>
public sealed class DialogueIndex
{
    public string systemGuid = "";
    public string guid = "";
    public string name = "";
    public string prefix = "";
    public ParleynVector2 areaShift;

    public DialogueIndex()
    {
    }

    public DialogueIndex(string systemGuid, string guid, string name, string prefix, ParleynVector2 areaShift)
    {
        this.systemGuid = systemGuid;
        this.guid = guid;
        this.name = name;
        this.prefix = prefix;
        this.areaShift = areaShift;
    }

    public string GetFileName() => $"{prefix}{name}.txt";
}
