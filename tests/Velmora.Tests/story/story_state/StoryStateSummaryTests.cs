/*
 * Checks the texts and layout figures of the story state panel without running a scene. Of calls
 * StoryStateSummary.Of with fixed karma and chaos and lets a test replace only the values it cares
 * about. Keys stands in for the translator and returns the requested keys joined by a bar, so the
 * expected strings show both the chosen key and its argument.
 */
namespace Velmora.Tests.story.story_state;

public sealed class StoryStateSummaryTests
{
    // Shows which key was asked for and with what, so a test reads the decision, not a translation.
    private static string Keys(string[] keys) => string.Join("|", keys);

    /// <summary>
    /// Karma is fixed at 2 and chaos at -1, which the karma and chaos test relies on. Omitted cards
    /// and items become empty collections.
    /// </summary>
    private static StoryStateSummary Of(int week = 5, int coins = 0, Dictionary<string, int>? cards = null,
        List<CoachBase.InventoryItem>? items = null) =>
        StoryStateSummary.Of(week, 2, -1, coins, cards ?? new(), items ?? new(), Keys, "#191c1fff");

    [Theory]
    [InlineData(1, "WEEK_1 OF_CHAMPIONSHIP")]
    [InlineData(3, "WEEK_3 OF_CHAMPIONSHIP")]
    [InlineData(12, "WEEK_%%|12 OF_CHAMPIONSHIP")]
    public void TheWeekTitle_NamesTheFirstThreeWeeks_AndCountsTheRest(int week, string title) =>
        Assert.Equal(title, Of(week).WeekTitle);

    [Fact]
    public void TheStrip_MarksWeeksGone_AndTheCurrentOne()
    {
        var summary = Of(week: 4);
        Assert.Equal(StoryStateSummary.WeekCell.Past, summary.Cell(3));
        Assert.Equal(StoryStateSummary.WeekCell.Current, summary.Cell(4));
        // Week 18 checks the far end of the strip, well beyond the current week 4.
        Assert.Equal(StoryStateSummary.WeekCell.Future, summary.Cell(18));
    }

    [Theory]
    [InlineData(0, "<align=\"left\">NO_COINS")]
    [InlineData(1, "COINS <size=100><color=#191c1fff><b>COINS_%%|1</b></color></size>")]
    public void Coins_SayNoneOrCountThem(int coins, string text) => Assert.Equal(text, Of(coins: coins).Coins);

    [Fact]
    public void KarmaAndChaos_ShowTheirValues()
    {
        var summary = Of();
        Assert.Equal("KARMA <size=100><color=#191c1fff><b>KARMA_%%|2</b></color></size>", summary.Karma);
        // The minus sign must reach the translator with the value, giving -1 rather than its size.
        Assert.Contains("CHAOS_%%|-1", summary.Chaos);
    }

    [Theory]
    [InlineData(0, 0f, false, "NO_CARDS")]
    [InlineData(3, 660f, false, "")]
    [InlineData(4, 880f, false, "")]
    [InlineData(5, 1100f, true, "")]
    public void Thumbnails_OnePerCopy_SetTheStripWidth_AndWiggleWhenTheyOverflow(int copies, float width, bool wiggles, string noCards)
    {
        // Up to three copies go to one kind and the rest to a second, so 5 becomes 3 and 2. The
        // expected count therefore proves that copies are counted, not kinds. At 220 per
        // thumbnail, four fill 880 without wiggling and the fifth makes 1100, which does.
        var cards = copies == 0 ? new Dictionary<string, int>() : new Dictionary<string, int> { ["LUCKY_SCARF"] = Math.Min(3, copies) };
        if (copies > 3)
        {
            cards["CAT_ON_THE_BENCH"] = copies - 3;
        }
        var summary = Of(cards: cards);
        Assert.Equal(copies, summary.Thumbnails.Count);
        Assert.Equal(width, summary.StripWidth);
        Assert.Equal(wiggles, summary.StripWiggles);
        Assert.Equal(noCards, summary.NoCards);
    }

    [Fact]
    public void TheInventory_SaysWhenItIsEmpty()
    {
        Assert.Equal("INVENTORY_EMPTY", Of().NoInventory);
        var held = Of(items: [CoachBase.InventoryItem.RECORDING_CALL]);
        // An empty string, not null, stands for no message once something is held.
        Assert.Equal("", held.NoInventory);
        Assert.Equal([CoachBase.InventoryItem.RECORDING_CALL], held.Items);
    }
}
