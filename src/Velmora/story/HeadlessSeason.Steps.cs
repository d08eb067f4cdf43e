using QF;

namespace Velmora;

public sealed partial class HeadlessSeason
{
    /// <summary>A random result of 0 to 3 goals a side, as the other clubs get.</summary>
    public static Match RandomScore(Match fixture)
    {
        fixture.HomeScore = TT.Rng.Range(0, 4);
        fixture.VisitorsScore = TT.Rng.Range(0, 4);
        return fixture;
    }

    private void PlayTheMatch()
    {
        var week = Season.AtChampionshipWeek;
        var pair = Season.AllFixtures[week - 1].First(p => p[0] == ClubInstance.ClubName.Calchester_Assembled || p[1] == ClubInstance.ClubName.Calchester_Assembled);
        MatchPaid = false;
        LastMatchWoods = (0, 0);
        var match = PlayMatch(new Match(pair[0], pair[1]));
        if (!MatchPaid)
        {
            Cast.Rocco.Pay(match.CalcResult() switch
            {
                Match.ResultType.VICTORY => 3,
                Match.ResultType.DRAW => 1,
                _ => 0,
            });
        }
        MemorableMatchesManager.ClassifyMatch(match, MemorableMatchesManager.PowerOf(ClubInstance.Calc), MemorableMatchesManager.PowerOf(ClubInstance.ClubInstances.GetValueOrDefault(match.OpponentID)),
            LastMatchWoods.Calc, LastMatchWoods.Opponent);
        Season.LatestCompletedCalcMatch = match;
    }

    /// <summary>The post-match scene's work: the week's other results, and the latest match pointed at its slot.</summary>
    private void CompleteTheWeek()
    {
        var week = Season.AtChampionshipWeek;
        var played = Season.LatestCompletedCalcMatch is not null;
        if (PostMatchEntry.CompleteTheWeek(World) && played && OtherResult is not null)
        {
            foreach (var m in Season.PlayedMatches[week - 1])
            {
                if (m is not null && !m.InvolvesCalc)
                {
                    (m.HomeScore, m.VisitorsScore) = OtherResult(m);
                }
            }
        }
    }

    /// <summary>
    /// The dialogue scene's work: variables set up, the dialogue run node by node with the answerer
    /// tapping and choosing, then the outcome applied. A step whose outcome a quit already applied
    /// goes straight on.
    /// </summary>
    private void RunTheDialogue(StoryStepConfig.StoryStep step)
    {
        if (!DialogueStepFlow.Prepare(World))
        {
            return;
        }
        using var real = Dialogues?.NewEngine();
        IDialogueEngine engine = real is not null ? real : new StandInDialogueEngine(World) { Answers = Answers };
        var screen = new AutoAnswerScreen();
        var run = new DialogueManager(World, engine, screen);
        if (run.RunDialogue(step.Dialogue))
        {
            Dialogues?.Visited(step.Dialogue);
            run.Start();
            var taps = 0;
            while (!screen.Ended && taps++ < 1000)
            {
                var node = screen.Shown ?? throw new InvalidOperationException("dialogue " + step.Dialogue + " shows nothing and does not end");
                screen.Shown = null;
                if (node.IsChoice)
                {
                    run.NextChoice(Choose(step.Step, node));
                }
                else
                {
                    run.NextStep();
                }
            }
        }
        DialogueStepFlow.Conclude(World);
    }

    /// <summary>
    /// One of the options the choice offers, at random from the game's source: an option whose
    /// condition hid it comes back with no text and cannot be picked. None offered answers -1.
    /// </summary>
    public static int RandomOffered(DialogueRunNode choice)
    {
        var offered = Enumerable.Range(0, choice.Texts.Count).Where(i => choice.Texts[i].Length > 0).ToList();
        return offered.Count == 0 ? -1 : offered[TT.Rng.Range(0, offered.Count)];
    }

    /// <summary>A screen that shows nothing: it remembers the node to answer and whether the dialogue ended.</summary>
    private sealed class AutoAnswerScreen : IDialogueScreen
    {
        public DialogueRunNode? Shown { get; set; }
        public bool Ended { get; private set; }

        public void DisplayNode(DialogueRunNode node, int layout) => Shown = node;

        public void EndDialogue() => Ended = true;
    }
}
