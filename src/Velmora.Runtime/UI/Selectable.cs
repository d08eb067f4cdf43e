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
    private PointerEventData? _dragData;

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

    /// <summary>The state the control last showed.</summary>
    public SelectionState State { get; private set; }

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

    // Hidden or destroyed mid-drag (a list rebuilt under the finger), the control hears no more of the
    // drag, so it ends the one it handed up; else the scroll view would think it is held for good.
    protected override void OnDisable()
    {
        if (_dragParent is IEndDragHandler parent && _dragParent.IsActiveAndEnabled && _dragData is { } data)
            parent.OnEndDrag(data);
        _dragParent = null;
        _dragData = null;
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
        _dragData = eventData;
        (_dragParent as IBeginDragHandler)?.OnBeginDrag(eventData);
    }

    public virtual void OnDrag(PointerEventData eventData) => (_dragParent as IDragHandler)?.OnDrag(eventData);

    public virtual void OnEndDrag(PointerEventData eventData)
    {
        (_dragParent as IEndDragHandler)?.OnEndDrag(eventData);
        _dragParent = null;
        _dragData = null;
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
        _dragData = null;
        IsPressed = IsHovered = false;
    }

    protected void ApplyTransition()
    {
        var handler = Destroying ? null : GetComponent<IStateTransition>();
        if (handler is { HoldsTransition: true }) return;
        var state = !IsInteractable() ? SelectionState.Disabled
            : IsPressed ? SelectionState.Pressed
            : IsHovered ? SelectionState.Highlighted
            : SelectionState.Normal;
        TargetGraphic ??= GetComponent<Graphic>();
        if (TargetGraphic is { } target)
        {
            target.StateTint = state switch
            {
                SelectionState.Disabled => Colors.Disabled,
                SelectionState.Pressed => Colors.Pressed,
                SelectionState.Highlighted => Colors.Highlighted,
                _ => Colors.Normal,
            };
        }
        if (state == State) return;
        State = state;
        handler?.StateEntered(state);
    }
}
