using KX.Parleyn;

namespace Velmora;

/// <summary>
/// The pictures of a dialogue speaker beyond its mood portraits: the blink frame, closed eyes drawn on
/// their own at the portrait's size, laid over whichever mood the portrait shows, and the strip of each
/// animation a dialogue can ask of a portrait or of the pop-up picture.
/// </summary>
public static class ActorPictures
{
    /// <summary>The strip of an animation member: ICHING plays anim_iching; NONE has none.</summary>
    public static string? AnimationOf(StoryStepConfig.ActorAnimation animation) =>
        animation == StoryStepConfig.ActorAnimation.NONE ? null : "anim_" + animation.ToString().ToLowerInvariant();

    public static string? AnimationOf(StoryStepConfig.PopupAnimation animation) =>
        animation == StoryStepConfig.PopupAnimation.NONE ? null : "anim_" + animation.ToString().ToLowerInvariant();

    public const string BlinkSuffix = "_blink";

    /// <summary>The blink frame that goes with a main portrait (actor_rocco gives actor_rocco_blink).</summary>
    public static string BlinkOf(string mainPortrait) => mainPortrait + BlinkSuffix;

    /// <summary>The blink frame of an actor; empty when it has no main portrait.</summary>
    public static string BlinkOf(Actor actor) =>
        actor.portrait is { isBlank: false } main ? BlinkOf(main.pictureName) : "";
}
