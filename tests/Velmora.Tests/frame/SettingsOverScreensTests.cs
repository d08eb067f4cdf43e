/*
 * Takes the game to one of several screens, opens the settings over it with Escape, closes them
 * again and compares the screen before and after. Reach does the travelling and returns the name
 * of a control that can be tapped there. That control then serves as the probe: tappable before,
 * blocked under the panel, and tappable again at the end. WhyNotTappable returns null when a
 * control can be tapped and a reason when it cannot.
 */
using Velmora.Runtime;
using Velmora.Runtime.UI;
using Velmora.Tests.story.post_match;
using Step = Velmora.StoryStepConfig.StepName;

namespace Velmora.Tests.frame;

/// <summary>
/// Escape on a screen with no back of its own opens the settings on top of it, whole and usable, and
/// Escape again closes them onto the screen as it was. The match screen's panels (its information,
/// the week's training) stop game time while a panel lies over them: the settings must open and close
/// all the same.
/// </summary>
public sealed class SettingsOverScreensTests
{
    private static SettingsManager Settings => SettingsManager.I!;

    /// <summary>
    /// The flag says whether the match scene must report itself held while the settings are open.
    /// It is false for the standings and the newspaper, which lie outside the match scene.
    /// </summary>
    [Theory]
    [InlineData("match-info", true)]
    [InlineData("training-intro", true)]
    [InlineData("training-choices", true)]
    [InlineData("training-report", true)]
    [InlineData("match-play", true)]
    [InlineData("standings", false)]
    [InlineData("newspaper", false)]
    public void Escape_OpensTheSettingsOnTop_AndEscapeAgainGivesTheScreenBackAsItWas(string screen, bool holdsGameTime)
    {
        using var game = new BetweenMatchesGame();
        var host = game.Host;
        var control = Reach(game, screen);
        host.RunUntilIdle();
        Assert.Null(host.WhyNotTappable(control));
        var before = host.VisibleTexts();

        host.PressKey(Key.Escape);
        host.RunUntilIdle();
        // The pattern is false when there is no match scene at all, so the same line serves the
        // screens outside it.
        Assert.Equal(holdsGameTime, TheMatchScene.I is { Held: true });
        Assert.True(Settings.IsOpen);
        Assert.Same(Settings.PanelCanvas, ScreenStack.Top);
        Assert.Equal(1f, Settings.SettingsPanel.Alpha);
        // A canvas sorted above the panel is allowed if it is the cover canvas or if none of its
        // graphics has an alpha above zero.
        Assert.True(UiSystem.Current.Canvases.Where(c => c.IsActiveAndEnabled && c.SortOrder > Settings.PanelCanvas.SortOrder)
            .All(c => c.Name is "[CoverCanvas]" || c.GameObject.SelfAndDescendants().All(o => o.GetComponent<Graphic>() is not { Alpha: > 0 })),
            "nothing of the screen is drawn over the settings");
        Assert.Null(host.WhyNotTappable("CloseSettingsButton"));
        Assert.Null(host.WhyNotTappable("InfoButton"));
        Assert.NotNull(host.WhyNotTappable(control));

        host.PressKey(Key.Escape);
        host.RunUntilIdle();
        Assert.False(Settings.IsOpen);
        Assert.Equal(0, ScreenStack.Count);
        // Game time must be back at full speed, or the screen below would stay frozen after the
        // panel has gone.
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(before, host.VisibleTexts());

        // The screen takes its own control again.
        host.Tap(control);
        // Gives the screen two seconds to react, since its texts need not change in the same frame
        // as the tap.
        host.Advance(2f);
        Assert.NotEqual(before, host.VisibleTexts());
    }

    [Fact]
    public void TheInformationPage_OverTheTrainingChoice_OpensWhole_AndEscapeClosesItThenThePanel()
    {
        using var game = new BetweenMatchesGame();
        var host = game.Host;
        var choice = Reach(game, "training-choices");
        host.PressKey(Key.Escape);
        host.RunUntilIdle();

        host.Tap("InfoButton");
        host.RunUntilIdle();
        Assert.Equal(1f, Settings.InfoPanel.Alpha);
        Assert.Null(host.WhyNotTappable("CloseInfoButton"));

        host.PressKey(Key.Escape);
        host.RunUntilIdle();
        Assert.False(host.Exists("InfoPanel"));
        Assert.True(Settings.IsOpen);

        host.PressKey(Key.Escape);
        host.RunUntilIdle();
        Assert.False(Settings.IsOpen);
        Assert.Null(host.WhyNotTappable(choice));
    }

    /// <summary>
    /// Walks the stages in playing order and returns as soon as the wanted one is reached: match
    /// information, then training introduction, choices and report. An unknown name falls through
    /// to the report, so a new screen needs its own case.
    /// </summary>
    private static string Reach(BetweenMatchesGame game, string screen)
    {
        var host = game.Host;
        switch (screen)
        {
            case "standings":
                game.At(Step.POST_MATCH);
                host.RunUntilIdle();
                host.Tap("ToStandingsButton");
                return "ToPressButton";
            case "newspaper":
                game.At(Step.POST_PRESS_MEETING);
                return "GoToPresident";
        }
        game.At(Step.MATCH, SceneNames.MatchReport);
        host.RunUntil(() => host.WhyNotTappable("InfoOKButton") is null, "the match information");
        if (screen == "match-info")
        {
            return "InfoOKButton";
        }
        if (screen == "match-play")
        {
            CareerTourSteps.ToTraining(host, 0);
            return "Control";
        }
        CareerTourSteps.ToTraining(host);
        if (screen == "training-intro")
        {
            return "Intro/CloseInfo";
        }
        host.RunUntilIdle();
        host.Tap("Intro/CloseInfo");
        host.RunUntilIdle();
        // Which trainings are offered is decided at run time, so the path is built from the first
        // offer's type.
        var choice = "TrainingPanelRoot/" + TrainingManager.I!.Offered[0].Type + "/DoThis";
        if (screen == "training-choices")
        {
            return choice;
        }
        host.Tap(choice);
        return "FeedbackPanel/EndTraining";
    }
}
