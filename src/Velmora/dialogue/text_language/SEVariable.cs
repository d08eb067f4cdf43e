/*
 * Ties a name in a statement to the place where its value lives. The getters and setters pick
 * between special variables, the dialogue's local store and the globals, addressing all three by
 * id. The parser fills in the public fields, and for locals StoreType refreshes the type after a
 * write. Values are not cached, so a read reflects what earlier statements wrote.
 */
namespace KX.Parleyn;

/// <summary>
/// A variable named in a statement: a global by id or by "#" and guid, a local ("$name") of the
/// dialogue, or a special variable ("$count$") read from the node being evaluated.
/// </summary>
public sealed class SEVariable : SEMember
{
    /// <summary>
    /// Set by the parser for globals and special variables. For a plain local it is just the type
    /// last stored, and CurrentOutput asks the local store instead.
    /// </summary>
    public DialogueVarType varType;
    /// <summary>
    /// Also true for special variables, so code that means a "$name" local has to rule out
    /// isSpecial.
    /// </summary>
    public bool isLocal;
    public bool isSpecial;
    public bool isLocalAndUnset;
    public bool isGuid;
    public string id = "";
    public string guid = "";

    public SEVariable(SEStatement statement, int startIndex, int endIndex)
        : base(statement, SEMemberType.Variable, startIndex, endIndex)
    {
    }

    public bool isNumber => varType is DialogueVarType.Int or DialogueVarType.Float;

    private bool IsPlainLocal => isLocal && !isSpecial;

    private ParleynLocalVars? Locals => statement.localVars;

    /// <summary>
    /// A local can change type between evaluations, so it is looked up on every call; without a
    /// store it is Unset.
    /// </summary>
    internal override SEExpressionOutput CurrentOutput => ToOutput(IsPlainLocal ? Locals?.GetType(id) ?? DialogueVarType.Unset : varType);

    /// <summary>
    /// The order matters in all four getters: special variables also have isLocal set and would
    /// otherwise be sought in the local store. A missing store gives false, 0 or an empty text.
    /// </summary>
    public override bool GetBool() =>
        isSpecial ? ParleynSpecialVars.GetBool(statement.node, id, false)
        : isLocal ? Locals?.GetBool(id) ?? false
        : ParleynVars.GetBool(id);

    public override int GetInt() =>
        isSpecial ? ParleynSpecialVars.GetInt(statement.node, id, false)
        : isLocal ? Locals?.GetInt(id) ?? 0
        : ParleynVars.GetInt(id);

    public override float GetFloat() =>
        isSpecial ? ParleynSpecialVars.GetFloat(statement.node, id, false)
        : isLocal ? Locals?.GetFloat(id) ?? 0
        : ParleynVars.GetFloat(id);

    /// <summary>
    /// The parameter reaches the local store alone; special variables and globals do not receive
    /// it.
    /// </summary>
    public override string GetString(bool ignoreMissingWarning = false) =>
        isSpecial ? ParleynSpecialVars.GetString(statement.node, id, false) ?? ""
        : isLocal ? Locals?.GetString(id, ignoreMissingWarning) ?? ""
        : ParleynVars.GetString(id);

    // Special variables are read-only; a local takes the type of what is written to it.
    public void SetBool(bool value)
    {
        if (isSpecial) return;
        if (!isLocal) ParleynVars.SetBool(id, value);
        else if (Locals is { } l) StoreType(l.SetBool(id, value));
    }

    public void SetInt(int value)
    {
        if (isSpecial) return;
        if (!isLocal) ParleynVars.SetInt(id, value);
        else if (Locals is { } l) StoreType(l.SetInt(id, value));
    }

    public void SetFloat(float value)
    {
        if (isSpecial) return;
        if (!isLocal) ParleynVars.SetFloat(id, value);
        else if (Locals is { } l) StoreType(l.SetFloat(id, value));
    }

    public void SetString(string value)
    {
        if (isSpecial) return;
        if (!isLocal) ParleynVars.SetString(id, value);
        else if (Locals is { } l) StoreType(l.SetString(id, value));
    }

    public void RetrieveAndStoreLocalVarType()
    {
        if (IsPlainLocal && Locals is { } l) StoreType(l.GetType(id));
    }

    /// <summary>
    /// The type kept is the one the store returns, which decides with the overwrite flag, and not
    /// assignTo itself.
    /// </summary>
    public void AssignLocalVarType(DialogueVarType assignTo, bool overwrite)
    {
        if (IsPlainLocal && Locals is { } l) StoreType(l.StoreVarAs(id, assignTo, overwrite));
    }

    private void StoreType(DialogueVarType t)
    {
        varType = t;
        // Derived together with varType so that the two cannot disagree; a global is never
        // flagged.
        isLocalAndUnset = isLocal && t == DialogueVarType.Unset;
    }
}
