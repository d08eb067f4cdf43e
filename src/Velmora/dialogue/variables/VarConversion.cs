/*
 * Turns a boxed bool, int, float or string into the type a variable has now, using the VarText
 * parsers and formatters, so the result doesn't depend on locale. TryConvert picks the rule by
 * target type and uses AsText for strings.
 */
namespace KX.Parleyn;

/// <summary>Converts a saved value to another variable type with the readers' own rules.</summary>
internal static class VarConversion
{
    public static string AsText(object value) => value switch
    {
        bool b => VarText.FromBool(b),
        int i => VarText.FromInt(i),
        float f => VarText.FromFloat(f),
        _ => value as string ?? "",
    };

    /// <summary>
    /// False means no conversion was made, and that includes a value already of the Bool, Int or
    /// Float asked for, so compare types first.
    /// </summary>
    public static bool TryConvert(object value, DialogueVarType to, out object converted)
    {
        converted = value;
        switch (to)
        {
            case DialogueVarType.String:
                converted = AsText(value);
                return true;
            case DialogueVarType.Bool:
                // Text must spell true or false: "1" fails here, though the int 1 below converts
                // to true.
                if (value is string sb) { var ok = VarText.TryParseBool(sb, out var b); converted = b; return ok; }
                // Only 1 is true: 2 gives false, 1.9 truncates to 1 and gives true.
                converted = value is int i1 ? i1 == 1 : value is float f1 ? VarText.Truncate(f1) == 1 : (object)false;
                return value is int or float;
            case DialogueVarType.Int:
                if (value is string si) { var ok = VarText.TryParseInt(si, out var n); converted = n; return ok; }
                converted = value is bool b2 ? (b2 ? 1 : 0) : value is float f2 ? VarText.Truncate(f2) : (object)0;
                return value is bool or float;
            case DialogueVarType.Float:
                if (value is string sf) { var ok = VarText.TryParseFloat(sf, out var f); converted = f; return ok; }
                converted = value is bool b3 ? (b3 ? 1f : 0f) : value is int i3 ? (float)i3 : (object)0f;
                return value is bool or int;
            default:
                return false;
        }
    }
}
