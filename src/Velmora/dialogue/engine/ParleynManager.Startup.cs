namespace KX.Parleyn;

public sealed partial class ParleynManager
{
    static partial void OnStartup()
    {
        SPParser.Init(ParleynData.I?.options.charsToRemove);
        EngineSeams.VarsChanged = ParleynNotifier.DispatchOnVarsChanged;
    }

    static partial void OnShutdown()
    {
        EngineSeams.VarsChanged = null;
        LocalDataStore.Clear();
        ParleynVars.Unload();
        Dialogue.ForgetCurrent();
    }
}
