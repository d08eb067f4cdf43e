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
        match.BuildDeck(MatchDeck.AsAPlayerWould(day.OwnedCards));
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
                var unplayed = rs.CalcesterGameDeck.FirstOrDefault(c => !rs.CardsPlayedInThisSession.Contains(c));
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
        // Each half's clock starts from 0, so the second half is told on from minute 45 as on a
        // scoreboard; told as it is, a second-half goal read as one of the first.
        var log = new List<string>();
        bool secondHalf = false;
        foreach (var (me, replay) in presenter.Shown)
        {
            secondHalf |= me.Type.Name == "START_SECOND_HALF";
            log.Add((me.HappenedAtMinute + (secondHalf ? 45 : 0)) + "' " + me.Type.Name + " " + me.HomeScore + "-" + me.VisitorsScore
                + (replay != EmulatorManager.EmulatorResult.NONE ? " [" + replay + "]" : "") + " " + me.content);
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
            EventLog = log,
            Reports = presenter.Reports,
            ScoredAtFirstMatch = rs.ScoredAtFirstMatch,
            ReplaysShown = rs.ReplaysShown,
        };
    }
}
