/*
 * Exercises the hand of cards a player opens in a match, without any screen. Press offers a card
 * to a delegate standing in for the match, and only a card the delegate accepts becomes played,
 * with a pending mark. Result then turns that mark into success or failure. Opening is tracked
 * separately, since the first opening also decides which card is turned over and when the hand may
 * close.
 */
namespace Velmora.Tests.match_screen.cards;

public class HandOfCardsTests
{
    /// <summary>
    /// Names count from zero, so a card's number is also its slot: K2 sits in slot 2.
    /// </summary>
    private static List<CardType> Deck(int n) => Enumerable.Range(0, n).Select(i => new CardType { Type = "K" + i }).ToList();

    [Theory]
    [InlineData(4, 2)]
    [InlineData(1, 0)]
    [InlineData(5, 2)]
    public void TheFirstOpening_TurnsTheMiddleCardOver_LaterOnesNone(int cards, int sample)
    {
        var hand = new HandOfCards(Deck(cards));
        Assert.False(hand.MayClose);
        // The sample is the count halved and rounded down, as a zero-based index: 4 and 5 cards
        // both give 2. Later openings return -1, meaning no card is turned.
        Assert.Equal(sample, hand.Opened());
        Assert.True(hand.MayClose);
        Assert.Equal(-1, hand.Opened());
    }

    [Fact]
    public void AnEmptyHand_NeverOpens_AndTheCoachHasNoIdea()
    {
        var hand = new HandOfCards(new List<CardType>());
        Assert.False(hand.CanOpen);
        Assert.Equal(-1, hand.Opened());
        Assert.Equal("DECK_COACH_NO_IDEA", hand.CoachComment);
    }

    [Fact]
    public void TheFirstPlay_ShowsTheMarks_ASecondClosesAtOnce_AndEachCardReachesTheMatchOnce()
    {
        var hand = new HandOfCards(Deck(3));
        var taken = new List<string>();
        bool Takes(CardType c)
        {
            taken.Add(c.Type);
            return true;
        }

        Assert.Equal(HandOfCards.Play.SHOW_MARKS, hand.Press("K1", Takes));
        // The repeat is refused before the delegate is asked, which is why K1 appears only once in
        // the taken list.
        Assert.Equal(HandOfCards.Play.REFUSED, hand.Press("K1", Takes));
        Assert.Equal(HandOfCards.Play.CLOSE_AT_ONCE, hand.Press("K2", Takes));

        Assert.Equal(new[] { "K1", "K2" }, taken);
        Assert.Equal((HandOfCards.Mark.PENDING, HandOfCards.Mark.NONE), (hand.MarkOf("K1"), hand.MarkOf("K0")));
        Assert.Equal(2, hand.SlotOf("K2"));
    }

    [Fact]
    public void ACardTheMatchRefuses_StaysPlayable_AndShowsNoMarks()
    {
        var hand = new HandOfCards(Deck(2));

        // A refusal by the match leaves no trace, so the next accepted press still counts as the
        // first play and shows the marks.
        Assert.Equal(HandOfCards.Play.REFUSED, hand.Press("K0", _ => false));

        Assert.True(hand.IsPlayable("K0"));
        Assert.False(hand.ShownMarks);
        Assert.Equal(HandOfCards.Play.SHOW_MARKS, hand.Press("K0", _ => true));
    }

    [Theory]
    [InlineData(true, HandOfCards.Mark.SUCCEEDED)]
    [InlineData(false, HandOfCards.Mark.FAILED)]
    public void APlayedCard_ShowsItsResult_AndIsNotPlayedAgain(bool success, HandOfCards.Mark mark)
    {
        var hand = new HandOfCards(Deck(2));
        hand.Press("K0", _ => true);
        hand.Result("K0", success);
        Assert.Equal(mark, hand.MarkOf("K0"));
        Assert.False(hand.IsPlayable("K0"));
    }

    /// <summary>
    /// The state only moves forward: a player already past the last tip is not set back to the
    /// card-play stage.
    /// </summary>
    [Theory]
    [InlineData(VLState.TutorialState.TO_BE_SHOWN, VLState.TutorialState.SHOWN_ALSO_CARD_PLAY)]
    [InlineData(VLState.TutorialState.SHOWN_NOW, VLState.TutorialState.SHOWN_ALSO_CARD_PLAY)]
    [InlineData(VLState.TutorialState.SHOWN_ALSO_VUVUZELAS_TIP, VLState.TutorialState.SHOWN_ALSO_VUVUZELAS_TIP)]
    public void PlayingACard_MovesTheTutorialOn_UnlessTheLastTipIsBehind(VLState.TutorialState before, VLState.TutorialState after) =>
        Assert.Equal(after, HandOfCards.TutorialAfterPlay(before));
}
