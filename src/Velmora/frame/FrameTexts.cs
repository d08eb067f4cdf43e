namespace Velmora;

/// <summary>The translation keys of the frame's own screens; the content check holds the sheet to them.</summary>
public static class FrameTexts
{
    public const string GameTitle = "GAME_TITLE";
    public const string NewCareer = "NEW_CAREER";
    public const string ContinueCareer = "CONTINUE_CAREER";
    public const string Ok = "OK";
    public const string BackToTitle = "BACK_TO_TITLE";
    public const string DevelopmentBuild = "DEVELOPMENT_BUILD";
    public const string StartupErrorTitle = "STARTUP_ERROR_TITLE";
    public const string StartupErrorBody = "STARTUP_ERROR_BODY";
    public const string StartupErrorHint = "STARTUP_ERROR_HINT";
    public const string SaveBrokenTitle = "SAVE_BROKEN_TITLE";
    public const string SaveBrokenBody = "SAVE_BROKEN_BODY";
    public const string PlaceholderBody = "PLACEHOLDER_BODY";
    public const string SaveNewerTitle = "SAVE_NEWER_TITLE";
    public const string SaveNewerBody = "SAVE_NEWER_BODY";
    public const string SaveFailingTitle = "SAVE_FAILING_TITLE";
    public const string SaveFailingBody = "SAVE_FAILING_BODY";

    /// <summary>A quotation in the language's own marks: “%%” in English, «%%» in Russian, „%%“ in German.</summary>
    public const string Quotation = "QUOTATION_%%";

    /// <summary>A text in the language's quotation marks, through the given translation.</summary>
    public static string Quoted(string text, Func<string, string> translate) =>
        translate(Quotation).Replace(QF.I18n.Placeholder, text);

    /// <summary>Scene names become keys with this prefix, so the placeholder screens can say where they are.</summary>
    public const string ScenePrefix = "SCENE_";

    public static IReadOnlyList<string> All { get; } =
    [
        GameTitle, NewCareer, ContinueCareer, Ok, BackToTitle, DevelopmentBuild, StartupErrorTitle,
        StartupErrorBody, StartupErrorHint, SaveBrokenTitle, SaveBrokenBody, PlaceholderBody,
        SaveNewerTitle, SaveNewerBody, SaveFailingTitle, SaveFailingBody, Quotation,
        .. SceneNames.All.Select(s => ScenePrefix + s),
    ];
}
