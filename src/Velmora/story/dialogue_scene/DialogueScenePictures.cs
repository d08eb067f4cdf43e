using KX.Parleyn;
using Velmora.Runtime.Graphics;

namespace Velmora;

/// <summary>
/// The dialogue screen's own pictures: the portraits it starts with before a step names its actors,
/// the smoke laid over the first portrait, the balloons of the four styles with their tails, the karma,
/// chaos and relation badges and the mood faces.
/// </summary>
[PictureNames("dialogue scene")]
public static class DialogueScenePictures
{
    public const string FirstPortrait = "actor_rocco";
    public const string FirstBlink = "actor_rocco_blink";
    public const string Smoke = "portrait_smoke";
    public const string Backdrop = DialogueView.Backdrop;
    public const string KarmaBadge = "icon_karma";
    public const string ChaosBadge = "icon_chaos";
    public const string RelationBadge = "icon_npc";

    /// <summary>Each style's balloon and its tail.</summary>
    public static IEnumerable<string> Balloons =>
        new[] { "speech", "cloud", "scream", "whisper" }.SelectMany(style => new[] { "balloon_" + style, "balloon_tail_" + style });

    /// <summary>The face of every mood a line can carry.</summary>
    public static IEnumerable<string> MoodFaces =>
        Enum.GetValues<MoodType>().Select(m => DialoguePictures.Mood(MoodSymbolsData.TypeToSymbol[m])).OfType<string>();
}
