using QF;

namespace Velmora;

/// <summary>
/// Translations as the match asks for them. A match played without the game around it (the match
/// driver, the tests) has no translation table; it reads the keys themselves, as a missing
/// translation would.
/// </summary>
public static class MatchTexts
{
    public static string T(params string[] keys) => I18n.Setup.IsSetupped() ? I18n.T(keys) : keys[0];

    /// <summary>One key: without a table no array is made for it, as the commentary asks for every event.</summary>
    public static string T(string key) => I18n.Setup.IsSetupped() ? I18n.T(key) : key;
}
