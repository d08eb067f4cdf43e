using System.Text.Json;
using QF;
using Club = Velmora.ClubInstance.ClubName;
using Step = Velmora.StoryStepConfig.StepName;

namespace Velmora.Tests.story;

/// <summary>
/// Whole seasons from the intro to each ending, with the player's results and every dialogue's
/// answer given. Each is played twice: straight through, and with a quit and continue in the
/// middle (on the consequences screen of a dialogue whose outcome is already applied); both must
/// end in the same career.
/// </summary>
public class ScriptedSeasonTests
{
    /// <summary>A season's script: the player's goals and the opponent's by week, the other results, the dialogue answers.</summary>
    private sealed record Script(
        Func<HeadlessSeason, Club, (int Calc, int Opp)> Result,
        Func<Match, (int, int)> Others,
        Func<Step, IReadOnlyDictionary<string, object>> Answer,
        Func<HeadlessSeason, bool> QuitWhen);

    private static IReadOnlyDictionary<string, object> Sets(params (string Name, object Value)[] sets) => sets.ToDictionary(s => s.Name, s => s.Value);

    private const string F = nameof(IDialogueVariables.SpecialFocusedIntValue);
    private const string F2 = nameof(IDialogueVariables.SpecialFocusedIntValueTwo);

    /// <summary>The plot's answers a steady coach gives: a modest promise, the lady charmed, no deal with the dealer.</summary>
    private static IReadOnlyDictionary<string, object> SteadyAnswers(Step step) => step switch
    {
        Step.CAT_DIALOGUE => Sets((nameof(IDialogueVariables.SpecialStringValue), "Prrrr")),
        Step.MEET_PRESIDENT => Sets((F, 1)),
        Step.MEET_LADY => Sets((F, (int)Lady.LoveState.SEDUCTION)),
        Step.MEET_SILVIO => Sets((F, (int)Dealer.CorruptionState.MET_NO_DEAL)),
        Step.SPLATTER_CALL => Sets((F, (int)FederationPresident.FixMatchDeal.MAYBE_DEAL), (F2, 1)),
        Step.SILVIO_DEAL => Sets((F, 0)),
        Step.EVENT_BRING_SPLATTER_DOWN => Sets((F, 1)),
        Step.EVENT_BRING_SPLATTER_DOWN_RESULT => Sets((F, 2), (F2, 1)),
        _ => Sets((nameof(IDialogueVariables.Karma), 1), (nameof(IDialogueVariables.GenerateKarmaCard), true)),
    };

    /// <summary>Among the other clubs the lower number wins 1-0, so the table below the player is fixed.</summary>
    private static (int, int) LowerNumberWins(Match m) => (int)m.HomeID < (int)m.VisitorsID ? (1, 0) : (0, 1);

    /// <summary>The match the federation president fixed: after the journalist's pre-match meeting, before the cat hears of it.</summary>
    private static bool FixedMatchAhead(HeadlessSeason s) =>
        s.Cast.Rocco.DidExperience(Step.PRE_MATCH_JOURNO_MEETING) && !s.Cast.Rocco.DidExperience(Step.POST_MATCH_FIXED_CAT_DIALOGUE);

    private static HeadlessSeason NewSeason(Script script)
    {
        TT.SeedRandom(11);
        var shelf = new CardShelf(new Dictionary<string, List<string>> { [ICardShelf.Karmic] = ["KARMA_A", "KARMA_B"] });
        var season = HeadlessSeason.NewCareer(StoryFixture.Steps, StoryFixture.CastJson, StoryFixture.ClubsCsv, shelf);
        season.OtherResult = script.Others;
        season.Answers = step => [new DialogueContract.Answer("the scripted answer", script.Answer(step))];
        season.Choose = (_, _) => 0;
        season.PlayMatch = fixture =>
        {
            var (calc, opp) = script.Result(season, fixture.OpponentID);
            (fixture.HomeScore, fixture.VisitorsScore) = fixture.HomeID == Club.Calchester_Assembled ? (calc, opp) : (opp, calc);
            return fixture;
        };
        return season;
    }

    /// <summary>Plays the script to its end; with <paramref name="quit"/> the player quits and continues once, at the script's moment.</summary>
    private static (HeadlessSeason Season, string Trail) Play(Script script, bool quit)
    {
        var season = NewSeason(script);
        var quitDone = false;
        while (season.Ending is null && season.StepsPlayed < 400)
        {
            var step = season.Season.CurrentStoryStep!;
            if (!quitDone && step.HasDialogue && !step.IsGameOver && script.QuitWhen(season))
            {
                quitDone = true;
                if (quit)
                {
                    season.PlayStep(quitAfterOutcome: true);
                    season = season.Continue(season.Save());
                }
                // The restart's set-up draws its own numbers; both runs go on from one seed.
                TT.SeedRandom(77);
            }
            season.PlayStep();
        }
        Assert.True(quitDone, "the script's quit moment never came: " + season.Ending + " in week " + season.Season.AtChampionshipWeek + ": " + PlotManager.DebugPlot());
        return (season, PlotManager.DebugPlot());
    }

    /// <summary>What must not change: the season, the characters, the player's club, the dialogue variables, the matches told.</summary>
    private static string Career(HeadlessSeason s)
    {
        var save = JsonSerializer.Deserialize<JsonElement>(s.Save());
        var matches = MemorableMatchesManager.ClassifiedMatches.Select(m => (m.Result, m.GoalDelta, m.Points));
        return save.GetProperty("Season").GetRawText() + save.GetProperty("Characters").GetRawText()
            + save.GetProperty("ClubInstance.Calc").GetRawText() + save.GetProperty("Variables").GetRawText()
            + string.Join("|", matches);
    }

    public static TheoryData<string> Endings => new() { "champions", "finished", "sacked", "resigned" };

    private static (Script Script, Step Ending) ScriptFor(string ending) => ending switch
    {
        // Every match won: the title, told in two steps. The quit comes on a filler while a skipped
        // good meeting's week advance is pending, so a lost advance would replay a fixture.
        "champions" => (new Script((_, _) => (3, 0), _ => (1, 1), SteadyAnswers,
            s => s.Season.Progress.HasToJumpWeek && s.Season.AtChampionshipWeek >= 5), Step.GAME_OVER_WON_CHAMPIONSHIP_CELEBRATE),
        // Club 1 wins everything, the player everything else: second, never in danger.
        "finished" => (new Script((_, opp) => opp == Club.Barcina_Carthaginiensis ? (0, 1) : (2, 0),
            m => m.HomeID == Club.Barcina_Carthaginiensis ? (1, 0) : m.VisitorsID == Club.Barcina_Carthaginiensis ? (0, 1) : (1, 1),
            SteadyAnswers, s => s.Season.AtChampionshipWeek >= 9), Step.GAME_OVER_FINISHED_CHAMPIONSHIP_SIMPLE),
        // Every match lost: a warning in week 1, the sack in week 2.
        "sacked" => (new Script((_, _) => (0, 3), _ => (1, 1), SteadyAnswers,
            s => s.Season.CurrentStoryStep!.Step == Step.MATCH_MEET_THE_PRESIDENT_BAD), Step.GAME_OVER_SIMPLY_GOT_AXED),
        // A mid-table coach with a modest promise is only ever warned, so the federation-president
        // plot runs its course; without the dealer's receipt the bring-down fails and he resigns.
        "resigned" => (new Script((s, opp) => FixedMatchAhead(s) ? (1, 1) : (int)opp >= 6 ? (2, 0) : (0, 1), LowerNumberWins, SteadyAnswers,
            s => s.Season.CurrentStoryStep!.Step == Step.EVENT_BRING_SPLATTER_DOWN), Step.GAME_OVER_RESIGNED_BY_SPLATTER),
        _ => throw new ArgumentException(ending),
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void FromTheIntroToTheEnding_AndAQuitAndContinueChangesNothing(string ending)
    {
        var (script, expected) = ScriptFor(ending);
        var (straight, straightTrail) = Play(script, quit: false);
        var straightCareer = Career(straight);
        Assert.Equal(expected, straight.Ending);
        Assert.StartsWith("INTRO->", straightTrail);

        var (continued, continuedTrail) = Play(script, quit: true);
        Assert.Equal(expected, continued.Ending);
        Assert.Equal(straightTrail, continuedTrail);
        Assert.Equal(straightCareer, Career(continued));
    }

    [Fact]
    public void TheTitleIsToldInTwoSteps_AndEveryWeekIsPlayedOnce()
    {
        var (season, trail) = Play(ScriptFor("champions").Script, quit: true);
        Assert.Contains("POST_PRESS_MEETING->" + StoryFixture.Steps.Find(Step.GAME_OVER_WON_CHAMPIONSHIP_SIMPLE).Name, trail);
        Assert.Contains("GAME_OVER_WON_CHAMPIONSHIP_SIMPLE->" + StoryFixture.Steps.Find(Step.GAME_OVER_WON_CHAMPIONSHIP_CELEBRATE).Name, trail);
        Assert.Equal(18, season.Season.AtChampionshipWeek);
        Assert.Equal(18, season.Cast.Rocco.Experiences.Count(s => s == Step.MATCH));
        Assert.All(season.Season.PlayedMatches.SelectMany(w => w), Assert.NotNull);
        var calc = ChampionshipGenerator.CurrentStandingOf(season.Season, Club.Calchester_Assembled)!;
        Assert.Equal((1, 18, 54), (calc.Position, calc.GamesPlayed, calc.Points));
    }
}
