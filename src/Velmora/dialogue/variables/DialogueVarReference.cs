using System.Numerics;

namespace KX.Parleyn;

/// <summary>
/// Content outside the dialogues naming one global variable by guid, to give it a stored value or to
/// compare it with a stored value or with another variable.
/// </summary>
public sealed class DialogueVarReference : ParleynReference
{
    public enum VarMode { Simple = 0, Set = 1, Compare = 2 }

    public enum CompareMode { Value = 0, Variable = 1 }

    /// <summary>The same numbers as the text language's operators; only the comparisons count here.</summary>
    public enum OperatorType
    {
        Unset = 0, Assign = 1, AddAndAssign = 2, SubtractAndAssign = 3, MultiplyAndAssign = 4, DivideAndAssign = 5,
        Increment = 6, Decrement = 7, Not = 8, And = 9, Or = 10, Equal = 11, Unequal = 12, Greater = 13, Lesser = 14,
        GreaterOrEqual = 15, LessOrEqual = 16, Add = 17, Subtract = 18, Multiply = 19, Divide = 20,
    }

    public VarMode varMode;
    public CompareMode compareMode = CompareMode.Value;
    public string compareToVarGuid = "";
    public bool boolVal;
    public float floatVal;
    public int intVal;
    public string stringVal = "";
    public OperatorType operatorType = OperatorType.Equal;
    private DialogueVar? _var;
    private DialogueVar? _compareToVar;
    private bool _found;
    private bool _compareTofound;

    public DialogueVarReference(VarMode varMode = VarMode.Simple)
    {
        this.varMode = varMode;
    }

    public DialogueVar? Get() => Get(false);

    /// <summary>The definition named by the guid (or by the compare guid), found once and kept.</summary>
    public DialogueVar? Get(bool isCompareToVar)
    {
        if (isCompareToVar ? _compareTofound : _found) return isCompareToVar ? _compareToVar : _var;
        var found = ParleynVars.ByGuid(isCompareToVar ? compareToVarGuid : guid);
        if (found is null)
        {
            Parlogger.IntLogError("DialogueVarReference", (isCompareToVar ? "CompareTo" : "Global") + " DialogueVar could not be found");
            return null;
        }
        if (isCompareToVar)
        {
            _compareToVar = found;
            _compareTofound = true;
        }
        else
        {
            _var = found;
            _found = true;
        }
        return found;
    }

    public void AssignStoredValue()
    {
        if (Get() is not { } v) return;
        switch (v.type)
        {
            case DialogueVarType.Bool: ParleynVars.SetBool(v.id, boolVal); break;
            case DialogueVarType.String: ParleynVars.SetString(v.id, stringVal); break;
            case DialogueVarType.Int: ParleynVars.SetInt(v.id, intVal); break;
            case DialogueVarType.Float: ParleynVars.SetFloat(v.id, floatVal); break;
        }
    }

    public bool EvaluateComparison()
    {
        if (Get() is not { } v) return false;
        DialogueVar? other = null;
        if (compareMode == CompareMode.Variable)
        {
            other = Get(true);
            if (other is null) return false;
        }
        else if (compareMode != CompareMode.Value)
        {
            return false;
        }
        switch (v.type)
        {
            case DialogueVarType.Bool:
                var b = other is null ? boolVal : ParleynVars.GetBool(other.id);
                return Equality(ParleynVars.GetBool(v.id) == b);
            case DialogueVarType.String:
                var s = other is null ? stringVal : ParleynVars.GetString(other.id);
                return Equality(ParleynVars.GetString(v.id) == s);
            case DialogueVarType.Int:
                int x = ParleynVars.GetInt(v.id), y = other is null ? intVal : ParleynVars.GetInt(other.id);
                return Compares(x, y, x == y);
            case DialogueVarType.Float:
                float a = ParleynVars.GetFloat(v.id), c = other is null ? floatVal : ParleynVars.GetFloat(other.id);
                return Compares(a, c, VarText.ApproximatelyEqual(a, c));
            default:
                return false;
        }
    }

    // Bools and texts only know equal and unequal; any other comparison of them is false.
    private bool Equality(bool equal) => operatorType switch
    {
        OperatorType.Equal => equal,
        OperatorType.Unequal => !equal,
        _ => false,
    };

    // Numbers know the orderings too; equality is the caller's, as floats count as equal when close.
    private bool Compares<T>(T x, T y, bool equal) where T : IComparisonOperators<T, T, bool> => operatorType switch
    {
        OperatorType.Greater => x > y,
        OperatorType.Lesser => x < y,
        OperatorType.GreaterOrEqual => x >= y,
        OperatorType.LessOrEqual => x <= y,
        _ => Equality(equal),
    };
}
