using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// The pictures a rich text shows for its sprite tags by index (<c>&lt;sprite index=6&gt;</c> is karma,
/// 7 chaos, 0 a booking card, 4 a list's card bullet), the same for every text of the game. Read from
/// content/config/inline_sprites.json; the pictures are white so that a tag's colour tints them.
/// </summary>
public sealed class InlineSpriteSet
{
    public const string Record = "config/inline_sprites.json";

    private static InlineSpriteSet? _current;

    /// <summary>The packaged set, read on first use.</summary>
    public static InlineSpriteSet Current
    {
        get => _current ??= ConfigRecords.Parse<InlineSpriteSet>(File.ReadAllText(Folders.ContentFile(Record)), Record);
        set => _current = value;
    }

    /// <summary>Picture names by index.</summary>
    public List<string> Sprites { get; init; } = [];

    /// <summary>Gives the text the whole set, so any index a translation writes finds its picture.</summary>
    public void ApplyTo(Text text)
    {
        text.InlineSprites.Clear();
        text.InlineSprites.AddRange(Sprites.Select(name => UiSystem.Current.Sprites.Get(name)));
    }
}
