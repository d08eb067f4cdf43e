namespace KX.Parleyn;

/// <summary>
/// How content points at an item of a dialogue project (an actor, a dialogue, a collection, a variable):
/// by guid or by name, together with the project's path.
/// </summary>
public abstract class ParleynReference
{
    public ReferenceMode mode;
    public string guid = "";
    public string name = "";
    public string projectPath = "";
    public string editorProjectPathGuid = "";

    public ParleynWait? LoadProject(string? language = null) => LoadProject(false, language);

    public ParleynWait? LoadProject(bool andLoadAllDialogues, string? language = null) =>
        FileManager.LoadProject(projectPath, andLoadAllDialogues, language ?? "");

    public bool IsProjectLoaded() => FileManager.IsProjectLoaded(projectPath);
}
