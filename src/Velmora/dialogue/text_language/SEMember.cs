namespace KX.Parleyn;

/// <summary>
/// A part of a statement (operator, literal, variable or sub-expression) with its position in the
/// statement's text. The base answers false, 0 and empty text, which is what operators and rejected
/// parts give when read.
/// </summary>
public class SEMember
{
    public readonly SEStatement statement;
    public SEMemberType type;
    public int startIndex;
    public int endIndex;
    public InvalidTypeData invalidData;

    public SEMember(SEStatement statement, SEMemberType type, int startIndex, int endIndex)
    {
        this.statement = statement;
        this.type = type;
        this.startIndex = startIndex;
        this.endIndex = endIndex;
    }

    public int length => endIndex - startIndex + 1;

    public virtual bool GetBool() => false;

    public virtual int GetInt() => 0;

    public virtual float GetFloat() => 0;

    public virtual string GetString(bool ignoreMissingWarning = false) => "";

    public bool IsValueOrVariable() => type is SEMemberType.Value or SEMemberType.Variable;

    /// <summary>The type this part has right now; a local variable's type is the one it holds at this moment.</summary>
    internal virtual SEExpressionOutput CurrentOutput => SEExpressionOutput.Unset;

    internal static SEExpressionOutput ToOutput(DialogueVarType t) => t switch
    {
        DialogueVarType.Bool => SEExpressionOutput.Bool,
        DialogueVarType.String => SEExpressionOutput.String,
        DialogueVarType.Int => SEExpressionOutput.Int,
        DialogueVarType.Float => SEExpressionOutput.Float,
        _ => SEExpressionOutput.Unset,
    };
}
