namespace QF;

/// <summary>One-line conveniences on texts.</summary>
public static class StringExtensions
{
    /// <summary>No text, an empty one, or (with trimSpaces) one of white space only.</summary>
    public static bool IsNullOrEmpty(this string? s, bool trimSpaces) =>
        s == null || (trimSpaces ? s.AsSpan().Trim().Length == 0 : s.Length == 0);
}
