namespace Velmora.Runtime;

/// <summary>What the loop tells every registry of a component kind as components come and go.</summary>
internal interface IComponentRegistry
{
    void OnAdded(Component component);

    void OnRemoved(Component component);
}
