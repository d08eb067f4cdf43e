namespace Velmora.Runtime;

/// <summary>
/// The loop's components of one kind, kept as they are added and removed in the order a scene walk finds
/// them (objects by creation, then each object's own order), so a pass run every frame neither scans the
/// scene nor makes garbage.
/// </summary>
internal sealed class ComponentRegistry<T> : IComponentRegistry where T : class
{
    private readonly List<Component> _members = [];

    public void OnAdded(Component component)
    {
        if (component is not T)
        {
            return;
        }
        // Nearly always the newest object's: the search from the end stops at once.
        var at = _members.Count;
        while (at > 0 && WalksAfter(_members[at - 1], component))
        {
            at--;
        }
        _members.Insert(at, component);
    }

    public void OnRemoved(Component component)
    {
        if (component is T)
        {
            _members.Remove(component);
        }
    }

    /// <summary>
    /// Fills <paramref name="results"/> (cleared first) with the members a walk of the live objects finds
    /// enabled now: their objects active and not being destroyed, the components themselves neither.
    /// The caller walks the copy, so members added or disabled on the way wait for the next frame.
    /// </summary>
    public void CollectLive(List<T> results)
    {
        results.Clear();
        foreach (var component in _members)
        {
            var gameObject = component.GameObject;
            if (component is { Live: true, Destroying: false } && gameObject is { IsDestroyed: false, ActiveInHierarchy: true })
            {
                results.Add((T)(object)component);
            }
        }
    }

    // Creation order never changes; the loop's own list keeps add order through its compaction, and every
    // member is in it, so comparing their places there orders two components of one object.
    private static bool WalksAfter(Component member, Component added) =>
        member.GameObject.CreationIndex != added.GameObject.CreationIndex
            ? member.GameObject.CreationIndex > added.GameObject.CreationIndex
            : member.LoopIndex > added.LoopIndex;
}
