namespace Velmora.Runtime.UI;

/// <summary>
/// A control the player presses: interactable or not (a group above can also make it inert), hovered,
/// pressed, and a colour transition on its target graphic for each state. Drag events are passed up to
/// a parent that handles them, so a list scrolls when dragged from one of its buttons.
/// </summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler,
    IBeginDragHandler, IDragHandler, IEndDragHandler, ITapTarget
{
    private bool _interactable = true;
    private Component? _dragParent;

    /// <summary>Whether the control reacts; setting it false also drops a press in progress.</summary>
    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            if (!value) IsPressed = false;
            ApplyTransition();
        }
    }

    /// <summary>The graphic tinted by state; the object's own graphic when not set.</summary>
    public Graphic? TargetGraphic { get; set; }

    public SelectableColors Colors { get; set; } = SelectableColors.Default;

    public bool IsPressed { get; private set; }

    public bool IsHovered { get; private set; }

    /// <summary>Where the control is in window pixels, for a headless tap.</summary>
    public Rect ScreenRect => Transform is RectTransform rect && GetComponentInParent<Canvas>() is { } canvas
        ? canvas.ToScreen(rect.WorldRect)
        : default;

    public bool CanBeTapped => IsInteractable();

    /// <summary>Interactable itself and not inside a group that is not interactable.</summary>
    public bool IsInteractable()
    {
        if (!_interactable || !IsActiveAndEnabled) return false;
        for (var o = GameObject; o is not null; o = o.Parent)
            if (o.GetComponent<CanvasGroup>() is { Interactable: false } group && group.IsActiveAndEnabled)
                return false;
        return true;
    }

    protected override void Awake() => TargetGraphic ??= GetComponent<Graphic>();

    protected override void OnEnable() => ApplyTransition();

    protected override void OnDisable()
    {
        IsPressed = false;
        IsHovered = false;
        ApplyTransition();
    }

    protected override void LateUpdate() => ApplyTransition();

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (!IsInteractable()) return;
        IsPressed = true;
        ApplyTransition();
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        IsPressed = false;
        ApplyTransition();
    }

    public void OnPointerEnter(PointerEventData eventData)
    {
        IsHovered = true;
        ApplyTransition();
    }

    public void OnPointerExit(PointerEventData eventData)
    {
        IsHovered = false;
        ApplyTransition();
    }

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        IsPressed = false;
        ApplyTransition();
        _dragParent = FindDragParent();
        (_dragParent as IBeginDragHandler)?.OnBeginDrag(eventData);
    }

    public virtual void OnDrag(PointerEventData eventData) => (_dragParent as IDragHandler)?.OnDrag(eventData);

    public virtual void OnEndDrag(PointerEventData eventData)
    {
        (_dragParent as IEndDragHandler)?.OnEndDrag(eventData);
        _dragParent = null;
    }

    private Component? FindDragParent()
    {
        for (var o = GameObject.Parent; o is not null; o = o.Parent)
            foreach (var handler in o.GetComponents<IDragHandler>())
                if (handler is Component c && c.IsActiveAndEnabled)
                    return c;
        return null;
    }

    protected internal override void OnCloned(Component original)
    {
        _dragParent = null;
        IsPressed = IsHovered = false;
    }

    protected void ApplyTransition()
    {
        TargetGraphic ??= GetComponent<Graphic>();
        if (TargetGraphic is not { } target) return;
        target.StateTint = !IsInteractable() ? Colors.Disabled
            : IsPressed ? Colors.Pressed
            : IsHovered ? Colors.Highlighted
            : Colors.Normal;
    }
}
