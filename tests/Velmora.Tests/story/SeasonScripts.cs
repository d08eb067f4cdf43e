using QF;
using Club = Velmora.ClubInstance.ClubName;
using Step = Velmora.StoryStepConfig.StepName;

namespace Velmora.Tests.story;

/// <summary>The scripted seasons: the player's results, the other results and every dialogue's answer, for each ending.</summary>
internal static class SeasonScripts
{
    /// <summary>A season's script: the player's goals and the opponent's by week, the other results, the dialogue answers.</summary>
    internal sealed record Script(
        Func<HeadlessSeason, Club, (int Calc, int Opp)> Result,
        Func<Match, (int, int)> Others,
        Func<Step, IReadOnlyDictionary<string, object>> Answer,
        Func<HeadlessSeason, bool> QuitWhen);

    internal static IReadOnlyDictionary<string, object> Sets(params (string Name, object Value)[] sets) => sets.ToDictionary(s => s.Name, s => s.Value);

    private const string F = nameof(IDialogueVariables.SpecialFocusedIntValue);
    private const string F2 = nameof(IDialogueVariables.SpecialFocusedIntValueTwo);

    /// <summary>The plot's answers a steady coach gives: a modest promise, the lady charmed, no deal with the dealer.</summary>
    internal static IReadOnlyDictionary<string, object> SteadyAnswers(Step step) => step switch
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
    internal static (int, int) LowerNumberWins(Match m) => (int)m.HomeID < (int)m.VisitorsID ? (1, 0) : (0, 1);

    /// <summary>The match the federation president fixed: after the journalist's pre-match meeting, before the cat hears of it.</summary>
    internal static bool FixedMatchAhead(HeadlessSeason s) =>
        s.Cast.Rocco.DidExperience(Step.PRE_MATCH_JOURNO_MEETING) && !s.Cast.Rocco.DidExperience(Step.POST_MATCH_FIXED_CAT_DIALOGUE);

    public static TheoryData<string> Endings => new() { "champions", "finished", "sacked", "resigned" };

    internal static (Script Script, Step Ending) ScriptFor(string ending) => ending switch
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

    /// <summary>Hooks the script into a season: results, other results, one scripted answer per dialogue.</summary>
    internal static HeadlessSeason Apply(HeadlessSeason season, Script script)
    {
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

    internal static CardShelf Shelf() => new(new Dictionary<string, List<string>> { [ICardShelf.Karmic] = ["KARMA_A", "KARMA_B"] });
}
