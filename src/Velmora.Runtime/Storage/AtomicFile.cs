namespace Velmora.Runtime;

/// <summary>
/// Replaces a file in one step: the new text goes to a temporary file beside it, which is then renamed over
/// the old one. A crash or a failed write before the rename leaves the old file as it was. Each write has a
/// temporary of its own, created new (never an existing file or a link someone left at that name), so two
/// writers on one folder can never truncate each other's temporary just before it is renamed into place.
/// </summary>
public static class AtomicFile
{
    /// <summary>The end of every temporary name, "Velmora.es3.&lt;32 hex digits&gt;.tmp".</summary>
    public const string TemporarySuffix = ".tmp";

    public static void WriteAllText(string path, string contents, IFileWriter? writer = null)
    {
        var full = Path.GetFullPath(path);
        var directory = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(directory))
        {
            Directory.CreateDirectory(directory);
        }
        var temporary = TemporaryFor(full);
        try
        {
            (writer ?? DiskFileWriter.Instance).Write(temporary, contents);
            File.Move(temporary, full, overwrite: true);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
    }

    /// <summary>A new temporary name beside the file.</summary>
    public static string TemporaryFor(string path) => $"{path}.{Guid.NewGuid():N}{TemporarySuffix}";

    /// <summary>
    /// Deletes the temporaries that writers killed mid-write left in a folder. Only safe while no other
    /// writer uses the folder, that is while this process holds its <see cref="DataFolderLock"/>.
    /// </summary>
    public static int RemoveLeftovers(string folder)
    {
        if (!Directory.Exists(folder))
        {
            return 0;
        }
        var removed = 0;
        foreach (var file in Directory.EnumerateFiles(folder, "*" + TemporarySuffix))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            var dot = name.LastIndexOf('.');
            if (dot > 0 && name.Length - dot - 1 == 32 && name[(dot + 1)..].All(Uri.IsHexDigit) && TryDelete(file))
            {
                removed++;
            }
        }
        return removed;
    }

    private static bool TryDelete(string path)
    {
        try
        {
            File.Delete(path);
            return true;
        }
        catch (IOException)
        {
            // The half-written temporary is harmless: nothing reads it, and the next start removes it.
            return false;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }
}
