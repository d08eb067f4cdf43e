/*
 * Holds the keys that SettingsManager passes to I18n.T when it labels the settings screen.
 */
namespace Velmora;

/// <summary>The translation keys of the settings screen.</summary>
public static class SettingsTexts
{
    public const string Title = "SETTINGS_TITLE";
    public const string Info = "SETTINGS_INFO";
    public const string Review = "SETTINGS_REVIEW";
    public const string MoreGames = "SETTINGS_MORE_GAMES";
    public const string Apply = "SETTINGS_APPLY";
    public const string VideoResolutionIntro = "VIDEORES_INTRO";
    public const string AudioIntro = "AUDIO_INTRO";
    public const string Language = "SETTINGS_LANGUAGE";
    public const string Quit = "SETTINGS_QUIT";
    public const string Restart = "SETTINGS_RESTART";
    public const string RestoreTutorial = "RESTORE_TUTORIAL";
    public const string FullScreen = "FULLSCREEN";
    public const string AboutText = "ABOUT_TEXT";
    public const string Close = "SETTINGS_CLOSE";
    /// <summary>
    /// Prefix plus code is both a language button's object name and its translation key, so
    /// HighlightLanguage and TranslateLabels work from the name alone.
    /// </summary>
    public const string LanguagePrefix = "LANGUAGE_";

    /// <summary>
    /// Listed by hand, so a new constant must be added here too; the prefix appears only joined to
    /// each language code.
    /// </summary>
    public static IReadOnlyList<string> All { get; } =
    [
        Title, Info, Review, MoreGames, Apply, VideoResolutionIntro, AudioIntro, Language, Quit, Restart,
        RestoreTutorial, FullScreen, AboutText, Close, .. LanguageChoice.Codes.Select(c => LanguagePrefix + c),
    ];
}
