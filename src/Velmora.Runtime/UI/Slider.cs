using System.Numerics;

namespace Velmora.Runtime.UI;

/// <summary>
/// A value between a minimum and a maximum, set by pressing or dragging along the slider's width; a fill
/// rectangle grows to the value and a handle sits at its end.
/// </summary>
public sealed class Slider : Selectable
{
    private float _value;

    public float MinValue { get; set; }
    public float MaxValue { get; set; } = 1;
    public bool WholeNumbers { get; set; }

    /// <summary>Stretched from the left to the value.</summary>
    public RectTransform? FillRect { get; set; }

    /// <summary>Pinned at the value along the width.</summary>
    public RectTransform? HandleRect { get; set; }

    public UiEvent<float> OnValueChanged { get; private set; } = new();

    protected internal override void OnCloned(Component original)
    {
        base.OnCloned(original);
        OnValueChanged = OnValueChanged.Copy();
    }

    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    public float NormalizedValue
    {
        get => MaxValue > MinValue ? (_value - MinValue) / (MaxValue - MinValue) : 0;
        set => Value = MinValue + (MaxValue - MinValue) * Math.Clamp(value, 0, 1);
    }

    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        Follow(eventData);
    }

    // A slider is dragged itself; it does not hand its drags to a scrolling parent.
    public override void OnBeginDrag(PointerEventData eventData) => Follow(eventData);

    public override void OnDrag(PointerEventData eventData) => Follow(eventData);

    public override void OnEndDrag(PointerEventData eventData) { }

    protected override void Start() => Place();

    protected override void LateUpdate()
    {
        base.LateUpdate();
        Place();
    }

    private void Follow(PointerEventData eventData)
    {
        if (!IsInteractable() || Transform is not RectTransform rect) return;
        var world = rect.WorldRect;
        if (world.Width <= 0) return;
        NormalizedValue = (eventData.Position.X - world.X) / world.Width;
    }

    private void Set(float value, bool notify)
    {
        value = Math.Clamp(value, Math.Min(MinValue, MaxValue), Math.Max(MinValue, MaxValue));
        if (WholeNumbers) value = MathF.Round(value);
        if (value == _value) return;
        _value = value;
        Place();
        if (notify) OnValueChanged.Invoke(value);
    }

    private void Place()
    {
        var t = NormalizedValue;
        if (FillRect is { } fill)
        {
            fill.AnchorMin = Vector2.Zero;
            fill.AnchorMax = new Vector2(t, 1);
            fill.SizeDelta = Vector2.Zero;
            fill.AnchoredPosition = Vector2.Zero;
        }
        if (HandleRect is { } handle)
        {
            handle.AnchorMin = new Vector2(t, 0);
            handle.AnchorMax = new Vector2(t, 1);
            handle.AnchoredPosition = Vector2.Zero;
        }
    }
}
