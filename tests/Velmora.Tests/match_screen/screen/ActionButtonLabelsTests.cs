/*
 * Checks which captions the two action buttons carry and which ball animation goes with them, for
 * a possession state and the side holding the ball, and when a change of caption makes the buttons
 * flip.
 */
namespace Velmora.Tests.match_screen.screen;

public class ActionButtonLabelsTests
{
    /// <summary>
    /// The ball animation depends on the state alone, while possession changes the captions.
    /// Without the ball most states share the mark and tackle pair, but penalties and initiatives
    /// have defending pairs of their own.
    /// </summary>
    [Theory]
    [InlineData(TheMatchRunningState.PossState.MANOEUVRE, true, "BUTTON_CONTROL", "BUTTON_RISK", BallAnimationState.CHOOSE_MANOUVRE)]
    [InlineData(TheMatchRunningState.PossState.MANOEUVRE, false, "BUTTON_MARK", "BUTTON_TACKLE", BallAnimationState.CHOOSE_MANOUVRE)]
    [InlineData(TheMatchRunningState.PossState.FREE_KICK, true, "BUTTON_PASS", "BUTTON_SHOOT", BallAnimationState.PICK_FREE_KICK)]
    [InlineData(TheMatchRunningState.PossState.FREE_KICK, false, "BUTTON_MARK", "BUTTON_TACKLE", BallAnimationState.PICK_FREE_KICK)]
    [InlineData(TheMatchRunningState.PossState.PENALTY, true, "BUTTON_POWER", "BUTTON_PRECISION", BallAnimationState.PICK_PENALTY)]
    [InlineData(TheMatchRunningState.PossState.PENALTY, false, "BUTTON_COOL", "BUTTON_JUMP", BallAnimationState.PICK_PENALTY)]
    [InlineData(TheMatchRunningState.PossState.SIDE_ATTACK, false, "BUTTON_MARK", "BUTTON_TACKLE", BallAnimationState.PICK_SIDE_ATTACK)]
    [InlineData(TheMatchRunningState.PossState.INITIATIVE, true, "BUTTON_TEAM", "BUTTON_SOLO", BallAnimationState.PICK_SHOT)]
    [InlineData(TheMatchRunningState.PossState.INITIATIVE, false, "BUTTON_PASSIVE_DEFENCE", "BUTTON_ACTIVE_DEFENCE", BallAnimationState.PICK_SHOT)]
    public void Captions_FollowTheTurnAndTheBall(TheMatchRunningState.PossState state, bool calcHasBall, string left, string right, BallAnimationState ball) =>
        Assert.Equal(new ActionButtonLabels.Captions(left, right, ball), ActionButtonLabels.For(state, calcHasBall));

    /// <summary>
    /// An empty caption means nothing was shown before, so the first caption appears without a
    /// flip. The right caption is not consulted at all.
    /// </summary>
    [Theory]
    [InlineData("", "BUTTON_CONTROL", false)]
    [InlineData("BUTTON_MARK", "BUTTON_MARK", false)]
    [InlineData("BUTTON_MARK", "BUTTON_CONTROL", true)]
    public void TheButtonsFlip_OnlyWhenTheLeftCaptionChanges(string shown, string next, bool flips) =>
        Assert.Equal(flips, ActionButtonLabels.Flips(shown, next));
}
