/*
 * Names the translation keys of these screens one by one as constants, and groups them by screen
 * into sequences that can be walked as a whole. The groups mix the constants with keys owned by
 * the screens' own classes and keys assembled from a prefix and an enum name or number. All joins
 * the groups. No text is looked up here, and each sequence is worked out anew when it is read, so
 * the class holds no state.
 */
namespace Velmora;

/// <summary>
/// The translation keys the screens between the matches ask for: results and table, the
/// newspaper, the endings and the about screen, the coach's walk, training and the team panel.
/// </summary>
public static class BetweenMatchesTexts
{
    /// <summary>
    /// Takes its value from WeekResults, so the key is spelled in one place; Filled states that its
    /// text takes two values.
    /// </summary>
    public const string WeekLine = WeekResults.WeekLineKey;
    public const string NewspaperToPresident = "GAZZETTINO_TO_PRESIDENT";
    public const string NewspaperEdition = "GAZZETTINO_EDITION";
    public const string NewspaperLatestScore = "GAZZETTINO_LATEST_SCORE";
    public const string NewspaperPressSays = "GAZZETTINO_PRESS_SAYS";
    public const string PlaySong = "ENDING_PLAY_SONG";
    public const string OpenAbout = "ENDING_OPEN_ABOUT";
    public const string RestartOpener = "ENDING_RESTART_OPENER";
    public const string CloseRestart = "ENDING_CLOSE_RESTART";
    public const string GameOver = "GAME_OVER";
    public const string Restart = "SETTINGS_RESTART";
    public const string Quit = "SETTINGS_QUIT";
    public const string MoreGames = "SETTINGS_MORE_GAMES";
    public const string About = "ABOUT_TEXT";
    public const string ThankYou = "THANK_YOU";
    public const string WalkTitle = "KARMA_CHAOS_WALK_TITLE";
    public const string WalkGoOn = "KARMA_CHAOS_WALK_GO_ON";
    public const string WalkOpen = "KARMA_CHAOS_WALK_OPEN";
    public const string TrainingIntroGoOn = "TRAINING_INTRO_GO_ON";
    public const string TrainingDone = "TRAINING_DONE";
    public const string TrainingCoachThinks = "TRAINING_COACH_THINKS";
    public const string TrainingWhatHappened = "TRAINING_WHAT_HAPPENED";
    public const string TeamInfoClose = "TEAM_INFO_CLOSE";

    /// <summary>The press's reactions of the weeks, in week order.</summary>
    public static IEnumerable<string> PressReactions => Enumerable.Range(1, 10).Select(n => "PRESS_REACTION_" + n);

    /// <summary>
    /// The quality keys follow the enum's member names, so adding or renaming a member changes the
    /// keys asked for, and the translations must follow.
    /// </summary>
    public static IEnumerable<string> Results =>
    [
        WeekResults.TitleKey, WeekLine, WeekResults.ToStandingsKey, WeekResults.CloseKey,
        StandingsTable.TitleKey, StandingsTable.BackKey, StandingsTable.ToPress, StandingsTable.ToGameOver,
        .. StandingsTable.HeaderKeys,
        .. Enum.GetNames<StandingQualityManager.StandingQualityConst>().Select(q => "STANDING_QUALITY_" + q),
    ];

    /// <summary>
    /// PressReactions adds PRESS_REACTION_1 to PRESS_REACTION_10; a further reaction joins only
    /// when the range there is raised.
    /// </summary>
    public static IEnumerable<string> Newspaper =>
    [
        PressHeadlines.MastheadKey, PressHeadlines.RandomTitleKey, PressHeadlines.RandomTextKey,
        NewspaperToPresident, NewspaperEdition, NewspaperLatestScore, NewspaperPressSays, .. PressReactions,
    ];

    /// <summary>Every reason text an ending can show, with and without the federation president's fall.</summary>
    public static IEnumerable<string> Endings =>
        Enum.GetValues<StoryStepConfig.StepName>()
            .SelectMany(s => new[] { GameOverEnding.For(s, false, false).ReasonKey, GameOverEnding.For(s, false, true).ReasonKey })
            .Where(k => k.Length > 0)
            .Concat([GameOver, Restart, Quit, MoreGames, About, ThankYou, PlaySong, OpenAbout, RestartOpener, CloseRestart])
            .Concat(Enumerable.Range(1, 12).Select(n => "SONG_VERSE_" + n));

    /// <summary>
    /// Builds the trait keys with the same TraitKey the walk calls when it opens, so list and
    /// screen cannot spell them differently.
    /// </summary>
    public static IEnumerable<string> Walk =>
        Enum.GetValues<CoachBase.CoachExistentialTrait>().Select(KarmaChaosWalk.TraitKey)
            .Concat([KarmaChaosWalk.KarmaKey, KarmaChaosWalk.ChaosKey, WalkTitle, WalkGoOn, WalkOpen]);

    public static IEnumerable<string> Training =>
    [
        TrainingScreen.LastTrainingKey, TrainingScreen.PickTrainingKey, TrainingScreen.DoThisKey, TrainingScreen.EffectKey,
        TrainingIntroGoOn, TrainingDone, TrainingCoachThinks, TrainingWhatHappened,
    ];

    /// <summary>
    /// Append yields the close key after the sheet's own and leaves that sequence unchanged.
    /// </summary>
    public static IEnumerable<string> TeamInfo => TeamInfoSheet.Keys.Append(TeamInfoClose);

    /// <summary>
    /// Distinct is needed because groups may overlap, and Endings asks for two reasons per step,
    /// which can be the same key.
    /// </summary>
    public static IEnumerable<string> All =>
        Results.Concat(Newspaper).Concat(Endings).Concat(Walk).Concat(Training).Concat(TeamInfo).Distinct();

    /// <summary>Keys whose text the code fills, with how many values.</summary>
    public static IEnumerable<(string Key, int Values)> Filled => [(WeekLine, 2)];
}
