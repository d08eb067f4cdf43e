namespace KX.Parleyn;

public static partial class ParleynNotifier
{
    /// <summary>The text language changed variables; listeners receive the shared summary, emptied by the next evaluation.</summary>
    public static event Action<ChangedVarsSummary>? OnVarsChanged;

    public static void DispatchOnVarsChanged(ChangedVarsSummary result) => Raise(OnVarsChanged, nameof(OnVarsChanged), h => h(result));

    static partial void ClearVarsChanged() => OnVarsChanged = null;
}
