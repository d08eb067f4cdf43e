using Velmora.Runtime.Graphics;

namespace Velmora;

/// <summary>
/// The pictures the story's card panels draw a card with: its face, its thumbnail and an effect's
/// symbol come from the cards record (content/config/cards.json); the back is the same for all.
/// </summary>
[PictureNames("cards")]
public static class CardPictures
{
    public const string Back = "card_back";

    /// <summary>The card kind's face; the back for a kind the record has no face for.</summary>
    public static string Face(string cardType) => CardsConfig.Current.GetSpriteForCard(cardType) ?? Back;

    public static string Thumb(string cardType) => CardsConfig.Current.GetThumbForCard(cardType) ?? Back;

    public static string? EffectSymbol(string dimension) => CardsConfig.Current.GetSpriteForEffectSymbol(dimension);
}
