namespace KX.Parleyn;

/// <summary>
/// The text between braces (or a whole condition text): a condition that hides its text when false,
/// a value to print, or an assignment to a global or local variable. Parsing never logs; whatever is
/// wrong only marks the statement invalid, and evaluating it reports that once.
/// </summary>
public sealed partial class SEStatement : SPElement
{
    private SEStatementType _type;
    public bool invalid;
    public readonly string unparsedString;
    public SEVariable? definition;
    public SEOperator? assignmentOperator;
    public readonly int startIndex;
    public readonly int endIndex;
    public bool isWithinBraces;
    public ParleynVars? globalVars;
    public ParleynLocalVars? localVars;
    public DialogueNode? node;
    public readonly List<SEMember> members = new();
    public bool forceReturn;

    public SEStatement(string unparsedString, int startIndex, bool markAsInvalid)
        : base(SPElementType.Statement)
    {
        this.unparsedString = unparsedString ?? "";
        this.startIndex = startIndex;
        endIndex = startIndex + this.unparsedString.Length - 1;
        if (markAsInvalid) type = SEStatementType.Invalid;
    }

    public SEStatementType type
    {
        get => _type;
        set
        {
            _type = value;
            if (value == SEStatementType.Invalid) invalid = true;
        }
    }

    public int length => unparsedString.Length;

    public override int ElementStart => startIndex;

    public override int ElementEnd => endIndex;

    /// <param name="asCondition">Set for a whole condition text: an untyped expression then counts as a condition.</param>
    public void Parse(DialogueNode? node, ParleynVars? globalVars, ParleynLocalVars? localVars, bool asCondition)
    {
        this.node = node;
        this.globalVars = globalVars;
        this.localVars = localVars;
        SEStatementParserExtensions.Parse_FirstPass(this);
        SEStatementParserExtensions.Parse_SecondPass(this, asCondition);
    }

    /// <summary>The statement's one expression after parsing, if it has one.</summary>
    public SEExpression? expression => members.Count == 1 ? members[0] as SEExpression : null;

    public override string ToString() => unparsedString;
}
