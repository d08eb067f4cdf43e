/*
 * Covers two sets of match rules: when the opponent tires and turns cautious, and when a tackle
 * becomes a foul, a booking and a free kick. Each test sets the running state by hand on a new
 * MatchFixture, then asks OpponentAI or EndogenousAI for its decision. Where chance plays a part,
 * Dice fixes the draws first, so a row turns on the condition it names.
 */
namespace Velmora.Tests.match;

public class FoulsAndOpponentTests
{
    // Boundaries 0.1 to 0.5 from winning to losing, seen from the opponent; a malus of 0.3 exhausts
    // it only where 0.3 exceeds the boundary times 1.25.
    [Theory]
    [InlineData(TheMatchRunningState.WinState.DRAW, -0.3f, false)]
    [InlineData(TheMatchRunningState.WinState.CALC_ADVANTAGE, -0.3f, false)]
    [InlineData(TheMatchRunningState.WinState.CALC_WINNING, -0.3f, false)]
    [InlineData(TheMatchRunningState.WinState.CALC_DISADVANTAGE, -0.3f, true)]
    [InlineData(TheMatchRunningState.WinState.CALC_LOSING, -0.3f, true)]
    [InlineData(TheMatchRunningState.WinState.CALC_LOSING, 0f, false)]
    [InlineData(TheMatchRunningState.WinState.DRAW, -0.4f, true)]
    public void Opponent_TiresByTheBoundaryOfTheScore(TheMatchRunningState.WinState score, float malus, bool exhausted)
    {
        var f = new MatchFixture();
        var opp = f.RS.OppConfig;
        opp.RiskBoundaryWhenWinning = 0.1f;
        opp.RiskBoundaryWhenAdvantage = 0.2f;
        opp.RiskBoundaryWhenDraw = 0.3f;
        opp.RiskBoundaryWhenDisadvantage = 0.4f;
        opp.RiskBoundaryWhenLoosing = 0.5f;
        // The score is our side's, so the opponent's boundary is the mirrored one: CALC_LOSING
        // uses its winning boundary, 0.1 times 1.25 or 0.125, which 0.3 exceeds. At DRAW the limit
        // is 0.375, so 0.3 leaves it fresh and 0.4 does not.
        f.RS.CurrentWinState = score;
        opp.Pressure.BonusMalusForThisMatch = malus;
        opp.Focus.BonusMalusForThisMatch = malus;
        opp.Surprise.BonusMalusForThisMatch = malus;

        Assert.Equal(exhausted, OpponentAI.Exhausted(f.RS));
        // Exhaustion steers both choices: a tired opponent marks and controls, a fresh one tackles
        // and takes risks.
        Assert.Equal(exhausted ? TheMatch.TypeOfDefence.MARK : TheMatch.TypeOfDefence.TACKLE, OpponentAI.Defend(f.RS));
        Assert.Equal(exhausted ? TheMatch.TypeOfManoeuvre.CONTROL : TheMatch.TypeOfManoeuvre.RISK, OpponentAI.Manoeuvre(f.RS));
    }

    [Fact]
    public void ZeroBoundary_AnyMalusExhausts()
    {
        var f = new MatchFixture();
        f.RS.OppConfig.RiskBoundaryWhenDraw = 0;
        Assert.False(OpponentAI.Exhausted(f.RS));
        // One of the three values is enough here. A boundary of 0 gives a limit of 0, which -0.01
        // passes and no malus at all does not.
        f.RS.OppConfig.Focus.BonusMalusForThisMatch = -0.01f;
        Assert.True(OpponentAI.Exhausted(f.RS));
    }

    [Theory]
    [InlineData(3, 10, 13, TheMatch.TypeOfDefence.TACKLE, 3, true, false)]
    [InlineData(3, 10, 14, TheMatch.TypeOfDefence.TACKLE, 3, true, true)]
    [InlineData(3, 10, 14, TheMatch.TypeOfDefence.MARK, 3, true, false)]
    [InlineData(3, 10, 14, TheMatch.TypeOfDefence.TACKLE, 0, true, false)]
    [InlineData(0, 0, 1, TheMatch.TypeOfDefence.TACKLE, 3, false, false)]
    public void StandardFoul_NeedsATackleChaosAndTheGap(int gap, int lastFoul, int minute, TheMatch.TypeOfDefence defence, int chaos, bool midfield, bool expected)
    {
        var rules = MatchFixture.NoChances();
        // Equal ends turn the range into one fixed gap, so the minutes in each row decide exactly.
        rules.MinMinsBetweenFouls = new(gap, gap);
        var f = new MatchFixture(rules);
        // Not in midfield means in the goal zone the attack aims at, where a foul is a penalty matter.
        f.Place(midfield ? PitchState.FieldZone.MIDFIELD_MIDFIELD : PitchState.FieldZone.NORTH_CENTRE, true);
        // The gap must be exceeded, not just met: with a foul at 10 and a gap of 3, minute 13 is
        // too early and 14 will do.
        f.RS.LastFoulAtMinute = lastFoul;
        f.RS.playMinuteFirstHalf = minute;
        f.RS.OppLocalMatchState.Chaos = chaos;
        // The lowest draw keeps luck from refusing the foul, so each false row fails by its own
        // condition.
        MatchFixture.Dice(0.0);
        Assert.Equal(expected, EndogenousAI.IsStandardFoul(defence, f.RS));
    }

    [Theory]
    [InlineData(4, 3, 0.0, true)]
    [InlineData(5, 3, 0.0, false)]
    [InlineData(0, 0, 0.0, false)]
    [InlineData(0, 3, 0.99, false)]
    public void Booking_NeedsChaosAndNeverASixthYellow(int yellowsSoFar, int chaos, double u, bool expected)
    {
        var f = new MatchFixture();
        f.Place(PitchState.FieldZone.MIDFIELD_MIDFIELD, true);
        // Four yellows still allow a fifth, while five rule out another even at the lowest draw.
        f.RS.OppLocalMatchState.YellowCarded = yellowsSoFar;
        // With chaos at 0 no card is given even at a draw of 0.0; with chaos at 3 a draw of 0.99
        // is still too high.
        f.RS.OppLocalMatchState.Chaos = chaos;
        f.RS.playMinuteFirstHalf = 20;
        MatchFixture.Dice(u);
        Assert.Equal(expected, EndogenousAI.IsYellowCard(f.RS));
    }

    [Fact]
    public void BookedFoul_GivesTheCardThenTheFreeKick()
    {
        var f = new MatchFixture();
        f.Place(PitchState.FieldZone.MIDFIELD_MIDFIELD, true);
        f.RS.OppLocalMatchState.Chaos = 3;
        f.RS.playMinuteFirstHalf = 20;
        MatchFixture.Dice(0.0);
        EndogenousAI.HandleStandardFoul(f.RS);
        // The order of the keys is part of the check: the card has to be shown before play resumes
        // with the free kick.
        Assert.Equal(new[] { "YELLOW_CARD_PRESENTATION", "FREE_KICK_NO_SHOT" }, f.Keys());
        Assert.Equal(1, f.RS.OppLocalMatchState.YellowCarded);
        // The match minute set above is kept as the time of the last yellow.
        Assert.Equal(20, f.RS.LastYellowAtMinute);
    }
}
