namespace KX.Parleyn;

/// <summary>
/// Points at a dialogue of a project, and optionally at one of its nodes. By name it reads "dialogue name"
/// or "dialogue name/node custom id"; the guid found for the name is written back.
/// </summary>
public sealed partial class DialogueReference : ParleynReference
{
    public string nodeGuid = "";

    string? ResolvedGuid()
    {
        if (mode == ReferenceMode.ByName && string.IsNullOrEmpty(guid))
            guid = FileManager.DialogueNameToDialogueGuid(name) ?? "";
        return string.IsNullOrEmpty(guid) ? null : guid;
    }

    public bool isLoaded => FileManager.IsDialogueLoaded(ResolvedGuid());

    public ParleynLoad? LoadDialogue(out Dialogue? result, LoadDialogueOptions options)
    {
        if (mode == ReferenceMode.ByName)
        {
            guid = FileManager.DialogueNameToDialogueGuid(name) ?? "";
            return FileManager.LoadDialogueByName(name, out result, options, nodeGuid, false);
        }
        return FileManager.LoadDialogue(guid, out result, options, nodeGuid, false);
    }

    public ParleynLoad? LoadDialogue(LoadDialogueOptions options) => LoadDialogue(out _, options);

    public Dialogue? GetLoadedDialogue() => FileManager.GetLoadedDialogueByGuid(ResolvedGuid());
}
