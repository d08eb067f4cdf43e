using QF;

namespace Velmora;

/// <summary>
/// The player's weekly match played by the match engine without a window: a coach who reads the gauges,
/// cards played from the coach's inventory, and the match's coins and persistent karma, chaos and
/// athletic condition handed to the career as the statistics panel does.
/// </summary>
public sealed class EngineMatches
{
    private readonly MatchContent _content;
    private Memory _replaysShown = new(0.01f);
    private bool _scoredBefore;

    private EngineMatches(MatchContent content)
    {
        _content = content;
    }

    /// <summary>The match content from a content folder; none (with the faults written out) when it cannot be played.</summary>
    public static EngineMatches? Load(string contentRoot, TextWriter? faults = null)
    {
        var content = MatchContent.Load(contentRoot, production: true);
        if (content.Faults.Count > 0)
        {
            foreach (var fault in content.Faults)
            {
                faults?.WriteLine("match content: " + fault);
            }
            return null;
        }
        ClubInstancesConfig.Current ??= ClubInstancesConfig.Parse(File.ReadAllText(Path.Combine(contentRoot, "config", "clubs.json")), "clubs.json");
        return new EngineMatches(content);
    }

    /// <summary>Plays the fixture of the season's week and applies its reports to the career; returns the match.</summary>
    public Match Play(HeadlessSeason season, Match fixture)
    {
        var coach = season.Cast.Rocco;
        var day = new MatchDay
        {
            Config = _content.Config,
            Likelyhoods = _content.Likelyhoods,
            Production = true,
            Week = season.Season.AtChampionshipWeek,
            Fixtures = [(fixture.HomeID, fixture.VisitorsID)],
            OwnedCards = coach.CardInventory.Where(c => c.Value > 0 && CardType.CardTypes.ContainsKey(c.Key)).Select(c => c.Key).ToList(),
            Clubs = ClubInstancesConfig.Current!,
            ScoredAtFirstMatch = _scoredBefore,
            EmulatorActionsShown = _replaysShown,
            Replays = _content.Replays,
        };
        // The season stands in for a player who reads the gauges, not one who presses at random.
        // A card the match took leaves the inventory, as it does from the bench on screen.
        var played = MatchSimulation.Play(day, MatchSimulation.ButtonPolicy.SENSIBLE, playCards: true,
            cardPlayed: card => coach.PlayedCard(card.Type));
        var ledger = new Ledger(season);
        foreach (var report in played.Reports)
        {
            MatchBookkeeping.ApplyToCareer(report, day, ClubInstance.Calc!, ledger);
            MatchBookkeeping.AwardWonCard(report, day, ledger);
        }
        _scoredBefore = played.ScoredAtFirstMatch
            || (fixture.HomeID == ClubInstance.ClubName.Calchester_Assembled ? played.HomeGoals : played.VisitorsGoals) > 0;
        _replaysShown = played.ReplaysShown;
        var match = ledger.Latest ?? new Match(fixture.HomeID, fixture.VisitorsID, played.HomeGoals, played.VisitorsGoals);
        match.HomeScore = played.HomeGoals;
        match.VisitorsScore = played.VisitorsGoals;
        season.LastMatchWoods = fixture.HomeID == ClubInstance.ClubName.Calchester_Assembled ? played.Woods : (played.Woods.Visitors, played.Woods.Home);
        season.MatchPaid = true;
        return match;
    }

    private sealed class Ledger(HeadlessSeason season) : ICareerLedger
    {
        public Match? Latest { get; private set; }

        public void PayCoach(int coins) => season.Cast.Rocco.Pay(coins);

        public void RecordLatestMatch(Match match) => Latest = match;

        public void KeepScoredAtFirstMatch(bool scored)
        {
        }

        public void KeepReplaysShown(Memory shown)
        {
        }

        /// <summary>As the won-card panel does after a win: the career's card shelf picks and the coach keeps it.</summary>
        public string? AwardWonCard(CardType.CardCategory category)
        {
            if (season.Cards?.PickByCategory(category.ToString()) is not { } card)
                return null;
            season.Cast.Rocco.AddCardToInventory(card);
            return card;
        }
    }
}
