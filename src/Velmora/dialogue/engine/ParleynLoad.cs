namespace KX.Parleyn;

/// <summary>Handle of one dialogue load: done when the routine ends; the dialogue is set only when it loaded.</summary>
public sealed class ParleynLoad : ParleynWait
{
    public readonly string dialogueGuid;

    /// <summary>The filled dialogue once the load succeeded; null while loading and after a failure.</summary>
    public Dialogue? dialogue { get; internal set; }

    public ParleynLoad(string dialogueGuid)
    {
        this.dialogueGuid = dialogueGuid;
    }
}
