/*
 * Holds one literal and answers for it in whichever type an expression asks for. The constructor
 * overload chosen by the parser fixes valueType and fills the one matching field; the getters and
 * CurrentOutput switch on valueType, so the other fields are never read. Nothing changes after
 * construction.
 */
namespace KX.Parleyn;

/// <summary>A literal of a statement: true/false, a whole or decimal number, or a quoted text.</summary>
public sealed class SEValue : SEMember
{
    /// <summary>
    /// Tells which of the four fields below carries the value.
    /// </summary>
    public readonly SEValueType valueType;
    private readonly bool _boolVal;
    private readonly int _intVal;
    private readonly float _floatVal;
    private readonly string _stringVal = "";

    /// <summary>
    /// Private, so that a value cannot be created with a type and no matching content.
    /// </summary>
    private SEValue(SEStatement statement, int startIndex, int endIndex, SEValueType valueType)
        : base(statement, SEMemberType.Value, startIndex, endIndex)
    {
        this.valueType = valueType;
    }

    public SEValue(SEStatement statement, int startIndex, int endIndex, bool value) : this(statement, startIndex, endIndex, SEValueType.Bool) => _boolVal = value;

    public SEValue(SEStatement statement, int startIndex, int endIndex, int value) : this(statement, startIndex, endIndex, SEValueType.Int) => _intVal = value;

    public SEValue(SEStatement statement, int startIndex, int endIndex, float value) : this(statement, startIndex, endIndex, SEValueType.Float) => _floatVal = value;

    public SEValue(SEStatement statement, int startIndex, int endIndex, string value) : this(statement, startIndex, endIndex, SEValueType.String) => _stringVal = value;

    public bool isNumber => valueType is SEValueType.Int or SEValueType.Float;

    /// <summary>
    /// Among numbers just 1 counts as true: 2 and 0 are false, and 1.5 is cut to 1 first and so is
    /// true. Texts are false, even "true".
    /// </summary>
    public override bool GetBool() => valueType switch
    {
        SEValueType.Bool => _boolVal,
        SEValueType.Int => _intVal == 1,
        SEValueType.Float => VarText.Truncate(_floatVal) == 1,
        _ => false,
    };

    /// <summary>
    /// A quoted number is not parsed: "12" in quotes gives 0.
    /// </summary>
    public override int GetInt() => valueType switch
    {
        SEValueType.Bool => _boolVal ? 1 : 0,
        SEValueType.Int => _intVal,
        SEValueType.Float => VarText.Truncate(_floatVal),
        _ => 0,
    };

    /// <summary>
    /// Large whole numbers lose precision here, since a float is exact up to 16777216: 16777217
    /// comes out as 16777216.
    /// </summary>
    public override float GetFloat() => valueType switch
    {
        SEValueType.Bool => _boolVal ? 1 : 0,
        SEValueType.Int => _intVal,
        SEValueType.Float => _floatVal,
        _ => 0,
    };

    /// <summary>
    /// A literal cannot be missing, so the parameter has no effect.
    /// </summary>
    public override string GetString(bool ignoreMissingWarning = false) => valueType switch
    {
        SEValueType.Bool => VarText.FromBool(_boolVal),
        SEValueType.Int => VarText.FromInt(_intVal),
        SEValueType.Float => VarText.FromFloat(_floatVal),
        _ => _stringVal,
    };

    internal override SEExpressionOutput CurrentOutput => valueType switch
    {
        SEValueType.Bool => SEExpressionOutput.Bool,
        SEValueType.Int => SEExpressionOutput.Int,
        SEValueType.Float => SEExpressionOutput.Float,
        SEValueType.String => SEExpressionOutput.String,
        _ => SEExpressionOutput.Unset,
    };
}
