/*
 * Keeps the title's label keys as compile-time constants and gathers them once more in a list.
 */
namespace Velmora;

/// <summary>The translation keys of the title screen's labels.</summary>
public static class TitleTexts
{
    public const string NewGameIntro = "NEW_GAME_INTRO";
    public const string NewGame = "NEW_GAME";
    public const string ContinueGame = "CONTINUE_GAME";
    public const string SingleMatchIntro = "SINGLE_MATCH_INTRO";
    public const string SingleMatch = "SINGLE_MATCH";
    public const string NewGameWarning = "NEW_GAME_WARNING";
    public const string Cancel = "CANCEL";
    public const string Sure = "SURE";
    public const string Tagline = "TITLE_TAGLINE";

    /// <summary>
    /// Filled by hand: a key added above is missing here until it is named in this list too.
    /// </summary>
    public static IReadOnlyList<string> All { get; } =
        [NewGameIntro, NewGame, ContinueGame, SingleMatchIntro, SingleMatch, NewGameWarning, Cancel, Sure, Tagline];
}
