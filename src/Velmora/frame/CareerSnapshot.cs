using System.Text.Json;
using QF;

namespace Velmora;

/// <summary>
/// One career as it stands in the save file, key by key. A restore reads every key into a snapshot
/// first and checks it whole; only a snapshot that passes is committed to the game state, so a
/// truncated or edited save never leaves the game half old career, half new.
/// </summary>
public sealed class CareerSnapshot
{
    /// <summary>The save format the file was written in; see <see cref="CareerSaveFile.CurrentFormat"/>.</summary>
    public int Version { get; set; } = CareerSaveFile.CurrentFormat;

    public string Lang { get; set; } = I18n.English;
    public float ReferenceMasterAudioVolume { get; set; } = 1;
    public Memory CardsGained { get; set; } = new(0.01f);
    public Memory AudioPlayed { get; set; } = new(0.01f);
    public Memory EmulatorActionsShown { get; set; } = new(0.01f);
    public Memory PressQuestionAsked { get; set; } = new(0.01f);
    public List<List<ClubInstance.ClubName[]>> AllFixtures { get; set; } = new();

    /// <summary>Missing in saves written before the memorable matches; an empty list then.</summary>
    public List<ClassifiedGame>? ClassifiedMatches { get; set; }

    public int AtChampionshipWeek { get; set; }
    public Match?[][] PlayedMatches { get; set; } = [];
    public Match? LatestCompletedCalcMatch { get; set; }
    public StoryStepConfig.StepName Step { get; set; }

    /// <summary>Each saved character's record by its save key; "Tessarin" may be missing.</summary>
    public Dictionary<string, JsonElement> Characters { get; set; } = new();

    public ClubInstance? Calc { get; set; }

    /// <summary>The player's club as it stands in the file, to tell a whole record from "{}".</summary>
    public JsonElement? CalcRecord { get; set; }

    /// <summary>The story loop's bookkeeping; missing in older saves, which then start it afresh.</summary>
    public StoryProgress? Progress { get; set; }

    /// <summary>
    /// The dialogue engine's save text saved with this career, or null when it had none. False
    /// <see cref="DialogueInCareer"/> marks a save from before the career carried it: the engine's own
    /// file then holds the dialogue state.
    /// </summary>
    public string? Dialogue { get; set; }

    public bool DialogueInCareer { get; set; } = true;

    /// <summary>Takes the running career as the save writes it.</summary>
    public static CareerSnapshot Capture(VLManagerSetupper game, string lang) => new()
    {
        Lang = lang,
        ReferenceMasterAudioVolume = game.ReferenceMasterAudioVolume,
        CardsGained = game.CardsGained,
        AudioPlayed = game.AudioPlayed,
        EmulatorActionsShown = game.EmulatorActionsShown,
        PressQuestionAsked = game.PressQuestionAsked,
        AllFixtures = game.AllFixtures,
        ClassifiedMatches = MemorableMatchesManager.ClassifiedMatches,
        AtChampionshipWeek = game.AtChampionshipWeek,
        PlayedMatches = game.PlayedMatches,
        LatestCompletedCalcMatch = game.LatestCompletedCalcMatch,
        Step = game.currentStoryStep.Step,
        Characters = game.Cast.SaveRecords().ToDictionary(p => p.Key, p => JsonDocument.Parse(p.Value).RootElement.Clone()),
        Calc = ClubInstance.Calc,
        Progress = game.Progress,
    };

    /// <summary>
    /// Everything a committed career relies on; the first problem found is returned, naming the key,
    /// or null when the snapshot is whole.
    /// </summary>
    public string? Problem(StoryStepConfig steps, IReadOnlyDictionary<string, string>? currentRecords = null)
    {
        // The format first: a newer save is refused as newer, not for whatever its keys look like to this build.
        if (CareerValueCheck.Problem(this, currentRecords ?? new Dictionary<string, string>()) is { } value)
        {
            return value;
        }
        // The season itself is checked as the headless save checks it; a save from before the story's
        // bookkeeping starts that afresh, so a missing one counts as fresh. The development jumps are
        // not in this file and keep their defaults.
        var season = new SeasonSaveCheck
        {
            AtChampionshipWeek = AtChampionshipWeek,
            AllFixtures = AllFixtures,
            PlayedMatches = PlayedMatches,
            LatestCompletedCalcMatch = LatestCompletedCalcMatch,
            Step = Step,
            StepKey = SaveKeys.CurrentStoryStep,
            Progress = Progress ?? new StoryProgress(),
            ProgressKey = SaveKeys.StoryProgress,
            Calc = Calc,
        }.Problem();
        if (season != null)
        {
            return season;
        }
        if (new[] { CardsGained, AudioPlayed, EmulatorActionsShown, PressQuestionAsked }.Any(m => m is null))
        {
            return "a memory record is empty";
        }
        if (Step == StoryStepConfig.StepName.NONE)
        {
            return $"{SaveKeys.CurrentStoryStep}: {Step} is no story step to continue from";
        }
        try
        {
            steps.Find(Step);
        }
        catch (InvalidOperationException e)
        {
            return $"{SaveKeys.CurrentStoryStep}: {e.Message}";
        }
        if (Calc is null)
        {
            return $"{SaveKeys.ClubInstanceCalc}: the player's club is missing";
        }
        return null;
    }

    /// <summary>
    /// Replaces the game's career with this one. Characters go first: their records are the part most
    /// likely to be refused, and refusing them before anything else changed keeps the old career whole.
    /// </summary>
    public void CommitTo(VLManagerSetupper game)
    {
        game.Cast.RestoreRecords(Characters.ToDictionary(p => p.Key, p => p.Value.GetRawText()));
        game.CardsGained = CardsGained;
        game.AudioPlayed = AudioPlayed;
        game.EmulatorActionsShown = EmulatorActionsShown;
        game.PressQuestionAsked = PressQuestionAsked;
        game.AllFixtures = AllFixtures;
        MemorableMatchesManager.ClassifiedMatches = ClassifiedMatches ?? new List<ClassifiedGame>();
        game.AtChampionshipWeek = AtChampionshipWeek;
        game.PlayedMatches = PlayedMatches;
        game.LatestCompletedCalcMatch = LatestCompletedCalcMatch;
        game.Progress = Progress ?? new StoryProgress();
        ClubInstance.Calc = Calc;
        if (Calc is not null)
        {
            ClubInstance.ClubInstances[Calc.ID] = Calc;
        }
        game.currentStoryStep = StoryStepConfig.StoryStep.Get(Step, game.StoryStepsDialogues);
        game.currentStoryStep.Run();
    }
}
