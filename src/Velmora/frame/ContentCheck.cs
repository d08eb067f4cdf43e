using QF;

namespace Velmora;

/// <summary>
/// Holds the content to what the code asks of it: every translation key has English text, every
/// sound name has its entry (or group) and its file. Each problem names the file it concerns, so a
/// failing test or start-up log says where to look.
/// </summary>
public static class ContentCheck
{
    public static List<string> Translations(string sheetFile, string sheetText, IEnumerable<string> keys)
    {
        var english = new HashSet<string>();
        foreach (var row in TT.ParseCSV(sheetText))
        {
            if (row.Count > 1 && !TT.IsNullOrWhitespace(row[0]) && !TT.IsNullOrWhitespace(row[1]))
            {
                english.Add(row[0]);
            }
        }
        return keys.Where(k => !english.Contains(k))
            .Select(k => $"{sheetFile}: no English text for the key {k}")
            .ToList();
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
            problems.AddRange(TextKeys(manager).Where(k => I18n.AttemptTranslate(I18n.English, [k]) is null)
                .Select(k => $"{VLManagerSetupper.TranslationSheet}: no English text for the key {k}"));
        }
        problems.AddRange(MatchContentCheck.EventKeysUsed()
            .Where(key => MatchEventType.Get(key, true) is not { Descriptions.Count: > 0 })
            .Select(key => $"{VLManagerSetupper.CommentarySheet}: no commentary row for the event {key}"));
        problems.AddRange(SheetStages.StartingCategories
            .Where(c => CardType.GetAllCardsOfCategory(c).Count == 0)
            .Select(c => $"{VLManagerSetupper.CardSheet}: no {c} card for the coach's starting hand"));
        return problems;
    }

    /// <summary>
    /// The text keys the running game will ask for: the frame's own, every character's name and the
    /// short description of every step that shows one ("STEP_SHORT_DESC_" and the step's member name).
    /// </summary>
    public static IEnumerable<string> TextKeys(VLManagerSetupper manager) =>
        FrameTexts.All
            .Concat(manager.Cast.All().Select(c => c.Character.Name))
            .Concat(manager.StoryStepsDialogues.StorySteps.Where(s => s.HasShortDesc).Select(s => "STEP_SHORT_DESC_" + s.Step))
            .Distinct();
}
