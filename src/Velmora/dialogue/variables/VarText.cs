using System.Globalization;

namespace KX.Parleyn;

/// <summary>
/// How variable values turn into text and back. Dialogue texts are written with "." and
/// "True"/"False" whatever the player's locale, so every conversion here is culture-free.
/// </summary>
internal static class VarText
{
    public static string FromBool(bool value) => value ? "True" : "False";

    public static string FromInt(int value) => value.ToString(CultureInfo.InvariantCulture);

    // Shortest text that reads back to the same float ("2.5", "0.1", "1E+10").
    public static string FromFloat(float value) => value.ToString(CultureInfo.InvariantCulture);

    // A plain (int) cast of NaN or of a float beyond the int range gives garbage that differs by
    // processor; texts must read the same everywhere, so those saturate (NaN counts as 0).
    public static int Truncate(float value) => Truncate((double)value);

    public static int Truncate(double value)
    {
        if (double.IsNaN(value)) return 0;
        if (value >= int.MaxValue) return int.MaxValue;
        if (value <= int.MinValue) return int.MinValue;
        return (int)value;
    }

    public static bool TryParseBool(string? text, out bool value)
    {
        value = false;
        if (text is null) return false;
        var t = text.AsSpan().Trim();
        if (t.Equals("true", StringComparison.OrdinalIgnoreCase)) { value = true; return true; }
        return t.Equals("false", StringComparison.OrdinalIgnoreCase);
    }

    public static bool TryParseInt(string? text, out int value)
    {
        value = 0;
        return text is not null && int.TryParse(text.AsSpan().Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
    }

    public static bool TryParseFloat(string? text, out float value)
    {
        value = 0;
        return text is not null && float.TryParse(text.AsSpan().Trim(),
            NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint | NumberStyles.AllowExponent,
            CultureInfo.InvariantCulture, out value);
    }

    /// <summary>Equality for floats that were typed as decimals: 1.5 and 1.5000001 are the same value to an author.</summary>
    public static bool ApproximatelyEqual(float a, float b) =>
        Math.Abs(a - b) < Math.Max(0.000001f * Math.Max(Math.Abs(a), Math.Abs(b)), float.Epsilon * 8);
}
