/*
 * Checks how PitchBoardMove.Between names the ball's step from the zone and possession shown on
 * the board to the new ones. The last argument tells whether the player's club attacks north, and
 * the opponent attacks the other way.
 */
using Zone = Velmora.PitchState.FieldZone;

namespace Velmora.Tests.match_screen.screen;

public class PitchBoardMoveTests
{
    /// <summary>
    /// The same move reads differently by direction: from midfield to MIDFIELD_NORTH with the
    /// player's club on the ball is forward when it attacks north and back when it attacks south.
    /// Reaching a wing or the centre in front of goal has states of its own.
    /// </summary>
    [Theory]
    [InlineData(Zone.MIDFIELD_MIDFIELD, true, Zone.MIDFIELD_MIDFIELD, true, true, BallAnimationState.TO_SAME_PLACE_SAME_POSSESSION)]
    [InlineData(Zone.MIDFIELD_MIDFIELD, true, Zone.MIDFIELD_MIDFIELD, false, true, BallAnimationState.TO_SAME_PLACE_CHANGE_POSSESSION)]
    [InlineData(Zone.MIDFIELD_MIDFIELD, true, Zone.MIDFIELD_NORTH, true, true, BallAnimationState.TO_FORWARD_X)]
    [InlineData(Zone.MIDFIELD_NORTH, true, Zone.MIDFIELD_MIDFIELD, true, true, BallAnimationState.TO_BACK_X)]
    [InlineData(Zone.MIDFIELD_NORTH, true, Zone.NORTH_EAST, true, true, BallAnimationState.TO_WING)]
    [InlineData(Zone.MIDFIELD_NORTH, true, Zone.NORTH_CENTRE, true, true, BallAnimationState.TO_DANGER)]
    [InlineData(Zone.NORTH_EAST, true, Zone.NORTH_WEST, true, true, BallAnimationState.TO_WING)]
    [InlineData(Zone.MIDFIELD_MIDFIELD, false, Zone.MIDFIELD_SOUTH, false, true, BallAnimationState.TO_FORWARD_X)]
    [InlineData(Zone.MIDFIELD_MIDFIELD, true, Zone.MIDFIELD_SOUTH, true, false, BallAnimationState.TO_FORWARD_X)]
    [InlineData(Zone.MIDFIELD_MIDFIELD, true, Zone.MIDFIELD_NORTH, true, false, BallAnimationState.TO_BACK_X)]
    public void TheBallsStep_IsToldFromTheDirectionOfPlay(Zone shown, bool shownCalc, Zone zone, bool calc, bool calcNorth, BallAnimationState ball) =>
        Assert.Equal(ball, PitchBoardMove.Between(shown, shownCalc, zone, calc, calcNorth).Ball);

    [Fact]
    public void TheOpponentWithTheBall_PlaysTheOtherWay()
    {
        // The player's club attacks north in both calls, so only the opponent's possession turns
        // the play southward.
        Assert.True(PitchBoardMove.Between(Zone.MIDFIELD_MIDFIELD, false, Zone.MIDFIELD_SOUTH, false, true).Southward);
        Assert.False(PitchBoardMove.Between(Zone.MIDFIELD_MIDFIELD, true, Zone.MIDFIELD_NORTH, true, true).Southward);
    }
}
