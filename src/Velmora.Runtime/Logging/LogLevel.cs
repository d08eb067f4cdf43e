namespace Velmora.Runtime;

/// <summary>How serious a log record is; ordered so that a threshold can be compared.</summary>
public enum LogLevel
{
    Info = 0,
    Warning = 1,
    Error = 2,
    Exception = 3,
}
