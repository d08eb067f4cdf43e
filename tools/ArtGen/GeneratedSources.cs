namespace Velmora.Tools.ArtGen;

/// <summary>
/// The SVG sources that code writes rather than a hand: each set owns one folder under art/, which the
/// tool rewrites whole (a file no set makes any more is removed) and the check compares with what the
/// code makes now. A set drawn in code rather than from a design file fills its folder only in a
/// checkout where that folder exists, so a bare checkout (a test's) holds only what it writes itself.
/// </summary>
public static class GeneratedSources
{
    /// <summary>One folder of generated sources: path under art/, and file name to SVG text.</summary>
    public sealed record SourceSet(string Folder, string MadeBy, Func<ArtFolders, SortedDictionary<string, string>> Sources, bool DrawnInCode = true)
    {
        public bool AppliesTo(ArtFolders folders) => !DrawnInCode || Directory.Exists(Path.Combine(folders.Art, Folder));
    }

    public static IReadOnlyList<SourceSet> All { get; } =
    [
        new("clubs/logos", "art/clubs/clubs.json", ClubLogoSources.Sources, DrawnInCode: false),
        new("actors/portraits", "tools/ArtGen/PortraitSources.cs", _ => PortraitSources.Sources()),
        new("story/intros", "tools/ArtGen/StoryIntroSources.cs", _ => StoryIntroSources.Sources()),
        new("story/items", "tools/ArtGen/StoryItemSources.cs", _ => StoryItemSources.Sources()),
        new("replay/players", "art/clubs/clubs.json and tools/ArtGen/ReplaySources.cs", ReplaySources.Players, DrawnInCode: false),
        new("replay/pitch", "tools/ArtGen/ReplaySources.cs", _ => ReplaySources.Pitch()),
        new("cards", "tools/ArtGen/CardSources.cs", _ => CardSources.Sources()),
        new("commentators", "tools/ArtGen/CommentatorSources.cs", _ => CommentatorSources.Sources()),
    ];

    public static void Write(ArtFolders folders)
    {
        foreach (var set in All.Where(s => s.AppliesTo(folders)))
        {
            var sources = set.Sources(folders);
            var folder = Path.Combine(folders.Art, set.Folder);
            Directory.CreateDirectory(folder);
            foreach (var stale in Directory.GetFiles(folder).Where(f => !sources.ContainsKey(Path.GetFileName(f))))
                File.Delete(stale);
            foreach (var (file, text) in sources)
            {
                var path = Path.Combine(folder, file);
                if (!File.Exists(path) || File.ReadAllText(path) != text)
                    File.WriteAllText(path, text);
            }
        }
    }

    /// <summary>Generated sources that differ from what the code makes now, or that nothing makes.</summary>
    public static IEnumerable<string> Stale(ArtFolders folders)
    {
        foreach (var set in All.Where(s => s.AppliesTo(folders)))
        {
            var sources = set.Sources(folders);
            var folder = Path.Combine(folders.Art, set.Folder);
            foreach (var (file, text) in sources)
            {
                var path = Path.Combine(folder, file);
                if (!File.Exists(path) || File.ReadAllText(path) != text)
                    yield return $"art/{set.Folder}/{file} is not what {set.MadeBy} makes: run the tool";
            }
            if (Directory.Exists(folder))
                foreach (var extra in Directory.GetFiles(folder).Where(f => !sources.ContainsKey(Path.GetFileName(f))))
                    yield return $"art/{set.Folder}/{Path.GetFileName(extra)} is made by nothing in {set.MadeBy}";
        }
    }
}
