using QF;

namespace Velmora;

public partial class TheMatchRunningState
{
    /// <summary>The match information phase: fixture, weather, clubs, their states and their decks.</summary>
    public void SetupMatchBeforeCards(MatchDay day)
    {
        Day = day;
        ShownPowerBalance = false;
        (ClubInstance.ClubName Home, ClubInstance.ClubName Visitors)? fixture = null;
        foreach (var f in day.Fixtures)
        {
            if (f.Home == 0 || f.Visitors == 0)
                fixture = f;
        }
        if (fixture == null)
            throw new InvalidOperationException("No fixture of " + (ClubInstance.ClubName)0 + " in week " + day.Week);
        CurrentMatch = new Match { HomeID = fixture.Value.Home, VisitorsID = fixture.Value.Visitors };
        LastAdoptedFormationCalc = null;
        LastAdoptedFormationOpp = null;

        MatchWeather = day.Week <= 1 ? Weather.SUNNY
            : day.Week <= 4 ? (Weather)TT.Rng.Range(0, 5)
            : (Weather)TT.Rng.Range(0, 7);

        CoachPendingMoves = new List<TriggerableCoachMove>();
        Logs = new Queue<MatchLog>();
        // Each event records its line twice, and faded lines are swept every 64 episodes: at most
        // 32 new lines and the ten still remembered meet between two sweeps.
        Events = new Memory(0.1f, 48);
        NoBoredomEvents = new Memory(0.001f);
        DefenceGrabOnInitiatives = new Memory(0.01f);
        // Per match, never carried over: the three-stays counter, the crowd's boredom and the replays' verdicts.
        StaysInARow = 0;
        BoredomLevel = 0;
        LatestBoredomIncrease = BoredomManager.BoredomIncrease;
        Replay = new ReplayOutcome();
        // The day is only read: what the match changes of the career comes back in its reports.
        ScoredAtFirstMatch = day.ScoredAtFirstMatch;
        ReplaysShown = day.EmulatorActionsShown.Copy();
        SetPending = SetPiecePending.NONE;
        CurrentWinState = WinState.DRAW;
        LastFoulAtMinute = 0;

        CalcConfig = day.Clubs.Get(0);
        IsCalcHome = CurrentMatch.HomeID == 0;
        Calc = IsCalcHome ? CurrentMatch.Home() : CurrentMatch.Visitors();
        Opposition = IsCalcHome ? CurrentMatch.Visitors() : CurrentMatch.Home();
        OppConfig = day.Clubs.Get(Opposition.ID);
        CalcLocalMatchState = TeamMatchState.FromPersistent(Calc.MatchStatePersistent);
        OppLocalMatchState = TeamMatchState.FromPersistent(Opposition.MatchStatePersistent);

        CalcesterFullDeck = day.OwnedCards.Select(CardType.Lookup).ToList();
        OpponentFullDeck = (IsCalcHome ? Opposition.CardsForAway : Opposition.CardsForHome).Select(CardType.Lookup).ToList();

        CalcConfig.Pressure.Setup("PRESSURE", day.Screen.Gauge(true, "PRESSURE"));
        CalcConfig.Focus.Setup("FOCUS", day.Screen.Gauge(true, "FOCUS"));
        CalcConfig.Surprise.Setup("SURPRISE", day.Screen.Gauge(true, "SURPRISE"));
        OppConfig.Pressure.Setup("PRESSURE", day.Screen.Gauge(false, "PRESSURE"));
        OppConfig.Focus.Setup("FOCUS", day.Screen.Gauge(false, "FOCUS"));
        OppConfig.Surprise.Setup("SURPRISE", day.Screen.Gauge(false, "SURPRISE"));
        day.Screen.MatchSetUp(this);
    }

    /// <summary>After deck building: the cards picked for this match, and the clock at the start of the first half.</summary>
    public void SetupMatchAfterCards(IEnumerable<string> cardIds)
    {
        CalcesterGameDeck = cardIds.Select(CardType.Lookup).ToList();
        CardsPlayedInThisSession = new List<CardType>();
        playMinuteFirstHalf = 0;
        playMinuteSecondHalf = 0;
        CurrentPeriod = Period.FIRST_HALF;
        TotalHalfDurationPlusExtra = 45;
    }

    /// <summary>Kick-off of the first half: who starts, the first powers, the ball on the spot, the opening events.</summary>
    public void MatchStarts()
    {
        WhoStarts = (float)TT.Rng.NextDouble() < 0.5f;
        CalcHasPossession = WhoStarts;
        CalcStartedMatch = WhoStarts;
        LastYellowAtMinute = 0;
        LastPenaltyAtMinute = 0;
        LastComputedDominanceCalc = CalcLocalMatchState.DominanceScore();
        LastComputedDominanceOpp = OppLocalMatchState.DominanceScore();
        LastComputedTotalPowerCalc = CalcLocalMatchState.TotalScore();
        LastComputedTotalPowerOpp = OppLocalMatchState.TotalScore();
        CurrentPitchState = new PitchState(IsCalcHome, PitchState.FieldZone.MIDFIELD_MIDFIELD);
        Day.Screen.MatchStarted(this);
        ATeamsAction = new ATeamsAction();

        if (!(Day.JumpToMatch && !Day.Production))
            MatchEventBuilder.MakeEventHappenAndAddToDisplayQueue(MatchEventBuilder.Make(this, "COMMENTATORS", MatchEvent.HowExcitingKind.SO_SO), this);

        var entrance = MatchEventBuilder.Make(this, "ENTER_FIELD", MatchEvent.HowExcitingKind.SO_SO);
        entrance.EmulatorAnimation = IsControllerHomeTeam()
            ? EmulatorConfiguration.ActionGroup.ENTER_FIELD_ATTACKERS
            : EmulatorConfiguration.ActionGroup.ENTER_FIELD_DEFENDERS;
        entrance.EmulatorHasTunnel = true;
        entrance.EmulatorAnimationCloseByHand = true;
        entrance.EmulatorAnnouncement = MatchTexts.T("ANNOUNCEMENT_MATCH_PROMO_%%_%%", CurrentMatch.Home().Code, CurrentMatch.Visitors().Code);
        MatchEventBuilder.MakeEventHappenAndAddToDisplayQueue(entrance, this);
        Replay.Settle(entrance, this, missedShot: false);
    }
}
