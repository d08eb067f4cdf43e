/*
 * Runs the story state panel inside a played dialogue scene and checks what appears on it over
 * time: the card strip, the week markers, the explanation and the cover shown after continuing
 * from the title. Opened sets up the world before the scene starts and returns once the content is
 * visible. From there the tests move the host's clock forward or tap by name, then read the panel
 * through StoryStateManager.I. The cover test builds its own player, because Opened would wait
 * past the very moment it needs to observe.
 */
using Velmora.Tests.story.dialogue_scene;

namespace Velmora.Tests.story.story_state;

public sealed class StoryStateManagerTests
{
    /// <summary>
    /// The week and the cards are set in the before callback so that the panel finds them when it
    /// builds its content. The wait also requires the scene cover to be gone, which fixes the
    /// starting point for the timings below. The caller disposes the returned player.
    /// </summary>
    private static DialogueScenePlayer Opened(int week, int copies)
    {
        var p = new DialogueScenePlayer(StoryStepConfig.StepName.MATCH_MEET_THE_PRESIDENT_BAD, before: world =>
        {
            world.State.AtChampionshipWeek = week;
            world.Cast.Rocco.CardInventory = new Dictionary<string, int> { [CardType.CardTypes.Keys.First()] = copies };
        });
        p.Host.RunUntil(() => StoryStateManager.I!.Container.GameObject.ActiveInHierarchy && !SceneChanger.I!.CoverShown, "the panel's content");
        return p;
    }

    [Theory]
    [InlineData(3, 660f, false)]
    [InlineData(4, 880f, false)]
    [InlineData(5, 1100f, true)]
    public void OneThumbnailPerCopy_SetsTheStripsWidth_AndMoreThanFourWiggle(int copies, float width, bool wiggles)
    {
        using var p = Opened(12, copies);
        var panel = StoryStateManager.I!;
        Assert.Equal(copies, panel.CardContainer.Children.Count);
        // The strip takes 220 units per copy: 3 give 660, 4 give 880 and 5 give 1100.
        Assert.Equal(width, panel.CardContainer.SizeDelta.X);
        Assert.Equal("Week 12 of the championship", p.Host.TextOf("WeekOfChampionship"));
        var at = panel.CardContainer.AnchoredPosition.X;

        // The wiggle starts 6 s after the panel opens; its content shows a little over 0.6 s after it.
        p.Host.Advance(5.1f);
        // About 5.7 s after opening, just short of the start, even a strip of five must be still.
        // The next 0.4 s reaches about 6.1 s, inside the wiggle, and another 1.5 s must bring it
        // back to rest.
        Assert.Equal(at, panel.CardContainer.AnchoredPosition.X);
        p.Host.Advance(0.4f);
        Assert.Equal(wiggles, panel.CardContainer.AnchoredPosition.X != at);
        p.Host.Advance(1.5f);
        // Compared to three decimals, since the animated position may return with a small rounding
        // difference.
        Assert.Equal(at, panel.CardContainer.AnchoredPosition.X, 3);
    }

    [Fact]
    public void TheWeekStrip_TicksTheWeeksGone_AndMarksThisOne()
    {
        using var p = Opened(3, 1);
        var strip = StoryStateManager.I!.WeekTable;
        // Reads the marker's own active flag under the cell named after the week, for example
        // "2/Past".
        bool Marked(string week, string marker) => strip.Find(week + "/" + marker)!.GameObject.ActiveSelf;
        Assert.True(Marked("2", "Past"));
        Assert.False(Marked("3", "Past"));
        Assert.True(Marked("3", "Now"));
        Assert.False(Marked("4", "Now") || Marked("4", "Past"));
        Assert.Equal("Third week of the championship", p.Host.TextOf("WeekOfChampionship"));
    }

    [Fact]
    public void TheExplanation_OpensAndCloses()
    {
        using var p = Opened(1, 1);
        p.Host.Tap("OpenExplain");
        p.Host.RunUntilIdle();
        Assert.Contains(p.Host.VisibleTexts(), t => t.StartsWith("Karma grows", StringComparison.Ordinal));
        p.Host.Tap("CloseExplain");
        p.Host.RunUntilIdle();
        Assert.False(StoryStateManager.I!.KCCExplain.GameObject.ActiveSelf);
    }

    [Fact]
    public void ContinuedFromTheTitle_TheCoverSaysWhereWeWere_ForThreeSecondsBeforeTheContent()
    {
        using var p = new DialogueScenePlayer(StoryStepConfig.StepName.MATCH_MEET_THE_PRESIDENT_BAD,
            before: _ => StoryStateManager.ShowIntro = true);
        var panel = StoryStateManager.I!;
        p.Host.RunUntil(() => panel.CoverText.GameObject.ActiveInHierarchy, "the cover's text");
        Assert.Equal("Where were we?", p.Host.TextOf("CoverText"));

        // The cover fades in over FadeMedium, then holds for 3 s.
        p.Host.Advance(GlobalUISettings.Current.FadeMedium + 2.9f);
        // At 2.9 s into the hold the content must still be hidden; 0.2 s more makes 3.1 s and must
        // reveal it. The margins leave room for frame steps around the 3 s limit.
        Assert.False(panel.Container.GameObject.ActiveInHierarchy);
        p.Host.Advance(0.2f);
        Assert.True(panel.Container.GameObject.ActiveInHierarchy);
        // The flag is static, so it must be cleared once used or the next panel would show the
        // cover again.
        Assert.False(StoryStateManager.ShowIntro);
    }
}
