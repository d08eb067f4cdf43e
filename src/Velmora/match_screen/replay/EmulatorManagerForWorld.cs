using QF;
using static Velmora.EmulatorManager;

namespace Velmora;

/// <summary>
/// The match's replay director: it plays the replay on the stage, shakes the camera and swings the
/// net when the ball goes in, shows the goal or miss effect and the board's announcement, and hands
/// the match back once the replay is over. What the shot means for the match (woodwork, the events
/// after a miss) was settled when the event was made; here it is only shown.
/// </summary>
public sealed class EmulatorManagerForWorld(ReplayLibrary library, ReplayStage stage) : EmulatorManager(library)
{
    public const string EffectsId = "EMULATOR_EFFECTS";

    /// <summary>The result of the latest replay shown.</summary>
    public EmulatorResult LatestAnimatorMessage { get; private set; }

    public override void OnBallInNet(EmulatorResult result)
    {
        if (result is not (EmulatorResult.GOAL or EmulatorResult.GOAL_BUT_OFFSIDE or EmulatorResult.GOAL_BUT_ATTACK_FOUL))
            return;
        stage.AnimateNet();
        Timeline.After(EffectsId, 0.2f, stage.ShakeCamera);
    }

    public override void OnEmulatorCompleted(EmulatorResult result)
    {
        LatestAnimatorMessage = result;
        if (result == EmulatorResult.GOAL)
            stage.ShowGoalEffect();
        else if (result != EmulatorResult.NONE && result != EmulatorResult.GOAL_BUT_OFFSIDE)
            stage.ShowMissEffect();
        if (result != EmulatorResult.NONE)
            stage.Announce(I18n.T("ANNOUNCEMENT_" + result), GlobalUISettings.Current.Yellowish);
        stage.HandBackAfter(result == EmulatorResult.NONE ? ReplayStage.HoldAfterClose : ReplayStage.HoldAfterShot);
    }

    public override void PunchGoalkeeper(float strength) => stage.PunchGoalkeeper(strength);

    public override void HitWoodwork() => stage.ShakeCamera(0.25f);
}
