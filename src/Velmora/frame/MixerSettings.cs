using Velmora.Runtime;

namespace Velmora;

/// <summary>
/// The mixer as the content sets it up (content/config/mixer.json): which mixer level each output
/// group answers to, and the named snapshots the settings screen and the special layouts move to.
/// </summary>
public sealed class MixerSettings
{
    public const string FileName = "config/mixer.json";
    public const string SoundEffectsLevel = "Sound Effects Level";
    public const string MusicLevel = "Music Level";

    /// <summary>Output group name to the mixer level (in decibels) that scales it.</summary>
    public Dictionary<string, string> GroupLevels { get; init; } = new();

    /// <summary>Snapshot name to its mixer levels in decibels.</summary>
    public Dictionary<string, Dictionary<string, float>> Snapshots { get; init; } = new();

    public static MixerSettings Parse(string json, string fileName) => ConfigRecords.Parse<MixerSettings>(json, fileName);

    /// <summary>Hands the groups' levels and the snapshots to the running audio manager.</summary>
    public void Apply()
    {
        foreach (var (group, level) in GroupLevels)
        {
            Audio.Group(group).MixerParameter = level;
        }
        foreach (var (name, levels) in Snapshots)
        {
            Audio.AddSnapshot(new AudioSnapshot(name, levels));
        }
    }

    /// <summary>The level a snapshot gives a parameter; 0 dB (unchanged) when it names none.</summary>
    public float LevelIn(string? snapshot, string parameter) =>
        snapshot != null && Snapshots.TryGetValue(snapshot, out var levels) && levels.TryGetValue(parameter, out var db) ? db : 0f;
}
