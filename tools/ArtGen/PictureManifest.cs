/*
 * Turns a folder of SVGs and its optional JSON manifest into one list of pictures to render. Read
 * parses the manifest, adds a picture for each SVG, then adds the entries that name another SVG as
 * their source. Entry.ToPicture checks an entry's numbers on the way. Invalid content ends the
 * read with an InvalidDataException naming the manifest, so no partial list is returned.
 */
using System.Text.Json;

namespace Velmora.Tools.ArtGen;

/// <summary>
/// The <c>pictures.json</c> beside a folder's SVGs. Each key is a picture name; an entry without
/// <c>Source</c> sets the size and side file of the SVG of the same name, one with <c>Source</c> makes
/// another picture from that SVG (a thumbnail, say). SVGs without an entry render at their own size.
/// </summary>
public static class PictureManifest
{
    public const string FileName = "pictures.json";

    public static IReadOnlyList<Picture> Read(string folder)
    {
        var manifestPath = Path.Combine(folder, FileName);
        // Stays empty when there is no manifest or the file holds the JSON literal null; the SVGs
        // then keep their own size.
        var entries = new Dictionary<string, Entry>(StringComparer.Ordinal);
        if (File.Exists(manifestPath))
        {
            try
            {
                entries = JsonSerializer.Deserialize<Dictionary<string, Entry>>(File.ReadAllText(manifestPath), Options) ?? entries;
            }
            catch (JsonException e)
            {
                throw new InvalidDataException($"{manifestPath}: line {e.LineNumber + 1}, column {e.BytePositionInLine + 1}: {e.Message}", e);
            }
        }

        var pictures = new List<Picture>();
        foreach (var svg in Directory.GetFiles(folder, "*.svg").Order(StringComparer.Ordinal))
        {
            var name = Path.GetFileNameWithoutExtension(svg);
            if (entries.TryGetValue(name, out var own) && own.Source is null)
                pictures.Add(own.ToPicture(manifestPath, name, svg));
            else
                pictures.Add(new Picture(name, svg));
        }
        // Sorting both passes by ordinal name keeps the list independent of file system order and
        // of the order in the JSON.
        foreach (var (name, entry) in entries.OrderBy(e => e.Key, StringComparer.Ordinal))
        {
            // An entry without a Source was added in the first pass; here it is merely checked, so
            // a misspelt key fails instead of being ignored.
            if (entry.Source is null)
            {
                if (!File.Exists(Path.Combine(folder, name + ".svg")))
                    throw new InvalidDataException($"{manifestPath}: \"{name}\" has no {name}.svg beside it and names no Source");
                continue;
            }
            var source = Path.Combine(folder, entry.Source);
            if (!File.Exists(source))
                throw new InvalidDataException($"{manifestPath}: \"{name}\" names the source {entry.Source}, which is not in {folder}");
            pictures.Add(entry.ToPicture(manifestPath, name, source));
        }
        return pictures;
    }

    /// <summary>
    /// A property that Entry lacks is an error, and names match case-sensitively, so "size" is
    /// refused where "Size" is read.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = System.Text.Json.Serialization.JsonUnmappedMemberHandling.Disallow,
    };

    private sealed record Entry(string? Source, int[]? Size, float[]? Border, int? Frames, float[]? Pivot)
    {
        public Picture ToPicture(string manifestPath, string name, string source)
        {
            // Has to run before the indexing at the end: [64, 0] is refused, while an omitted Size
            // passes through as two nulls.
            if (Size is not null && (Size.Length != 2 || Size[0] <= 0 || Size[1] <= 0))
                throw new InvalidDataException($"{manifestPath}: \"{name}\": Size must be [width, height] in pixels");
            if (Border is not null && (Border.Length != 4 || Border.Any(b => b < 0)))
                throw new InvalidDataException($"{manifestPath}: \"{name}\": Border must be [left, bottom, right, top], none negative");
            if (Pivot is not null && Pivot.Length != 2)
                throw new InvalidDataException($"{manifestPath}: \"{name}\": Pivot must be [x, y], 0 to 1 from the bottom left");
            if (Frames is < 1)
                throw new InvalidDataException($"{manifestPath}: \"{name}\": Frames must be at least 1");
            return new Picture(name, source, Size?[0], Size?[1], Border, Frames, Pivot);
        }
    }
}
