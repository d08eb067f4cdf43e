/*
 * Plays the opening slideshow in a real game and checks its order, timing, captions and way out.
 * The constructor runs before each test: it settles the title, changes to the theme scene and
 * notes when the first panel appeared. The tests then move time on through the host and read the
 * panels from ThemeManager.I.
 */
using Velmora.Runtime;
using Step = Velmora.StoryStepConfig.StepName;

namespace Velmora.Tests.frame;

public sealed class ThemeManagerTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().StartIntro();

    private readonly float _firstShownAt;

    public ThemeManagerTests()
    {
        _game.Host.RunUntilIdle();
        SceneChanger.ChangeScene(SceneNames.Theme);
        _game.Host.RunUntil(() => ThemeManager.I?.ShownPanel is not null, "the first panel");
        // Real time, noted as soon as the first panel is seen, is the base for working out when
        // that panel should end.
        _firstShownAt = Time.RealTimeSinceStartup;
    }

    public void Dispose() => _game.Dispose();

    private static ThemeManager Theme => ThemeManager.I!;

    [Fact]
    public void EnteredWithNoCurrentStep_TheSceneMakesThemeCurrent()
    {
        Assert.Equal(Step.THEME, _game.Manager.CurrentStoryStep!.Step);
        Assert.True(_game.Manager.CurrentStoryStep.StoryStepState.IsRunning());
    }

    [Fact]
    public void ThePanels_FollowEachOtherAfterTheirDurations_WithTheirTexts()
    {
        var first = Theme.Panels[0];
        Assert.Equal(first.Name, Theme.ShownPanel);
        Assert.Equal(QF.I18n.T(first.Content1 + "_1"), _game.Host.TextOf(first.Name + "/TextToType1"));
        _game.Host.RunUntil(() => Theme.CaptionTyped, "the caption to be typed");
        Assert.Equal(QF.I18n.T(first.Content1), _game.Host.TextOf(first.Name + "/TextToTypeSprite"));

        // Typing the caption has used up part of the panel's time, so only the rest is advanced,
        // stopping 0.1 seconds before the end. The first panel must still be showing then.
        _game.Host.Advance(_firstShownAt + first.Duration - 0.1f - Time.RealTimeSinceStartup);
        Assert.Equal(first.Name, Theme.ShownPanel);
        _game.Host.RunUntil(() => Theme.ShownPanel == Theme.Panels[1].Name, "the second panel", 1);
        Assert.False(_game.Host.Exists(first.Name));
        Assert.False(Theme.CloseThemeButton.ActiveSelf);
    }

    /// <summary>
    /// A null key stands for tapping the button, so the three cases cover each way of closing with
    /// one body.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(Key.Space)]
    [InlineData(Key.Enter)]
    public void OnlyTheLastPanel_ShowsTheCloseButton_WhichLeadsToTheNextStep(Key? key)
    {
        // A key before the last panel closes nothing.
        _game.Host.PressKey(Key.Space);
        _game.Host.Step(2);
        Assert.Equal(Theme.Panels[0].Name, Theme.ShownPanel);

        var last = Theme.Panels[^1];
        _game.Host.RunUntil(() => Theme.ShownPanel == last.Name, "the last panel", 120);
        _game.Host.RunUntilIdle();
        Assert.Equal(last.Name, Theme.ShownPanel);
        Assert.True(Theme.CloseThemeButton.ActiveSelf);

        if (key is { } pressed)
            _game.Host.PressKey(pressed);
        else
            _game.Host.Tap("CloseThemeButton");
        // One light haptic is expected in the whole run, so the key pressed on the first panel
        // must not have caused one.
        Assert.Single(_game.Host.HapticRecords, r => r.Kind == HapticKind.Light);
        _game.Host.RunUntil(() => SceneManager.ActiveSceneName != SceneNames.Theme, "the next step's scene");
        Assert.True(_game.Manager.Rocco.DidExperience(Step.THEME));
        Assert.NotEqual(Step.THEME, _game.Manager.CurrentStoryStep!.Step);
    }

    [Fact]
    public void ThePackagedSlideshow_HasAtLeastFivePanels_EveryTextInEnglish_AndOneLastPanel()
    {
        var record = ThemeRecord.Load();
        Assert.True(record.Panels.Count >= 5);
        Assert.Single(record.Panels, p => p.IsLastPanel);
        Assert.True(record.Panels[^1].IsLastPanel);
        // A key that comes back unchanged counts as having no English text.
        Assert.All(record.TextKeys(), key => Assert.NotEqual(key, QF.I18n.T(key)));
    }
}
