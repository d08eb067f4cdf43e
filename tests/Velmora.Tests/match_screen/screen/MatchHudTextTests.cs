/*
 * Pins the pure text and layout helpers behind the match display: clock, score line, bookings,
 * strain, card slots, tech area and the side each club plays on. Each is a static function of its
 * arguments, so tables of boundary values suffice.
 */
namespace Velmora.Tests.match_screen.screen;

public class MatchHudTextTests
{
    /// <summary>
    /// Up to 45 the minute is shown as it is; beyond that the excess follows a plus, so 49 reads
    /// 45+4.
    /// </summary>
    [Theory]
    [InlineData(0, "0:00")]
    [InlineData(45, "45:00")]
    [InlineData(46, "45+1:00")]
    [InlineData(49, "45+4:00")]
    public void Clock_ReadsAddedTimeAsFortyFivePlus(int minute, string shown) => Assert.Equal(shown, MatchHudText.Clock(minute));

    [Fact]
    public void ScoreLine_AndNames_CarryTheScoreAndTheBookings()
    {
        Assert.Equal("HOM <color=\"white\">1-0</color> VIS", MatchHudText.ScoreLine("HOM", 1, 0, "VIS"));
        Assert.Equal("Barcina" + MatchHudText.YellowSymbol + MatchHudText.YellowSymbol + MatchHudText.RedSymbol, MatchHudText.NameWithCards("Barcina", 2, 1));
        Assert.Equal("Barcina", MatchHudText.NameWithCards("Barcina", 0, 0));
    }

    /// <summary>
    /// Strain is the size of the malus in percent, whatever its sign, but the alarm needs a
    /// negative one of at least half: -0.5 already counts.
    /// </summary>
    [Theory]
    [InlineData(-0.49f, 49, false)]
    [InlineData(-0.5f, 50, true)]
    [InlineData(-0.51f, 51, true)]
    [InlineData(0.2f, 20, false)]
    public void TheStrainAlarm_TurnsOnExactlyWhereTheRightButtonIsBlocked(float malus, int strain, bool alarm)
    {
        Assert.Equal(strain, MatchHudText.Strain(malus));
        Assert.Equal(alarm, MatchHudText.StrainAlarm(malus));
        // The display and the running match each have their own test for strain, and the two must
        // agree on every row.
        Assert.Equal(alarm, TheMatchRunningState.IsStrained(malus));
    }

    [Theory]
    [InlineData("37%", true, 37)]
    [InlineData("", true, 0)]
    [InlineData(" 12 ", false, 12)]
    [InlineData("", false, 0)]
    public void ShownNumber_ReadsTheReadOutBack(string text, bool percent, int n) => Assert.Equal(n, MatchHudText.ShownNumber(text, percent));

    /// <summary>
    /// Slots count from zero, so a deck of 3 lights slots 0 to 2.
    /// </summary>
    [Theory]
    [InlineData(3, 0, true)]
    [InlineData(3, 2, true)]
    [InlineData(3, 3, false)]
    [InlineData(0, 0, false)]
    public void CardSlots_AreLitForTheMatchDeck(int deck, int slot, bool lit) => Assert.Equal(lit, MatchHudText.SlotLit(slot, deck));

    /// <summary>
    /// A formation outranks the leaning. Without one the larger of karma and chaos decides, and a
    /// tie gives LIMBO.
    /// </summary>
    [Theory]
    [InlineData(null, 2, 2, "LIMBO")]
    [InlineData(null, 3, 1, "KARMA")]
    [InlineData(null, 0, 1, "KAOS")]
    [InlineData("CATENACCIO", 0, 1, "CATENACCIO")]
    public void TechArea_ShowsTheFormationElseTheLeaning(string? formation, int karma, int chaos, string key) =>
        Assert.Equal(key, MatchHudText.TechAreaKey(formation, karma, chaos));

    /// <summary>
    /// North results when both flags are equal, so the club changes direction at half-time.
    /// </summary>
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(false, false, true)]
    public void ThePlayersClubGoesNorth_AtHomeInTheFirstHalf_AwayInTheSecond(bool home, bool firstHalf, bool north) =>
        Assert.Equal(north, MatchHudText.CalcIsGoingNorth(home, firstHalf));

    [Fact]
    public void PowerBadges_FollowWhereThePlayersClubPlays()
    {
        Assert.Equal((true, false), MatchHudText.PowerBadgeSides(true));
        Assert.Equal((false, true), MatchHudText.PowerBadgeSides(false));
    }
}
