using System.Text.Json.Serialization;

namespace KX.Parleyn;

/// <summary>
/// One global variable as the authoring tool declares it in "vars.txt": its type, identity and the
/// position of its initial value in the value list of its type.
/// </summary>
public sealed class DialogueVar
{
    // The authoring tool marks group colours inside the comment with these; the game never reads them.
    public const string VarGroupColorPrefix = " COL:[[#";
    public const string VarGroupColorSuffix = "]]";
    public const int VarGroupColorLength = 16;

    [JsonInclude] public DialogueVarType type;
    [JsonInclude] public bool isGetter;
    [JsonInclude] public string guid = Guid.NewGuid().ToString("D");
    [JsonInclude] public string id = "";
    [JsonInclude] public int index;
    [JsonInclude] public string comment = "";
    [JsonInclude] public string editor_getterStr = "";

    /// <summary>Separators and groups only organise the authoring tool's list; they hold no value.</summary>
    public static bool IsIgnoredType(DialogueVarType type) =>
        type is DialogueVarType.Unset or DialogueVarType.Separator or DialogueVarType.Group or DialogueVarType.GroupEnd;

    public bool IsIgnored() => IsIgnoredType(type);
}
