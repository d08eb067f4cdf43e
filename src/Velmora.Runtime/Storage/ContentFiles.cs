using System.Text;

namespace Velmora.Runtime;

/// <summary>
/// Reading the game's data by name from the content folder, as "config/clubs.json" or a whole folder at once.
/// Paths use '/' and may not climb out of the folder; texts are read as UTF-8 unless a byte-order mark says UTF-16.
/// </summary>
public static class ContentFiles
{
    public static bool Exists(string relativePath) => File.Exists(Resolve(relativePath));

    /// <summary>The whole text; a missing file throws <see cref="FileNotFoundException"/> with the full path.</summary>
    public static string ReadText(string relativePath)
    {
        var path = Resolve(relativePath);
        if (!File.Exists(path))
        {
            throw new FileNotFoundException($"Content file not found: {path}", path);
        }
        // detectEncodingFromByteOrderMarks reads UTF-16 (either order) and UTF-8 with a mark; plain UTF-8 otherwise.
        using var reader = new StreamReader(path, new UTF8Encoding(false), detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    public static bool TryReadText(string relativePath, out string text)
    {
        if (!Exists(relativePath))
        {
            text = string.Empty;
            return false;
        }
        text = ReadText(relativePath);
        return true;
    }

    /// <summary>Files of a folder (not its subfolders) matching the pattern, as relative paths with '/', in ordinal order.</summary>
    public static IReadOnlyList<string> List(string relativeFolder, string pattern = "*")
    {
        var folder = Resolve(relativeFolder);
        if (!Directory.Exists(folder))
        {
            return [];
        }
        return [.. Directory.EnumerateFiles(folder, pattern)
            .Select(f => Path.GetRelativePath(Folders.Content, f).Replace(Path.DirectorySeparatorChar, '/'))
            .Order(StringComparer.Ordinal)];
    }

    private static string Resolve(string relativePath)
    {
        var root = Path.GetFullPath(Folders.Content);
        var full = Path.GetFullPath(Path.Combine(root, relativePath.Replace('/', Path.DirectorySeparatorChar)));
        var inside = full == root || full.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal);
        return inside ? full : throw new ArgumentException($"\"{relativePath}\" is outside the content folder", nameof(relativePath));
    }
}
