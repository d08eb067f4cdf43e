namespace KX.Parleyn;

/// <summary>Where a restored save asks the game to resume: a dialogue and a node (none when it gave none).</summary>
public readonly record struct ParleynLoadResult(string? dialogueGuid, string? nodeGuid)
{
    public static readonly ParleynLoadResult None = new(null, null);
}
