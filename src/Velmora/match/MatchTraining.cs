using QF;

namespace Velmora;

/// <summary>
/// The week's training before a match: the training kinds on offer, and the one the coach picks,
/// applied once to the player's club's state for this match. The training screen and the headless
/// drivers both go through it, so a training counts the same with or without a window.
/// </summary>
public sealed class MatchTraining
{
    /// <summary>The kind applied in this match; none until the coach has trained.</summary>
    public CardType? Applied { get; private set; }

    /// <summary>Every training kind of the card sheet, in a fresh shuffled order.</summary>
    public static List<CardType> Offer()
    {
        var kinds = CardType.GetAllCardsOfCategory(CardType.CardCategory.TRAINING);
        TT.Shuffle(kinds);
        return kinds;
    }

    /// <summary>
    /// Adds the kind's effects to the player's club's match state. A second training in the same
    /// match is refused (false): a double tap on the choice must not train the team twice. A name
    /// that is no training kind fails with the name.
    /// </summary>
    public bool Apply(TheMatchRunningState rs, string typeName)
    {
        if (Applied != null)
            return false;
        var kind = CardType.Lookup(typeName);
        if (kind.Category != CardType.CardCategory.TRAINING)
            throw new ArgumentException("No training kind " + typeName, nameof(typeName));
        rs.CalcLocalMatchState.SuccessfullyApplyCard(kind);
        Applied = kind;
        return true;
    }
}
