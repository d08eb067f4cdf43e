namespace KX.KayprobeLib.RuntimeConsole;

/// <summary>The kinds of a runtime log record as the console stores them; the values are the console's indices.</summary>
public enum LogType
{
    Error = 0,
    Assert = 1,
    Warning = 2,
    Log = 3,
    Exception = 4,
}
