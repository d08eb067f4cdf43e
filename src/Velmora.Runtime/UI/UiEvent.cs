namespace Velmora.Runtime.UI;

/// <summary>Listeners of a control's event, called in the order they were added.</summary>
public sealed class UiEvent
{
    private List<Action> _listeners = new();

    /// <summary>A separate event with the same listeners, for a cloned control.</summary>
    internal UiEvent Copy() => new() { _listeners = [.. _listeners] };

    public int ListenerCount => _listeners.Count;

    public void AddListener(Action listener) => _listeners.Add(listener);
    public void RemoveListener(Action listener) => _listeners.Remove(listener);
    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke()
    {
        foreach (var listener in _listeners.ToArray())
            listener();
    }
}
