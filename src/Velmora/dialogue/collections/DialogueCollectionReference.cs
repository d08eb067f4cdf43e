namespace KX.Parleyn;

/// <summary>Points at a collection of the loaded project by its guid.</summary>
public sealed class DialogueCollectionReference : ParleynReference
{
    public DialogueCollection? GetCollection() => FileManager.currProject?.GetCollectionByGuid(guid);
}
