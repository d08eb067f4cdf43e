namespace Velmora;

/// <summary>
/// The names of an enum's values, made once: the engine keys events, memories and texts by them
/// for every event, and each <c>ToString</c> of an enum boxes and allocates.
/// </summary>
internal static class EnumNames<T> where T : struct, Enum
{
    private static readonly Dictionary<T, string> Names = Enum.GetValues<T>().Distinct().ToDictionary(v => v, v => v.ToString());

    /// <summary>The value's name, as <c>ToString</c> writes it.</summary>
    public static string Of(T value) => Names.TryGetValue(value, out var name) ? name : value.ToString();
}
