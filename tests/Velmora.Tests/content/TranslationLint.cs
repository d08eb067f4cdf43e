using System.Text.RegularExpressions;
using KX.Parleyn;
using QF;

namespace Velmora.Tests.content;

/// <summary>
/// Every language held to English: each text the English sheet or dialogue has is there in the other
/// seven, and carries the same placeholders, rich-text tags and text-language blocks, so a translation
/// can neither show a hole nor break what fills it in. Each check returns the problems it found, one
/// line each, naming the file, the key or node and the language.
/// </summary>
public static class TranslationLint
{
    /// <summary>The sheets' codes of the other languages, with the dialogue engine's name for each.</summary>
    public static readonly (string Code, string Dialogue)[] Languages =
    [
        ("ES", "Spanish"), ("DE", "German"), ("PT", "Portuguese"), ("IT", "Italian"),
        ("RU", "Russian"), ("FR", "French"), ("CH", "Chinese"),
    ];

    /// <summary>
    /// What the game fills in or reads: "%%" and "%" argument marks, names in capitals joined by
    /// underscores (BALL_CONTROLLER_TEAM, WEATHER_REMARK) and the colour commentator's "(C)".
    /// </summary>
    static readonly Regex Placeholder = new(@"%%|%|(?<![A-Za-z0-9_])[A-Z][A-Z0-9]*(?:_[A-Z0-9]+)+(?![A-Za-z0-9_])|\(C\)");

    static readonly Regex Tag = new(@"</?[A-Za-z][^<>]*>");

    /// <summary>
    /// The text language: a block in braces (a printed variable or an assignment), a "$name$", the
    /// brackets and bars of variants, and the asterisks around a described action.
    /// </summary>
    static readonly Regex Block = new(@"\{[^{}]*\}|\$\w+\$|[\[\]|*]");

    /// <summary>Strings the player reads once assigned: their words are translated, the assignment stays.</summary>
    static readonly Regex ShownString = new(@"\{(FinalFeedback|SpecialStringValue)\s*=\s*""[^""]*""\}");

    /// <summary>The placeholders, tags and blocks of a text, in a stable order (a translation may move them).</summary>
    public static List<string> Markup(string text)
    {
        var masked = ShownString.Replace(text, m => "{" + m.Groups[1].Value + " = \"…\"}");
        var withoutBlocks = Block.Replace(masked, " ");
        return Placeholder.Matches(withoutBlocks).Select(m => "placeholder " + m.Value)
            .Concat(Tag.Matches(masked).Select(m => "tag " + m.Value))
            .Concat(Block.Matches(masked).Select(m => "block " + m.Value))
            .Order(StringComparer.Ordinal).ToList();
    }

    /// <summary>What one translated text lacks or adds against its English text.</summary>
    public static List<string> TextProblems(string where, string english, string? translated)
    {
        if (string.IsNullOrWhiteSpace(english)) return [];
        if (string.IsNullOrWhiteSpace(translated)) return [$"{where}: no text"];
        var expected = Markup(english);
        var found = Markup(translated);
        var problems = new List<string>();
        foreach (var lost in Without(expected, found)) problems.Add($"{where}: lost {lost}");
        foreach (var added in Without(found, expected)) problems.Add($"{where}: added {added}");
        return problems;
    }

    static IEnumerable<string> Without(List<string> from, List<string> take)
    {
        var rest = take.ToList();
        foreach (var item in from)
            if (!rest.Remove(item)) yield return item;
    }

    /// <summary>
    /// A sheet read as the game reads it. An English column is "EN", "X_EN" or "EN_X"; its languages
    /// are the columns with the code in the place of EN. Rows are named by their first cell and line.
    /// </summary>
    public static List<string> SheetProblems(string name, string text)
    {
        // The reader hands back the rows under the header; the header's cells are plain names.
        var rows = TT.ParseCSV(text);
        var header = TT.LINE_SPLIT_RE.Split(text, 2)[0].Split(',').ToList();
        var columns = new List<(int English, string Title, Dictionary<string, int> Others)>();
        for (int c = 0; c < header.Count; c++)
        {
            var h = header[c];
            Func<string, string>? other = h == "EN" ? code => code
                : h.EndsWith("_EN", StringComparison.Ordinal) ? code => h[..^2] + code
                : h.StartsWith("EN_", StringComparison.Ordinal) ? code => code + h[2..]
                : null;
            if (other == null) continue;
            var others = new Dictionary<string, int>();
            foreach (var (code, _) in Languages)
            {
                int at = header.IndexOf(other(code));
                if (at < 0) return [$"{name}: no column {other(code)} beside {h}"];
                others[code] = at;
            }
            columns.Add((c, h, others));
        }
        var problems = new List<string>();
        for (int r = 0; r < rows.Count; r++)
        {
            var row = rows[r];
            string Cell(int c) => c < row.Count ? row[c] : "";
            foreach (var (english, title, others) in columns)
                foreach (var (code, at) in others)
                    problems.AddRange(TextProblems($"{name} line {r + 2} {Cell(0)} {title}→{code}", Cell(english), Cell(at)));
        }
        return problems;
    }

    /// <summary>
    /// A dialogue's locale file read by the engine's own reader, held to the dialogue's English
    /// texts: every text and choice node must have all its texts. No file at all is one problem.
    /// </summary>
    public static List<string> DialogueProblems(Dialogue english, string language, string? localeText)
    {
        var where = $"{language} / {english.title}";
        if (localeText == null) return [$"{where}: no locale file"];
        var record = LocalizationManager.EDITOR_ParseLocaleFileStringIntoLocalizedDialogueData(
            LocalizationFormat.PO, english, localeText, language, false)!;
        var problems = new List<string>();
        foreach (var node in english.nodes.Where(n => n.type is DialogueNodeType.Text or DialogueNodeType.Choice))
        {
            var translated = record.GetLocalizedNodeData(node.guid);
            for (int t = 0; t < node.texts.Count; t++)
                problems.AddRange(TextProblems($"{where} / {node.customId} text {t + 1}", node.texts[t],
                    translated != null && t < translated.texts.Count ? translated.texts[t] : null));
        }
        return problems;
    }

    /// <summary>The locale file the engine reads for a dialogue in a language, under the project folder; none when it is missing.</summary>
    public static string? LocaleFileText(string projectFolder, string language, Dialogue english)
    {
        var path = Path.Combine(projectFolder, language,
            LocalizationManager.GetLocaleDialogueFilename(LocalizationFormat.PO, english, false)!);
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }
}
