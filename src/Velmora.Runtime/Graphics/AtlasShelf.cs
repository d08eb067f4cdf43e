namespace Velmora.Runtime.Graphics;

/// <summary>
/// Keeps the most recently drawn-from atlases and frees the rest. Every pixel size a text is drawn at
/// gets an atlas of its own, and a text whose scale is tweened (a punch on a score) is drawn at a new
/// size nearly every frame; unbounded, those atlases pile up in video memory for the whole session.
/// The ones a screen draws from every frame stay the most recent, so only stale sizes are dropped.
/// </summary>
internal sealed class AtlasShelf<TKey, TAtlas>(int capacity) : IDisposable
    where TKey : notnull
    where TAtlas : IDisposable
{
    private readonly Dictionary<TKey, LinkedListNode<(TKey Key, TAtlas Atlas)>> _byKey = new();
    private readonly LinkedList<(TKey Key, TAtlas Atlas)> _recent = new();

    public int Capacity { get; } = Math.Max(1, capacity);

    public int Count => _byKey.Count;

    public bool Contains(TKey key) => _byKey.ContainsKey(key);

    /// <summary>
    /// The atlas whose key is nearest to <paramref name="wanted"/> by <paramref name="distance"/> (null for a
    /// key that does not qualify), without making it the most recent; none when no key qualifies.
    /// </summary>
    public (TKey Key, TAtlas Atlas)? Nearest(TKey wanted, Func<TKey, TKey, float?> distance)
    {
        (TKey, TAtlas)? best = null;
        var bestDistance = float.MaxValue;
        foreach (var (key, atlas) in _recent)
            if (distance(wanted, key) is { } d && d < bestDistance)
            {
                bestDistance = d;
                best = (key, atlas);
            }
        return best;
    }

    /// <summary>
    /// The atlas for a key; for a key asked for by something in motion (a text whose size is tweened), while
    /// the key has none, the nearest one by <paramref name="distance"/> stands in. Made when none can.
    /// </summary>
    public TAtlas GetOrStandIn(TKey key, Func<TKey, TAtlas> make, bool inMotion, Func<TKey, TKey, float?> distance) =>
        inMotion && !Contains(key) && Nearest(key, distance) is { } near ? near.Atlas : Get(key, make);

    /// <summary>The atlas for a key, made when missing; either way it becomes the most recent.</summary>
    public TAtlas Get(TKey key, Func<TKey, TAtlas> make)
    {
        if (_byKey.TryGetValue(key, out var node))
        {
            if (node != _recent.First)
            {
                _recent.Remove(node);
                _recent.AddFirst(node);
            }
            return node.Value.Atlas;
        }
        var atlas = make(key);
        _byKey[key] = _recent.AddFirst((key, atlas));
        while (_byKey.Count > Capacity && _recent.Last is { } stale)
        {
            _recent.RemoveLast();
            _byKey.Remove(stale.Value.Key);
            stale.Value.Atlas.Dispose();
        }
        return atlas;
    }

    public void Dispose()
    {
        foreach (var (_, atlas) in _recent) atlas.Dispose();
        _recent.Clear();
        _byKey.Clear();
    }
}
