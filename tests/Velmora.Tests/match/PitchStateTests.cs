/*
 * Pins how the ball moves between the nine zones of the pitch: the step forward, the mirrored zone
 * and the weighted random zone. The functions are static and take the zone and the direction of
 * play as arguments, so no match is needed. Where a move depends on chance, MatchFixture.Dice sets
 * the roll first.
 */
using static Velmora.PitchState;

namespace Velmora.Tests.match;

public class PitchStateTests
{
    /// <summary>
    /// The flag is true when play goes north. A wing at the end being attacked leads inside,
    /// NORTH_EAST to NORTH_CENTRE, while a wing left behind leads out to midfield, NORTH_WEST to
    /// MIDFIELD_NORTH.
    /// </summary>
    [Theory]
    [InlineData(FieldZone.NORTH_CENTRE, true, FieldZone.MIDFIELD_NORTH)]
    [InlineData(FieldZone.NORTH_CENTRE, false, FieldZone.MIDFIELD_NORTH)]
    [InlineData(FieldZone.SOUTH_CENTRE, true, FieldZone.MIDFIELD_SOUTH)]
    [InlineData(FieldZone.NORTH_EAST, true, FieldZone.NORTH_CENTRE)]
    [InlineData(FieldZone.NORTH_WEST, false, FieldZone.MIDFIELD_NORTH)]
    [InlineData(FieldZone.MIDFIELD_MIDFIELD, false, FieldZone.MIDFIELD_SOUTH)]
    [InlineData(FieldZone.SOUTH_WEST, false, FieldZone.SOUTH_CENTRE)]
    public void NextZoneForward_FollowsTheDirectionOfPlay(FieldZone from, bool north, FieldZone expected) =>
        Assert.Equal(expected, GetNextZoneForward(from, north));

    /// <summary>
    /// The roll runs through the zones as east, centre, west, so 0.0, 0.5 and 0.99 reach one each.
    /// </summary>
    [Theory]
    [InlineData(0.0, FieldZone.NORTH_EAST)]
    [InlineData(0.5, FieldZone.NORTH_CENTRE)]
    [InlineData(0.99, FieldZone.NORTH_WEST)]
    public void FromTheEdgeOfTheArea_ForwardIsOneOfTheThreeZonesOfThatEnd(double u, FieldZone expected)
    {
        MatchFixture.Dice(u);
        Assert.Equal(expected, GetNextZoneForward(FieldZone.MIDFIELD_NORTH, true));
    }

    [Fact]
    public void ZoneOutsideTheNine_CannotMove()
    {
        var e = Assert.Throws<ArgumentOutOfRangeException>(() => GetNextZoneForward((FieldZone)9, true));
        // Only the start is compared, because this exception type can add the parameter and its
        // value after the message.
        Assert.StartsWith("GetNextZoneForward impossible move 9 n:True", e.Message);
    }

    /// <summary>
    /// A value outside the nine zones does not throw here, unlike in the step forward: it gives the
    /// centre.
    /// </summary>
    [Theory]
    [InlineData(FieldZone.NORTH_EAST, FieldZone.SOUTH_WEST)]
    [InlineData(FieldZone.MIDFIELD_MIDFIELD, FieldZone.MIDFIELD_MIDFIELD)]
    [InlineData(FieldZone.NORTH_CENTRE, FieldZone.SOUTH_CENTRE)]
    [InlineData((FieldZone)12, FieldZone.MIDFIELD_MIDFIELD)]
    public void Mirror_IsThroughTheCentreSpot(FieldZone zone, FieldZone mirror) => Assert.Equal(mirror, SimmetricZone(zone));

    [Fact]
    public void DirectedRandomZone_NorthFromTheCentre_OnlyGoesForward()
    {
        var seen = new HashSet<FieldZone>();
        for (int i = 0; i < 100; i++)
        {
            // A hundred rolls from 0.00 to 0.99 sweep the whole range, so a sideways or backward
            // zone with a hundredth of the weight or more would turn up.
            MatchFixture.Dice(i / 100.0);
            seen.Add(GetRandomZone(FieldZone.MIDFIELD_MIDFIELD, true, true));
        }
        Assert.Equal(new[] { FieldZone.NORTH_CENTRE, FieldZone.NORTH_EAST, FieldZone.NORTH_WEST, FieldZone.MIDFIELD_NORTH }.ToHashSet(), seen);
    }

    /// <summary>
    /// The two rolls take the ends of the range: the lowest falls on the near wing, the highest on
    /// the far goal.
    /// </summary>
    [Theory]
    [InlineData(0.0, FieldZone.NORTH_EAST)]
    [InlineData(0.99, FieldZone.SOUTH_CENTRE)]
    public void RandomZone_WeightsNearZonesUp(double u, FieldZone expected)
    {
        // From NORTH_CENTRE the wing at 7.07 weighs 64 and the far goal at 40 only 5.
        MatchFixture.Dice(u);
        Assert.Equal(expected, GetRandomZone(FieldZone.NORTH_CENTRE, false, true));
    }
}
