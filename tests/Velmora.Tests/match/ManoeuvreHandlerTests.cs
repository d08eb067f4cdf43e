/*
 * Decides whether the side on the ball advances, stays, drops back, is fouled or loses it. Most
 * tests call DetermineManoeuvreOutcomeByFactors, which settles one manoeuvre from the rolls, the
 * rules and the state of both clubs. DetermineManoeuvreOutcome is used where the count of stays in
 * a row matters, as it carries StaysInARow from one call to the next. Fixtures are prepared first
 * and the dice set last, so the expected outcome follows from the dice value and the few settings
 * each test changes.
 */
using static Velmora.ManoeuvreHandler;

namespace Velmora.Tests.match;

public class ManoeuvreHandlerTests
{
    // The player's club has the ball at home; with every level at 1 and no bonuses its total is its
    // dominance (4) and the defence's is 2, so at the top of the ranges the attack keeps the ball.
    [Theory]
    [InlineData(0.99, TheMatch.TypeOfManoeuvre.RISK, TheMatch.TypeOfDefence.MARK, PitchState.FieldZone.MIDFIELD_MIDFIELD, 0f, 0f, 1f, ManoeuvreOutcome.SUCCESS_ADVANCE)]
    [InlineData(0.1, TheMatch.TypeOfManoeuvre.CONTROL, TheMatch.TypeOfDefence.MARK, PitchState.FieldZone.MIDFIELD_MIDFIELD, 0f, 0f, 1f, ManoeuvreOutcome.SUCCESS_BACKWARDS)]
    [InlineData(0.99, TheMatch.TypeOfManoeuvre.CONTROL, TheMatch.TypeOfDefence.MARK, PitchState.FieldZone.MIDFIELD_MIDFIELD, 0f, 0f, 1f, ManoeuvreOutcome.SUCCESS_STAY)]
    [InlineData(0.99, TheMatch.TypeOfManoeuvre.CONTROL, TheMatch.TypeOfDefence.MARK, PitchState.FieldZone.MIDFIELD_MIDFIELD, 0f, 0f, 0.5f, ManoeuvreOutcome.SUCCESS_STAY_OPENING)]
    [InlineData(0.5, TheMatch.TypeOfManoeuvre.CONTROL, TheMatch.TypeOfDefence.MARK, PitchState.FieldZone.MIDFIELD_MIDFIELD, 0.6f, 0f, 1f, ManoeuvreOutcome.SUCCESS_STAY)]
    [InlineData(0.5, TheMatch.TypeOfManoeuvre.RISK, TheMatch.TypeOfDefence.TACKLE, PitchState.FieldZone.MIDFIELD_NORTH, 0f, 1f, 1f, ManoeuvreOutcome.SUCCESS_FOULED_FREE_KICK)]
    [InlineData(0.5, TheMatch.TypeOfManoeuvre.RISK, TheMatch.TypeOfDefence.MARK, PitchState.FieldZone.MIDFIELD_NORTH, 0f, 1f, 1f, ManoeuvreOutcome.SUCCESS_ADVANCE)]
    [InlineData(0.5, TheMatch.TypeOfManoeuvre.RISK, TheMatch.TypeOfDefence.TACKLE, PitchState.FieldZone.MIDFIELD_MIDFIELD, 0f, 1f, 1f, ManoeuvreOutcome.SUCCESS_ADVANCE)]
    public void Outcome_FollowsTheBranches(double u, TheMatch.TypeOfManoeuvre manoeuvre, TheMatch.TypeOfDefence defence,
        PitchState.FieldZone zone, float directStay, float freeKickChance, float defenderFocus, ManoeuvreOutcome expected)
    {
        var rules = MatchFixture.NoChances();
        // At 0.6 a dice of 0.5 makes CONTROL stay where it is. At 0 the dice parts the results:
        // 0.1 plays the ball backwards and 0.99 stays.
        rules.RangeThatControlChangesArea = new(directStay, directStay);
        // A certain free kick still needs both a TACKLE and a zone near the goal. The last three
        // rows show it: MARK in MIDFIELD_NORTH, or TACKLE in MIDFIELD_MIDFIELD, gives a plain
        // advance.
        rules.BasicChanceOfFreeKickWithGoalChance = new(freeKickChance, freeKickChance);
        var f = new MatchFixture(rules);
        f.Place(zone, true);
        // The opponents are defending, so this is the defender's focus. Lowering it from 1 to 0.5
        // turns the stay at 0.99 into a stay with an opening.
        f.RS.OppConfig.Focus.CurrentLevelPerc = defenderFocus;
        MatchFixture.Dice(u);
        Assert.Equal(expected, DetermineManoeuvreOutcomeByFactors(manoeuvre, defence, f.RS));
    }

    [Fact]
    public void StrongerDefence_WinsTheBall()
    {
        var f = new MatchFixture();
        f.Place(PitchState.FieldZone.MIDFIELD_MIDFIELD, true);
        // Raises the defence's total from 2 to 22 against the attack's 4, enough to win at the
        // middle of the ranges.
        f.RS.OppLocalMatchState.DominanceBonus = 20;
        MatchFixture.Dice(0.5);
        Assert.Equal(ManoeuvreOutcome.LOST_CONTROL, DetermineManoeuvreOutcomeByFactors(TheMatch.TypeOfManoeuvre.RISK, TheMatch.TypeOfDefence.MARK, f.RS));
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void StandardFoul_NotBeforeMinuteSix(int minute, bool fouled)
    {
        var f = new MatchFixture();
        f.Place(PitchState.FieldZone.MIDFIELD_MIDFIELD, true);
        // The foul comes from the defending side's chaos together with a low dice. Both stay the
        // same in the two rows, so only the minute decides.
        f.RS.OppLocalMatchState.Chaos = 3;
        f.RS.playMinuteFirstHalf = minute;
        MatchFixture.Dice(0.1);
        var outcome = DetermineManoeuvreOutcomeByFactors(TheMatch.TypeOfManoeuvre.RISK, TheMatch.TypeOfDefence.TACKLE, f.RS);
        // A foul still counts as a success for the attack, which keeps the ball; without one the
        // same rolls give an advance.
        Assert.Equal(fouled ? ManoeuvreOutcome.SUCCESS_FOULED : ManoeuvreOutcome.SUCCESS_ADVANCE, outcome);
        // The minute is stored only when a foul is given, so the row for minute 5 leaves it at 0.
        Assert.Equal(fouled ? minute : 0, f.RS.LastFoulAtMinute);
    }

    [Fact]
    public void ThirdStayInARow_LosesTheBall_WhicheverSideStays()
    {
        var f = new MatchFixture();
        f.Place(PitchState.FieldZone.MIDFIELD_MIDFIELD, true);
        // The top of the ranges lets the stronger side keep the ball, and CONTROL then gives a
        // stay.
        MatchFixture.Dice(0.99);
        Assert.Equal(ManoeuvreOutcome.SUCCESS_STAY, DetermineManoeuvreOutcome(TheMatch.TypeOfManoeuvre.CONTROL, TheMatch.TypeOfDefence.MARK, f.RS));
        f.RS.CalcHasPossession = false;
        // Brings the opponents to 2 + 10 = 12 against 4, so they'd win each roll. Their loss on
        // the next call but one can then only come from the count of stays.
        f.RS.OppLocalMatchState.DominanceBonus = 10;
        Assert.Equal(ManoeuvreOutcome.SUCCESS_STAY, DetermineManoeuvreOutcome(TheMatch.TypeOfManoeuvre.CONTROL, TheMatch.TypeOfDefence.MARK, f.RS));
        Assert.Equal(ManoeuvreOutcome.LOST_CONTROL, DetermineManoeuvreOutcome(TheMatch.TypeOfManoeuvre.CONTROL, TheMatch.TypeOfDefence.MARK, f.RS));
        // One stay by the player's club and one by the opponents made two, so the counter is
        // shared and a change of possession set from outside doesn't clear it. The forced loss
        // does.
        Assert.Equal(0, f.RS.StaysInARow);
    }

    [Theory]
    [InlineData(TheMatchRunningState.Weather.STORM, 2, 1, 2, ManoeuvreOutcome.SUCCESS_ADVANCE)]
    [InlineData(TheMatchRunningState.Weather.SUNNY, 2, 1, 2, ManoeuvreOutcome.LOST_CONTROL)]
    [InlineData(TheMatchRunningState.Weather.SNOWING, 1, 2, 0, ManoeuvreOutcome.LOST_CONTROL)]
    [InlineData(TheMatchRunningState.Weather.SUNNY, 1, 2, 0, ManoeuvreOutcome.SUCCESS_ADVANCE)]
    public void HeavyWeather_GivesTheFitterSideAPoint(TheMatchRunningState.Weather weather, int calcStamina, int oppStamina, int oppBonus, ManoeuvreOutcome expected)
    {
        // The attack's total is 4; the defence's 5 in the first pair and 4 in the second, so one point
        // of the weather turns the rolls at the top of both ranges.
        var f = new MatchFixture();
        f.Place(PitchState.FieldZone.MIDFIELD_MIDFIELD, true);
        f.RS.MatchWeather = weather;
        f.RS.CalcLocalMatchState.Stamina = (QF.TT.FinNum)calcStamina;
        f.RS.OppLocalMatchState.Stamina = (QF.TT.FinNum)oppStamina;
        // Takes the attack's stamina back out of its total, which stays at 4 in both pairs;
        // stamina then matters only through the weather. In a storm 4 + 1 meets 5 and the tie
        // keeps the ball, while in the sun 4 loses to 5. In snow the point goes to the defence,
        // and 4 against 4 + 1 loses a ball that 4 against 4 keeps.
        f.RS.CalcLocalMatchState.DominanceBonus = -calcStamina;
        f.RS.OppLocalMatchState.DominanceBonus = oppBonus;
        MatchFixture.Dice(0.99);
        Assert.Equal(expected, DetermineManoeuvreOutcomeByFactors(TheMatch.TypeOfManoeuvre.RISK, TheMatch.TypeOfDefence.MARK, f.RS));
    }
}
