/*
 * Ties a match to the season and the coach through MatchCareer. DayFor builds the match day from
 * the week's fixtures and the coach's cards, PlayCard takes a played card out of the inventory,
 * and the career itself serves as the ledger for MatchBookkeeping.ApplyToCareer. Single matches go
 * through the same calls but must leave the inventory, wallet and season record alone.
 */
namespace Velmora.Tests.match;

public class MatchCareerTests
{
    /// <summary>
    /// Builds a season in its second week. Weeks count from 1 while the list starts at 0, so week 2
    /// reads the second entry. One card is held twice, to tell copies from kinds.
    /// </summary>
    private static (MatchCareer Career, SeasonRecord State, Coach Coach, List<bool> Kept) Career()
    {
        var state = new SeasonRecord { AtChampionshipWeek = 2 };
        state.AllFixtures.Add(new List<ClubInstance.ClubName[]> { new[] { ClubInstance.ClubName.Calchester_Assembled, ClubInstance.ClubName.FC_Bollywood } });
        state.AllFixtures.Add(new List<ClubInstance.ClubName[]>
        {
            new[] { ClubInstance.ClubName.Volscinone_FC, ClubInstance.ClubName.London_Pensioners },
            new[] { ClubInstance.ClubName.Barcina_Carthaginiensis, ClubInstance.ClubName.Calchester_Assembled },
        });
        var coach = new Coach();
        coach.AddCardToInventory("HUG_THE_CAPTAIN");
        coach.AddCardToInventory("HUG_THE_CAPTAIN");
        coach.AddCardToInventory("LONG_BALLS");
        var kept = new List<bool>();
        // The career gets kept.Add as its callback for the scored flag, so the list shows both
        // whether it was called and how often.
        return (new MatchCareer(state, coach, kept.Add), state, coach, kept);
    }

    [Fact]
    public void Day_IsTheWeeksFixtureOfThePlayersClubWithTheCoachsCards()
    {
        var (career, _, _, _) = Career();
        var day = career.DayFor(MatchFixture.Content, new ClubInstancesConfig(), false, false, new QF.Memory(0.01f), true, new QuietMatchScreen());
        Assert.Equal(2, day.Week);
        Assert.Contains((ClubInstance.ClubName.Barcina_Carthaginiensis, ClubInstance.ClubName.Calchester_Assembled), day.Fixtures);
        // The three cards in the inventory make two entries: the day lists each kind once, however
        // many copies there are.
        Assert.Equal(new[] { "HUG_THE_CAPTAIN", "LONG_BALLS" }, day.OwnedCards);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void PlayedCard_LeavesTheInventoryOnlyInACareerMatch(bool single, int copiesLeft)
    {
        var (career, _, coach, _) = Career();
        var f = new MatchFixture(singleMatch: single);
        // The card is accepted in both kinds of match; only the career match uses up one of the
        // two copies.
        Assert.True(career.PlayCard(f.Match, CardType.Lookup("HUG_THE_CAPTAIN")));
        Assert.Equal(copiesLeft, coach.CardInventory["HUG_THE_CAPTAIN"]);
    }

    [Fact]
    public void CardRefusedBetweenHalves_StaysInTheInventory()
    {
        var (career, _, coach, _) = Career();
        var f = new MatchFixture();
        f.Match.EndFirstHalfState();
        // PlayCard has to leave the inventory alone when the match refuses the card, otherwise the
        // coach would lose it without effect.
        Assert.False(career.PlayCard(f.Match, CardType.Lookup("LONG_BALLS")));
        Assert.Equal(1, coach.CardInventory["LONG_BALLS"]);
    }

    [Theory]
    [InlineData(false, 3, true)]
    [InlineData(true, 0, false)]
    public void FullTime_PaysTheCoachAndKeepsTheResult_ExceptForASingleMatch(bool single, int coins, bool kept)
    {
        var (career, state, coach, scored) = Career();
        var f = new MatchFixture(singleMatch: single);
        f.RS.CurrentMatch.HomeScore = 2;
        f.Match.EndSecondHalfState();
        var report = MatchBookkeeping.EndHalf(f.Match);
        MatchBookkeeping.ApplyToCareer(report, f.Day, f.RS.Calc, career);
        Assert.Equal(coins, coach.WalletFromNotLosses);
        Assert.Equal(kept, state.LatestCompletedCalcMatch != null);
        // The scored flag is handed on once after a career match and not at all after a single
        // one.
        Assert.Equal(kept ? 1 : 0, scored.Count);
    }
}
