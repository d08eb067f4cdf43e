namespace Velmora.Runtime.UI;

/// <summary>Listeners of a control's event that carries a value (a toggle's state, a slider's value).</summary>
public sealed class UiEvent<T>
{
    private List<Action<T>> _listeners = new();

    /// <summary>A separate event with the same listeners, for a cloned control.</summary>
    internal UiEvent<T> Copy() => new() { _listeners = [.. _listeners] };

    public int ListenerCount => _listeners.Count;

    public void AddListener(Action<T> listener) => _listeners.Add(listener);
    public void RemoveListener(Action<T> listener) => _listeners.Remove(listener);
    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke(T value)
    {
        foreach (var listener in _listeners.ToArray())
            listener(value);
    }
}
