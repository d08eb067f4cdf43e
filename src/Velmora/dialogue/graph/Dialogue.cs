using System.Text.Json.Serialization;

namespace KX.Parleyn;

/// <summary>
/// A dialogue: a directed graph of nodes read from one file of the project, plus the walk state it carries
/// while it is played. The loader hands callers an empty one at once and fills it when the file arrives.
/// </summary>
public partial class Dialogue
{
    public string systemGuid = "";
    public string guid = DialogueNode.NewGuid();
    public string collectionGuid = "";
    public string title = "New Dialogue";
    public DialogueNode entryNode = new(10, 10, DialogueNodeType.Entry, "");
    public List<DialogueNode> nodes = [];
    public DialogueMarkupData markup;
    public string comment = "";
    public ParleynVector2 editorMainAreaShift;
    public List<EditorLocalizedDialogueData> editorLocalizedDatas = [];
    public EDITOR_GUISizeOverride editorNodeWidthOverride;
    public bool editorIgnoreDisconnectedNodesOverride;
    public bool editorFavorite;

    /// <summary>Older files call the markup "editorMarkup".</summary>
    [JsonPropertyName("editorMarkup")]
    public DialogueMarkupData editorMarkup
    {
        set => markup = value;
    }

    /// <summary>A locked dialogue is never unloaded to make room in the pool.</summary>
    [JsonIgnore] public bool locked;

    public Dialogue()
    {
    }

    public Dialogue(string collectionGuid)
    {
        this.collectionGuid = collectionGuid;
    }

    /// <summary>Whether the loader has filled this object from its file (an empty result has no nodes or entry links).</summary>
    [JsonIgnore] public bool isFilled { get; private set; }

    public DialogueNode? GetNodeByGuid(string? byGuid, bool traverseToFirstContentNode = false)
    {
        foreach (var n in nodes)
            if (n.guid == byGuid)
                return Traverse(n, traverseToFirstContentNode);
        return null;
    }

    public DialogueNode? GetNodeByCustomId(string? byCustomId, bool traverseToFirstContentNode = false)
    {
        if (byCustomId == null) return null;
        foreach (var n in nodes)
            if (n.customId == byCustomId)
                return Traverse(n, traverseToFirstContentNode);
        return null;
    }

    DialogueNode? Traverse(DialogueNode n, bool traverse) =>
        !traverse || n.isContentNode ? n : GetFirstContentNode(n.guid);

    /// <summary>
    /// Moves a freshly parsed dialogue into this object. The node objects are shared, not copied, so texts
    /// written into the parsed dialogue's nodes afterwards (its locale) reach this one.
    /// </summary>
    public void CopyValuesFromTempAndSetupNodes(Dialogue tempDialogue, ProjectReferences? projectRefs)
    {
        guid = tempDialogue.guid;
        collectionGuid = tempDialogue.collectionGuid;
        title = tempDialogue.title;
        entryNode = tempDialogue.entryNode;
        nodes = tempDialogue.nodes;
        markup = tempDialogue.markup;
        comment = tempDialogue.comment;
        Normalise();
        AttachLocalData();
        SetupNodes(projectRefs, false);
        isFilled = true;
    }

    /// <summary>
    /// Fills the holes a hand-edited file can leave (a null list, a null text or node) so the walk never meets
    /// them: null texts read as empty, missing lists as empty, null nodes are dropped.
    /// </summary>
    internal void Normalise()
    {
        nodes ??= [];
        nodes.RemoveAll(n => n == null);
        entryNode ??= new DialogueNode(10, 10, DialogueNodeType.Entry, "");
        foreach (var n in nodes.Append(entryNode))
        {
            n.texts ??= [];
            for (int i = 0; i < n.texts.Count; i++) n.texts[i] ??= "";
            n.nodeConnectionsGuids ??= [];
            n.actorGuid ??= "";
            n.mood ??= "";
            n.guid ??= "";
            if (n.accessory != null)
                foreach (var a in n.accessory)
                {
                    if (a == null) continue;
                    a.triggers ??= [];
                    a.attributes ??= [];
                    a.triggers.RemoveAll(t => t == null);
                    a.attributes.RemoveAll(t => t == null);
                    foreach (var t in a.triggers) t.text ??= "";
                }
        }
    }

    public void SetupNodes(ProjectReferences? projectRefs, bool resetNodeCount)
    {
        entryNode.dialogue = this;
        foreach (var n in nodes)
        {
            n.dialogue = this;
            if (resetNodeCount) n.count = 0;
            if (!string.IsNullOrEmpty(n.audioClipGuid) && !ParleynData.isEditorPreviewMode)
                n.audioClip = projectRefs?.AudioClipByGuid(n.audioClipGuid);
        }
    }

    public void EditorResetNodes()
    {
        entryNode.dialogue = null;
        foreach (var n in nodes) n.dialogue = null;
    }

    /// <summary>Authoring preview: optionally a fresh local-variable set and zeroed visit counts, then a start.</summary>
    public DialogueNode? EDITOR_StartPreview(string? fromNodeGuid, bool reinitialize)
    {
        EditorPreviewModeSetup(reinitialize);
        return Start(fromNodeGuid, false);
    }

    public void EditorPreviewModeSetup(bool reinitialize)
    {
        if (reinitialize)
        {
            localVars = new ParleynLocalVars();
            SetupNodes(null, true);
        }
        _nodeData = new CurrentNodeData(this);
    }
}
