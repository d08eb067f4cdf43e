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
}
