using Velmora.Runtime;

namespace QF;

/// <summary>
/// Sits on a hidden template object and hands out clones of it, taking returned clones back for
/// reuse. The template hides itself when it starts and is never seen; clones remember it.
/// </summary>
public class SetuppablePrototype : Component
{
    private SetuppablePrototype? _originalSetuppablePrototype;
    private List<SetuppablePrototype>? _instancePool;

    /// <summary>Raised on a clone each time it goes back into its pool.</summary>
    public event Action? OnReturnToPool;

    public bool isOriginalPrototype => _originalSetuppablePrototype == null;

    public SetuppablePrototype? OriginalSetuppablePrototype => _originalSetuppablePrototype;

    /// <summary>
    /// A ready component of type T on a clone: the one returned last when the pool holds any,
    /// else a fresh clone under the template's parent. <see cref="ISetuppableInstance.Setup"/>
    /// runs before the clone is shown.
    /// </summary>
    public T Instantiate<T>() where T : Component
    {
        SetuppablePrototype instance;
        if (_instancePool is { Count: > 0 })
        {
            instance = _instancePool[^1];
            _instancePool.RemoveAt(_instancePool.Count - 1);
        }
        else
        {
            // Hidden first, so the clone is made hidden too and wakes only once it is set up.
            GameObject.SetActive(false);
            GameObject clone = GameObject.Instantiate(GameObject, Transform.Parent);
            instance = clone.GetComponent<SetuppablePrototype>()!;
            instance._originalSetuppablePrototype = this;
        }

        T component = instance.GetComponent<T>()
            ?? throw new InvalidOperationException($"Prototype {Name} has no {typeof(T).Name} to hand out");
        (component as ISetuppableInstance)?.Setup();
        instance.GameObject.SetActive(true);
        return component;
    }

    public T? GetOriginal<T>() where T : class =>
        isOriginalPrototype ? GetComponent<T>() : _originalSetuppablePrototype!.GetComponent<T>();

    public void ReturnToPool()
    {
        if (_originalSetuppablePrototype == null)
        {
            Kalogger.LogError(nameof(SetuppablePrototype),
                "Can't return to pool because the original prototype doesn't exist. Is this prototype the original?");
            GameObject.Destroy(GameObject);
            return;
        }

        _originalSetuppablePrototype.AddToPool(this);
    }

    public void AddToPool(SetuppablePrototype instanceSetuppablePrototype)
    {
        if (!isOriginalPrototype)
        {
            Kalogger.LogError(nameof(SetuppablePrototype),
                "Adding " + instanceSetuppablePrototype.Name + " to prototype pool of " + Name
                + " but this appears to be an instance itself?");
        }

        instanceSetuppablePrototype.GameObject.SetActive(false);
        _instancePool ??= new List<SetuppablePrototype>();
        _instancePool.Add(instanceSetuppablePrototype);
        instanceSetuppablePrototype.OnReturnToPool?.Invoke();
    }

    protected override void Start()
    {
        if (isOriginalPrototype)
        {
            GameObject.SetActive(false);
        }
    }

    protected override void OnDestroy()
    {
        if (isOriginalPrototype && _instancePool != null)
        {
            foreach (SetuppablePrototype pooled in _instancePool)
            {
                GameObject.Destroy(pooled.GameObject);
            }
        }
    }

    protected override void OnCloned(Component original)
    {
        // The copy starts with the template's fields; a pool and subscribers are the template's own.
        _instancePool = null;
        OnReturnToPool = null;
    }
}
