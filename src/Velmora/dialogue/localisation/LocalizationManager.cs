/*
 * Names locale files and hands their content to the CSV or PO parser that the format selects. One
 * entry point writes the translations straight into the dialogue's nodes; the other fills a
 * separate EditorLocalizedDialogueData and leaves the dialogue unchanged. A format outside these
 * two is logged as an error and yields null or no change, not an exception.
 */
namespace KX.Parleyn;

/// <summary>
/// Locale files of a dialogue: their names, and reading one into a freshly loaded dialogue so that the
/// texts it translates replace the first-language texts (everything else keeps the first language).
/// </summary>
public static partial class LocalizationManager
{
    public const string PONewline = "\r\n";
    public const char CSVDelimiter = '\t';
    public const string CSVNewline = "\r\n";
    public const string CSVHeader_Id = "NODE ID";
    /// <summary>
    /// The trailing space is part of the match: a column headed "TEXT 1" counts as text, one headed
    /// just "TEXT" does not.
    /// </summary>
    public const string CSVHeader_Text = "TEXT ";
    public static readonly char[] CSVSplitDelimiter = [CSVDelimiter];
    /// <summary>
    /// Rows split only at the full CR LF pair, so a lone line feed inside a cell stays part of its
    /// text.
    /// </summary>
    public static readonly string[] CSVSplitNewline = [CSVNewline];

    /// <summary>
    /// A dialogue titled Intro with guid ab12 gives "Intro - ab12.po" for a PO translation and
    /// "Intro - ab12.pot" for the default language; an unknown format gives null.
    /// </summary>
    public static string? GetLocaleDialogueFilename(LocalizationFormat localeFormat, Dialogue dialogue, bool isDefaultLanguage)
    {
        var ext = GetLocaleFileExtension(localeFormat, isDefaultLanguage);
        return ext == null ? null : $"{dialogue.title} - {dialogue.guid}.{ext}";
    }

    public static string? GetLocaleFileExtension(LocalizationFormat localeFormat, bool isDefaultLanguage)
    {
        switch (localeFormat)
        {
            case LocalizationFormat.CSV: return "csv";
            case LocalizationFormat.PO: return isDefaultLanguage ? "pot" : "po";
            default:
                Parlogger.IntLogError("LocalizationManager.GetLocaleFileExtension", $"Locale format not found ({localeFormat})");
                return null;
        }
    }

    public static void ParseLocaleFileStringIntoDialogue(LocalizationFormat localeFormat, Dialogue dialogue, string fileString)
    {
        switch (localeFormat)
        {
            case LocalizationFormat.CSV:
                CSV.ParseLocaleIntoDialogue(dialogue, fileString);
                break;
            case LocalizationFormat.PO:
                PO.ParseLocaleIntoDialogue(dialogue, fileString);
                break;
            default:
                Parlogger.IntLogError("LocalizationManager.ParseLocaleFileStringIntoDialogue", $"Locale format not found ({localeFormat})");
                break;
        }
    }

    /// <summary>
    /// The flag for texts equal to the default language reaches the CSV parser only; PO records
    /// keep such texts.
    /// </summary>
    public static EditorLocalizedDialogueData? EDITOR_ParseLocaleFileStringIntoLocalizedDialogueData(
        LocalizationFormat localeFormat, Dialogue dialogue, string fileString, string language,
        bool ignoreTextIfSameAsDefaultLanguage)
    {
        var data = new EditorLocalizedDialogueData { language = language };
        switch (localeFormat)
        {
            case LocalizationFormat.CSV:
                CSV.EDITOR_ParseLocaleIntoLocalizedDialogueData(dialogue, fileString, data, ignoreTextIfSameAsDefaultLanguage);
                return data;
            case LocalizationFormat.PO:
                PO.EDITOR_ParseLocaleIntoLocalizedDialogueData(dialogue, fileString, data);
                return data;
            default:
                Parlogger.IntLogError("LocalizationManager.EDITOR_ParseLocaleFileStringIntoDialogue", $"Locale format not found ({localeFormat})");
                return null;
        }
    }

    /// <summary>
    /// Trims in place, keeping count and order. The PO parsers call it once a node's continuation
    /// lines are joined, so spaces where two quoted pieces meet survive.
    /// </summary>
    static void TrimTexts(List<string> texts)
    {
        for (int i = 0; i < texts.Count; i++) texts[i] = texts[i].Trim();
    }
}
