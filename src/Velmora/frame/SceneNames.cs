namespace Velmora;

/// <summary>The six scenes of the game; only one is loaded at a time.</summary>
public static class SceneNames
{
    public const string Intro = "Intro";
    public const string Dialogues = "Dialogues";
    public const string Theme = "Theme";
    public const string MatchReport = "MatchReport";
    public const string PostMatch = "PostMatch";
    public const string PlotEvents = "PlotEvents";

    public static IReadOnlyList<string> All { get; } = [Intro, Dialogues, Theme, MatchReport, PostMatch, PlotEvents];
}
