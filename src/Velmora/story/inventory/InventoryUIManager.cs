using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>The inventory grid of card tiles that the player reorders by dragging; the first one registers.</summary>
public sealed class InventoryUIManager : Component
{
    public static InventoryUIManager? I { get; private set; }

    public RectTransform InventoryCardTemplate = null!;
    public RectTransform CardGrid = null!;
    public Canvas MainCanvas = null!;
    public GameObject? Ghost;

    protected override void Awake() => I ??= this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(I, this))
        {
            I = null;
        }
    }

    /// <summary>The card kinds of the tiles in grid order (tiles of a kind the registry lacks are left out, and said).</summary>
    public List<CardType> DeckSorted()
    {
        var sorted = new List<CardType>();
        foreach (var tile in CardGrid.Children.Select(c => c.GetComponent<CardUIManager>()).Where(c => c is not null))
        {
            if (CardType.CardTypes.TryGetValue(tile!.CardTypeConst, out var type))
            {
                sorted.Add(type);
            }
            else
            {
                QF.Kalogger.Log("InventoryUIManager", "no card kind " + tile.CardTypeConst);
            }
        }
        return sorted;
    }

    /// <summary>Builds a grid of the given card kinds under the parent, one tile each, in a row.</summary>
    public static InventoryUIManager Build(Transform parent, Canvas canvas, IEnumerable<string> cards)
    {
        var root = Ui.Rect("Inventory", parent);
        var m = root.GameObject.AddComponent<InventoryUIManager>();
        m.MainCanvas = canvas;
        var row = Ui.Row("CardGrid", root, 20, 20);
        row.RectTransform.Band(200, 320);
        m.CardGrid = row.RectTransform;
        m.InventoryCardTemplate = Tile("InventoryCardTemplate", root, "");
        m.InventoryCardTemplate.GameObject.SetActive(false);
        foreach (var card in cards)
        {
            Tile("Card", row.Transform, card);
        }
        return m;
    }

    private static RectTransform Tile(string name, Transform parent, string card)
    {
        var picture = Ui.Picture(name, parent, CardPictures.Thumb(card), preserveAspect: false);
        picture.RaycastTarget = true;
        picture.RectTransform.Resize(220, 300);
        picture.GameObject.AddComponent<LayoutElement>();
        var tile = picture.GameObject.AddComponent<CardUIManager>();
        tile.CardTypeConst = card;
        tile.CardImage = Ui.Picture("CardImage", picture.RectTransform, CardPictures.Thumb(card));
        tile.CardDescription = Ui.Label("CardDescription", picture.RectTransform, card, StoryLooks.SmallOnLight with { Size = 24 });
        return picture.RectTransform;
    }
}
