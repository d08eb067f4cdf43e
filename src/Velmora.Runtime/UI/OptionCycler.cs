namespace Velmora.Runtime.UI;

/// <summary>
/// A small stand-in for a drop-down: a label showing one of a list of options; a click on its right half
/// goes to the next option, on its left half to the previous, wrapping round.
/// </summary>
public sealed class OptionCycler : Selectable, IPointerClickHandler
{
    private int _index;

    public List<string> Options { get; private set; } = new();

    /// <summary>The text that shows the current option.</summary>
    public Text? Label { get; set; }

    public UiEvent<int> OnValueChanged { get; private set; } = new();

    protected internal override void OnCloned(Component original)
    {
        base.OnCloned(original);
        Options = [.. Options];
        OnValueChanged = OnValueChanged.Copy();
    }

    public int Index
    {
        get => _index;
        set
        {
            var wrapped = Options.Count == 0 ? 0 : ((value % Options.Count) + Options.Count) % Options.Count;
            if (wrapped == _index) { Show(); return; }
            _index = wrapped;
            Show();
            OnValueChanged.Invoke(_index);
        }
    }

    public string? Current => Options.Count > 0 ? Options[_index] : null;

    public void Next() => Index = _index + 1;

    public void Previous() => Index = _index - 1;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!IsInteractable() || Transform is not RectTransform rect) return;
        if (eventData.Position.X < rect.WorldRect.Center.X) Previous();
        else Next();
    }

    protected override void Start() => Show();

    private void Show()
    {
        if (Label is { } label)
            label.Value = Current ?? "";
    }
}
