using System.Numerics;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// The carousel view: a strip of card views moved card by card with the arrows or a swipe, the card
/// in focus in the middle. It animates what <see cref="CardCarousel"/> decides.
/// </summary>
public sealed class UICardRoller : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public RectTransform Strip = null!;
    public Button Left = null!, Right = null!;
    public float CardWidth = 560, Spacing = 40;

    public CardCarousel Carousel { get; } = new();

    private float _pointerX;

    private float StripX
    {
        get => Strip.AnchoredPosition.X;
        set => Strip.AnchoredPosition = new Vector2(value, Strip.AnchoredPosition.Y);
    }

    /// <summary>Lays the strip out for the card views already in it, the middle one in focus.</summary>
    public void Setup(int totalCards, bool doShake)
    {
        Carousel.Setup(totalCards);
        Left.GameObject.SetActive(Carousel.LeftShown && totalCards > 1);
        Right.GameObject.SetActive(Carousel.RightShown && totalCards > 1);
        if (totalCards == 0)
            return;
        for (int i = 0; i < Strip.Children.Count; i++)
            ((RectTransform)Strip.Children[i]).At(i * (CardWidth + Spacing), 0, CardWidth, Strip.SizeDelta.Y);
        Strip.SizeDelta = new Vector2(CardWidth * totalCards + Spacing * (totalCards - 1), Strip.SizeDelta.Y);
        // The strip's centre sits in the middle of the view; the middle card of an odd count is there already.
        StripX = 0;
        float shift = Carousel.Measured(CardWidth + Spacing);
        if (shift != 0)
            Strip.TweenAnchoredPosition(new Vector2(shift, Strip.AnchoredPosition.Y), doShake ? 0.3f : 0.1f).Panel();
    }

    public void MoveLeft() => Carousel.MoveLeft();

    public void MoveRight() => Carousel.MoveRight();

    protected override void Update()
    {
        if (Carousel.NextMove(StripX) is not { } target)
            return;
        Strip.TweenAnchoredPosition(new Vector2(target, Strip.AnchoredPosition.Y), 0.5f).Panel().OnComplete(() =>
        {
            Carousel.Arrived();
            Left.GameObject.SetActive(Carousel.LeftShown);
            Right.GameObject.SetActive(Carousel.RightShown);
        });
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        _pointerX = 0;
        Carousel.DragStart(_pointerX, StripX);
    }

    public void OnDrag(PointerEventData eventData)
    {
        _pointerX += (Strip.CanvasToLayout(eventData.Delta) - Strip.CanvasToLayout(Vector2.Zero)).X;
        StripX += Carousel.DragFollow(_pointerX);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (Carousel.DragEnd() != CardCarousel.Release.SNAP_BACK)
            return;
        Strip.TweenAnchoredPosition(new Vector2(Carousel.ResetPosition, Strip.AnchoredPosition.Y), 0.4f).Panel()
            .OnComplete(Carousel.SnapBackDone);
    }
}
