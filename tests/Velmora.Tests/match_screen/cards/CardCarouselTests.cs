/*
 * Drives the card strip's logic with the test standing in for the screen. Setup takes the card
 * count and Measured the spacing, which yields the starting x; arrows and swipes then queue steps.
 * NextMove turns one queued step into a target x and gives nothing more until Arrived is called.
 * The test keeps x itself and passes it back in, as the carousel does not move anything on its
 * own.
 */
namespace Velmora.Tests.match_screen.cards;

public class CardCarouselTests
{
    /// <summary>
    /// Spacing between neighbouring cards; one step to the right lowers x by this much.
    /// </summary>
    private const float Distance = 500;

    private static (CardCarousel Carousel, float X) Laid(int cards)
    {
        var c = new CardCarousel();
        c.Setup(cards);
        return (c, c.Measured(Distance));
    }

    /// <summary>Runs every queued step to its end, as the frames and the move animations would.</summary>
    private static float RunMoves(CardCarousel c, float x)
    {
        while (c.NextMove(x) is { } target)
        {
            x = target;
            // Without this the next NextMove would return null as if nothing were queued, and the
            // loop would end with steps left over.
            c.Arrived();
        }
        return x;
    }

    /// <summary>
    /// The focus is the count halved and rounded down. Of 4 cards that is index 2, half a card
    /// right of the centre, so the strip shifts by -500/2 = -250. A single card has no neighbours,
    /// hence no arrows.
    /// </summary>
    [Theory]
    [InlineData(5, 2, 0f, true)]
    [InlineData(4, 2, -250f, true)]
    [InlineData(1, 0, 0f, false)]
    public void TheMiddleCard_IsInFocus_AnEvenCountShiftingHalfACard(int cards, int focus, float shift, bool arrows)
    {
        var (c, x) = Laid(cards);
        Assert.Equal((focus, shift, arrows, arrows), (c.FocusedCard, x, c.LeftShown, c.RightShown));
    }

    [Fact]
    public void ThreeQuickPressesOnRight_MoveOneCardAtATime_ToTheLast_AndHideRight()
    {
        // Seven cards start at index 3 with x at 0, so three presses end on index 6, the last, at
        // x = -1500.
        var (c, x) = Laid(7);
        c.MoveRight();
        c.MoveRight();
        c.MoveRight();

        var first = c.NextMove(x);
        Assert.Equal(-Distance, first);
        // Two steps are still queued, but none is handed out while the first is under way.
        Assert.Null(c.NextMove(first!.Value));
        c.Arrived();
        x = RunMoves(c, first.Value);

        Assert.Equal((6, -3 * Distance), (c.FocusedCard, x));
        Assert.False(c.RightShown);
        Assert.True(c.LeftShown);
    }

    /// <summary>
    /// A positive pointer move drags towards an earlier card and a negative one towards a later
    /// card. The rows try the end that has no such card, and a single card in both directions.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 100f)]
    [InlineData(3, 2, -100f)]
    [InlineData(1, 0, 100f)]
    [InlineData(1, 0, -100f)]
    public void ASwipePastAnEnd_SnapsBack_AndKeepsTheFocus(int cards, int focusAt, float pointerMoves)
    {
        var (c, x) = Laid(cards);
        // Counts presses from the starting focus: of 3 cards the focus is 1, so one press reaches
        // either end. For a single card neither loop runs.
        for (int i = c.FocusedCard; i > focusAt; i--)
            c.MoveLeft();
        for (int i = c.FocusedCard; i < focusAt; i++)
            c.MoveRight();
        x = RunMoves(c, x);
        Assert.Equal(focusAt, c.FocusedCard);

        Assert.True(c.DragStart(300, x));
        Assert.Equal(pointerMoves, c.DragFollow(300 + pointerMoves));
        Assert.Equal(CardCarousel.Release.SNAP_BACK, c.DragEnd());
        // A new drag is refused until SnapBackDone reports that the strip is back in place.
        Assert.False(c.DragStart(0, x));
        c.SnapBackDone();

        Assert.Equal((focusAt, 0, 0f), (c.FocusedCard, c.DragToPos, c.CurrentDistance));
        Assert.Null(c.NextMove(x));
    }

    [Fact]
    public void ASwipe_QueuesOneStepWhateverItsLength_AndTheMoveMakesUpTheDistanceDragged()
    {
        var (c, x) = Laid(5);
        c.DragStart(600, x);
        // The pointer goes from 600 to 100, so x becomes -500, a full card already.
        x += c.DragFollow(100);

        Assert.Equal(CardCarousel.Release.QUEUED, c.DragEnd());
        var target = c.NextMove(x);

        Assert.Equal(3, c.FocusedCard);
        // One step less what was dragged: -500 - 500 + 500 = -500, so here the strip is already at
        // its target.
        Assert.Equal(x - Distance + 500, target);
    }

    [Fact]
    public void ArrowsAreIgnored_WhileDragging()
    {
        var (c, x) = Laid(3);
        c.DragStart(0, x);
        c.MoveRight();
        Assert.Equal(0, c.DragToPos);
    }
}
