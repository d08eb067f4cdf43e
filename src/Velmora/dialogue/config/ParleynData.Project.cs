namespace KX.Parleyn;

public sealed partial class ParleynData
{
    /// <summary>Called by the project load once actors and variables are in place.</summary>
    public void RefreshOnProjectLoaded()
    {
        IndexActors();
        vars.Init();
    }

    /// <summary>Empties the project's part of the record; the walk settings stay as last copied.</summary>
    public void Unload()
    {
        actors.Clear();
        actorByGuid.Clear();
        vars = new ParleynVars();
        ParleynVars.Unload();
    }

    /// <summary>Authoring preview: plays a dialogue with the given record and variables, every dialogue's local data cleared.</summary>
    public static void EDITOR_InitForPreviewMode(ParleynData data, ParleynVars globalVars)
    {
        isEditorPreviewMode = true;
        I = data;
        _initialized = true;
        data.vars = globalVars;
        globalVars.Init();
        LocalDataStore.Clear();
    }

    public static void EDITOR_ExitPreviewMode()
    {
        isEditorPreviewMode = false;
        LocalDataStore.Clear();
    }
}
