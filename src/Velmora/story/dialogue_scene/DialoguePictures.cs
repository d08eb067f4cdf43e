using KX.Parleyn;

namespace Velmora;

/// <summary>
/// The names of the dialogue screen's pictures that follow from the dialogue project: each actor's
/// portraits (the project's actors list them through its picture references), the blink frame that
/// goes with the main one, the mood faces, and the tag catalogue used when no game manager holds one.
/// </summary>
public static class DialoguePictures
{
    private static ImagesForDialoguesConfiguration? _catalogue;

    /// <summary>The catalogue from the content folder, read once, for a screen run without the game manager's.</summary>
    public static ImagesForDialoguesConfiguration Catalogue => _catalogue ??= ImagesForDialoguesConfiguration.Parse(
        VLManagerSetupper.ReadContent(ImagesForDialoguesConfiguration.FileName), ImagesForDialoguesConfiguration.FileName);

    /// <summary>
    /// The actor's main portrait as the loaded project names it; before a project is loaded (or for an
    /// actor without one) the picture drawn for that name, actor_NAME.
    /// </summary>
    public static string Portrait(string actorName) =>
        Actor.ByName(actorName)?.portrait is { isBlank: false } main ? main.pictureName : "actor_" + actorName.ToLowerInvariant();

    /// <summary>
    /// The actor's portrait list, one picture a mood in the project's order (what a randomised step draws
    /// from, and whose first entry a close-up takes); the main portrait alone for an actor without one.
    /// </summary>
    public static IReadOnlyList<string> Portraits(string actorName) =>
        (Actor.ByName(actorName)?.portraits ?? []).Where(p => p.image is { isBlank: false }).Select(p => p.image!.pictureName).ToList() is { Count: > 0 } moods
            ? moods
            : [Portrait(actorName)];

    /// <summary>The actor's portrait for a mood, the main one when it has none for that mood (as the engine picks it).</summary>
    public static string PortraitForMood(string actorName, MoodType mood) =>
        Actor.ByName(actorName)?.GetPortraitByMood(mood).texture is { isBlank: false } picture ? picture.pictureName : Portrait(actorName);

    /// <summary>The blink frame laid over the actor's portrait: closed eyes drawn for its face.</summary>
    public static string Blink(string actorName) => ActorPictures.BlinkOf(Portrait(actorName));

    /// <summary>The face drawn over a portrait for a node's mood symbol, or none for no mood.</summary>
    public static string? Mood(string? moodSymbol) =>
        MoodManager.GetType(moodSymbol) is var mood and not MoodType.Unset ? "mood_" + mood.ToString().ToLowerInvariant() : null;
}
