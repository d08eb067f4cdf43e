namespace KX.Parleyn;

/// <summary>Severity of one engine log line.</summary>
public enum LogType
{
    Normal = 0,
    Warning = 1,
    Error = 2,
}
