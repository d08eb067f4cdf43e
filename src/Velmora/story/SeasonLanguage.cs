using KX.Parleyn;
using QF;

namespace Velmora;

/// <summary>
/// A headless season played in one interface language: the translation sheet is read and that
/// language made current, every text the game then finds missing (a sheet key, a commentary line, a
/// card's commentator part) is kept, and disposing puts the table and the log back as they were.
/// </summary>
public sealed class SeasonLanguage : IDisposable
{
    private readonly Action<Kalogger.LogType, string, object?> _previousOutput;
    private readonly List<string> _missing = [];

    private SeasonLanguage(string code)
    {
        Code = code;
        _previousOutput = Kalogger.Output;
        Kalogger.Output = (type, line, context) =>
        {
            if (line.Contains("Missing", StringComparison.Ordinal))
            {
                _missing.Add(line);
            }
            _previousOutput(type, line, context);
        };
    }

    /// <summary>The sheet's code of the language ("ES", "CH"...).</summary>
    public string Code { get; }

    /// <summary>The dialogue engine's name for the language ("Spanish"...).</summary>
    public string DialogueLanguage => LocalAndCloudSaveLoad.DialogueLanguage(Code);

    /// <summary>Every missing-text line logged since the language was set.</summary>
    public IReadOnlyList<string> Missing => _missing;

    /// <summary>
    /// Reads the translation sheet under the content folder and makes the language current; none,
    /// with the reason written to <paramref name="output"/>, when the sheet cannot be read or has no
    /// column for the code.
    /// </summary>
    public static SeasonLanguage? Set(string contentRoot, string code, TextWriter output)
    {
        var sheet = Path.Combine(contentRoot, "sheets", "translations.csv");
        try
        {
            I18n.Reset();
            I18n.LoadCSVText(File.ReadAllText(sheet));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            output.WriteLine($"the translation sheet \"{sheet}\" could not be read: {e.Message}");
            I18n.Reset();
            return null;
        }
        if (!I18n.LangKeyValue.ContainsKey(code))
        {
            output.WriteLine($"no language \"{code}\" in the translation sheet; its languages are "
                + string.Join(", ", I18n.LangKeyValue.Keys));
            I18n.Reset();
            return null;
        }
        I18n.CurrentLanguage = code;
        return new SeasonLanguage(code);
    }

    /// <summary>
    /// The project's dialogues, by name, that have no locale file in this language: the engine would
    /// show them in its first language. A locale file is named after its dialogue's title and guid.
    /// </summary>
    public IEnumerable<string> DialoguesWithoutLocale(string contentRoot)
    {
        if (DialogueLanguage == "English" || FileManager.currProjectIndex is not { } index)
        {
            yield break;
        }
        var folder = Path.Combine(contentRoot, "dialogue", DialogueLanguage);
        var extension = LocalizationManager.GetLocaleFileExtension(FileManager.currProjectLocalizationFormat, false);
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder).Select(Path.GetFileName).ToList() : [];
        foreach (var d in index.collections.SelectMany(c => c.dialogues))
        {
            if (!files.Any(f => f!.EndsWith($" - {d.guid}.{extension}", StringComparison.Ordinal)))
            {
                yield return d.name;
            }
        }
    }

    public void Dispose()
    {
        Kalogger.Output = _previousOutput;
        I18n.Reset();
    }
}
