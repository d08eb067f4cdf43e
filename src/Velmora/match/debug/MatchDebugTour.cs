namespace Velmora;

/// <summary>The match test panels' tour states: the debug panel over a match, its trace over a turn, its tests, and the flow bench.</summary>
public static class MatchDebugTour
{
    public static void Register(TourRegistry tour)
    {
        tour.Add("match-debug", "button", d =>
        {
            KickOff(d);
            d.RunUntilIdle();
        }, development: true);
        tour.Add("match-debug", "panel", d =>
        {
            KickOff(d);
            d.Tap("OpenCloseDebug");
            d.RunUntilIdle();
        }, development: true);
        tour.Add("match-debug", "tests", d =>
        {
            KickOff(d);
            d.Tap("OpenCloseDebug");
            for (int i = 0; i < 6; i++)
                d.Tap("DebugPanel/TestPitch");
            d.Tap("DebugPanel/FindMemorable");
            d.RunUntilIdle();
        }, development: true);
        tour.Add("match-debug", "trace", d =>
        {
            KickOff(d);
            d.Tap("OpenCloseDebug");
            d.Tap("DebugPanel/OpenCloseInitiativeDebug");
            // The replay has its own states and would cover the trace here.
            MatchScreenSeams.ShowReplay = null;
            // A shot tells the most: the opponent's defence, both dominances and both waves.
            var rs = TheMatchScene.I!.Match.RS;
            rs.CalcHasPossession = true;
            rs.CurrentPitchState.SetCurrentPosition(rs.IsControllerTheOneAttackingNorth() ? PitchState.FieldZone.NORTH_CENTRE : PitchState.FieldZone.SOUTH_CENTRE);
            d.Tap("Risk");
            d.RunUntil(() => MatchSceneTester.I!.Factors.Value.Length > 0, "the shot's resolution trace");
            d.Advance(1f);
            TheMatchScene.I!.HoldForPicture();
        }, development: true);
        tour.Add("match-debug", "flow-bench", d =>
        {
            d.StartTitle();
            d.GoToScene(TheMatchFlowTester.SceneName);
            d.RunUntil(() => TheMatchFlowTester.I!.Minute >= 30, "minute 30 of the bench");
        }, development: true);
        tour.Add("match-debug", "flow-bench-full-time", d =>
        {
            d.StartTitle();
            d.GoToScene(TheMatchFlowTester.SceneName);
            d.RunUntil(() => TheMatchFlowTester.I!.Bench.IsOver, "minute 90 of the bench", 60);
        }, development: true);
    }

    /// <summary>A career's first match from the title to its first choice, training and tutorial left to their own states.</summary>
    private static void KickOff(TourDriver d)
    {
        d.StartTitle();
        MatchScreenSeams.OpenTraining = null;
        VLState.ShowTutorials = VLState.TutorialState.SHOWN_ALSO_VUVUZELAS_TIP;
        d.GoToScene(SceneNames.MatchReport);
        d.Tap("InfoOKButton");
        CardsTour.ThroughThePicker(d.Host);
        CardsTour.ToTheButtons(d.Host);
        d.RunUntilIdle();
    }
}
