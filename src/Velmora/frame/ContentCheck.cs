using QF;

namespace Velmora;

/// <summary>
/// Holds the content to what the code asks of it: every translation key has English text (with a
/// placeholder for each value filled in), every sound name has its entry (or group) and its file,
/// every event key its commentary and every card its English title and explanation. Each problem names the file it concerns, so a
/// failing test or start-up log says where to look.
/// </summary>
public static class ContentCheck
{
    /// <summary>The shipped sheet held to every key the code asks for by name or by prefix.</summary>
    public static List<string> Translations(string sheetFile, string sheetText) =>
        Translations(sheetFile, sheetText, TranslationKeys.All, TranslationKeys.Filled);

    /// <summary>
    /// Every key of <paramref name="keys"/> without English text, and every key of
    /// <paramref name="filled"/> whose English text has not one "%%" for each value the code fills in.
    /// </summary>
    public static List<string> Translations(string sheetFile, string sheetText, IEnumerable<string> keys,
        IReadOnlyDictionary<string, int>? filled = null)
    {
        var english = new Dictionary<string, string>();
        foreach (var row in TT.ParseCSV(sheetText))
        {
            if (row.Count > 1 && !TT.IsNullOrWhitespace(row[0]) && !TT.IsNullOrWhitespace(row[1]))
            {
                english.TryAdd(row[0], row[1]);
            }
        }
        var problems = new List<string>();
        foreach (var key in keys)
        {
            if (!english.TryGetValue(key, out var text))
            {
                problems.Add($"{sheetFile}: no English text for the key {key}");
            }
            else if (Placeholders(sheetFile, key, text, filled) is { } wrong)
            {
                problems.Add(wrong);
            }
        }
        return problems;
    }

    private static string? Placeholders(string sheetFile, string key, string text, IReadOnlyDictionary<string, int>? filled)
    {
        if (filled == null || !filled.TryGetValue(key, out var values))
        {
            return null;
        }
        int found = 0;
        for (int at = text.IndexOf("%%", StringComparison.Ordinal); at >= 0; at = text.IndexOf("%%", at + 2, StringComparison.Ordinal))
        {
            found++;
        }
        return found == values ? null
            : $"{sheetFile}: the English text of {key} has {found} \"%%\" for the {values} values the game fills in";
    }

    public static List<string> Sounds(string configFile, AudioConfiguration config, string audioFolder)
    {
        var problems = new List<string>();
        foreach (var name in SoundNames.Played)
        {
            var asEntry = config.HasEntry(name);
            var asGroup = config.HasGroup(name);
            if (SoundNames.EntriesOnly.Contains(name) ? !asEntry
                : SoundNames.GroupsOnly.Contains(name) ? !asGroup
                : !asEntry && !asGroup)
            {
                problems.Add($"{configFile}: no audio entry for the sound {name}");
            }
        }
        foreach (var entry in config.All())
        {
            var clip = entry.Audio?.Clip;
            if (clip == null)
            {
                problems.Add($"{configFile}: the sound {entry.Name} has no clip");
            }
            else if (!File.Exists(Path.Combine(audioFolder, clip)))
            {
                problems.Add($"{configFile}: the sound {entry.Name} names {clip}, which is not in the audio folder");
            }
        }
        return problems;
    }

    /// <summary>What the running game loaded, held to what the code asks of it; the start-up logs these.</summary>
    public static List<string> Loaded(VLManagerSetupper manager)
    {
        var problems = new List<string>();
        problems.AddRange(Sounds(VLManagerSetupper.AudioRecord, manager.Audios, Velmora.Runtime.Folders.ContentFile("audio")));
        if (I18n.Setup.IsSetupped())
        {
            foreach (var key in TextKeys(manager))
            {
                var text = I18n.AttemptTranslate(I18n.English, [key]);
                if (text is null)
                {
                    problems.Add($"{VLManagerSetupper.TranslationSheet}: no English text for the key {key}");
                }
                else if (Placeholders(VLManagerSetupper.TranslationSheet, key, text, TranslationKeys.Filled) is { } wrong)
                {
                    problems.Add(wrong);
                }
            }
        }
        problems.AddRange(MatchContentCheck.EventKeysUsed()
            .Where(key => MatchEventType.Get(key, true) is not { Descriptions.Count: > 0 })
            .Select(key => $"{MatchContentCheck.SheetOf(key)}: no commentary row for the event {key}"));
        problems.AddRange(SheetStages.StartingCategories
            .Where(c => CardType.GetAllCardsOfCategory(c).Count == 0)
            .Select(c => $"{VLManagerSetupper.CardSheet}: no {c} card for the coach's starting hand"));
        // A blank cell is read as the "MISSING_" stand-in rather than left out, so a card the sheet
        // forgot to name in English would show that stand-in on the card itself.
        foreach (var card in CardType.CardTypes.Values)
        {
            foreach (var (texts, what) in new[] { (card.Descriptions, "title"), (card.Explanations, "explanation") })
            {
                if (!texts.TryGetValue(I18n.English, out var text) || text == "MISSING_" + I18n.English + "_" + card.Type)
                {
                    problems.Add($"{VLManagerSetupper.CardSheet}: the card {card.Type} has no English {what}");
                }
            }
        }
        return problems;
    }

    /// <summary>
    /// The text keys the running game will ask for: those the code names (<see cref="TranslationKeys"/>),
    /// every character's name and the short description of every step that shows one
    /// ("STEP_SHORT_DESC_" and the step's member name), the last two as the configuration records say.
    /// </summary>
    public static IEnumerable<string> TextKeys(VLManagerSetupper manager) =>
        TranslationKeys.All
            .Concat(manager.Cast.All().Select(c => c.Character.Name))
            .Concat(manager.StoryStepsDialogues.StorySteps.Where(s => s.HasShortDesc).Select(s => "STEP_SHORT_DESC_" + s.Step))
            .Concat(ThemeRecord.Load().TextKeys())
            .Distinct();
}
