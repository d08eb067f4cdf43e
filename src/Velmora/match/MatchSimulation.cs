using QF;

namespace Velmora;

/// <summary>
/// Plays whole matches without a window, the way the screen would drive them: a button policy
/// presses a button each turn, cards may be played from the bench, and every turn's events are
/// presented headlessly. Used by the match driver, the benchmark and the tests.
/// </summary>
public static class MatchSimulation
{
    /// <summary>How a simulated coach presses: each turn, the right button or not; a sensible one reads the gauges (<see cref="SensibleCoach"/>).</summary>
    public enum ButtonPolicy { MIXED, CAUTIOUS, DARING, SENSIBLE }

    /// <summary>No real half needs more; a match that does has a fault, and the run says so.</summary>
    public const int TurnCap = 500;

    /// <summary>Loads the match content and the clubs from a content folder and returns the faults found.</summary>
    public static MatchContent LoadContent(string root, bool production = true)
    {
        var content = MatchContent.Load(root, production);
        string clubsSheet = Path.Combine(root, "sheets", "clubs.csv");
        string clubsConfig = Path.Combine(root, "config", "clubs.json");
        ClubInstance.CreateClubs(File.ReadAllText(clubsSheet), "clubs.csv");
        ClubInstancesConfig.Current = ClubInstancesConfig.Parse(File.ReadAllText(clubsConfig), "clubs.json");
        content.Faults.AddRange(MatchContentCheck.CheckClubs(ClubInstancesConfig.Current));
        foreach (var club in ClubInstance.ClubInstances.Values)
        {
            foreach (var card in club.CardsForHome.Concat(club.CardsForAway))
            {
                if (!CardType.CardTypes.ContainsKey(card))
                    content.Faults.Add(new MatchContentFault("sheets/clubs.csv", 0, 13, "UNKNOWN_CARD", club.ID + " brings " + card + ", which is no card"));
            }
        }
        return content;
    }

    /// <summary>
    /// The day of the n-th simulated match (from 0): a week of the season (or the given one) and an
    /// opponent, home and away in turn.
    /// </summary>
    public static MatchDay DayFor(int n, MatchContent content, IReadOnlyList<string> ownedCards, Memory replaysShown, bool scoredBefore, int week = 0)
    {
        var opponent = (ClubInstance.ClubName)(1 + n % 9);
        var fixture = n % 2 == 0 ? (ClubInstance.ClubName.Calchester_Assembled, opponent) : (opponent, ClubInstance.ClubName.Calchester_Assembled);
        return new MatchDay
        {
            Config = content.Config,
            Likelyhoods = content.Likelyhoods,
            Production = content.Config.Production,
            Week = week > 0 ? week : 1 + n % 18,
            Fixtures = new[] { fixture },
            OwnedCards = ownedCards,
            Clubs = ClubInstancesConfig.Current!,
            ScoredAtFirstMatch = scoredBefore,
            SingleMatch = true,
            EmulatorActionsShown = replaysShown,
            Replays = content.Replays,
        };
    }

    /// <summary>
    /// Plays one match from set-up to full time. Throws when it does not end within <see cref="TurnCap"/> turns.
    /// <paramref name="cardPlayed"/> hears every card the match took, so a career can spend it.
    /// </summary>
    public static SimulatedMatch Play(MatchDay day, ButtonPolicy policy, bool playCards, Action<CardType>? cardPlayed = null)
    {
        var match = new TheMatch(day);
        var presenter = new HeadlessMatchPresenter(match);
        match.SetupMatch();
        match.EndMatchInformation();
        Train(match);
        match.EndTraining();
        // The deck a player would pick, which is what an empty pick builds.
        match.BuildDeck(null);
        match.StartFirstHalf();
        presenter.Present();
        var rs = match.RS;
        int turns = 0;
        while (match.Phase != TheMatch.MatchPhase.FULL_TIME)
        {
            if (++turns > TurnCap)
                throw new InvalidOperationException("match did not end within " + TurnCap + " turns (minute " + rs.PlayMinute() + ")");
            if (playCards && rs.PlayMinute() >= 20 && rs.PlayMinute() % 20 == 0)
            {
                CardType? unplayed = null;
                foreach (var card in rs.CalcesterGameDeck)
                {
                    if (!rs.CardsPlayedInThisSession.Contains(card))
                    {
                        unplayed = card;
                        break;
                    }
                }
                if (unplayed != null && match.PlayCard(unplayed))
                {
                    cardPlayed?.Invoke(unplayed);
                    presenter.Present();
                }
            }
            bool right = policy switch
            {
                ButtonPolicy.CAUTIOUS => false,
                ButtonPolicy.DARING => true,
                ButtonPolicy.SENSIBLE => SensibleCoach.PressesRight(rs),
                _ => TT.Rng.Range(0, 2) == 1,
            };
            if (right && rs.RiskIsBlocked())
                right = false;
            match.ATeamAction(right);
            presenter.Present();
        }
        return Summarise(match, presenter, turns);
    }

    /// <summary>A coach without a window trains too: one of the kinds on offer, at random.</summary>
    private static void Train(TheMatch match)
    {
        if (match.Phase != TheMatch.MatchPhase.TRAINING)
            return;
        var offer = MatchTraining.Offer();
        if (offer.Count > 0)
            match.ApplyTraining(offer[0].Type);
    }

    /// <summary>
    /// The event log, written out when first read: a driver that only counts never needs the lines,
    /// and they were most of what a match allocated.
    /// </summary>
    private sealed class EventLogLines : IReadOnlyList<string>
    {
        private readonly List<(MatchEvent Event, EmulatorManager.EmulatorResult Replay)> _shown;
        private string[]? _lines;

        public EventLogLines(List<(MatchEvent Event, EmulatorManager.EmulatorResult Replay)> shown) => _shown = shown;

        private string[] Lines => _lines ??= Write(_shown);

        public int Count => _shown.Count;

        public string this[int index] => Lines[index];

        public IEnumerator<string> GetEnumerator() => ((IEnumerable<string>)Lines).GetEnumerator();

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();

        private static string[] Write(List<(MatchEvent Event, EmulatorManager.EmulatorResult Replay)> shown)
        {
            // Each half's clock starts from 0, so the second half is told on from minute 45 as on a
            // scoreboard; told as it is, a second-half goal read as one of the first.
            var log = new string[shown.Count];
            bool secondHalf = false;
            for (int i = 0; i < shown.Count; i++)
            {
                var (me, replay) = shown[i];
                secondHalf |= me.Type.Name == "START_SECOND_HALF";
                string verdict = replay != EmulatorManager.EmulatorResult.NONE ? " [" + EnumNames<EmulatorManager.EmulatorResult>.Of(replay) + "]" : "";
                log[i] = $"{me.HappenedAtMinute + (secondHalf ? 45 : 0)}' {me.Type.Name} {me.HomeScore}-{me.VisitorsScore}{verdict} {me.content}";
            }
            return log;
        }
    }

    private static SimulatedMatch Summarise(TheMatch match, HeadlessMatchPresenter presenter, int turns)
    {
        var rs = match.RS;
        var home = rs.IsCalcHome ? rs.CalcLocalMatchState : rs.OppLocalMatchState;
        var visitors = rs.IsCalcHome ? rs.OppLocalMatchState : rs.CalcLocalMatchState;
        (int, int) BySide(Func<MatchEvent, bool> counts, bool forAttacker)
        {
            int h = 0, v = 0;
            foreach (var (me, _) in presenter.Shown)
            {
                if (!counts(me))
                    continue;
                bool calcSide = forAttacker ? me.ConcerningCalc : !me.ConcerningCalc;
                if (calcSide == rs.IsCalcHome)
                    h++;
                else
                    v++;
            }
            return (h, v);
        }
        return new SimulatedMatch
        {
            Home = rs.CurrentMatch.HomeID,
            Visitors = rs.CurrentMatch.VisitorsID,
            HomeGoals = rs.CurrentMatch.HomeScore,
            VisitorsGoals = rs.CurrentMatch.VisitorsScore,
            Shots = (home.NumberOfShots, visitors.NumberOfShots),
            Corners = (home.NumberOfCorners, visitors.NumberOfCorners),
            Woods = (home.NumberOfWoods, visitors.NumberOfWoods),
            Penalties = BySide(e => e.Type.Name == "IS_PENALTY", true),
            Offsides = BySide(e => e.Type.Name == "OFFSIDE", true),
            Fouls = BySide(e => e.Type.Name is "FREE_KICK_NO_SHOT" or "FREE_KICK_SHOT_FOUL", false),
            Yellows = (home.YellowCarded, visitors.YellowCarded),
            Reds = (home.RedCarded, visitors.RedCarded),
            Possession = ((int)Math.Round(rs.ComputePossession(true)), (int)Math.Round(rs.ComputePossession(false))),
            CardsPlayed = rs.CardsPlayedInThisSession.Count,
            Trained = match.Training.Applied?.Type ?? "",
            Turns = turns,
            Minutes = (int)rs.PlayMinuteSummed(),
            EventLog = new EventLogLines(presenter.Shown),
            Reports = presenter.Reports,
            ScoredAtFirstMatch = rs.ScoredAtFirstMatch,
            ReplaysShown = rs.ReplaysShown,
        };
    }
}
