namespace Velmora;

/// <summary>
/// The keys of the career save and the order they are written in. The order is part of the file's
/// contract: a reader that stops at the first missing key knows everything before it was written by
/// the same save, so new keys go at the end.
/// </summary>
public static class SaveKeys
{
    public const string FileName = "Velmora.es3";
    public const string ParleynSaveId = "Velmora.Parleyn";

    public const string Lang = "LANG";
    public const string ReferenceMasterAudioVolume = "ReferenceMasterAudioVolume";
    public const string CardsGained = "CardsGained";
    public const string AudioPlayed = "AudioPlayed";
    public const string EmulatorActionsShown = "EmulatorActionsShown";
    public const string PressQuestionAsked = "PressQuestionAsked";
    public const string AllFixtures = "AllFixtures";
    public const string ClassifiedMatches = "ClassifiedMatches";
    public const string AtChampionshipWeek = "AtChampionshipWeek";
    public const string PlayedMatches = "PlayedMatches";
    public const string LatestCompletedCalcMatch = "LatestCompletedCalcMatch";
    public const string CurrentStoryStep = "currentStoryStep.Step";
    public const string ClubInstanceCalc = "ClubInstance.Calc";
    public const string SingleMatchStep = "VL_StepName";

    /// <summary>The story loop's bookkeeping; written last, as keys added later always are.</summary>
    public const string StoryProgress = "StoryProgress";

    /// <summary>
    /// The dialogue engine's save text, written in the same batch as the career so the two can never come
    /// from different saves; null when there was no dialogue state to save. Older saves lack the key and
    /// keep the dialogue state in the engine's own file only.
    /// </summary>
    public const string ParleynSave = "ParleynSave";

    /// <summary>
    /// The save's format, written last; a save without it is of format 1, the first. A build refuses a
    /// format newer than it knows and keeps that file aside for the build that wrote it.
    /// </summary>
    public const string SaveFormat = "SaveFormat";

    /// <summary>Story characters in the order they are written; "Tessarin" came last and is optional.</summary>
    public static IReadOnlyList<string> Characters { get; } =
    [
        "LadyCat", "Rocco", "BookOfChanges", "Monica", "Boris", "Silvio", "Splatter", "Nine", "Legio", "Press",
        "OtherCoach", "Ted", "Tessarin",
    ];

    public const string OptionalCharacter = "Tessarin";

    /// <summary>Every key a career save writes, in writing order. "LANG" is the settings screen's.</summary>
    public static IReadOnlyList<string> WriteOrder { get; } =
    [
        ReferenceMasterAudioVolume, CardsGained, AudioPlayed, EmulatorActionsShown, PressQuestionAsked, AllFixtures,
        ClassifiedMatches, AtChampionshipWeek, PlayedMatches, LatestCompletedCalcMatch, CurrentStoryStep,
        .. Characters, ClubInstanceCalc, StoryProgress, ParleynSave, SaveFormat,
    ];
}
