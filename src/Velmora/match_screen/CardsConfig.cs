using System.Text.Json.Serialization;

namespace Velmora;

/// <summary>
/// The pictures that go with cards: effect symbols, card faces and thumbnails, newspaper reactions
/// and story items. Read from content/config/cards.json at start-up (or on first use) and reached
/// as <see cref="Current"/>.
/// </summary>
public class CardsConfig
{
    public const string FileName = "config/cards.json";

    private static CardsConfig? _current;

    /// <summary>The packaged record, read on first use.</summary>
    public static CardsConfig Current
    {
        get => _current ??= ConfigRecords.Parse<CardsConfig>(File.ReadAllText(Velmora.Runtime.Folders.ContentFile(FileName)), FileName);
        set => _current = value;
    }

    public enum InventoryItem { RECORDING_CALL = 0, SPLATTER_BET_RECEIPT = 1 }

    public sealed record NamedPicture(string Name, string Image, string ImageThumb = "");

    public sealed record InventoryImage(
        [property: System.Text.Json.Serialization.JsonConverter(typeof(System.Text.Json.Serialization.JsonStringEnumConverter<InventoryItem>))] InventoryItem Item,
        string Image);

    public List<NamedPicture> EffectSymbol { get; set; } = new();
    public List<NamedPicture> CardPreviewThumb { get; set; } = new();
    public List<NamedPicture> GazzettinoReaction { get; set; } = new();
    public List<InventoryImage> InventoryItems { get; set; } = new();

    public static CardsConfig Parse(string json, string fileName) => ConfigRecords.Parse<CardsConfig>(json, fileName);

    public string? GetSpriteForCard(string type) => CardPreviewThumb.FirstOrDefault(p => p.Name == type)?.Image;

    public string? GetThumbForCard(string type) => CardPreviewThumb.FirstOrDefault(p => p.Name == type)?.ImageThumb;

    public string? GetSpriteForEffectSymbol(string property) =>
        EffectSymbol.FirstOrDefault(p => p.Name.Trim().ToUpperInvariant() == property.Trim().ToUpperInvariant())?.Image;

    public string? GetInventoryImage(InventoryItem item) => InventoryItems.FirstOrDefault(i => i.Item == item)?.Image;

    /// <summary>Every picture the record names: faces, thumbnails, symbols, reactions and items.</summary>
    public IEnumerable<string> NamedPictures() =>
        EffectSymbol.Select(p => p.Image)
            .Concat(CardPreviewThumb.SelectMany(p => new[] { p.Image, p.ImageThumb }))
            .Concat(GazzettinoReaction.Select(p => p.Image))
            .Concat(InventoryItems.Select(i => i.Image))
            .Where(name => !string.IsNullOrWhiteSpace(name))
            .Distinct();

    /// <summary>
    /// What the record leaves out or names wrongly: a card kind (training aside, whose pictures are
    /// the events record's) with no face or thumbnail, an effect with no symbol, a story item with
    /// no picture, and each named picture missing from <paramref name="imagesFolder"/>.
    /// </summary>
    public List<MatchContentFault> Check(IEnumerable<CardType> kinds, string imagesFolder, string file = FileName)
    {
        var faults = new List<MatchContentFault>();
        foreach (var kind in kinds.Where(k => k.Category != CardType.CardCategory.TRAINING))
        {
            if (string.IsNullOrWhiteSpace(GetSpriteForCard(kind.Type)) || string.IsNullOrWhiteSpace(GetThumbForCard(kind.Type)))
                faults.Add(new MatchContentFault(file, 0, -1, "NO_CARD_PICTURE", kind.Type + " needs a picture and a thumbnail in CardPreviewThumb"));
        }
        foreach (var effect in CardType.EffectNames)
        {
            if (string.IsNullOrWhiteSpace(GetSpriteForEffectSymbol(effect)))
                faults.Add(new MatchContentFault(file, 0, -1, "NO_EFFECT_SYMBOL", effect + " needs a symbol in EffectSymbol"));
        }
        foreach (var item in Enum.GetValues<InventoryItem>())
        {
            if (string.IsNullOrWhiteSpace(GetInventoryImage(item)))
                faults.Add(new MatchContentFault(file, 0, -1, "NO_ITEM_PICTURE", item + " needs a picture in InventoryItems"));
        }
        foreach (var picture in NamedPictures())
        {
            if (!File.Exists(Path.Combine(imagesFolder, picture + ".png")))
                faults.Add(new MatchContentFault(file, 0, -1, "MISSING_PICTURE", picture + ".png is not in images/"));
        }
        return faults;
    }
}
