/*
 * Plays the match scene headless through MatchScreenHarness and checks its buttons, panels,
 * messages, colours and time scale one behaviour at a time. Many tests begin with AtFirstChoice,
 * which stops where the action buttons first accept a press, and ToTheWhistle ends a half from
 * such a point. The screen's managers are reached through static instances, so a test builds its
 * own harness and disposes it before the next one starts. Hooks on MatchScreenSeams must be set
 * after the harness is constructed, because its constructor clears them.
 */
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora.Tests.match_screen.screen;

/// <summary>The faults the match screen mends, each shown on the screen played headless.</summary>
public class MatchScreenFaultTests
{
    /// <summary>
    /// The career callback runs on the game manager before the match scene loads, so it can still
    /// change the week or the cards. The caller owns the returned harness and has to dispose it.
    /// </summary>
    private static MatchScreenHarness AtFirstChoice(Action<VLManager>? career = null)
    {
        var m = new MatchScreenHarness(seed: 3, career: career);
        m.ToKickOff();
        m.UntilButtons();
        return m;
    }

    /// <summary>Ends the running half at the next turn and waits for its panel's OK.</summary>
    private static void ToTheWhistle(MatchScreenHarness m)
    {
        // Each half counts its own minutes, so only the running half's counter is pushed past 45.
        if (m.RS.IsFirstHalf())
            m.RS.playMinuteFirstHalf = 46;
        else
            m.RS.playMinuteSecondHalf = 46;
        // The last turn starts from the middle of the pitch, whatever zone the play had reached.
        m.RS.CurrentPitchState.SetCurrentPosition(PitchState.FieldZone.MIDFIELD_MIDFIELD);
        m.Host.Tap("Control");
        m.Host.RunUntil(() => m.Usable("OkButton"), "the statistics panel", 240);
    }

    [Fact]
    public void AWonMatch_HandsItsCardToTheWonCardPanelAtFullTime_AndTheCoachKeepsIt()
    {
        using var m = AtFirstChoice();
        var shown = new List<(string Card, string Motivation)>();
        // The hook replaces the won-card panel: it records what it was given and calls done at
        // once, as a player closing the panel would.
        MatchScreenSeams.ShowWonCard = (card, motivation, done) =>
        {
            shown.Add((card, motivation));
            done();
        };
        var coach = m.Game.Manager.Rocco;
        int cardsBefore = coach.CardInventory.Values.Sum();
        ToTheWhistle(m);
        // This OK closes the half-time statistics, and the buttons that come next belong to the
        // second half.
        m.Host.Tap("OkButton");
        m.UntilButtons();
        // The player's club may be at home or away, so its four goals go to whichever side it
        // plays on.
        if (m.RS.IsCalcHome)
            m.RS.CurrentMatch.HomeScore = 4;
        else
            m.RS.CurrentMatch.VisitorsScore = 4;
        ToTheWhistle(m);
        // The report names the card's category while the statistics are still open; the card
        // itself is handed over only after the OK below.
        Assert.True(MatchStatsManager.I!.Report!.WonCardCategory.HasValue);

        m.Host.Tap("OkButton");

        var (card, motivation) = Assert.Single(shown);
        Assert.Equal(QF.I18n.T("VICTORY_WON_CARD"), motivation);
        Assert.Equal(card, MatchStatsManager.I!.WonCard);
        // Copies are summed over all kinds, so the count rises by one whether the card is a new
        // kind or another copy.
        Assert.Equal(cardsBefore + 1, coach.CardInventory.Values.Sum());
        m.Host.RunUntil(() => Runtime.SceneManager.ActiveSceneName != SceneNames.MatchReport, "the story's next scene", 30);
    }

    [Fact]
    public void ASecondConductor_LogsItselfDuplicated_AndLeaves()
    {
        using var m = new MatchScreenHarness();
        var first = m.Scene;
        var second = new GameObject("[TheMatch again]").AddComponent<TheMatchScene>();
        // One step lets the second component notice the first and be destroyed; without it the
        // check would come too early.
        m.Host.Step();
        Assert.Same(first, TheMatchScene.I);
        Assert.True(second.IsDestroyed);
    }

    [Fact]
    public void ARightPressWhileBlocked_GivesTheErrorPulse_AndPlaysNoTurn()
    {
        using var m = AtFirstChoice();
        // All three dimensions go to -0.6, past the -0.5 at which strain blocks the right button.
        foreach (var dimension in new[] { m.RS.CalcConfig.Pressure, m.RS.CalcConfig.Focus, m.RS.CalcConfig.Surprise })
            dimension.BonusMalusForThisMatch = -0.6f;
        float condition = m.RS.CalcLocalMatchState.AthleticCondition;
        // Haptics.Records is static and keeps growing, so only the pulses after this count belong
        // to the tap.
        int pulses = Haptics.Records.Count;

        m.Host.Tap("Risk");

        Assert.Equal(new[] { HapticKind.Error }, Haptics.Records.Skip(pulses).Select(r => r.Kind));
        // No action and an unchanged athletic condition together show that no turn was played,
        // though the press itself is still recorded as RIGHT.
        Assert.Null(m.RS.ATeamsAction);
        Assert.Equal(condition, m.RS.CalcLocalMatchState.AthleticCondition);
        Assert.Equal(MatchUIButtonsManager.LastButtonPressed.RIGHT, MatchUIButtonsManager.I!.LastPressed);
        Assert.True(MatchUIButtonsManager.I.AcceptsPress);
    }

    [Fact]
    public void TheKickOffMessage_ShowsThePictureTheEventsConfigurationNames()
    {
        using var m = new MatchScreenHarness();
        m.ToKickOff();
        m.Host.RunUntil(() => MatchMessageWriter.I!.IsOpen, "the commentators' welcome", 30);
        Assert.Equal("event_commentators", MatchMessageWriter.I!.MatchMessageImage.SpriteName);
        Assert.Equal("event_commentators", m.Scene.EventsConfig.GetSpriteForEvent("COMMENTATORS"));
    }

    /// <summary>
    /// The two keys give a turn with one event that has no text; null gives a turn with no events
    /// at all.
    /// </summary>
    [Theory]
    [InlineData("GOAL_HERO")]
    [InlineData("KICKOFF")]
    [InlineData(null)]
    public void ATurnWithAnEventWithoutText_OrWithoutEvents_StillGivesTheButtonsBack(string? key)
    {
        using var m = AtFirstChoice();
        var told = new List<string>();
        void Heard(MatchEvent me, string where) => told.Add(where);
        // Told is a static event, so the handler is removed in the finally block; left on, it
        // would go on hearing the events of later tests.
        MatchEventUIWriter.Told += Heard;
        try
        {
            m.RS.ResetAteamsAction();
            if (key != null)
                m.RS.CreateATeamsActionIfNeeded().MatchEvents.Add(MatchEventBuilder.Make(m.RS, key, MatchEvent.HowExcitingKind.SO_SO));
            // The buttons are switched off first, otherwise the wait below would be met at once
            // and prove nothing.
            MatchUIButtonsManager.I!.TurnPlayerButtonsOff(false);

            MatchEventUIWriter.UpdateUIAndDoCallbacks();

            m.Host.RunUntil(() => MatchUIButtonsManager.I!.AcceptsPress, "the buttons to come back", 30);
            // An event without text is told once, on the board only, and never reaches the message
            // window.
            Assert.Equal(key == null ? Array.Empty<string>() : new[] { "board" }, told);
            Assert.True(MatchUIButtonsManager.I!.Control.Interactable);
        }
        finally
        {
            MatchEventUIWriter.Told -= Heard;
        }
    }

    [Fact]
    public void AMessageWhoseLineHasNoColourLine_ClosesAfterTheMainLine()
    {
        using var m = AtFirstChoice();
        m.RS.ResetAteamsAction();
        var me = MatchEventBuilder.Make(m.RS, "GOAL_HERO", MatchEvent.HowExcitingKind.EXCITING);
        // The null second argument leaves out the colour line, so the message has only its main
        // line to show.
        me.WriteUp("What a strike!", null);
        m.RS.CreateATeamsActionIfNeeded().MatchEvents.Add(me);

        MatchEventUIWriter.UpdateUIAndDoCallbacks();

        m.Host.RunUntil(() => MatchMessageWriter.I!.IsOpen, "the message", 10);
        // Nothing is tapped here: the message has to close on its own and give the buttons back.
        m.Host.RunUntil(() => !MatchMessageWriter.I!.IsOpen && MatchUIButtonsManager.I!.AcceptsPress, "the message to close by itself", 30);
        Assert.False(m.Scene.Match.Paused);
    }

    /// <summary>
    /// The threshold is inclusive: -0.5 is strained and -0.49 is not. The last assertion asks
    /// IsStrained the same question, so colour and blocking cannot drift apart.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, true)]
    [InlineData(-0.49f, false)]
    public void TheStrainReadOut_TurnsRedAtTheThresholdThatBlocksTheRightButton(float malus, bool red)
    {
        using var m = AtFirstChoice();
        var ui = MatchUIManager.I!;
        ui.FlashFeedback(true, malus, 10);
        Assert.Equal(red, Tweens.IsTweening(ui.FlashFeedbackStrainBackgroundCalc));
        // Four seconds let the colour tween finish. The colours are then compared by the sum of
        // their channel differences, since a tween may end a rounding error away.
        m.Host.Advance(4);
        var expected = red ? GlobalUISettings.Current.Reddish : ui.FlashOriginalColorCalc;
        var shown = ui.FlashFeedbackStrainBackgroundCalc.Color;
        Assert.True(Math.Abs(expected.R - shown.R) + Math.Abs(expected.G - shown.G) + Math.Abs(expected.B - shown.B) < 0.01f, "the read-out ends " + shown);
        Assert.Equal(red, TheMatchRunningState.IsStrained(malus));
    }

    [Fact]
    public void ARestoreFromElsewhere_EndsTheSpeedUp_SoTheNextTapSpeedsUpAgain()
    {
        using var m = AtFirstChoice();
        var tap = VoidTapCollector.I!;
        tap.VoidTap();
        Assert.Equal(tap.SpeedUpFactor, Time.TimeScale);
        // Restoring must also close the speed-up window. Were it still open, the tap half a second
        // later would only prolong it and the scale would stay at 1.
        VoidTapCollector.RestoreScale();
        Assert.Equal(1, Time.TimeScale);
        Assert.False(tap.SpeedUpWindow.SpeedingUp);
        m.Host.Advance(0.5f);
        tap.VoidTap();
        Assert.Equal(tap.SpeedUpFactor, Time.TimeScale);
        Assert.Equal(tap.SpeedUpFactor, Tweens.TimeScale);
    }

    [Fact]
    public void APanelOverTheMatch_HoldsItsRealTimeWaitsAndTweens_UntilItCloses()
    {
        using var m = new MatchScreenHarness();
        var ui = MatchUIManager.I!;
        m.Host.RunUntil(() => ui.CoverIntro.GameObject.ActiveSelf, "the week's cover", 5);
        var settings = Ui.Canvas("Settings", 100);
        ScreenStack.Push(settings, () => { });
        // Ten seconds is far longer than the cover needs, as the 3.5 seconds after the panel's
        // removal show, so a wait still running under the panel would have opened the match
        // information.
        m.Host.Advance(10);
        Assert.True(m.Scene.Held);
        Assert.Equal(0, Time.TimeScale);
        Assert.True(ui.CoverIntro.GameObject.ActiveSelf);
        Assert.False(ui.MatchInfoPanel.GameObject.ActiveSelf);

        ScreenStack.Remove(settings);
        m.Host.Advance(3.5f);
        Assert.False(m.Scene.Held);
        Assert.Equal(1, Time.TimeScale);
        Assert.True(ui.MatchInfoPanel.GameObject.ActiveSelf);
    }

    [Fact]
    public void AnAwayMatch_NamesEachSideByWhereThePlayersClubPlays()
    {
        int away = 0;
        using var m = AtFirstChoice(game =>
        {
            // p[1] is the visiting club, and FindIndex counts from 0 while weeks count from 1: an
            // away match first found at index 1 means week 2.
            away = game.AllFixtures.FindIndex(week => week.Any(p => p[1] == ClubInstance.ClubName.Calchester_Assembled)) + 1;
            game.AtChampionshipWeek = away;
        });
        Assert.False(m.RS.IsCalcHome);
        var theme = GlobalUISettings.Current;
        Assert.StartsWith(m.RS.Calc.DisplayName, MatchUIManager.I!.CalcTeam.Value);
        Assert.Equal(theme.Blueish, MatchUIManager.I.IntroHomePin.Color);
        Assert.Equal(theme.Blueish, PitchManager.I!.SouthStand.Color);
        Assert.Equal(theme.PaleReddish, PitchManager.I.NorthStand.Color);
        // The last word of the score line is the visitors' code, which here is the player's own
        // club.
        Assert.StartsWith(m.RS.CurrentMatch.Visitors().Code, MatchUIManager.I.TopScore.Value.Split(' ')[^1]);
    }

    [Fact]
    public void TheSpecialButton_OpensTheHandThatRegistered_WhenThereIsADeck()
    {
        var opened = new List<TheMatch>();
        // The hand is cut to one known card before the scene loads, so the deck can hold nothing
        // else.
        using var m = new MatchScreenHarness(seed: 3, career: game =>
        {
            game.Rocco.CardInventory.Clear();
            game.Rocco.CardInventory["HUG_THE_CAPTAIN"] = 1;
        });
        MatchScreenSeams.ShowSpecialCards = opened.Add;
        // The picker hook answers at once with the card, so ToKickOff meets no picker panel and
        // goes straight on.
        MatchScreenSeams.OpenDeckPicker = (_, done) => done(new[] { "HUG_THE_CAPTAIN" });
        m.ToKickOff();
        m.UntilButtons();
        Assert.Single(m.RS.CalcesterGameDeck);
        m.Host.Tap("Special");
        Assert.Same(m.Scene.Match, Assert.Single(opened));
    }
}
