namespace Velmora.Runtime;

/// <summary>
/// One running game per data folder: an exclusive lock on a file in it, held until disposed or the process
/// ends (the system drops it even when the process is killed). A second instance on the same folder would
/// otherwise write the same saves as the first.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "velmora.lock";

    private readonly FileStream _stream;

    private DataFolderLock(FileStream stream, string folder)
    {
        _stream = stream;
        Folder = folder;
    }

    public string Folder { get; }

    /// <summary>
    /// Takes the folder's lock, or returns null when another process (or another holder in this one) has it.
    /// Temporaries that a killed writer left behind are removed once the lock is held.
    /// </summary>
    public static DataFolderLock? TryTake(string folder)
    {
        var full = Path.GetFullPath(folder);
        Directory.CreateDirectory(full);
        FileStream stream;
        try
        {
            // FileShare.None takes an exclusive advisory lock on the open file on every system .NET runs on.
            stream = new FileStream(Path.Combine(full, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException)
        {
            return null;
        }
        AtomicFile.RemoveLeftovers(full);
        return new DataFolderLock(stream, full);
    }

    public void Dispose() => _stream.Dispose();
}
