using System.Text.Json.Nodes;

namespace Velmora;

/// <summary>
/// The career file as it lies on disk, key by key as JSON text, to compare the career saved before a quit with
/// the one the continue restored (written back by the save on quit). Keys that follow the run rather than the
/// career (the master volume) are left out.
/// </summary>
public static class SavedCareerKeys
{
    private static readonly HashSet<string> NotCareer = [SaveKeys.ReferenceMasterAudioVolume];

    /// <summary>Every key of the file at that path; empty when there is no file or no career in it.</summary>
    public static IReadOnlyDictionary<string, string> Read(string path)
    {
        if (!File.Exists(path) || JsonNode.Parse(File.ReadAllText(path)) is not JsonObject root)
        {
            return new Dictionary<string, string>();
        }
        return root.Where(p => !NotCareer.Contains(p.Key)).ToDictionary(p => p.Key, p => p.Value?.ToJsonString() ?? "null");
    }

    public static bool HasCareer(IReadOnlyDictionary<string, string> keys) => keys.ContainsKey(SaveKeys.AtChampionshipWeek) && keys.ContainsKey(SaveKeys.CurrentStoryStep);

    /// <summary>The keys whose values differ between the saved and the restored career, or are missing from either; empty when they agree.</summary>
    public static IReadOnlyList<string> Differences(IReadOnlyDictionary<string, string> saved, IReadOnlyDictionary<string, string> restored) =>
        [.. saved.Keys.Union(restored.Keys).Where(k => !saved.TryGetValue(k, out var a) || !restored.TryGetValue(k, out var b) || a != b).Order(StringComparer.Ordinal)];

    /// <summary>A key's two values around where they first differ, for the report of a mismatch.</summary>
    public static string Contrast(string key, IReadOnlyDictionary<string, string> saved, IReadOnlyDictionary<string, string> restored)
    {
        var a = saved.GetValueOrDefault(key, "(missing)");
        var b = restored.GetValueOrDefault(key, "(missing)");
        var at = 0;
        while (at < a.Length && at < b.Length && a[at] == b[at])
        {
            at++;
        }
        var from = Math.Max(0, at - 60);
        string Around(string s) => s.Length <= from ? "" : s.Substring(from, Math.Min(140, s.Length - from));
        return $"{key} (saved …{Around(a)}… restored …{Around(b)}…)";
    }
}
