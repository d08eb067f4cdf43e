namespace KX.Parleyn;

/// <summary>The global variables' values in the dialogue save; getters are never saved.</summary>
public sealed class SDGlobalVars : SDVarLists
{
    /// <summary>A record filled from the current values of the loaded project's variables.</summary>
    public static SDGlobalVars FromLoadedProject()
    {
        var data = new SDGlobalVars();
        ParleynVars.Loaded?.SaveInto(data);
        return data;
    }
}
