/*
 * Stores one graph node and answers questions about its kind, actor, triggers, attributes and
 * incoming links. Links are held as guids, so finding a neighbour goes through the owning
 * Dialogue, whose SetupNodes sets the back-reference and resolves the audio clip. Until that has
 * run, HasParent returns false and the visit count reads as zero. Whether a Note node counts as
 * content is not fixed by its type but worked out on each query from the ParleynData settings and
 * the node's attributes.
 */
using System.Text.Json.Serialization;

namespace KX.Parleyn;

/// <summary>
/// One node of a dialogue graph as its file stores it, plus what the walk keeps on it while it is current
/// (its evaluated texts). What each field means depends on <see cref="type"/>.
/// </summary>
public partial class DialogueNode
{
    public const string Switch_Loop = "1";
    public const string Switch_Random = "2";
    public const string Switch_OR = "3";

    public DialogueNodeType type;
    public string guid = NewGuid();
    public string actorGuid = "";
    public string? dataStr;
    public List<string> texts = [""];
    /// <summary>
    /// One null entry stands for a single output that is not connected yet.
    /// </summary>
    public List<string?> nodeConnectionsGuids = [null];
    /// <summary>
    /// Filled by Dialogue.SetupNodes from audioClipGuid, except in editor preview mode, and not
    /// stored in the file.
    /// </summary>
    [JsonIgnore] public ParleynAudioClip? audioClip;
    public string? audioClipGuid;
    public string? customId;
    public string mood = "";
    public DialogueNodeAccessory[]? accessory;
    public float time = 2.5f;
    public GUINodeOverlay overlay;
    public float x;
    public float y;
    public int locMode = 1;
    public string comment = "";

    /// <summary>Older files call the overlay "ed_overlay".</summary>
    [JsonPropertyName("ed_overlay")]
    public GUINodeOverlay ed_overlay
    {
        set => overlay = value;
    }

    /// <summary>
    /// Null until SetupNodes runs and again after EditorResetNodes; while it is null, writes to
    /// count are dropped.
    /// </summary>
    [JsonIgnore] public Dialogue? dialogue;
    [JsonIgnore] public List<NodeContentInfo>? parsedContents;
    [JsonIgnore] public List<string>? parsedTexts;

    public DialogueNode() : this(0, 0, DialogueNodeType.Text, "")
    {
    }

    public DialogueNode(ParleynVector2 position, DialogueNodeType type, string actorGuid)
        : this(position.x, position.y, type, actorGuid)
    {
    }

    public DialogueNode(float x, float y, DialogueNodeType type, string actorGuid)
    {
        this.x = x;
        this.y = y;
        this.type = type;
        this.actorGuid = actorGuid;
        // Adds a second output, so these two types start with [null, null]. It happens only here:
        // changing type later does not adjust the list.
        if (type is DialogueNodeType.Condition or DialogueNodeType.MultiCondition) nodeConnectionsGuids.Add(null);
    }

    internal static string NewGuid() => Guid.NewGuid().ToString();

    [JsonIgnore]
    public virtual string id
    {
        get => guid;
        set => guid = value;
    }

    [JsonIgnore]
    public virtual ParleynVector2 guiPosition
    {
        get => new(x, y);
        set
        {
            x = value.x;
            y = value.y;
        }
    }

    /// <summary>
    /// Hands out the node's own list, not a copy, so changes made through it alter the node's
    /// links.
    /// </summary>
    [JsonIgnore] public virtual List<string?> connectedNodesIds => nodeConnectionsGuids;

    /// <summary>
    /// Dialogue.Traverse returns a node directly when this is true and otherwise looks for the
    /// first content node from it. Jump and pause nodes count here but not in isTextContentNode.
    /// </summary>
    [JsonIgnore]
    public bool isContentNode => type switch
    {
        DialogueNodeType.Text or DialogueNodeType.Choice or DialogueNodeType.JumpToDialogue
            or DialogueNodeType.Pause or DialogueNodeType.Item => true,
        DialogueNodeType.Note => IsNoteNodeConsideredAsTextContentNode(),
        _ => false,
    };

    [JsonIgnore]
    public bool isTextContentNode => type switch
    {
        DialogueNodeType.Text or DialogueNodeType.Choice or DialogueNodeType.Item => true,
        DialogueNodeType.Note => IsNoteNodeConsideredAsTextContentNode(),
        _ => false,
    };

    /// <summary>
    /// The pattern covers both types, so the actor guid must be non-blank for Text and Choice
    /// alike. It does not show that the guid resolves to an actor.
    /// </summary>
    [JsonIgnore]
    public bool hasActor => !string.IsNullOrWhiteSpace(actorGuid)
                            && type is DialogueNodeType.Text or DialogueNodeType.Choice;

    /// <summary>
    /// A first entry that is null still counts here, which is why triggers and attributes use a
    /// null-conditional access on it.
    /// </summary>
    [JsonIgnore] public bool hasAccessory => accessory is { Length: > 0 };
    [JsonIgnore] public bool hasTriggers => triggers is { Count: > 0 };
    [JsonIgnore] public bool hasAttributes => attributes is { Count: > 0 };

    /// <summary>Only the first accessory counts; files may carry more.</summary>
    [JsonIgnore] public List<Trigger>? triggers => hasAccessory ? accessory![0]?.triggers : null;

    [JsonIgnore] public List<Attribute>? attributes => hasAccessory ? accessory![0]?.attributes : null;

    bool IsNoteNodeConsideredAsTextContentNode()
    {
        // Outside play the answer is fixed before the settings are touched, so no
        // missing-configuration warning is logged.
        if (!ParleynPlatform.IsPlaying) return false;
        var data = ParleynData.I;
        if (data == null)
        {
            Parlogger.IntLogWarning("DialogueNode.IsNoteNodeConsideredAsTextContentNode",
                "ParleynData configuration record is missing: Note nodes are treated as navigation nodes");
            return false;
        }
        // Under EnterIf, a note whose first accessory has one attribute is content, and one with
        // none is not.
        return data.noteNodeBehaviour switch
        {
            NoteNodeBehaviour.Enter => true,
            NoteNodeBehaviour.EnterIf => hasAttributes,
            _ => false,
        };
    }

    public Actor? GetActor() => Actor.ByGuid(actorGuid);

    public bool HasActorOfType(ActorType actorType) => hasActor && GetActor() is { } a && a.Is(actorType);

    /// <summary>
    /// Looks the actor up once and accepts any of the given types; an empty array gives false.
    /// </summary>
    public bool HasActorOfType(ActorType[] actorTypes)
    {
        if (!hasActor || GetActor() is not { } a) return false;
        foreach (var t in actorTypes)
            if (a.Is(t))
                return true;
        return false;
    }

    /// <summary>
    /// Returns the first match in list order, or null when there is no accessory or no match.
    /// </summary>
    public Attribute? GetAttributeByType(AttributeType attributeType) =>
        attributes?.FirstOrDefault(a => a.type == attributeType);

    /// <summary>
    /// A null eventType matches on trigger type alone; otherwise both must agree.
    /// </summary>
    public Trigger? GetTriggerByType(TriggerType triggerType, EventType? eventType = null) =>
        triggers?.FirstOrDefault(t => t.type == triggerType && (eventType == null || t.eventType == eventType));

    /// <summary>Whether another node of the dialogue connects here; the entry node's link does not count.</summary>
    public bool HasParent()
    {
        if (dialogue == null) return false;
        // Checks every node's links, so the cost grows with the dialogue; a node that links only
        // to itself has no parent.
        foreach (var n in dialogue.nodes)
            if (n.guid != guid && n.nodeConnectionsGuids.Contains(guid))
                return true;
        return false;
    }
}
