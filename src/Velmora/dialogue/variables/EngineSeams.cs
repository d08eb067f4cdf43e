namespace KX.Parleyn;

/// <summary>
/// Where the text language announces the variables a text changed. The engine's notifier hooks in
/// here; until it does, nobody listens.
/// </summary>
internal static class EngineSeams
{
    public static Action<ChangedVarsSummary>? VarsChanged;
}
