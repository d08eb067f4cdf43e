/*
 * Follows a half from its final whistle to what the career gains from it. End sets the score and
 * behaviour, ends the half on the match and lets MatchBookkeeping.EndHalf turn the running state
 * into a HalfReport. ApplyToCareer then hands the coins, result and flags to an ICareerLedger, and
 * AwardWonCard asks the same ledger for a card. Ledger only records these calls, so the tests can
 * see which of them a single match or the last week leaves out.
 */
namespace Velmora.Tests.match;

public class MatchBookkeepingTests
{
    /// <summary>
    /// The nullable fields stay null until the matching call arrives, so a test can tell a call
    /// that was never made from one that passed false.
    /// </summary>
    private sealed class Ledger : ICareerLedger
    {
        public int Coins;
        public Match? Latest;
        public bool? Scored;
        public QF.Memory? ReplaysShown;

        public void PayCoach(int coins) => Coins += coins;

        public void RecordLatestMatch(Match match) => Latest = match;

        public void KeepScoredAtFirstMatch(bool scored) => Scored = scored;

        public void KeepReplaysShown(QF.Memory shown) => ReplaysShown = shown;

        public List<CardType.CardCategory> Awarded { get; } = new();

        public string? AwardWonCard(CardType.CardCategory category)
        {
            // The returned name is built from the category, so one string comparison proves both
            // that the right category was asked for and that the ledger's answer was passed back.
            Awarded.Add(category);
            return "A_" + category;
        }
    }

    /// <summary>
    /// Plays no turns: it writes the figures straight into the running state, which must happen
    /// before the half is ended and reported. The default karma and chaos cancel out (2 - 2 = 0).
    /// </summary>
    private static HalfReport End(MatchFixture f, int home, int visitors, bool fullTime, int karma = 2, int chaos = 2)
    {
        f.RS.CurrentMatch.HomeScore = home;
        f.RS.CurrentMatch.VisitorsScore = visitors;
        f.RS.CalcLocalMatchState.Karma = karma;
        f.RS.CalcLocalMatchState.Chaos = chaos;
        // The three minutes are set to values other than 0 so that their reset at the end of the
        // half shows up in the assertions.
        f.RS.LastFoulAtMinute = 30;
        f.RS.LastYellowAtMinute = 31;
        f.RS.LastPenaltyAtMinute = 32;
        if (fullTime)
            f.Match.EndSecondHalfState();
        else
            f.Match.EndFirstHalfState();
        return MatchBookkeeping.EndHalf(f.Match);
    }

    [Theory]
    [InlineData(true, 1, 1, false, 1, false)]
    [InlineData(true, 2, 1, true, 3, true)]
    [InlineData(false, 0, 1, true, 3, true)]
    [InlineData(true, 0, 1, true, 0, false)]
    public void Half_PaysForADrawOrALead_FromThePlayersSide(bool calcHome, int home, int visitors, bool fullTime, int coins, bool calcWon)
    {
        var f = new MatchFixture(calcHome: calcHome);
        var report = End(f, home, visitors, fullTime);
        // A draw pays 1 coin, a lead 3 and a defeat nothing, seen from the player's club: 0-1 pays
        // 3 when it is the visitor and 0 when it is at home.
        Assert.Equal((coins, calcWon, fullTime), (report.CoinsEarned, report.CalcWon, report.FullTime));
        Assert.Equal((0, 0, 0), (f.RS.LastFoulAtMinute, f.RS.LastYellowAtMinute, f.RS.LastPenaltyAtMinute));
    }

    [Theory]
    [InlineData(5, 2, 1, CardType.CardCategory.KARMISH_BEHAVIOUR)]
    [InlineData(4, 2, 1, CardType.CardCategory.TECHNICAL)]
    [InlineData(0, 3, 1, CardType.CardCategory.CHAOTIC_BEHAVIOUR)]
    [InlineData(5, 2, 18, null)]
    public void Win_EarnsACardByKarmaMinusChaos_ButNotInTheLastWeek(int karma, int chaos, int week, CardType.CardCategory? expected)
    {
        var f = new MatchFixture(week: week);
        // The category follows karma minus chaos: 5 - 2 = 3 is karmish, 4 - 2 = 2 still technical
        // and 0 - 3 = -3 chaotic. In week 18 the same difference of 3 earns nothing.
        Assert.Equal(expected, End(f, 1, 0, true, karma, chaos).WonCardCategory);
    }

    [Fact]
    public void Possession_IsTruncatedShareOfTurnsInControl()
    {
        var f = new MatchFixture();
        f.RS.CalcLocalMatchState.TurnsInControl = 2;
        f.RS.OppLocalMatchState.TurnsInControl = 1;
        var report = End(f, 0, 0, false);
        // Two turns of three are 66.67 per cent and one is 33.33; each is cut down by itself, so
        // the two shares add up to 99 and not 100.
        Assert.Equal((66, 33), (report.Home.Possession, report.Visitors.Possession));
    }

    [Fact]
    public void PossessionBeforeAnyTurn_IsZeroNotNaN()
    {
        var f = new MatchFixture();
        // No side has had a turn yet, so the share would be 0 divided by 0.
        Assert.Equal(0, f.RS.ComputePossession(true));
    }

    [Theory]
    [InlineData(false, 3, true)]
    [InlineData(true, 0, false)]
    public void Career_KeepsAMatchsGains_ExceptFromASingleMatch(bool single, int coins, bool kept)
    {
        var f = new MatchFixture(singleMatch: single, scoredBefore: false);
        f.RS.CalcLocalMatchState.AthleticCondition = 0.5f;
        // Read before the report is applied, since ApplyToCareer overwrites the club's lasting
        // condition in a career match.
        var persistentBefore = f.RS.Calc.MatchStatePersistent.AthleticCondition;
        f.RS.ScoredAtFirstMatch = true;
        var report = End(f, 3, 0, true, karma: 4, chaos: 1);
        var ledger = new Ledger();

        MatchBookkeeping.ApplyToCareer(report, f.Day, f.RS.Calc, ledger);

        Assert.Equal(coins, ledger.Coins);
        Assert.Equal(kept, ledger.Latest != null);
        Assert.Equal(kept ? true : null, ledger.Scored);
        // The ledger gets the very Memory object of the match and not a copy with equal contents.
        Assert.Equal(kept, ReferenceEquals(f.RS.ReplaysShown, ledger.ReplaysShown));
        // The day isn't written back to in either case; the new flag reaches the career only
        // through the ledger.
        Assert.False(f.Day.ScoredAtFirstMatch);
        // A career match carries condition and karma over to the club's persistent state, while a
        // single match leaves both as they were.
        Assert.Equal(kept ? 0.5f : persistentBefore, f.RS.Calc.MatchStatePersistent.AthleticCondition);
        Assert.Equal(kept ? 4 : 0, f.RS.Calc.MatchStatePersistent.Karma);
    }

    [Theory]
    [InlineData(2, 1, 1, false, 4, 1, "A_KARMISH_BEHAVIOUR")]
    [InlineData(2, 1, 1, false, 2, 2, "A_TECHNICAL")]
    [InlineData(2, 1, 18, false, 4, 1, null)]
    [InlineData(2, 1, 1, true, 4, 1, null)]
    [InlineData(1, 1, 1, false, 4, 1, null)]
    public void AWinAtFullTime_EarnsACardOfItsCategory_NotInTheLastWeekNorInASingleMatch(int home, int visitors, int week, bool single,
        int karma, int chaos, string? card)
    {
        var f = new MatchFixture(week: week, singleMatch: single);
        var half = End(f, home, visitors, false, karma, chaos);
        var ledger = new Ledger();
        // A lead at half-time earns no card. The same fixture then goes on to full time, so the
        // count at the end covers both calls and shows that the ledger was asked at most once.
        Assert.Null(MatchBookkeeping.AwardWonCard(half, f.Day, ledger));

        var full = End(f, home, visitors, true, karma, chaos);

        Assert.Equal(card, MatchBookkeeping.AwardWonCard(full, f.Day, ledger));
        Assert.Equal(card == null ? 0 : 1, ledger.Awarded.Count);
    }
}
