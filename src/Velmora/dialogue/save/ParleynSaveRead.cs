namespace KX.Parleyn;

/// <summary>
/// A dialogue save read and checked whole, nothing of it applied yet: the data when it passed, or why it did
/// not. Neither means there was no save to read. A caller that restores more than the dialogue state reads
/// everything first and applies only when every part passed.
/// </summary>
public sealed record ParleynSaveRead(SaveData? Data, string? Problem, string Source)
{
    public static ParleynSaveRead Missing(string source) => new(null, null, source);

    public bool IsMissing => Data == null && Problem == null;

    public bool IsBroken => Problem != null;
}
