using System.Collections;
using System.Globalization;

namespace QF;

public static partial class TT
{
    // Tags of the generic parts of reusable interface pieces, looked up with FindChildWithTag.
    public const string FirstText = "Generic/FirstText";
    public const string SecondText = "Generic/SecondText";
    public const string ThirdText = "Generic/ThirdText";
    public const string FirstImage = "Generic/FirstImage";
    public const string SecondImage = "Generic/SecondImage";
    public const string ThirdImage = "Generic/ThirdImage";
    public const string FourthImage = "Generic/FourthImage";
    public const string FifthImage = "Generic/FifthImage";

    public static readonly DateTime Jan1St1970 = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>Whole milliseconds since 1970 in UTC.</summary>
    public static long CurrentUnixTimeMillis => (long)(DateTime.UtcNow - Jan1St1970).TotalMilliseconds;

    /// <summary>The paragraph alone after a blank text, else after two line feeds.</summary>
    public static string AddNewParagraph(string? s, string par) => IsNullOrWhitespace(s) ? par : s + "\n\n" + par;

    /// <summary>An upper-snake constant written as words: underscores become spaces.</summary>
    public static string ConstPrettify(string s) => s.Replace('_', ' ');

    public static string RemoveSpecialCharacter(string str, char special) => str.Replace(special.ToString(), string.Empty);

    /// <summary>Fills "{0}", "{1}", ... with the arguments; a blank translation stays as it is.</summary>
    public static string? InsertParams(string? translation, params object?[] args) =>
        string.IsNullOrEmpty(translation) ? translation : string.Format(CultureInfo.InvariantCulture, translation, args);

    /// <summary>"+3" for 3, "-" for 0, "-2" for -2: how a change is written next to a value.</summary>
    public static string DeltaToString(int delta) =>
        delta > 0 ? "+" + delta.ToString(CultureInfo.InvariantCulture)
        : delta == 0 ? "-"
        : delta.ToString(CultureInfo.InvariantCulture);

    /// <summary>True when every text has something to show (and for no texts at all).</summary>
    public static bool Ex(params string?[] args) => args.All(a => !IsNullOrWhitespace(a));

    /// <summary>True for a sequence that exists and holds at least one element.</summary>
    public static bool Ex(IEnumerable? o)
    {
        if (o == null)
        {
            return false;
        }

        IEnumerator items = o.GetEnumerator();
        try
        {
            return items.MoveNext();
        }
        finally
        {
            (items as IDisposable)?.Dispose();
        }
    }

    public static IEnumerable<T> EnumValues<T>() where T : struct, Enum => Enum.GetValues<T>();

    public static void AddOrIncrement<TKey>(IDictionary<TKey, int> counts, TKey key)
    {
        counts[key] = counts.TryGetValue(key, out int n) ? n + 1 : 1;
    }
}
