using System.Numerics;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// One card tile of the inventory grid, which the player drags to reorder: while dragged it follows
/// the pointer above the others and a faded ghost keeps its place; dropped on another tile it takes
/// that tile's place, dropped on empty space it stays at the end.
/// </summary>
public sealed class CardUIManager : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public Text CardDescription = null!;
    public Image CardImage = null!;
    public string CardTypeConst = "";
    public bool beingDragged;
    public int dragStartIndex;
    private LayoutElement? myLayout;
    private Image? myImage;

    protected override void Start()
    {
        myLayout = GetComponent<LayoutElement>();
        myImage = GetComponent<Image>();
    }

    public void OnBeginDrag(PointerEventData eventData) => OnDragStart();

    public void OnDrag(PointerEventData eventData)
    {
        if (beingDragged)
        {
            RectTransform.AnchoredPosition += eventData.Delta;
        }
    }

    public void OnEndDrag(PointerEventData eventData) => OnDragEnd(eventData.ScreenPosition);

    public void OnDragStart()
    {
        var grid = InventoryUIManager.I ?? throw new InvalidOperationException("no inventory grid");
        Transform.TweenLocalScale(1.1f, 0.1f);
        beingDragged = true;
        dragStartIndex = Transform.GetSiblingIndex();
        var parent = Transform.Parent!;
        Transform.SetAsLastSibling();
        if (myLayout is not null)
        {
            myLayout.IgnoreLayout = true;
        }
        var ghost = GameObject.Instantiate(grid.InventoryCardTemplate.GameObject, parent);
        ghost.Name = "Ghost";
        ghost.SetActive(true);
        ghost.Transform.SetSiblingIndex(dragStartIndex);
        var tile = ghost.GetComponent<CardUIManager>()!;
        tile.CardDescription.Value = "";
        tile.CardImage.Enabled = false;
        if (ghost.GetComponent<Image>() is { } picture && myImage is not null)
        {
            picture.Color = myImage.Color with { A = 0.6f };
        }
        grid.Ghost = ghost;
    }

    /// <summary>The drop at a screen point: onto the tile there, if any; the order rule is the grid's own.</summary>
    public void OnDragEnd(Vector2 screenPoint)
    {
        var grid = InventoryUIManager.I ?? throw new InvalidOperationException("no inventory grid");
        if (grid.Ghost is { } ghost)
        {
            ghost.Transform.SetParent(null);
            GameObject.Destroy(ghost);
            grid.Ghost = null;
        }
        beingDragged = false;
        var parent = Transform.Parent!;
        var order = parent.Children.Select(c => c.GetComponent<CardUIManager>()).Where(c => c is not null).Cast<CardUIManager>().ToList();
        var under = UiSystem.Current.RaycastAll(screenPoint)
            .Select(g => g.GetComponentInParent<CardUIManager>())
            .FirstOrDefault(c => c is not null && !ReferenceEquals(c, this));
        int? droppedOn = under is null ? null : order.IndexOf(under);
        var placed = CardGridOrder.Drop(order, dragStartIndex, droppedOn);
        for (var i = 0; i < placed.Count; i++)
        {
            placed[i].Transform.SetSiblingIndex(i);
        }
        if (myLayout is not null)
        {
            myLayout.IgnoreLayout = false;
        }
        Transform.TweenLocalScale(0.9f, 0.1f).OnComplete(() =>
            Transform.TweenLocalScale(1.1f, 0.1f).OnComplete(() => Transform.TweenLocalScale(1f, 0.1f)));
    }
}
