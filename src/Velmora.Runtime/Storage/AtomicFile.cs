namespace Velmora.Runtime;

/// <summary>
/// Replaces a file in one step: the new text goes to a temporary file beside it, which is then renamed over
/// the old one. A crash or a failed write before the rename leaves the old file as it was.
/// </summary>
public static class AtomicFile
{
    public static void WriteAllText(string path, string contents, IFileWriter? writer = null)
    {
        var directory = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(directory))
        {
            Directory.CreateDirectory(directory);
        }
        var temporary = path + ".tmp";
        try
        {
            (writer ?? DiskFileWriter.Instance).Write(temporary, contents);
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (IOException)
        {
            // The half-written temporary is harmless: the next save overwrites it.
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
