using QF;

namespace Velmora;

/// <summary>
/// The card registry as the story's card shelf: known kinds by type name, and the least recently
/// won kind of a category, picked from (and recorded in) the game's memory of cards gained.
/// </summary>
public sealed class CardTypeShelf : ICardShelf
{
    private readonly Memory _cardsGained;

    public CardTypeShelf(Memory cardsGained)
    {
        _cardsGained = cardsGained;
    }

    public bool Knows(string cardTypeName) => CardType.CardTypes.ContainsKey(cardTypeName);

    public string? PickByCategory(string category) =>
        Enum.TryParse<CardType.CardCategory>(category, out var c) ? CardType.GetCardByCategory(c, _cardsGained)?.Type : null;
}
