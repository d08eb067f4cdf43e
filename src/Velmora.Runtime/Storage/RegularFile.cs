using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Velmora.Runtime;

/// <summary>
/// Reads a stored file only when it is a plain file of a sane size. A named pipe at a save's name would
/// block the start-up forever in the open, and a huge file would be parsed whole before the title shows;
/// both are refused with an <see cref="InvalidDataException"/> naming the file, which the stores treat as damage.
/// </summary>
public static class RegularFile
{
    /// <summary>Reads the whole file as UTF-8 (a byte-order mark is dropped), refusing anything over <paramref name="maxBytes"/>.</summary>
    public static string ReadAllText(string path, long maxBytes)
    {
        using var stream = OpenForReading(path);
        if (!stream.CanSeek)
        {
            throw new InvalidDataException($"{path} is not a regular file");
        }
        // The length is read from the stream, not trusted from the directory: a device reports none.
        var buffer = new MemoryStream();
        var chunk = new byte[81920];
        int read;
        while ((read = stream.Read(chunk, 0, chunk.Length)) > 0)
        {
            buffer.Write(chunk, 0, read);
            if (buffer.Length > maxBytes)
            {
                throw new InvalidDataException($"{path} is larger than {maxBytes / (1024 * 1024)} MB, far more than a save holds");
            }
        }
        return new UTF8Encoding(false).GetString(buffer.GetBuffer(), 0, (int)buffer.Length).TrimStart('\uFEFF');
    }

    private static FileStream OpenForReading(string path)
    {
        if (!File.Exists(path))
        {
            throw new FileNotFoundException($"{path} does not exist", path);
        }
        if (OperatingSystem.IsLinux() || OperatingSystem.IsMacOS())
        {
            // Opened without blocking, so a pipe with no writer returns at once and is then refused as not seekable.
            var flags = OperatingSystem.IsLinux() ? LinuxReadOnlyNonBlocking : MacReadOnlyNonBlocking;
            var fd = open(path, flags);
            if (fd < 0)
            {
                throw new IOException($"{path} cannot be opened (error {Marshal.GetLastPInvokeError()})");
            }
            return new FileStream(new SafeFileHandle(fd, ownsHandle: true), FileAccess.Read);
        }
        return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
    }

    // O_RDONLY | O_NONBLOCK | O_CLOEXEC on each system.
    private const int LinuxReadOnlyNonBlocking = 0x800 | 0x80000;
    private const int MacReadOnlyNonBlocking = 0x4 | 0x1000000;

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}
