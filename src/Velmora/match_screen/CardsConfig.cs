namespace Velmora;

/// <summary>The pictures that go with cards: effect symbols, card faces and thumbnails, newspaper reactions and story items.</summary>
public class CardsConfig
{
    public enum InventoryItem { RECORDING_CALL = 0, SPLATTER_BET_RECEIPT = 1 }

    public sealed record NamedPicture(string Name, string Image, string ImageThumb = "");

    public sealed record InventoryImage(InventoryItem Item, string Image);

    public List<NamedPicture> EffectSymbol { get; set; } = new();
    public List<NamedPicture> CardPreviewThumb { get; set; } = new();
    public List<NamedPicture> GazzettinoReaction { get; set; } = new();
    public List<InventoryImage> InventoryItems { get; set; } = new();

    public string? GetSpriteForCard(string type) => CardPreviewThumb.FirstOrDefault(p => p.Name == type)?.Image;

    public string? GetThumbForCard(string type) => CardPreviewThumb.FirstOrDefault(p => p.Name == type)?.ImageThumb;

    public string? GetSpriteForEffectSymbol(string property) =>
        EffectSymbol.FirstOrDefault(p => p.Name.Trim().ToUpperInvariant() == property.Trim().ToUpperInvariant())?.Image;

    public string? GetInventoryImage(InventoryItem item) => InventoryItems.FirstOrDefault(i => i.Item == item)?.Image;
}
