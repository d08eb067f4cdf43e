using Velmora.Runtime.Graphics;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// The pictures the game's rich texts show by index ("&lt;sprite index=6&gt;"): white shapes that
/// each text tints. Index 4 is a held card, 6 karma and 7 chaos; the others repeat the card.
/// </summary>
[PictureNames("text-symbols")]
public static class TextSymbols
{
    public const string Card = "symbol_card";
    public const string Karma = "symbol_karma";
    public const string Chaos = "symbol_chaos";

    public static readonly IReadOnlyList<string> Names = [Card, Card, Card, Card, Card, Card, Karma, Chaos];

    /// <summary>Lets the text show the symbols by their index.</summary>
    public static Text Give(Text text)
    {
        text.InlineSprites.Clear();
        text.InlineSprites.AddRange(Names.Select(name => UiSystem.Current.Sprites.Get(name)));
        return text;
    }
}
