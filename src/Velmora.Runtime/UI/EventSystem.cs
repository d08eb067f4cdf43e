using System.Numerics;
using Velmora.Runtime.Gui;

namespace Velmora.Runtime.UI;

/// <summary>
/// Turns the pointer's frames into UI events for the topmost raycast target: enter and exit as it moves,
/// down and up, a click when it comes up on what it went down on, and begin-drag, drag and end-drag once a
/// press has moved further than <see cref="DragThreshold"/>. A drag cancels the click, so dragging a list
/// never presses the button it started on. Each event goes to the first object, from the hit up through
/// its parents, that has a handler for it. Where the immediate-mode layers drew last frame (the console),
/// the pointer is theirs and no canvas hears of it.
/// </summary>
public sealed class EventSystem
{
    private readonly UiSystem _ui;
    private List<GameObject> _hovered = new();
    private List<GameObject> _chain = new();
    private readonly List<(GameObject Owner, IPointerExitHandler Handler)> _owedExit = new();
    private readonly List<IPointerExitHandler> _leaving = new();
    private bool _wasHeld;
    private Vector2 _lastPosition;
    private GameObject? _downTarget;
    private GameObject? _clickTarget;
    private GameObject? _dragTarget;
    private PointerEventData _data = new();

    internal EventSystem(UiSystem ui) => _ui = ui;

    /// <summary>Window pixels a press must move before it becomes a drag.</summary>
    public float DragThreshold { get; set; } = 10;

    /// <summary>The control that took the last press (a button guard disables it).</summary>
    public GameObject? CurrentSelectedGameObject { get; set; }

    public bool IsPointerOverUi { get; private set; }

    public bool IsDragging => _data.Dragging;

    internal static GuiInput GuiInput(PointerSample sample) =>
        new(sample.Position, sample.Pressed, sample.Held || sample.Pressed, sample.Released, sample.Wheel);

    /// <summary>Handles one frame of the pointer.</summary>
    public void Process(PointerSample sample)
    {
        var position = sample.Position;
        // The immediate-mode layers draw above every canvas: where they drew, the canvases get nothing.
        var overGui = _ui.GuiCovers(position);
        var hit = overGui ? null : _ui.Raycast(position);
        IsPointerOverUi = overGui || hit is not null;
        var canvas = hit?.Canvas ?? _downTarget?.GetComponentInParent<Canvas>() ?? _ui.Canvases.FirstOrDefault();
        var canvasPoint = canvas?.ScreenToCanvas(position) ?? position;
        var lastCanvasPoint = canvas?.ScreenToCanvas(_lastPosition) ?? _lastPosition;
        _data.ScreenPosition = position;
        _data.Position = canvasPoint;
        _data.Delta = canvasPoint - lastCanvasPoint;
        _data.RaycastTarget = hit?.GameObject;

        UpdateHover(hit?.GameObject);

        var pressed = sample.Pressed || (sample.Held && !_wasHeld);
        var released = sample.Released || (!sample.Held && _wasHeld);
        if (pressed)
            Press(hit?.GameObject, canvasPoint);
        else if (sample.Held && _dragTarget is not null)
            Drag(position);
        if (released && (_wasHeld || pressed))
            Release(hit?.GameObject);
        if (sample.Wheel != 0 && hit is not null && Handler<IScrollHandler>(hit.GameObject) is { } scrolled)
            foreach (var h in scrolled.GetComponents<IScrollHandler>()) h.OnScroll(_data, sample.Wheel);

        _wasHeld = sample.Held;
        _lastPosition = position;
    }

    private void Press(GameObject? hit, Vector2 canvasPoint)
    {
        _data = new PointerEventData
        {
            ScreenPosition = _data.ScreenPosition, Position = canvasPoint, PressPosition = _data.ScreenPosition, RaycastTarget = hit,
        };
        if (hit is null)
            return;
        _downTarget = Handler<IPointerDownHandler>(hit);
        _clickTarget = Handler<IPointerClickHandler>(hit);
        _dragTarget = Handler<IDragHandler>(hit) ?? Handler<IBeginDragHandler>(hit);
        _data.PointerPress = _downTarget ?? _clickTarget;
        CurrentSelectedGameObject = _data.PointerPress;
        if (_downTarget is not null)
            Send<IPointerDownHandler>(_downTarget, h => h.OnPointerDown(_data));
    }

    private void Drag(Vector2 position)
    {
        if (!_data.Dragging && Vector2.Distance(position, _data.PressPosition) >= DragThreshold)
        {
            _data.Dragging = true;
            _clickTarget = null;
            Send<IBeginDragHandler>(_dragTarget!, h => h.OnBeginDrag(_data));
        }
        if (_data.Dragging && _data.Delta != Vector2.Zero)
            Send<IDragHandler>(_dragTarget!, h => h.OnDrag(_data));
    }

    private void Release(GameObject? hit)
    {
        if (_downTarget is { } down)
            Send<IPointerUpHandler>(down, h => h.OnPointerUp(_data));
        if (_clickTarget is { } click && hit is not null && Handler<IPointerClickHandler>(hit) == click)
            Send<IPointerClickHandler>(click, h => h.OnPointerClick(_data));
        if (_data.Dragging && _dragTarget is { } drag)
            Send<IEndDragHandler>(drag, h => h.OnEndDrag(_data));
        _data.Dragging = false;
        _downTarget = _clickTarget = _dragTarget = null;
    }

    // Enter goes to every object on the new hover chain that was not on the old one, exit the reverse;
    // moving from a button's label onto its background changes nothing for the button.
    // An exit goes to exactly the handlers that were there for the enter, even if they have been switched
    // off or hidden since (a hover look must clear), and never to one that came or woke up in between.
    private void UpdateHover(GameObject? hit)
    {
        _chain.Clear();
        for (var o = hit; o is not null; o = o.Parent)
            _chain.Add(o);
        _leaving.Clear();
        for (var i = _owedExit.Count - 1; i >= 0; i--)
        {
            var (owner, handler) = _owedExit[i];
            if (_chain.Contains(owner)) continue;
            _owedExit.RemoveAt(i);
            if (!owner.IsDestroyed && handler is not Component { IsDestroyed: true })
                _leaving.Add(handler);
        }
        for (var i = _leaving.Count - 1; i >= 0; i--)
            _leaving[i].OnPointerExit(_data);
        foreach (var now in _chain)
        {
            if (_hovered.Contains(now)) continue;
            Send<IPointerEnterHandler>(now, h => h.OnPointerEnter(_data));
            foreach (var handler in now.GetComponents<IPointerExitHandler>())
                if (Hears(handler))
                    _owedExit.Add((now, handler));
        }
        (_hovered, _chain) = (_chain, _hovered);
    }

    private static GameObject? Handler<T>(GameObject from) where T : class
    {
        for (var o = from; o is not null; o = o.Parent)
            foreach (var handler in o.GetComponents<T>())
                if (Hears(handler))
                    return o;
        return null;
    }

    private static void Send<T>(GameObject target, Action<T> send) where T : class
    {
        foreach (var handler in target.GetComponents<T>().ToArray())
            if (Hears(handler))
                send(handler);
    }

    // Destroying waits for the frame's end, and the object stays live until then: a handler that
    // destroyed its own object (a veil closed on the press) must not hear the release that follows.
    private static bool Hears(object handler) => handler is not Component c || (c.IsActiveAndEnabled && !c.IsDestroyed);
}
