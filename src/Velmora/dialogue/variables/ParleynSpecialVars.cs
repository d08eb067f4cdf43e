namespace KX.Parleyn;

/// <summary>
/// Read-only variables that describe the node being evaluated: how often it was visited and who
/// speaks it. As a block head they count from 0, so "[$count$?first|second|later]" reads naturally.
/// </summary>
public static class ParleynSpecialVars
{
    public const string _NodeEnterCount = "$count$";
    public const string _NodeActorName = "$name$";
    public const string _NodeActorGender = "$gender$";

    private static readonly FlexibleVarType _CountType = new(DialogueVarType.Int, DialogueVarType.Int);
    private static readonly FlexibleVarType _NameType = new(DialogueVarType.String, DialogueVarType.String);
    private static readonly FlexibleVarType _GenderType = new(DialogueVarType.String, DialogueVarType.Int);

    public static bool IsSpecial(string id) => id is _NodeEnterCount or _NodeActorName or _NodeActorGender;

    public static DialogueVarType GetType(string id, bool evaluateAsBlockCondition)
    {
        FlexibleVarType? t = id switch
        {
            _NodeEnterCount => _CountType,
            _NodeActorName => _NameType,
            _NodeActorGender => _GenderType,
            _ => null,
        };
        if (t is null) return DialogueVarType.Unset;
        return evaluateAsBlockCondition ? t.Value.asBlockConditionType : t.Value.defaultType;
    }

    public static bool GetBool(DialogueNode? node, string id, bool evaluateAsBlockCondition) => false;

    public static float GetFloat(DialogueNode? node, string id, bool evaluateAsBlockCondition) => 0;

    public static int GetInt(DialogueNode? node, string id, bool evaluateAsBlockCondition)
    {
        if (node is null) return 0;
        switch (id)
        {
            case _NodeEnterCount:
                var count = VisitCount(node);
                return evaluateAsBlockCondition ? count - 1 : count;
            case _NodeActorGender:
                return evaluateAsBlockCondition ? (int)(ActorOf(node)?.gender ?? Gender.Neutral) : 0;
            default:
                return 0;
        }
    }

    /// <summary>Null without a node; empty text when the node has no actor.</summary>
    public static string? GetString(DialogueNode? node, string id, bool evaluateAsBlockCondition)
    {
        if (id is not (_NodeActorName or _NodeActorGender)) return "";
        if (node is null) return null;
        var actor = ActorOf(node);
        if (actor is null) return "";
        return id == _NodeActorName ? actor.name ?? "" : actor.gender.ToString();
    }

    private static int VisitCount(DialogueNode node) => node.count;

    // A node without an actor guid simply has no speaker; only a guid that names nobody is worth a warning.
    private static Actor? ActorOf(DialogueNode node) => string.IsNullOrWhiteSpace(node.actorGuid) ? null : node.GetActor();
}
