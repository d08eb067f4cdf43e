/*
 * Describes one collection and holds its dialogues in project order. ProjectIndex walks that order
 * to find neighbouring dialogues and joins GetFolderName with a dialogue's file name to form a
 * path.
 */
namespace KX.Parleyn;

/// <summary>One collection's entry in the project index: its folder and the dialogues in it, in order.</summary>
public sealed class CollectionIndex
{
    public string systemGuid = "";
    public string guid = "";
    public string name = "";
    public CollectionType type;
    public string prefix = "";
    public ParleynColor color;
    public CollectionDecorationType decoration;
    public ParleynColor decorationColor;
    public string comment = "";
    public DialogueIndex[] dialogues = [];

    public CollectionIndex()
    {
    }

    /// <summary>
    /// No dialogues are passed in, so the array stays empty until it is assigned.
    /// </summary>
    public CollectionIndex(CollectionType type, string systemGuid, string guid, string name, string prefix,
        ParleynColor color, CollectionDecorationType decoration, ParleynColor decorationColor, string comment)
    {
        this.type = type;
        this.systemGuid = systemGuid;
        this.guid = guid;
        this.name = name;
        this.prefix = prefix;
        this.color = color;
        this.decoration = decoration;
        this.decorationColor = decorationColor;
        this.comment = comment;
    }

    /// <summary>
    /// Adds no separator: prefix "01_" and name "Town" give "01_Town".
    /// </summary>
    public string GetFolderName() => $"{prefix}{name}";
}
