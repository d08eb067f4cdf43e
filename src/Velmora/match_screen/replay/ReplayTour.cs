/*
 * Registers tour states that drive the game to a chosen moment of a replay and hold it there. The
 * entrance is reached by tapping through a career's own screens, the shots by calling
 * ReplayStage.Play with a ready-made verdict, and the bench by its buttons. States that stop a
 * moving replay end by setting Paused, which makes the stage's Update return before it advances
 * the director, so the figures stay where they are.
 */
using static Velmora.EmulatorManager;

namespace Velmora;

/// <summary>The replay's tour states: replays over a career's first match, and the bench.</summary>
public static class ReplayTour
{
    public static void Register(TourRegistry tour)
    {
        tour.Add("replay", "entrance", d =>
        {
            d.CareerAt(StoryStepConfig.StepName.MATCH, SceneNames.MatchReport);
            // The tutorial has its own tour states; this one shows the entrance itself.
            VLState.ShowTutorials = VLState.TutorialState.SHOWN_ALSO_VUVUZELAS_TIP;
            CareerTourSteps.ToTraining(d.Host);
            d.RunUntilIdle();
            d.Host.Tap("Intro/CloseInfo");
            d.RunUntilIdle();
            d.Host.Tap("TrainingPanelRoot/" + TrainingManager.I!.Offered[0].Type + "/DoThis");
            d.RunUntilIdle();
            d.Host.Tap("FeedbackPanel/EndTraining");
            CardsTour.ThroughThePicker(d.Host);
            // The stage is only created when a replay is first wanted, so the condition has to
            // allow for ReplayStage.I being null.
            d.RunUntil(() => ReplayStage.I is { IsPlaying: true }, "the teams' entrance");
            d.Advance(2.2f);
            ReplayStage.I!.Paused = true;
        });
        Shot(tour, "goal-start", "GOAL_TEAM_1", EmulatorResult.GOAL, 0.2f);
        Shot(tour, "goal-middle", "GOAL_TEAM_1", EmulatorResult.GOAL, 1.3f);
        Shot(tour, "goal-end", "GOAL_TEAM_1", EmulatorResult.GOAL, null);
        Shot(tour, "save", "GOAL_SOLO_2", EmulatorResult.NO_GOAL_GOALKEEPER_GRABBED, null);
        Shot(tour, "post", "FREE_KICK_GOALSHOT_1", EmulatorResult.NO_GOAL_OUT_HIT_POST, null);
        Shot(tour, "corner", "CORNER_RIGHT_TEAM_1", EmulatorResult.GOAL, 1.6f);
        Shot(tour, "penalty", "PENALTY_1", EmulatorResult.GOAL, 1.9f);
        // For this result the match's director shows neither the goal nor the miss effect, only
        // the board's announcement.
        Shot(tour, "offside-goal", "GOAL_OFFSIDE_1", EmulatorResult.GOAL_BUT_OFFSIDE, null);
        tour.Add("replay-bench", "panel", d =>
        {
            d.StartTitle();
            d.GoToScene(ReplayBench.SceneName);
        }, development: true);
        tour.Add("replay-bench", "playing", d =>
        {
            d.StartTitle();
            d.GoToScene(ReplayBench.SceneName);
            // The bench opened its panel by itself in Start, so this tap closes it and clears the
            // view of the replay.
            d.Tap("OpenCloseDebug");
            d.Tap("SetSuccess");
            // Plays the first configuration in the library, which the bench loaded in Awake.
            d.Tap("TestCurrent");
            d.Advance(1.5f);
            ReplayBench.I!.Stage.Paused = true;
        }, development: true);
    }

    /// <summary>A replay played over the match at kick-off with the verdict given, photographed after some seconds or just after its shot ends.</summary>
    private static void Shot(TourRegistry tour, string state, string configuration, EmulatorResult result, float? seconds) =>
        tour.Add("replay", state, d =>
        {
            var match = d.MatchPanelsAt(0);
            // Also true when no stage exists. Without the wait, Play would find the entrance still
            // running and close it before starting the shot.
            d.RunUntil(() => ReplayStage.I is not { IsPlaying: true }, "the end of the teams' entrance");
            // Both goal results lose no possession, a grab gives GRABBED, and the rest fall to
            // OUT, as NO_GOAL_OUT_HIT_POST does. A result that ends in another way needs its own
            // case here.
            var verdict = result switch
            {
                EmulatorResult.GOAL or EmulatorResult.GOAL_BUT_OFFSIDE => new ReplayVerdict(configuration, result, AttackLosePossessionType.NONE, DefenceLosePossessionType.NONE),
                EmulatorResult.NO_GOAL_GOALKEEPER_GRABBED => new ReplayVerdict(configuration, result, AttackLosePossessionType.GRABBED, DefenceLosePossessionType.NONE),
                _ => new ReplayVerdict(configuration, result, AttackLosePossessionType.OUT, DefenceLosePossessionType.NONE),
            };
            var stage = ReplayStage.Ensure(match.RS.Day.Replays);
            // An offside goal also counts as a success here, and only the verdict tells it from a
            // valid one. There is no match waiting, so the hand-back is null.
            stage.Play(configuration, result is EmulatorResult.GOAL or EmulatorResult.GOAL_BUT_OFFSIDE, true, verdict, false,
                new ReplayLook(true, false, false, ""), null);
            if (seconds is { } s)
                d.Advance(s);
            else
            {
                d.RunUntil(() => stage.Director.Completed, "the end of the replay's shot");
                // Long enough for the miss picture's 0.3 second fade to finish, and well inside
                // the 2.6 seconds of HoldAfterShot, after which the window would close.
                d.Advance(0.9f);
            }
            stage.Paused = true;
        });
}
