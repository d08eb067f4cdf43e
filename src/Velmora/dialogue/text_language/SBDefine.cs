namespace KX.Parleyn;

/// <summary>The head of a block, from the character after "[" to the last character of its operator.</summary>
public sealed class SBDefine
{
    public SBDefineType type;
    public SBDefineOperatorType operatorType;
    public SEStatement? statement;
    public int startIndex;
    public int endIndex;
    public int length;
    public int operatorStartIndex;
    public int operatorEndIndex;
    public int operatorLength;
    public bool isInvalid;
    private string _localVarId = "";

    public SBDefine(SBDefineType type, SBDefineOperatorType operatorType, int startIndex, int endIndex, SEStatement? statement = null)
    {
        this.type = type;
        this.operatorType = operatorType;
        this.statement = statement;
        this.startIndex = startIndex;
        this.endIndex = endIndex;
        length = endIndex - startIndex + 1;
        operatorEndIndex = endIndex;
        operatorLength = operatorType == SBDefineOperatorType.RandomAddAndAssign ? 2 : 1;
        operatorStartIndex = endIndex - operatorLength + 1;
    }

    /// <summary>The local variable's id with its "$"; an id ending in "$" makes this a special-variable head.</summary>
    public string localVarId
    {
        get => _localVarId;
        set
        {
            _localVarId = value;
            if (!value.EndsWith('$')) return;
            type = SBDefineType.SpecialVar;
            isInvalid = !ParleynSpecialVars.IsSpecial(value);
        }
    }
}
