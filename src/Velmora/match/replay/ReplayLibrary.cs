namespace Velmora;

/// <summary>The replay configurations on offer and the shared replay record.</summary>
public sealed class ReplayLibrary
{
    public EmulatorConfiguration Config { get; init; } = new();
    public IReadOnlyList<ActionConfigAsset> AllConfigs { get; init; } = Array.Empty<ActionConfigAsset>();

    public ActionConfigAsset? Find(string? name)
    {
        if (name == null)
            return null;
        // Asked for every replay of a match: a plain loop, no closure.
        for (int i = 0; i < AllConfigs.Count; i++)
        {
            if (AllConfigs[i].Name == name)
                return AllConfigs[i];
        }
        return null;
    }
}
