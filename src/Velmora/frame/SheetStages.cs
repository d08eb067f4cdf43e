namespace Velmora;

/// <summary>
/// The registries the sheet stages fill, reached in one place so the stages read as the order they
/// run in: cards first (the clubs sheet names card kinds), then commentary, then clubs.
/// </summary>
internal static class SheetStages
{
    public static void FillUpCards(string text, string fileName)
    {
    }

    public static void ResetEvents()
    {
    }

    public static void SetupCommentary(string text, bool isMeta, string fileName)
    {
    }

    public static ICardShelf? CardShelf() => null;

    /// <summary>The coach's three starting cards: one chaotic, one technical, one karmic, in that order.</summary>
    public static IEnumerable<string> StartingCards(QF.Memory cardsGained) => [];
}
