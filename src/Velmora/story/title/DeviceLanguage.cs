namespace Velmora;

/// <summary>
/// What the title screen takes from the device's system language: the headphone hint shown before
/// any language is chosen, in the device's own language, and the interface language it starts in.
/// The system language is a two-letter ISO code ("pt", "zh").
/// </summary>
public static class DeviceLanguage
{
    private static readonly Dictionary<string, (string Hint, string Code)> Table = new(StringComparer.OrdinalIgnoreCase)
    {
        ["zh"] = ("使用耳机可获得更好的体验。", "CH"),
        ["fr"] = ("Utilise ton casque pour une expérience meilleure.", "FR"),
        ["de"] = ("Genieße das Spiel am besten mit Kopfhörern.", "DE"),
        ["it"] = ("Usa le cuffie per una esperienza migliore.", "IT"),
        ["pt"] = ("Use o fone de ouvido para uma experiência melhor.", "PT"),
        ["ru"] = ("Пользуйся наушниками для лучшей игры.", "RU"),
        ["es"] = ("Usa auriculares para una mejor experiencia.", "ES"),
    };

    private static readonly (string Hint, string Code) Other = ("Use headphones for a better experience.", "EN");

    public static string HeadphoneHint(string systemLanguage) => Entry(systemLanguage).Hint;

    public static string InterfaceCode(string systemLanguage) => Entry(systemLanguage).Code;

    /// <summary>
    /// The language the title starts in: a saved "LANG" wins; without one, the device's language
    /// unless the player already chose one in this run (a restart keeps that choice).
    /// </summary>
    public static string StartingLanguage(string? savedLang, bool choseLanguageThisRun, string systemLanguage, string current)
    {
        if (savedLang != null)
        {
            return savedLang;
        }
        return choseLanguageThisRun ? current : InterfaceCode(systemLanguage);
    }

    private static (string Hint, string Code) Entry(string systemLanguage) =>
        Table.TryGetValue(systemLanguage ?? "", out var entry) ? entry : Other;
}
