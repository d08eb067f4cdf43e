/*
 * Checks the order of the card tiles while one is dragged and after it is dropped, on plain lists
 * without any UI.
 */
namespace Velmora.Tests.story.inventory;

public sealed class CardGridOrderTests
{
    [Theory]
    [InlineData(1, null, "ACDB")]
    [InlineData(1, 2, "ACDB")]
    [InlineData(2, 0, "CABD")]
    [InlineData(0, 1, "BCAD")]
    public void ADroppedTile_TakesThePlaceOfTheTileUnderIt_OrStaysLast(int from, int? droppedOn, string order)
    {
        // The dragged tile waits at the end, and droppedOn counts in that order. For 0 and 1, ABCD
        // becomes BCDA; index 1 is C, which stood third before the drag, so A lands third: BCAD.
        var during = CardGridOrder.StartDrag("ABCD".ToList(), from);
        Assert.Equal("ABCD"[from], during[^1]);
        Assert.Equal(order, string.Concat(CardGridOrder.Drop(during, from, droppedOn)));
    }
}
