namespace Velmora;

using Step = StoryStepConfig.StepName;

/// <summary>
/// The ending that fits the step the season ended on: its scenery, whether the lady stands in it,
/// whether the rays behind the badge turn, and the key of the reason text. The endings scene draws
/// what this decides.
/// </summary>
public sealed record GameOverEnding(Step Step, GameOverEnding.Scenery Setting, string? Lady, bool RaysTurnFromTheStart,
    bool RaysTurnWithTheReason, string ReasonKey)
{
    /// <summary>The sceneries, named as the scene's objects are.</summary>
    public enum Scenery
    {
        NONE = 0,
        TownView = 1,
        Desperate = 2,
        Marseille = 3,
        CelebrateChampionship = 4,
    }

    public const string LadyOutline = "LadyOutline";
    public const string LadyLegsDesperate = "LadyLegsDesperate";
    public const string LadyLegs = "LadyLegs";
    public const string PlusSplatter = "PLUS_SPLATTER";
    public const string NoSplatter = "NO_SPLATTER";

    /// <summary>
    /// The ending of a step. The champions' plain step normally hands over to the celebration before
    /// the endings scene opens; reached there directly it is shown as the champions it is, not as an
    /// empty stage. A step that is no ending gets no scenery and no reason.
    /// </summary>
    public static GameOverEnding For(Step step, bool ladyLove, bool broughtDownSplatter)
    {
        var suffix = broughtDownSplatter ? PlusSplatter : NoSplatter;
        return step switch
        {
            Step.GAME_OVER_FINISHED_CHAMPIONSHIP_SIMPLE =>
                new(step, Scenery.TownView, ladyLove ? LadyOutline : null, false, true, "GAME_OVER_FINISHED_CHAMPIONSHIP_SIMPLE_" + suffix),
            Step.GAME_OVER_SIMPLY_GOT_AXED =>
                new(step, Scenery.Desperate, ladyLove ? LadyLegsDesperate : null, false, false, "GAME_OVER_SIMPLY_GOT_AXED_" + suffix),
            Step.GAME_OVER_RESIGNED_BY_SPLATTER =>
                new(step, Scenery.Marseille, ladyLove ? LadyLegs : null, false, false, "GAME_OVER_RESIGNED_BY_SPLATTER"),
            Step.GAME_OVER_WON_CHAMPIONSHIP_CELEBRATE =>
                new(step, Scenery.CelebrateChampionship, null, true, false, "GAME_OVER_WON_CHAMPIONSHIP_CELEBRATE_" + suffix),
            Step.GAME_OVER_WON_CHAMPIONSHIP_SIMPLE =>
                new(step, Scenery.CelebrateChampionship, null, true, false, "GAME_OVER_WON_CHAMPIONSHIP_SIMPLE_" + suffix),
            _ => new(step, Scenery.NONE, null, false, false, ""),
        };
    }

    /// <summary>The ending of the world's current step, with the lady's love and the federation president's fall read from the story.</summary>
    public static GameOverEnding Of(StoryWorld world) =>
        For(world.State.CurrentStoryStep?.Step ?? Step.NONE,
            world.Cast.Monica.Love == Velmora.Lady.LoveState.LOVERS,
            world.Cast.Rocco.BringDownSplatter == CoachBase.BringDownSplatterResult.BRING_DOWN_SPLATTER_SUCCESS);

    /// <summary>The song's balloons rise only when the federation president was brought down.</summary>
    public static bool SongHasBalloons(StoryWorld world) =>
        world.Cast.Rocco.BringDownSplatter == CoachBase.BringDownSplatterResult.BRING_DOWN_SPLATTER_SUCCESS;
}
