namespace KX.KayprobeLib.RuntimeConsole;

/// <summary>
/// One reading of the store's counts: records of each kind since the last clear, records dropped to keep
/// the store's room, their toolbar texts, and how many are kept and listed.
/// </summary>
public readonly record struct LogCounts(int totNormalLogs, int totWarningLogs, int totErrorLogs, long dropped,
    string totNormalLogsStr, string totWarningLogsStr, string totErrorLogsStr, string droppedStr, int kept, int listed);
