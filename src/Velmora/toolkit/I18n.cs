using Velmora.Runtime;

namespace QF;

/// <summary>
/// The interface's translation table, read once from the translation sheet: texts by key and
/// language code, "%%" placeholders filled in order, falling back to English and then to the key.
/// </summary>
public sealed class I18n : Component
{
    public const string English = "EN";
    public const string NotSetuppedMessage = "I18n not setupped";
    public const string Placeholder = "%%";

    /// <summary>The live instance, the one that owns the packaged sheet and starts the read.</summary>
    public static I18n? I { get; private set; }

    /// <summary>The current language code, as written in the sheet's header.</summary>
    public static string CurrentLanguage { get; set; } = English;

    /// <summary>Language code to key to text; a blank cell has no entry.</summary>
    public static Dictionary<string, Dictionary<string, string>> LangKeyValue { get; private set; } = new();

    /// <summary>SETUPPED once a sheet has been read whole.</summary>
    public static Setuppable Setup { get; private set; } = Setuppable.NewInstance();

    private bool _onObject;

    /// <summary>The packaged sheet's text, read when no download is asked for.</summary>
    public string? I18nFile { get; set; }

    /// <summary>Becomes the live instance, unless one exists already (then this one is not used).</summary>
    public bool Register()
    {
        if (I != null && !ReferenceEquals(I, this))
        {
            return false;
        }

        I = this;
        return true;
    }

    /// <summary>One live instance, kept across scene changes; a later copy destroys itself.</summary>
    protected override void Awake()
    {
        _onObject = true;
        if (!Register())
        {
            GameObject.Destroy(GameObject);
            return;
        }

        GameObject.DontDestroyOnLoad(GameObject);
    }

    /// <summary>Forgets the table and the live instance: a restart begins with a fresh read.</summary>
    public static void Reset()
    {
        I = null;
        LangKeyValue = new Dictionary<string, Dictionary<string, string>>();
        Setup = Setuppable.NewInstance();
        CurrentLanguage = English;
    }

    /// <summary>
    /// Reads the table once: from the packaged sheet, or, when <paramref name="downloadData"/> is
    /// asked in a development build, from the online spreadsheet. On the game manager's object the
    /// download runs as a routine of this component; off any object it is handed back for the caller
    /// to run. A failed download falls back on the packaged sheet, so the start-up that waits for
    /// the table still finishes.
    /// </summary>
    public System.Collections.IEnumerator? SetupI18n(string spreadSheetId, string tabId, bool downloadData)
    {
        if (Setup.IsSetupping() || Setup.IsSetupped())
        {
            return null;
        }

        Setup.Setupping();
        if (!downloadData)
        {
            LoadCSVText(PackagedSheet());
            return null;
        }

        System.Collections.IEnumerator download = TT.DownloadCSV(spreadSheetId, LoadCSVText, true, "I18n", tabId,
            new[] { English }, _ => LoadCSVText(PackagedSheet()));
        if (!_onObject)
        {
            return download;
        }

        StartRoutine(download);
        return null;
    }

    private string PackagedSheet() =>
        I18nFile ?? throw new InvalidOperationException("I18n has no translation sheet to read");

    /// <summary>
    /// Builds the table from a sheet's text and completes the set-up. The header line is read like
    /// any other, so its first cell becomes a key whose text is each column's own code. A key given
    /// twice with text in one language throws, naming the key and the line, and the table in use
    /// stays as it was.
    /// </summary>
    public static void LoadCSVText(string text)
    {
        TT.CheckQuotesClose(text);
        string cleaned = TT.CleanReturnInCsvTexts(text);
        List<string> lines = TT.SplitLines(cleaned);
        string[] header = TT.SplitCells(lines[0]);
        var table = new Dictionary<string, Dictionary<string, string>>();
        for (int j = 1; j < header.Length; j++)
        {
            table[header[j]] = new Dictionary<string, string>();
        }

        for (int i = 0; i < lines.Count; i++)
        {
            string[] cells = TT.SplitCells(lines[i]);
            string key = cells[0];
            if (TT.IsNullOrWhitespace(key))
            {
                continue;
            }

            int n = Math.Min(header.Length, cells.Length);
            for (int j = 1; j < n; j++)
            {
                if (TT.IsNullOrWhitespace(cells[j]))
                {
                    continue;
                }

                Dictionary<string, string> language = table[header[j]];
                if (language.ContainsKey(key))
                {
                    throw new InvalidOperationException(
                        $"Duplicated key {key} (translation sheet row {i + 1}, column {header[j]})");
                }

                language[key] = TT.DecodeSpecialCharsFromCSV(cells[j]);
            }
        }

        // Without English every text of the game falls through to its bare key.
        if (!table.TryGetValue(English, out var english) || english.Keys.All(k => k == header[0]))
        {
            throw new InvalidDataException($"the translation sheet holds no English texts (its header is \"{lines[0]}\")");
        }

        LangKeyValue = table;
        Setup.SetupCompleted();
    }

    /// <summary>
    /// The text of <c>keys[0]</c> in the current language with each "%%" replaced in turn by the
    /// following values; English when the current language lacks it, the key itself when English
    /// lacks it too (each fallback is logged).
    /// </summary>
    public static string T(params string[]? keys)
    {
        if (!Setup.IsSetupped())
        {
            throw new InvalidOperationException(NotSetuppedMessage);
        }

        if (keys == null || keys.Length == 0 || string.IsNullOrEmpty(keys[0]))
        {
            Kalogger.Log("I18n", "Calling T with null/empty argument");
            return "NULL";
        }

        string key = keys[0];
        string? text = AttemptTranslate(CurrentLanguage, keys);
        if (string.IsNullOrEmpty(text) && CurrentLanguage != English)
        {
            Kalogger.Log("I18n", "Missing translation in " + CurrentLanguage + " for " + key);
            text = AttemptTranslate(English, keys);
        }

        if (!string.IsNullOrEmpty(text))
        {
            return text;
        }

        Kalogger.Log("I18n", "Missing any translation for " + key);
        return key;
    }

    /// <summary>
    /// Translates labels in place: each label's current text is its key. A missing label is
    /// logged and skipped.
    /// </summary>
    public static void T(IEnumerable<Velmora.Runtime.UI.Text?> labels)
    {
        foreach (Velmora.Runtime.UI.Text? label in labels)
        {
            if (label == null)
            {
                Kalogger.LogWarning("I18n", "Missing label to translate");
                continue;
            }

            label.Value = T(label.Value);
        }
    }

    /// <summary>
    /// The key's text in one language with its placeholders filled, or null. A language without a
    /// column answers null like a missing cell, so the player sees English rather than a crash.
    /// </summary>
    public static string? AttemptTranslate(string aLanguage, string[] keys)
    {
        if (!LangKeyValue.TryGetValue(aLanguage, out Dictionary<string, string>? texts)
            || !texts.TryGetValue(keys[0], out string? text))
        {
            return null;
        }

        for (int i = 1; i < keys.Length; i++)
        {
            text = ReplaceNthOccurance(text, Placeholder, keys[i], 1);
        }

        return text;
    }

    /// <summary>The n-th occurrence (from 1) of <paramref name="find"/> replaced; unchanged when there is none.</summary>
    public static string ReplaceNthOccurance(string obj, string find, string replace, int nthOccurance)
    {
        if (nthOccurance <= 0 || find.Length == 0)
        {
            return obj;
        }

        int at = -find.Length;
        for (int n = 0; n < nthOccurance; n++)
        {
            at = obj.IndexOf(find, at + find.Length, StringComparison.Ordinal);
            if (at < 0)
            {
                return obj;
            }
        }

        return string.Concat(obj.AsSpan(0, at), replace, obj.AsSpan(at + find.Length));
    }
}
