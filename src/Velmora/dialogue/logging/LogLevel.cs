namespace KX.Parleyn;

/// <summary>How much the engine's logger lets through.</summary>
public enum LogLevel
{
    Normal = 0,
    Verbose = 1,
    WarningsOnly = 2,
    ErrorsOnly = 3,
    Debug = 4,
    DebugVerbose = 5,
}
