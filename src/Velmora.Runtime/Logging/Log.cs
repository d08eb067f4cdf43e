namespace Velmora.Runtime;

/// <summary>
/// The runtime log: info, warning, error and exception records with a context, written to stderr and to a
/// log file, and raised on <see cref="Received"/>. Any thread may log; the hook runs on the logging thread,
/// so its handlers must guard their own state.
/// </summary>
public static class Log
{
    private static readonly object _fileLock = new();
    private static StreamWriter? _file;
    private static string? _filePath;

    /// <summary>Raised for every record, on the thread that logged it.</summary>
    public static event Action<LogRecord>? Received;

    /// <summary>Records below this level are not echoed to stderr (they still reach the hook and the file).</summary>
    public static LogLevel StandardErrorLevel { get; set; } = LogLevel.Info;

    /// <summary>Where the log file is written; null for none. Setting it closes the previous file.</summary>
    public static string? FilePath
    {
        get => _filePath;
        set
        {
            lock (_fileLock)
            {
                _file?.Dispose();
                _file = null;
                _filePath = value;
            }
        }
    }

    public static void Info(string message, object? context = null) => Write(LogLevel.Info, message, context, null);

    public static void Warning(string message, object? context = null) => Write(LogLevel.Warning, message, context, null);

    public static void Error(string message, object? context = null) => Write(LogLevel.Error, message, context, null);

    public static void Exception(Exception exception, object? context = null) =>
        Write(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", context, exception.ToString());

    public static void Write(LogLevel level, string message, object? context, string? stackTrace)
    {
        var record = new LogRecord(level, message, DescribeContext(context), stackTrace, GameLoop.CurrentFrameOrZero,
            Environment.CurrentManagedThreadId);
        if (level >= StandardErrorLevel)
        {
            Console.Error.WriteLine(record.ToString());
        }
        WriteToFile(record);
        // A failing handler must not take the logging thread down with it, nor hide the record from the others.
        var handlers = Received;
        if (handlers is null)
        {
            return;
        }
        foreach (var handler in handlers.GetInvocationList())
        {
            try
            {
                ((Action<LogRecord>)handler)(record);
            }
            catch (Exception e)
            {
                Console.Error.WriteLine($"[Log] a log handler failed: {e.Message}");
            }
        }
    }

    private static string DescribeContext(object? context) => context switch
    {
        null => string.Empty,
        GameObject gameObject => gameObject.Path,
        Component component => $"{component.GameObject.Path} ({component.GetType().Name})",
        _ => context.ToString() ?? string.Empty,
    };

    private static void WriteToFile(LogRecord record)
    {
        lock (_fileLock)
        {
            if (_filePath is null)
            {
                return;
            }
            try
            {
                if (_file is null)
                {
                    Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(_filePath))!);
                    _file = new StreamWriter(_filePath, append: true) { AutoFlush = true };
                }
                _file.WriteLine($"{record.Timestamp:yyyy-MM-dd HH:mm:ss.fff} f{record.Frame} {record}");
            }
            catch (IOException e)
            {
                // A full disk or a locked file must not stop the game; stderr still has the record.
                Console.Error.WriteLine($"[Log] cannot write {_filePath}: {e.Message}");
                _filePath = null;
            }
        }
    }
}
