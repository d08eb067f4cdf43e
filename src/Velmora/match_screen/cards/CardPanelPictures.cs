using QF;
using Velmora.Runtime;
using Velmora.Runtime.Graphics;

namespace Velmora;

/// <summary>
/// The pictures the card panels draw: a card's face and thumbnail and an effect's symbol as the
/// cards record names them, or the plain card of the panels where that picture is not drawn yet,
/// so a panel never shows the missing-picture box and the title over it still says what it is.
/// </summary>
[PictureNames("card panels")]
public static class CardPanelPictures
{
    public const string BlankFace = "cards_ui_face";
    public const string BlankThumb = "cards_ui_thumb";
    public const string BlankSymbol = "cards_ui_symbol";
    public const string Crown = "cards_ui_crown";
    public const string SlotSucceeded = "cards_ui_card_success";
    public const string SlotFailed = "cards_ui_card_failed";

    private static readonly Dictionary<string, bool> Drawn = new(StringComparer.Ordinal);

    public static string Face(CardType card) => Or(card.Image(), BlankFace);

    public static string Thumb(CardType card) => Or(card.Thumb(), BlankThumb);

    public static string Symbol(string effect)
    {
        var name = CardsConfig.Current.GetSpriteForEffectSymbol(effect);
        if (name == null)
            Kalogger.Log("spriteForEffectSymbol not found", effect);
        return Or(name, BlankSymbol);
    }

    /// <summary>Whether the face is the panels' blank card, to print the title over it.</summary>
    public static bool IsBlank(string picture) => picture is BlankFace or BlankThumb;

    private static string Or(string? name, string blank)
    {
        if (string.IsNullOrWhiteSpace(name))
            return blank;
        if (!Drawn.TryGetValue(name, out bool drawn))
            Drawn[name] = drawn = File.Exists(Folders.ContentFile(Path.Combine("images", name + ".png")));
        return drawn ? name : blank;
    }

    /// <summary>Forgets which pictures were found (a test's own content folder).</summary>
    public static void Forget() => Drawn.Clear();
}
