/*
 * Plays the match screen through a harness and works the developer panel by tapping controls by
 * name. AtFirstChoice runs a match to its first pair of buttons, and WithPanelOpen also opens the
 * panel, which holds the match while it is up. Most tests then tap one control and check both the
 * panel's text and the engine behind it. The last ones leave for other scenes and follow the flow
 * bench there. The harness must be disposed by the test that asked for it.
 */
using Velmora.Runtime;
using Velmora.Runtime.UI;
using Velmora.Tests.match_screen.screen;

namespace Velmora.Tests.match.debug;

/// <summary>The match debug panel and the flow bench played headless: opened as a developer opens them, each control tapped by name.</summary>
public class MatchSceneTesterTests
{
    /// <summary>
    /// Kick-off has to be reached before waiting for the buttons, so that every test starts with a
    /// turn ready to be played.
    /// </summary>
    private static MatchScreenHarness AtFirstChoice(bool development = true)
    {
        var m = new MatchScreenHarness(seed: 3, development: development);
        m.ToKickOff();
        m.UntilButtons();
        return m;
    }

    private static MatchScreenHarness WithPanelOpen()
    {
        var m = AtFirstChoice();
        m.Host.Tap("OpenCloseDebug");
        // The panel's instance exists only in a development build, which is the default of
        // AtFirstChoice.
        Assert.True(MatchSceneTester.I!.IsOpen);
        return m;
    }

    [Fact]
    public void AProductionBuild_HasNoPanel_AndF6DoesNothing()
    {
        using var m = AtFirstChoice(development: false);
        m.Host.PressKey(MatchSceneTester.ToggleKey);
        m.Host.Step();

        // Neither the panel nor its button is made, so the key leaves the screen stack empty and
        // the match running.
        Assert.Null(MatchSceneTester.I);
        Assert.False(m.Host.Exists("OpenCloseDebug"));
        Assert.Equal(0, ScreenStack.Count);
        Assert.False(m.Scene.Held);
    }

    [Fact]
    public void TheOpenButton_OverlapsNoOtherControl_OfTheMatchScreen()
    {
        using var m = AtFirstChoice();
        var open = MatchSceneTester.I!.OpenButton;
        // The screen must already show its own controls, or an empty list of overlaps would prove
        // little.
        Assert.True(m.Host.Exists("OpenKarmaChaos"));

        // Hidden controls are left out because they take no tap, and the button itself because it
        // would overlap its own area.
        var overlapped = GameObject.FindObjectsOfType<ITapTarget>().OfType<Component>()
            .Where(c => c.GameObject.ActiveInHierarchy && !ReferenceEquals(c, open))
            .Where(c => ((ITapTarget)c).ScreenRect.Overlaps(((ITapTarget)open).ScreenRect))
            .Select(c => c.Name);
        Assert.Empty(overlapped);
    }

    [Theory]
    [InlineData("button")]
    [InlineData("key")]
    public void ThePanel_OpensOnTheStack_HoldingTheMatch_AndEscapeClosesIt(string how)
    {
        using var m = AtFirstChoice();
        if (how == "button")
            m.Host.Tap("OpenCloseDebug");
        else
            m.Host.PressKey(MatchSceneTester.ToggleKey);
        m.Host.Step(2);

        // The panel lies on the shared screen stack, which is how Escape reaches it as the top
        // screen and closes it.
        Assert.Same(MatchSceneTester.I!.DebugPanel, ScreenStack.Top!.GameObject);
        Assert.True(m.Scene.Held);
        Assert.Equal("Manoeuvre Outcome NONE", m.Host.TextOf("DebugPanel/ManoeuvreOutcomeState"));
        Assert.Equal("Show Tutorials SHOWN_ALSO_VUVUZELAS_TIP", m.Host.TextOf("DebugPanel/TutorialState"));
        // Held, the match's buttons take no tap through the panel.
        Assert.ThrowsAny<Exception>(() => m.Host.Tap("Control"));

        m.Host.PressKey(Key.Escape);
        m.Host.Step(2);

        Assert.False(MatchSceneTester.I.IsOpen);
        Assert.Equal(0, ScreenStack.Count);
        Assert.False(m.Scene.Held);
    }

    [Fact]
    public void SetAdvanceSuccess_ForcesTheOutcome_ClosesThePanel_AndASecondPressRestoresIt()
    {
        using var m = WithPanelOpen();
        m.Host.Tap("DebugPanel/SetAdvanceSuccess");

        Assert.False(MatchSceneTester.I!.IsOpen);
        Assert.Equal(ManoeuvreHandler.ManoeuvreOutcome.SUCCESS_ADVANCE, m.Scene.Match.ManoeuvreOutcomeForcedForDebug);

        m.Host.Tap("OpenCloseDebug");
        Assert.Equal("Manoeuvre Outcome SUCCESS ADVANCE", m.Host.TextOf("DebugPanel/ManoeuvreOutcomeState"));
        // The same button works as a switch: with its outcome already forced, it puts NONE back.
        // The panel closes after each press, so it has to be opened again first.
        m.Host.Tap("DebugPanel/SetAdvanceSuccess");

        Assert.Equal(ManoeuvreHandler.ManoeuvreOutcome.NONE, m.Scene.Match.ManoeuvreOutcomeForcedForDebug);
    }

    /// <summary>
    /// The skip only marks the half or the match to end; the turn played afterwards carries it out.
    /// One row expects the half-time report, the other the full-time one, though the clock stands
    /// at minute 10 in both.
    /// </summary>
    [Theory]
    [InlineData("EndHalf", false)]
    [InlineData("EndGame", true)]
    public void ASkip_AtMinute10_EndsTheHalfOrTheMatch_AtTheNextTurn(string button, bool fullTime)
    {
        using var m = WithPanelOpen();
        m.RS.playMinuteFirstHalf = 10;
        m.Host.Tap("DebugPanel/" + button);
        Assert.False(MatchSceneTester.I!.IsOpen);

        // In midfield the next press is a manoeuvre and not a shot.
        m.RS.CurrentPitchState.SetCurrentPosition(PitchState.FieldZone.MIDFIELD_MIDFIELD);
        m.Host.Tap("Control");
        m.Host.RunUntil(() => m.Usable("OkButton"), "the statistics panel", 240);

        Assert.Equal(fullTime, MatchStatsManager.I!.Report!.FullTime);
        Assert.Equal(fullTime ? TheMatch.MatchPhase.FULL_TIME : TheMatch.MatchPhase.HALF_TIME, m.Scene.Match.Phase);
    }

    [Fact]
    public void SetTutorial_BringsTheTutorialBackOverTheMatch_AndTheTextSaysSo()
    {
        using var m = WithPanelOpen();
        m.Host.Tap("DebugPanel/SetTutorial");

        Assert.False(MatchSceneTester.I!.IsOpen);
        // The text is read from the panel's own field, since the panel is already closed.
        Assert.Equal("Show Tutorials TO_BE_SHOWN", MatchSceneTester.I.TutorialState.Value);
        m.Host.RunUntil(() => m.Host.Exists("TutorialCanvas"), "the tutorial", 30);
    }

    [Fact]
    public void TestPitch_AndFindMemorable_WriteTheirLinesIntoTheTests_WithThePanelKeptOpen()
    {
        using var m = WithPanelOpen();
        for (int i = 0; i < 12; i++)
            m.Host.Tap("DebugPanel/TestPitch");
        m.Host.Tap("DebugPanel/FindMemorable");

        Assert.True(MatchSceneTester.I!.IsOpen);
        var shown = m.Host.TextOf("DebugPanel/TestText").Split('\n');
        // Only the newest lines fit the box: the memorable matches' line last, zone moves above it.
        Assert.Equal(9, shown.Length);
        Assert.StartsWith("memorable: 0 matches", shown[^1]);
        Assert.All(shown[..^1], line => Assert.Matches(@"^from \w+ >[NS] \w+$", line));
        // The full text keeps all 13 lines, each with its own line break, so only the view is cut.
        Assert.Equal(13, MatchSceneTester.I.Actions!.TestText.Count(c => c == '\n'));
    }

    [Fact]
    public void TheTrace_OfAShot_ThenOfAManoeuvre_ShowsEachResolutionAfresh()
    {
        using var m = WithPanelOpen();
        m.Host.Tap("DebugPanel/OpenCloseInitiativeDebug");
        Assert.True(m.Host.Exists("InitiativeDebug"));
        var rs = m.RS;
        // Possession is set first, because the next line asks which way the club with the ball
        // attacks. The ball is then put in the goal zone of that end, which turns the press on
        // Risk into a shot.
        rs.CalcHasPossession = true;
        rs.CurrentPitchState.SetCurrentPosition(rs.IsControllerTheOneAttackingNorth() ? PitchState.FieldZone.NORTH_CENTRE : PitchState.FieldZone.SOUTH_CENTRE);

        m.Host.Tap("Risk");
        m.Host.Step();

        // The defence is chosen by the other side, so both kinds are accepted.
        Assert.Matches(@"^Defend (MARK|TACKLE) bonusForAI \d+$", m.Host.TextOf("InitiativeDebug/AI"));
        Assert.StartsWith("A Dominance ", m.Host.TextOf("InitiativeDebug/Factors"));
        Assert.StartsWith("attackWave ", m.Host.TextOf("InitiativeDebug/Attack"));
        Assert.StartsWith("defenceWave ", m.Host.TextOf("InitiativeDebug/Defence"));
        // The trace lies over the pitch without taking its taps.
        Assert.False(MatchSceneTester.I!.InitiativeDebug.BlocksRaycasts);

        // The shot may have moved the ball or given it away, so possession and zone are set again
        // before the second turn.
        m.UntilButtons();
        rs.CalcHasPossession = true;
        rs.CurrentPitchState.SetCurrentPosition(PitchState.FieldZone.MIDFIELD_MIDFIELD);
        m.Host.Tap("Control");
        m.Host.Step();

        Assert.Contains("end manouvreResult ", m.Host.TextOf("InitiativeDebug/Results"));
        // The manoeuvre writes no dominance or defence lines. Finding none shows that the shot's
        // lines were cleared and not added to.
        Assert.DoesNotContain("A Dominance", m.Host.TextOf("InitiativeDebug/Factors"));
        Assert.DoesNotContain("defenceWave", m.Host.TextOf("InitiativeDebug/Defence"));
    }

    [Theory]
    [InlineData("Intro", "Intro")]
    [InlineData("MatchFlowBench", TheMatchFlowTester.SceneName)]
    [InlineData("ReplayBench", ReplayBench.SceneName)]
    public void ALoadButton_OpensItsScene(string button, string scene)
    {
        using var m = WithPanelOpen();
        m.Host.Tap("DebugPanel/Load/" + button);
        m.Host.RunUntil(() => SceneManager.ActiveSceneName == scene, "the scene " + scene, 10);

        // The panel held the match when the scene was left, so the new scene must start at normal
        // speed and with an empty screen stack.
        Assert.Equal(1, Time.TimeScale);
        Assert.Equal(0, ScreenStack.Count);
    }

    [Fact]
    public void TheFlowBench_RunsAMinuteEvery0_4s_To90_OnCopiesOfTheClubsWaves_AndRestartsFrom0()
    {
        using var m = WithPanelOpen();
        var career = ClubInstancesConfig.Current!.Get(ClubInstance.ClubName.Calchester_Assembled).Pressure;
        // The values are copied before the bench starts; the same career object is read again at
        // the end to show that the bench moved only its own copies.
        var (time, level) = (career.TeamTime, career.CurrentLevelPerc);
        m.Host.Tap("DebugPanel/Load/MatchFlowBench");
        m.Host.RunUntil(() => TheMatchFlowTester.I is not null, "the bench", 10);
        var bench = TheMatchFlowTester.I!;

        m.Host.Advance(4.4f);
        Assert.InRange(bench.Minute, 9, 10);
        m.Host.RunUntil(() => bench.Bench.IsOver, "minute 90", 60);
        // Time runs on after the end, to show that the minute stays at 90.
        m.Host.Advance(2);

        Assert.Equal(90, bench.Minute);
        // The line tells the counts before the minute it names.
        Assert.Matches(@"^M\.90 Possession C:\d+ B:\d+$", m.Host.TextOf("Button"));
        // At most one club gains dominance in a minute, so 90 minutes give no more than 90 in sum.
        Assert.InRange(bench.DominanceCalc + bench.DominanceBarc, 1, 90);
        Assert.Equal((time, level), (career.TeamTime, career.CurrentLevelPerc));
        var shownLevel = ObjectPath.Find("PressureLevelCalc")!.GetComponent<Image>()!.FillAmount;
        Assert.StartsWith(QF.I18n.T("MATCH_PRESSURE") + " ", m.Host.TextOf("PressureFeedbackCalc"));
        // The bar never shows less than 0.01 nor more than full: a level of 0 is drawn as 0.01 and
        // one of 1.3 as 1.
        Assert.Equal(Math.Clamp(Math.Max(bench.Bench.Player.Pressure.CurrentLevelPerc, 0.01f), 0, 1), shownLevel, 4);

        m.Host.Tap("Restart");
        // The minute is read right after the tap, before time has moved on.
        Assert.Equal(0, bench.Minute);
        m.Host.Tap("Leave");
        m.Host.RunUntil(() => SceneManager.ActiveSceneName == SceneNames.Intro, "the title", 10);
    }
}
