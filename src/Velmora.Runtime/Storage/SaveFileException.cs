namespace Velmora.Runtime;

/// <summary>A save file that cannot be read (damaged, truncated, not JSON) or a value in it of the wrong shape; the message names the file.</summary>
public class SaveFileException(string path, string message, Exception? inner = null) : IOException(message, inner)
{
    public string FilePath { get; } = path;
}
