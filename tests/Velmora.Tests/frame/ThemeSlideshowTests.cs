/*
 * Steps a slideshow of title panels by hand, with no game running. Advance moves to the next panel
 * and returns it, or null when there is none, and DurationEnded reports whether another panel
 * follows. The tests call the two in turn, as a caller showing the panels would, on the
 * three-panel show that Three builds.
 */
namespace Velmora.Tests.frame;

public class ThemeSlideshowTests
{
    private static ThemeSlideshow Three() => new([
        new ThemePanel { Name = "A", Content1 = "THEME_A", TextsToType = 2 },
        new ThemePanel { Name = ThemeSlideshow.DelayedCaptionPanel, Content1 = "THEME_B" },
        new ThemePanel { Name = "C", Content1 = "THEME_C", IsLastPanel = true },
    ]);

    [Fact]
    public void TheFirstPanel_ShowsWithoutAFade_TheOthersBehindTheFastFade()
    {
        var show = Three();
        var fades = new List<float>();
        while (show.Advance() is not null)
        {
            fades.Add(show.TransitionFade(0.3f));
            // False after the last panel ends the loop, so one fade is collected for each of the
            // three panels.
            if (!show.DurationEnded())
            {
                break;
            }
        }
        Assert.Equal([0f, 0.3f, 0.3f], fades);
    }

    [Fact]
    public void AfterTheLastPanelsDuration_NothingFollows()
    {
        var show = Three();
        show.Advance();
        Assert.True(show.DurationEnded());
        show.Advance();
        Assert.True(show.DurationEnded());
        Assert.Equal("C", show.Advance()!.Name);
        Assert.False(show.DurationEnded());
        // Ending the last panel's duration also clears the current panel.
        Assert.Null(show.Current);
    }

    [Fact]
    public void APanelsTexts_AreItsKeyNumberedFromOne_AndOnlyThePresidentsCaptionWaits()
    {
        var show = Three();
        Assert.Equal(["THEME_A_1", "THEME_A_2"], ThemeSlideshow.TextKeys(show.Panels[0]));
        // Panel B sets no TextsToType, so it has no keys to type.
        Assert.Empty(ThemeSlideshow.TextKeys(show.Panels[1]));
        Assert.Equal([0f, 1f, 0f], show.Panels.Select(ThemeSlideshow.CaptionDelay));
    }

    [Fact]
    public void AnEmptySlideshow_ShowsNothing() => Assert.Null(new ThemeSlideshow([]).Advance());
}
