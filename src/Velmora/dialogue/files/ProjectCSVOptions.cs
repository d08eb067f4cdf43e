namespace KX.Parleyn;

/// <summary>Extra columns the authoring tool writes into CSV locale files; the reader finds texts by header instead.</summary>
public sealed class ProjectCSVOptions
{
    public bool addPreviousNodeColumn;
    public bool addNodeTypeColumn;
    public bool addCommentColumn;
    public bool addActorColumn;
    public string[] dontAddExtraColumnsToLanguages = [];

    public ProjectCSVOptions()
    {
    }

    public ProjectCSVOptions(bool addPreviousNodeColumn, bool addNodeTypeColumn, bool addCommentColumn,
        bool addActorColumn, string[] dontAddExtraColumnsToLanguages)
    {
        this.addPreviousNodeColumn = addPreviousNodeColumn;
        this.addNodeTypeColumn = addNodeTypeColumn;
        this.addCommentColumn = addCommentColumn;
        this.addActorColumn = addActorColumn;
        this.dontAddExtraColumnsToLanguages = dontAddExtraColumnsToLanguages;
    }
}
