/*
 * Converts between moods and their symbols through parallel arrays built once from
 * MoodSymbolsData. An unknown value is logged and answered with a fallback, not an exception.
 */
namespace KX.Parleyn;

/// <summary>Moods and their symbols in a stable order: Unset first, the others by name.</summary>
public static class MoodManager
{
    /// <summary>
    /// Must stay above the two arrays below, since static fields initialise in written order and
    /// both read it.
    /// </summary>
    public static readonly MoodType[] MoodTypes = MoodSymbolsData.TypeToSymbol.Keys
        .OrderBy(m => m == MoodType.Unset ? 0 : 1)
        .ThenBy(m => m.ToString(), StringComparer.OrdinalIgnoreCase)
        .ToArray();

    public static readonly string[] Symbols = MoodTypes.Select(m => MoodSymbolsData.TypeToSymbol[m]).ToArray();

    public static readonly string[] EDITOR_MoodsPopup = MoodTypes
        .Select(m => m == MoodType.Unset ? "Unset" : $"{m}  {MoodSymbolsData.TypeToSymbol[m]}")
        .ToArray();

    public static string? GetSymbol(MoodType type)
    {
        if (MoodSymbolsData.TypeToSymbol.TryGetValue(type, out var s)) return s;
        Parlogger.IntLogWarning("MoodType.GetSymbol",
            $"MoodType \"{type}\" isn't part of the TypeToSymbol dictionary. Returning NULL");
        return null;
    }

    public static MoodType GetType(string? symbol)
    {
        if (string.IsNullOrEmpty(symbol)) return MoodType.Unset;
        // The index found in Symbols is valid in MoodTypes: ":(" is at 3, after Unset, Angry and
        // Happy, and gives Sad.
        int i = Array.IndexOf(Symbols, symbol);
        if (i >= 0) return MoodTypes[i];
        Parlogger.IntLogWarning("MoodType.GetType",
            $"Symbol \"{symbol}\" couldn't be found in the TypeToSymbol dictionary. Returning Unset");
        return MoodType.Unset;
    }
}
