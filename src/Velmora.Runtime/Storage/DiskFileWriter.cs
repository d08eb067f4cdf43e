using System.Text;

namespace Velmora.Runtime;

/// <summary>
/// Writes UTF-8 (no byte-order mark unless asked) to a file it creates new, and flushes to the disk before
/// returning, so a rename after it publishes whole data. An existing file or link at the name is refused,
/// never followed or truncated.
/// </summary>
public sealed class DiskFileWriter(bool byteOrderMark = false) : IFileWriter
{
    public static readonly DiskFileWriter Instance = new();

    public void Write(string path, string contents)
    {
        using var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        var encoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: byteOrderMark);
        stream.Write(encoding.GetPreamble());
        stream.Write(encoding.GetBytes(contents));
        stream.Flush(flushToDisk: true);
    }
}
