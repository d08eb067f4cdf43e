using QF;

namespace Velmora;

/// <summary>
/// Every named sound of the game, sorted into lists for the authors. Lookups search the lists in one
/// fixed order, so when two entries share a name the match sounds win over the interface ones.
/// </summary>
public sealed class AudioConfiguration
{
    public const string FileName = "audio.json";

    public List<AudioEntry> UI { get; init; } = [];
    public List<AudioEntry> Story { get; init; } = [];
    public List<AudioEntry> Match { get; init; } = [];
    public List<AudioEntry> Dialogues { get; init; } = [];
    public List<AudioEntry> IntroAndTheme { get; init; } = [];
    public List<AudioEntry> PostMatch { get; init; } = [];

    public List<AudioEntry> All() => [.. Match, .. Dialogues, .. IntroAndTheme, .. PostMatch, .. UI, .. Story];

    public bool HasEntry(string name) => All().Exists(e => e.Name == name);

    public bool HasGroup(string groupId) => All().Exists(e => e.GroupID == groupId);

    /// <summary>The clip of the first entry with this exact name (case and blanks count).</summary>
    public SoundClip? GetAudioByName(string name)
    {
        var entry = All().Find(e => e.Name == name)
            ?? throw new MissingSoundException(name, "no AudioEntry for " + name);
        return entry.Audio;
    }

    /// <summary>
    /// The variant of a group heard longest ago, by the played-sounds memory, which records the pick
    /// so the next call turns to another variant. Nothing when no entry carries the group id.
    /// </summary>
    public SoundClip? GetAudioByGroup(string groupId, Memory audioPlayed)
    {
        var candidates = All().Where(e => e.GroupID == groupId).Select(e => e.Name).ToList();
        if (candidates.Count == 0)
        {
            return null;
        }
        return GetAudioByName(audioPlayed.GetMostFresh(candidates, true) ?? candidates[0]);
    }

    public static AudioConfiguration Parse(string json, string fileName) =>
        ConfigRecords.Parse<AudioConfiguration>(json, fileName);

    /// <summary>One named sound; entries sharing a <see cref="GroupID"/> stand in for each other.</summary>
    public sealed class AudioEntry
    {
        public string Name { get; init; } = "";
        public string GroupID { get; init; } = "";
        public SoundClip? Audio { get; init; }
    }
}
