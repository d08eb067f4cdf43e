using QF;

namespace Velmora.Tests.match;

/// <summary>
/// A match between two made-up clubs on the shipped commentary and cards, set up to kick-off, with
/// every skill at zero so a test sets exactly the dominance and dimension levels it needs.
/// </summary>
public sealed class MatchFixture
{
    public static readonly MatchContent Content = LoadContent();

    public TheMatch Match { get; }
    public HeadlessMatchPresenter Presenter { get; }
    public TheMatchRunningState RS => Match.RS;
    public MatchDay Day { get; }

    public static MatchContent LoadContent()
    {
        var content = MatchContent.Load(MatchContent.DefaultRoot, true);
        return content;
    }

    public MatchFixture(EndogenousLikelyhoods? rules = null, TheMatchConfig? config = null, bool calcHome = true, int week = 1,
        bool scoredBefore = true, bool singleMatch = false, IReadOnlyList<string>? ownedCards = null, bool calcKicksOff = true,
        bool production = true)
    {
        TT.SeedRandom(42);
        // A match on its own reads the keys themselves; a game started by an earlier test leaves its
        // table behind, and the shipped sheet now translates the commentary keys these tests look for.
        I18n.Reset();
        // Reloading keeps a test that rewrote the registries from leaking into the next one.
        MatchContent.Load(MatchContent.DefaultRoot, true);
        ClubInstance.ClubInstances = new Dictionary<ClubInstance.ClubName, ClubInstance>();
        var calc = new ClubInstance(ClubInstance.ClubName.Calchester_Assembled)
        {
            DisplayName = "Calchester Assembled", CommentaryName = "Calchester", Town = "Calchester", Stadium = "Old Tannery Ground", Code = "CAL",
        };
        var opp = new ClubInstance(ClubInstance.ClubName.Barcina_Carthaginiensis)
        {
            DisplayName = "Barcina", CommentaryName = "Barcina", Town = "Barcina", Stadium = "", Code = "BAR",
        };
        calc.MatchStatePersistent = new TeamState { AthleticCondition = 2 };
        opp.MatchStatePersistent = new TeamState { AthleticCondition = 2 };
        var clubs = new ClubInstancesConfig
        {
            Clubs =
            {
                new ClubInstanceConfig { ID = ClubInstance.ClubName.Calchester_Assembled, RiskBoundaryWhenDraw = 0.5f },
                new ClubInstanceConfig { ID = ClubInstance.ClubName.Barcina_Carthaginiensis, RiskBoundaryWhenDraw = 0.5f },
            },
        };
        Day = new MatchDay
        {
            Config = config ?? QuietConfig(),
            Likelyhoods = rules ?? NoChances(),
            Week = week,
            Fixtures = new[] { calcHome ? (calc.ID, opp.ID) : (opp.ID, calc.ID) },
            Clubs = clubs,
            ScoredAtFirstMatch = scoredBefore,
            Production = production,
            SingleMatch = singleMatch,
            OwnedCards = ownedCards ?? Array.Empty<string>(),
            Replays = Content.Replays,
        };
        Match = new TheMatch(Day);
        Presenter = new HeadlessMatchPresenter(Match);
        Match.SetupMatch();
        Match.EndMatchInformation();
        Match.EndTraining();
        Match.BuildDeck(null);
        Match.StartFirstHalf();
        Presenter.Present();
        RS.CalcHasPossession = calcKicksOff;
        RS.CalcStartedMatch = calcKicksOff;
        RS.WhoStarts = calcKicksOff;
        SetLevels(RS.CalcConfig, 1);
        SetLevels(RS.OppConfig, 1);
    }

    /// <summary>No chance of anything: every probability 0, gaps 0, ranges 1; a test raises what it needs.</summary>
    public static EndogenousLikelyhoods NoChances() => new()
    {
        RangeThatControlChangesArea = new(0, 0),
        MinMinsBetweenYellow = new(0, 0),
        MinMinsBetweenPenalty = new(0, 0),
        MinMinsBetweenFouls = new(0, 0),
        PenaltyRedCardMaxRange = new(1, 1),
        TackleFoulMaxRange = new(1, 1),
        TackleFoulYellowMaxRange = new(1, 1),
        ChanceOfGoal = new(0, 0),
        BasicChanceOfPenalty = new(0, 0),
        BasicChanceOfFreeKickWithGoalChance = new(0, 0),
        ChanceOfLosingBallFromGoalkeeperKick = new(0, 0),
        ChanceOfAttackKeepingControlAfterFailedShot = new(0, 0),
        ChanceOfAttackFailingBecauseOffside = new(0, 0),
    };

    /// <summary>No bonuses and no costs, so only the test's own numbers count.</summary>
    public static TheMatchConfig QuietConfig() => new() { EventDurationFactorizer = new(1, 1) };

    public static void SetLevels(ClubInstanceConfig config, float level)
    {
        config.Pressure.CurrentLevelPerc = level;
        config.Focus.CurrentLevelPerc = level;
        config.Surprise.CurrentLevelPerc = level;
    }

    /// <summary>Every further draw answers at u.</summary>
    public static void Dice(double u) => TT.UseRandom(new RandomSource(new FixedRandom(u)));

    /// <summary>Puts the ball in a zone with the side that should hold it and forgets the events so far.</summary>
    public void Place(PitchState.FieldZone zone, bool calcHasBall)
    {
        RS.CurrentPitchState = new PitchState(RS.IsCalcHome, zone);
        RS.CalcHasPossession = calcHasBall;
        RS.ResetAteamsAction();
    }

    /// <summary>The attacking goal zone of the side in possession.</summary>
    public PitchState.FieldZone AttackedGoal() =>
        RS.IsControllerTheOneAttackingNorth() ? PitchState.FieldZone.NORTH_CENTRE : PitchState.FieldZone.SOUTH_CENTRE;

    public List<string> Keys() => RS.ATeamsAction?.MatchEvents.Select(e => e.Type.Name).ToList() ?? new List<string>();
}
