using System.Text;

namespace Velmora.Runtime;

/// <summary>Writes UTF-8 (no byte-order mark) and flushes to the disk before returning, so a rename after it publishes whole data.</summary>
public sealed class DiskFileWriter : IFileWriter
{
    public static readonly DiskFileWriter Instance = new();

    public void Write(string path, string contents)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        var bytes = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false).GetBytes(contents);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }
}
