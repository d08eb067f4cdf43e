namespace Velmora.Runtime;

/// <summary>
/// Where the game reads and writes: the read-only content folder copied beside the executable, and the
/// per-user persistent data folder (<c>$XDG_DATA_HOME/velmora</c>, else <c>~/.local/share/velmora</c>).
/// Both can be set, so tests point them at fixtures and temporary folders.
/// </summary>
public static class Folders
{
    private static string? _content;
    private static string? _persistentData;

    /// <summary>Raised after the persistent data folder changed, so stores cached from the old one reload.</summary>
    public static event Action? PersistentDataChanged;

    public static string Content
    {
        get => _content ??= System.IO.Path.Combine(AppContext.BaseDirectory, "content");
        set => _content = System.IO.Path.GetFullPath(value);
    }

    public static string PersistentData
    {
        get => _persistentData ??= DefaultPersistentData();
        set
        {
            _persistentData = System.IO.Path.GetFullPath(value);
            PersistentDataChanged?.Invoke();
        }
    }

    /// <summary>A file under the content folder, from a path with '/' separators such as "audio/click.wav".</summary>
    public static string ContentFile(string relativePath) => Within(Content, relativePath, "content");

    /// <summary>A file under the persistent data folder; the folder is created on the way.</summary>
    public static string PersistentFile(string relativePath)
    {
        var path = Within(PersistentData, relativePath, "persistent data");
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        return path;
    }

    /// <summary>
    /// The full path of a '/'-separated relative path under a root. A rooted path or one that climbs out with
    /// ".." is refused: Path.Combine would quietly hand back the rooted one, and a save slot or a content name
    /// read from a file must never reach a file elsewhere on the disk.
    /// </summary>
    public static string Within(string root, string relativePath, string folderName)
    {
        ArgumentNullException.ThrowIfNull(relativePath);
        var fullRoot = System.IO.Path.TrimEndingDirectorySeparator(System.IO.Path.GetFullPath(root));
        var full = System.IO.Path.GetFullPath(System.IO.Path.Combine(fullRoot, relativePath.Replace('/', System.IO.Path.DirectorySeparatorChar)));
        var inside = full == fullRoot || full.StartsWith(fullRoot + System.IO.Path.DirectorySeparatorChar, StringComparison.Ordinal);
        return inside ? full : throw new ArgumentException($"\"{relativePath}\" is outside the {folderName} folder", nameof(relativePath));
    }

    private static string DefaultPersistentData()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var root = !string.IsNullOrWhiteSpace(xdg) && System.IO.Path.IsPathRooted(xdg)
            ? xdg
            : System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return System.IO.Path.Combine(root, "velmora");
    }
}
