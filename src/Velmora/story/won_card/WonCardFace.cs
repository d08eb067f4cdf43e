namespace Velmora;

/// <summary>
/// What the won-card panel shows of a card, decided without drawing: the motivation (the translated
/// "WON_CARD" unless the caller gives one), the title, the picture, and the explanation side with one
/// effect symbol for each of the first six dimensions the card alters.
/// </summary>
public sealed record WonCardFace(string Motivation, string Title, string? Picture, string ExplainTitle, string Explanation,
    string DimensionsTitle, IReadOnlyList<string?> Symbols)
{
    /// <summary>The explanation side has six symbol slots.</summary>
    public const int SymbolSlots = 6;

    /// <param name="symbolOf">The effect symbol's picture of a dimension name, or none.</param>
    public static WonCardFace Of(string motivation, string title, string? picture, string explanation,
        IReadOnlyList<string> alteredDimensions, Func<string, string?> symbolOf, Func<string, string> translate) => new(
        string.IsNullOrEmpty(motivation) ? translate("WON_CARD") : motivation,
        title,
        picture,
        title,
        explanation,
        translate("CARD_EXPLAIN_MAGIC_TITLE"),
        alteredDimensions.Take(SymbolSlots).Select(symbolOf).ToList());
}
