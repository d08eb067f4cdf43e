namespace Velmora;

/// <summary>The replay configurations on offer and the shared replay record.</summary>
public sealed class ReplayLibrary
{
    public EmulatorConfiguration Config { get; init; } = new();
    public IReadOnlyList<ActionConfigAsset> AllConfigs { get; init; } = Array.Empty<ActionConfigAsset>();

    public ActionConfigAsset? Find(string? name) => name == null ? null : AllConfigs.FirstOrDefault(c => c.Name == name);
}
