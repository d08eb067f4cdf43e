using System.Text.Json;
using Velmora.Runtime;

namespace Velmora;

/// <summary>
/// The career's keys in the save file, written and read in their fixed order. The whole career is
/// written in one batch, so the file on disk always holds one save, never half of two.
/// </summary>
public static class CareerSaveFile
{
    /// <summary>The save format this build writes and the newest it reads; raise it when the keys change meaning.</summary>
    public const int CurrentFormat = 1;

    /// <summary>Where a save of a newer format goes: kept whole for the build that can read it.</summary>
    public const string NewerLabel = "newer";

    /// <summary>The format the file says it is in: 1 when it says nothing; 0 for a value that is no format.</summary>
    public static int FormatOf(SaveFile file) =>
        file.TryLoad<System.Text.Json.Nodes.JsonNode?>(SaveKeys.SaveFormat, out var node)
            ? node is System.Text.Json.Nodes.JsonValue v && v.TryGetValue<int>(out var format) ? format : 0
            : 1;

    /// <summary>The file exists but is not a readable save (empty, cut short, not JSON).</summary>
    public static bool IsDamaged(SaveFile file)
    {
        try
        {
            _ = file.Keys;
            return false;
        }
        catch (SaveFileException)
        {
            return true;
        }
    }

    /// <summary>False also for a damaged file: it holds no key anyone can read.</summary>
    public static bool KeyExists(SaveFile file, string key) => !IsDamaged(file) && file.KeyExists(key);

    /// <summary>
    /// Renames a save that cannot be continued (Velmora.es3.damaged, .damaged-2, ...), so nothing the
    /// player had is lost and a new career can start in its place. Returns the name it was kept under.
    /// </summary>
    public static string MoveAside(SaveFile file, string label = "damaged") =>
        Path.GetFileName(file.SetAside(label) ?? $"{file.Path}.{label}");

    public static void WriteCareer(SaveFile file, CareerSnapshot s)
    {
        // Writing over a damaged file would lose whatever the player could still recover from it.
        file.SetAsideDamaged();
        using (file.Batch())
        {
            file.Save(SaveKeys.ReferenceMasterAudioVolume, s.ReferenceMasterAudioVolume);
            file.Save(SaveKeys.CardsGained, s.CardsGained);
            file.Save(SaveKeys.AudioPlayed, s.AudioPlayed);
            file.Save(SaveKeys.EmulatorActionsShown, s.EmulatorActionsShown);
            file.Save(SaveKeys.PressQuestionAsked, s.PressQuestionAsked);
            file.Save(SaveKeys.AllFixtures, s.AllFixtures);
            file.Save(SaveKeys.ClassifiedMatches, s.ClassifiedMatches ?? new List<ClassifiedGame>());
            file.Save(SaveKeys.AtChampionshipWeek, s.AtChampionshipWeek);
            file.Save(SaveKeys.PlayedMatches, s.PlayedMatches);
            file.Save(SaveKeys.LatestCompletedCalcMatch, s.LatestCompletedCalcMatch);
            file.Save(SaveKeys.CurrentStoryStep, s.Step);
            foreach (var key in SaveKeys.Characters)
            {
                if (s.Characters.TryGetValue(key, out var record))
                {
                    file.Save(key, record);
                }
            }
            file.Save(SaveKeys.ClubInstanceCalc, s.Calc);
            file.Save(SaveKeys.StoryProgress, s.Progress);
            file.Save(SaveKeys.ParleynSave, s.Dialogue);
            file.Save(SaveKeys.SaveFormat, CurrentFormat);
        }
    }

    /// <summary>Reads every key of a career into a new snapshot; nothing of the running game is touched.</summary>
    public static CareerSnapshot ReadCareer(SaveFile file)
    {
        // Read first: a newer format may mean anything by the other keys, so they are not even read.
        var format = FormatOf(file);
        if (format > CurrentFormat)
        {
            return new CareerSnapshot { Version = format };
        }
        var s = new CareerSnapshot
        {
            Version = format,
            // The settings screen writes the language; a career saved before the player ever chose one
            // is in English, not broken.
            Lang = file.Load(SaveKeys.Lang, QF.I18n.English),
            CardsGained = file.Load<QF.Memory>(SaveKeys.CardsGained),
            AudioPlayed = file.Load<QF.Memory>(SaveKeys.AudioPlayed),
            EmulatorActionsShown = file.Load<QF.Memory>(SaveKeys.EmulatorActionsShown),
            PressQuestionAsked = file.Load<QF.Memory>(SaveKeys.PressQuestionAsked),
            AllFixtures = file.Load<List<List<ClubInstance.ClubName[]>>>(SaveKeys.AllFixtures),
            ClassifiedMatches = file.Load<List<ClassifiedGame>?>(SaveKeys.ClassifiedMatches, null),
            AtChampionshipWeek = file.Load<int>(SaveKeys.AtChampionshipWeek),
            PlayedMatches = file.Load<Match?[][]>(SaveKeys.PlayedMatches),
            LatestCompletedCalcMatch = file.Load<Match?>(SaveKeys.LatestCompletedCalcMatch),
            Step = file.Load<StoryStepConfig.StepName>(SaveKeys.CurrentStoryStep),
            Calc = file.Load<ClubInstance>(SaveKeys.ClubInstanceCalc),
            CalcRecord = file.Load<JsonElement?>(SaveKeys.ClubInstanceCalc),
            Progress = file.Load<StoryProgress?>(SaveKeys.StoryProgress, null),
            DialogueInCareer = file.KeyExists(SaveKeys.ParleynSave),
            Dialogue = file.Load<string?>(SaveKeys.ParleynSave, null),
        };
        foreach (var key in SaveKeys.Characters)
        {
            if (key == SaveKeys.OptionalCharacter && !file.KeyExists(key))
            {
                continue;
            }
            s.Characters[key] = file.Load<JsonElement>(key);
        }
        return s;
    }
}
