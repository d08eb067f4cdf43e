using Velmora.Tests.match_screen.screen;

namespace Velmora.Tests.match_screen.cards;

/// <summary>The effects panel, the detail panel and the tutorial over a career match, on the fixed clock.</summary>
public sealed class CardPanelsTests
{
    /// <summary>
    /// Despite its name it returns before the kick-off; the caller still has to run ToKickOff and
    /// UntilAChoice. The default tutorial state is one in which no tutorial opens.
    /// </summary>
    private static MatchScreenHarness AtAChoice(VLState.TutorialState tutorial = VLState.TutorialState.SHOWN_ALSO_VUVUZELAS_TIP, bool showPower = false)
    {
        var m = new MatchScreenHarness(seed: 7);
        CardsInTheMatch.RegisterSeams();
        VLState.ShowTutorials = tutorial;
        // The flag means already shown, hence the negation: by default the powers are marked as
        // shown and do not cover the choice.
        m.RS.ShownPowerBalance = !showPower;
        return m;
    }

    [Fact]
    public void TwoCardsEffects_AskedForQuickly_ShowOneAfterTheOther_AndRunBothCallbacks_ACloseTooEarlyChangingNothing()
    {
        using var m = AtAChoice();
        m.ToKickOff();
        m.UntilAChoice();
        var ran = new List<string>();
        var effects = PlayCardEffect.I!;

        effects.FeedbackOnCard(CardType.Lookup("SHOUT_AT_THE_REFEREE"), () => ran.Add("SHOUT"));
        // Asked for in the same frame as the first, so this one has to queue behind it.
        effects.FeedbackOnCard(CardType.Lookup("HUG_THE_CAPTAIN"), () => ran.Add("HUG"));
        m.Host.Advance(1);
        // After one second the rows are not all out, so this close must be ignored. The half
        // second that follows would reveal a panel that had started to go.
        effects.CloseFeedbackOnCard();
        m.Host.Advance(0.5f);

        Assert.Empty(ran);
        Assert.True(m.Host.Exists("EffectCanvas"));
        Assert.Equal("SHOUT_AT_THE_REFEREE", effects.Effects.Showing!.Type);

        // Three effects: closable after the slow fade and three seconds.
        m.Host.RunUntil(() => m.Usable("CloserButton"), "the first card's rows", 10);
        // Row indices start at 0, so [2] present and [3] absent means exactly three rows.
        Assert.True(m.Host.Exists("FeedbackContainerRoot/PlayedEffectRow[2]"));
        Assert.False(m.Host.Exists("FeedbackContainerRoot/PlayedEffectRow[3]"));
        m.Host.Tap("CloserButton");
        m.Host.RunUntil(() => m.Usable("CloserButton"), "the second card's rows", 10);
        Assert.Equal("HUG_THE_CAPTAIN", effects.Effects.Showing!.Type);
        m.Host.Tap("CloserButton");
        m.Host.RunUntil(() => !m.Host.Exists("EffectCanvas"), "the panel to close", 5);

        Assert.Equal(new[] { "SHOUT", "HUG" }, ran);
    }

    /// <summary>Over the match in play, Space closes the effects panel through its button, and the match does not speed up on it.</summary>
    [Fact]
    public void SpaceOverTheEffectsPanel_ClosesIt_AndDoesNotSpeedTheMatch()
    {
        using var m = AtAChoice();
        m.ToKickOff();
        m.UntilAChoice();
        var ran = new List<string>();
        PlayCardEffect.I!.FeedbackOnCard(CardType.Lookup("HUG_THE_CAPTAIN"), () => ran.Add("HUG"));
        // Space works through the button, so the test waits until the button can be pressed.
        m.Host.RunUntil(() => m.Usable("CloserButton"), "the card's rows", 10);

        m.Host.PressKey(Runtime.Key.Space);
        m.Host.RunUntil(() => !m.Host.Exists("EffectCanvas"), "the panel to close", 5);

        Assert.Equal(["HUG"], ran);
        // Speeding up the match is heard as a vuvuzela; no such clip played means the key stopped
        // at the panel.
        Assert.DoesNotContain(m.Host.Audio.Records, r => r.Action == "play" && r.Clip.Contains("vuvuzela", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void TheDetailPanel_WithNoActionYet_ShowsItsTitleForTwoSeconds_WithEmptyBars()
    {
        using var m = AtAChoice();
        m.ToKickOff();
        m.UntilAChoice();
        var detail = MatchActionDetailManager.I!;
        // All zeros is the state before any action, which gives the empty bars and the centred
        // result bar checked below.
        detail.Record(0, 0, 0, 0);

        detail.OpenOrClose();
        m.Host.Step();

        Assert.True(detail.IsOpen);
        Assert.Equal(QF.I18n.T("WHY_LATEST_RESULT"), m.Host.TextOf("ReasonWhyTitle"));
        Assert.Equal((0f, 0f, 0.5f), (detail.Figures(m.RS).CalcBar, detail.Figures(m.RS).OppBar, detail.Figures(m.RS).ResultStart));
        // Just past the two seconds, so the panel has to close without a press.
        m.Host.Advance(2.1f);
        Assert.False(detail.IsOpen);
    }

    [Fact]
    public void AfterATurn_TheDetailButtonOpensThePanel_AndAButtonPressHidesIt()
    {
        using var m = AtAChoice();
        m.ToKickOff();
        m.UntilAChoice();
        // Plays one turn, so that there is an action for the panel to explain.
        m.Host.Tap("Control");
        m.UntilAChoice();
        m.Host.RunUntil(() => m.Usable("MatchActionDetailButton"), "the detail button", 5);

        m.Host.Tap("MatchActionDetailButton");
        m.Host.RunUntil(() => m.Host.Exists("CrownImage"), "the crown", 15);
        Assert.True(MatchActionDetailManager.I!.IsOpen);
        // A key reaches the match only when all three hold. With the detail open at least one must
        // be false, or a key meant for the panel would also play a turn.
        Assert.False(m.Scene.Match.IsHalfRunning && MatchUIButtonsManager.I!.AcceptsPress && Runtime.UI.ScreenStack.TakesKeys(MatchUIButtonsManager.I));
        m.Host.Tap("CloseDetail");
        m.Host.Tap("Control");
        m.Host.RunUntil(() => !m.Host.Exists("MatchActionDetailButton"), "the detail button to go", 5);
    }

    [Fact]
    public void ANewCareersFirstMatch_ShowsThePanels_OnePressAtATime_ThenTheNoteAndTheTip()
    {
        using var m = AtAChoice(VLState.TutorialState.TO_BE_SHOWN);
        m.ToKickOff();
        m.Host.RunUntil(() => m.Usable("TutorialButton"), "the first panel", 30);
        var tutorial = TutorialController.I!;
        Assert.Equal(0, tutorial.Sequence.Shown);

        // Two presses in one go count once.
        tutorial.NextOrClose();
        // No frame runs between the two calls, so the second must be dropped or a double press
        // would skip a panel.
        tutorial.NextOrClose();
        Assert.Equal(1, tutorial.Sequence.Shown);
        // Starts at 1 because the first panel is already behind. The tap made when shown equals
        // the panel count closes the tutorial.
        for (int shown = 1; shown <= CardTexts.TutorialPanels.Count; shown++)
        {
            m.Host.RunUntil(() => m.Usable("TutorialButton"), "the tutorial's button", 5);
            Assert.Equal(shown, tutorial.Sequence.Shown);
            m.Host.Tap("TutorialButton");
        }
        m.Host.RunUntil(() => !m.Host.Exists("TutorialCanvas"), "the tutorial to close", 5);
        Assert.Equal(VLState.TutorialState.SHOWN_NOW, VLState.ShowTutorials);

        // The state moves on from SHOWN_NOW during play, so the match is played out before it is
        // checked again.
        m.PlayToFullTime(MatchSimulation.ButtonPolicy.CAUTIOUS);

        Assert.Equal(VLState.TutorialState.SHOWN_ALSO_VUVUZELAS_TIP, VLState.ShowTutorials);
    }

    [Fact]
    public void ALaterMatch_ShowsNoTutorial_ButTheClubsPowerBeforeTheFirstChoice()
    {
        using var m = AtAChoice(VLState.TutorialState.SHOWN_ALSO_VUVUZELAS_TIP, showPower: true);
        m.ToKickOff();

        m.Host.RunUntil(() => m.Host.Exists("HomePowerBadge"), "the home club's power", 60);
        // While the powers are on display the match buttons take no presses.
        Assert.False(MatchUIButtonsManager.I!.AcceptsPress);
        // A HomeID of 0 means the player's club is at home, so its total belongs on the home
        // badge; otherwise the opponent's does.
        Assert.Equal(m.RS.CurrentMatch.HomeID == 0 ? m.RS.CalcLocalMatchState.TotalScore().ToString() : m.RS.OppLocalMatchState.TotalScore().ToString(),
            m.Host.TextOf("HomePowerScore"));
        m.Host.RunUntil(() => m.Host.Exists("VisitorsPowerBadge"), "the visitors' power", 10);
        m.UntilAChoice();

        // The display sets the same flag that AtAChoice sets beforehand to suppress it.
        Assert.True(m.RS.ShownPowerBalance);
        Assert.False(m.Host.Exists("TutorialCanvas"));
        Assert.Equal(VLState.TutorialState.SHOWN_ALSO_VUVUZELAS_TIP, VLState.ShowTutorials);
    }
}
