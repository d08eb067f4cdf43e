/*
 * Pins the rules of the card picker used before a match: grid size, the limit of five picks, the
 * text keys for the picked and drawer counts, and the top inset. The pick tests press kinds on a
 * fresh DeckSelection each, while the others pass tabled inputs to its static functions. Only the
 * drawer test touches shared state, the global I18n tables.
 */
namespace Velmora.Tests.match_screen.cards;

public class DeckSelectionTests
{
    private static readonly string[] Seven = { "A", "B", "C", "D", "E", "F", "G" };

    [Theory]
    [InlineData(7, 4, 3180, true)]
    [InlineData(6, 3, 2510, false)]
    [InlineData(1, 1, 1170, false)]
    [InlineData(3, 2, 1840, true)]
    public void TheGrid_HasRowsOfTwo_ItsHeightFromTheFormula_AndAFillerBesideAnOddLastCard(int kinds, int rows, int height, bool filler)
    {
        // Two cards share a row, rounded up, and the height works out as 500 plus 670 per row: 7
        // kinds give 4 rows and 3180. An odd count needs a filler, except a lone card.
        Assert.Equal((rows, height, filler), (DeckSelection.Rows(kinds), DeckSelection.ContainerHeight(kinds), DeckSelection.NeedsFiller(kinds)));
    }

    [Fact]
    public void FivePicks_OfferToPlay_ASixthIsRefused_AndUnpickingCountsDown()
    {
        var s = new DeckSelection(Seven);
        Assert.Equal(DeckSelection.Toggle.SELECTED, s.Press("C"));
        foreach (var type in new[] { "A", "G", "B" })
            s.Press(type);
        Assert.Equal(DeckSelection.Toggle.SELECTED_LAST, s.Press("E"));

        Assert.Equal(DeckSelection.Toggle.REFUSED, s.Press("F"));
        Assert.Equal(new[] { "C", "A", "G", "B", "E" }, s.Selected);

        Assert.Equal(DeckSelection.Toggle.UNSELECTED, s.Press("A"));
        // Remaining counts the kinds on offer that are not picked, 7 - 4 = 3, not the picks still
        // allowed.
        Assert.Equal((4, 3), (s.Selected.Count, s.Remaining));
        // F was refused while five were picked; now it fills the freed place and joins at the end,
        // the others keeping their order.
        Assert.Equal(DeckSelection.Toggle.SELECTED_LAST, s.Press("F"));
        Assert.Equal(new[] { "C", "G", "B", "E", "F" }, s.Selected);
    }

    [Fact]
    public void AKindNotOnOffer_IsNeverPicked()
    {
        var s = new DeckSelection(Seven);
        Assert.Equal(DeckSelection.Toggle.REFUSED, s.Press("Z"));
        Assert.Empty(s.Selected);
    }

    [Theory]
    [InlineData(0, "NO_CARDS_PICKED_FOR_MATCH_TITLE")]
    [InlineData(1, "CARD_PICKED_FOR_MATCH")]
    [InlineData(4, "CARDS_PICKED_FOR_MATCH")]
    public void TheSummary_IsTitledByTheNumberPicked(int picked, string key) => Assert.Equal(key, DeckSelection.SummaryTitle(picked));

    [Theory]
    [InlineData(1, "EN", "1 card in the drawer")]
    [InlineData(1, "DE", "1 Karte in der Schublade")]
    [InlineData(1, "FR", "1 carte dans le tiroir")]
    [InlineData(1, "RU", "Карт в ящике: 1")]
    [InlineData(2, "EN", "2 cards in the drawer")]
    [InlineData(5, "ES", "5 cartas en el cajón")]
    public void TheDrawerCount_ReadsInTheSingularForOne(int kinds, string language, string shown)
    {
        QF.I18n.Reset();
        try
        {
            QF.I18n.LoadCSVText(File.ReadAllText(Path.Combine(MatchContent.DefaultRoot, VLManagerSetupper.TranslationSheet)));
            QF.I18n.CurrentLanguage = language;
            Assert.Equal(shown, QF.I18n.T(DeckSelection.DrawerCount(kinds), kinds.ToString()));
        }
        finally
        {
            // Runs even when the assertion fails, so the loaded sheet and language do not leak
            // into other tests.
            QF.I18n.Reset();
        }
    }

    /// <summary>
    /// The threshold of 100 is exclusive, and 120 yields 100 rather than the excess of 20.
    /// </summary>
    [Theory]
    [InlineData(120, 100)]
    [InlineData(100, 0)]
    [InlineData(0, 0)]
    public void AScreenWithATallUnsafeArea_StartsTheRowsLower(float unsafeHeight, int inset) =>
        Assert.Equal(inset, DeckSelection.ExtraTopInset(unsafeHeight));
}
