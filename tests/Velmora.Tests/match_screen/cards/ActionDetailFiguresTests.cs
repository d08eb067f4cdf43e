/*
 * Pins the arithmetic behind the action detail panel without opening a match. The constructor
 * turns two strengths, two rolls and a side into bar fills, with a result bar that starts at the
 * strengths' share and ends at the winner's side. Rows compares two team states effect by effect,
 * and CalcIsOnLeft gives the side that the constructor takes as a flag.
 */
using QF;

namespace Velmora.Tests.match_screen.cards;

public class ActionDetailFiguresTests
{
    [Fact]
    public void Strengths30And10_FillTheBarsToAHalfAndASixth_AndTheResultBarStartsAtThreeQuarters()
    {
        // The fills fit a full bar of 60: 30/60 = 0.5 and 10/60 = 0.1667. The result bar starts at
        // the left club's share, 30/(30+10) = 0.75, and ends at 1 because 12 beats 3.
        var f = new ActionDetailFigures(30, 10, 12, 3, calcOnLeft: true);

        Assert.Equal((0.5f, 0.1667f), (f.CalcBar, MathF.Round(f.OppBar, 4)));
        Assert.Equal(0.75f, f.ResultStart);
        Assert.Equal(1f, f.ResultEnd);
    }

    /// <summary>
    /// An end of 1 means the club on the left won, 0 the one on the right. At 5 to 5 the opponent
    /// wins, so the bar ends at 0 with calc on the left and at 1 with calc on the right.
    /// </summary>
    [Theory]
    [InlineData(5, 5, true, 0f)]
    [InlineData(5, 5, false, 1f)]
    [InlineData(6, 5, false, 0f)]
    public void ATie_GoesToTheOpponent_AndTheBarSwingsToTheWinnersSide(int calcRoll, int oppRoll, bool calcOnLeft, float end)
    {
        var f = new ActionDetailFigures(10, 10, calcRoll, oppRoll, calcOnLeft);
        Assert.Equal(end, f.ResultEnd);
    }

    [Fact]
    public void ZeroStrengths_AndZeroRows_LeaveTheBarsEmpty_WithoutDividingByZero()
    {
        var f = new ActionDetailFigures(0, 0, 0, 0, true);
        Assert.True(f.NoActionYet);
        // With no strength on either side the share would be 0/0, so the start falls back to the
        // middle, 0.5.
        Assert.Equal((0f, 0f, 0.5f), (f.CalcBar, f.OppBar, f.ResultStart));
        Assert.False(float.IsNaN(f.ResultStart));

        var rows = ActionDetailFigures.Rows(new TeamMatchState(), new TeamMatchState());
        Assert.Equal(16, rows.Count);
        Assert.All(rows, r => Assert.Equal((0f, 0f), (r.CalcFill, r.OppFill)));
    }

    [Fact]
    public void TheRows_CompareTheClubsValues_OnTheirScales()
    {
        var calc = new TeamMatchState { AthleticCondition = 2.9f, Attack = TT.FinNum.Two, Karma = -1, DominanceBonus = 4 };
        var opp = new TeamMatchState { AthleticCondition = 1f, Attack = TT.FinNum.Three, Karma = 2, DominanceBonus = 2 };

        // ToDictionary throws on a repeated key, so this also proves that the row keys are unique.
        var rows = ActionDetailFigures.Rows(calc, opp).ToDictionary(r => r.Key);

        // The condition 2.9 is cut to 2, not rounded to 3. Against 1 on a scale of 2 that fills 1
        // and 0.5.
        Assert.Equal((2, 2, 1f, 0.5f), (rows["AthleticConditionDelta"].Calc, rows["AthleticConditionDelta"].Scale,
            rows["AthleticConditionDelta"].CalcFill, rows["AthleticConditionDelta"].OppFill));
        Assert.Equal((2f / 3, 1f), (rows["AttackDelta"].CalcFill, rows["AttackDelta"].OppFill));
        // A negative value gives an empty bar, not a negative fill: karma -1 against 2 becomes 0
        // and 1.
        Assert.Equal((0f, 1f), (rows["KarmaLevelDelta"].CalcFill, rows["KarmaLevelDelta"].OppFill));
        Assert.Equal((1f, 0.5f), (rows["DominanceBonusIfSucceeds"].CalcFill, rows["DominanceBonusIfSucceeds"].OppFill));
        Assert.Equal("CARD_FEEDBACK_LABEL_AttackDelta", rows["AttackDelta"].LabelKey);
    }

    /// <summary>
    /// The clubs change ends at half-time, so the player's club is on the left exactly when home
    /// and firstHalf are equal.
    /// </summary>
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(false, false, true)]
    public void ThePlayersClub_StandsLeft_AtHomeInTheFirstHalf_OrAwayInTheSecond(bool home, bool firstHalf, bool left) =>
        Assert.Equal(left, ActionDetailFigures.CalcIsOnLeft(home, firstHalf));
}
