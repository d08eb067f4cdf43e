namespace Velmora.Runtime;

/// <summary>
/// Lists a per-frame pass fills and walks, handed back when it is done and reused the next frame. A pass
/// that runs again inside itself (a drawing that draws an inset) gets a list of its own, not the one being walked.
/// </summary>
internal sealed class ScratchLists<T>
{
    private readonly Stack<List<T>> _spare = new();

    public List<T> Rent() => _spare.TryPop(out var list) ? list : [];

    public void Return(List<T> list)
    {
        // Cleared so the pool keeps no destroyed object alive until the next frame.
        list.Clear();
        _spare.Push(list);
    }
}
