namespace Velmora.Runtime;

public sealed partial class GameLoop
{
    private readonly List<GameObject> _objects = [];
    private readonly List<Component?> _components = [];
    private readonly List<Component> _pendingStart = [];
    private readonly List<GameObject> _pendingDestroy = [];
    private readonly List<Component> _pendingComponentDestroy = [];
    private readonly List<(double At, GameObject Target)> _delayedDestroys = [];
    private readonly List<GameObject> _deferred = [];
    private readonly Dictionary<Type, IComponentRegistry> _registriesByKind = [];
    private readonly List<IComponentRegistry> _registries = [];
    private int _deferDepth;
    private int _nextCreationIndex;
    private bool _objectsRemoved;

    internal void Register(GameObject gameObject, GameObject? parent)
    {
        gameObject.CreationIndex = _nextCreationIndex++;
        _objects.Add(gameObject);
        if (parent is null)
        {
            gameObject.Scene = ActiveScene;
            ActiveScene.AddRoot(gameObject);
        }
    }

    internal void AdoptAsRoot(GameObject gameObject)
    {
        var scene = gameObject.Scene ?? ActiveScene;
        foreach (var o in gameObject.SelfAndDescendants())
        {
            o.Scene = scene;
        }
        scene.AddRoot(gameObject);
    }

    internal void MakePersistent(GameObject root)
    {
        if (root.Scene == PersistentScene)
        {
            return;
        }
        root.Scene?.RemoveRoot(root);
        foreach (var o in root.SelfAndDescendants())
        {
            o.Scene = PersistentScene;
        }
        PersistentScene.AddRoot(root);
    }

    /// <summary>
    /// The objects that were there when the walk began, in creation order. Walked by index rather than with the
    /// list's enumerator: a caller that makes an object for every one it finds would otherwise fail half way,
    /// and copying the list for every Find would be garbage a frame. Made objects go at the end and removals only
    /// happen at frame end, so the count taken first holds; the bound is checked again in case a walk spans one.
    /// </summary>
    internal IEnumerable<GameObject> LiveObjects(bool includeInactive)
    {
        var count = _objects.Count;
        for (var i = 0; i < count && i < _objects.Count; i++)
        {
            var o = _objects[i];
            if (!o.IsDestroyed && (includeInactive || o.ActiveInHierarchy))
            {
                yield return o;
            }
        }
    }

    internal void OnComponentAdded(Component component)
    {
        component.LoopIndex = _components.Count;
        _components.Add(component);
        foreach (var registry in _registries)
        {
            registry.OnAdded(component);
        }
        RefreshLive(component);
    }

    /// <summary>
    /// The registry of one component kind, made on first use from the objects there now and kept current
    /// from then on; the drawing passes ask for theirs every frame instead of scanning the scene.
    /// </summary>
    internal ComponentRegistry<T> Registry<T>() where T : class
    {
        if (_registriesByKind.TryGetValue(typeof(T), out var known))
        {
            return (ComponentRegistry<T>)known;
        }
        var registry = new ComponentRegistry<T>();
        foreach (var gameObject in _objects)
        {
            if (gameObject.Removed)
            {
                continue;
            }
            foreach (var component in gameObject.ComponentList)
            {
                if (component is not Transform && !component.Removed)
                {
                    registry.OnAdded(component);
                }
            }
        }
        _registriesByKind[typeof(T)] = registry;
        _registries.Add(registry);
        return registry;
    }

    private void Unregister(Component component)
    {
        foreach (var registry in _registries)
        {
            registry.OnRemoved(component);
        }
    }

    /// <summary>Recomputes the active-in-hierarchy flag of an object and its subtree, waking and enabling as needed.</summary>
    internal void RefreshActive(GameObject gameObject)
    {
        var parentActive = gameObject.Parent?.ActiveInHierarchy ?? true;
        var active = !gameObject.IsTemplate && !gameObject.Removed && gameObject.ActiveSelf && parentActive;
        if (active != gameObject.ActiveInHierarchy)
        {
            gameObject.ActiveInHierarchy = active;
            foreach (var component in gameObject.ComponentList.ToArray())
            {
                RefreshLive(component);
            }
        }
        foreach (var child in gameObject.Transform.Children.ToArray())
        {
            RefreshActive(child.GameObject);
        }
    }

    /// <summary>
    /// Wakes a component the first time its object is active (even when the component itself is disabled),
    /// then sends OnEnable or OnDisable when its live state changes. While a scene or clone is being built the
    /// object is only queued, so that every Awake sees the finished hierarchy.
    /// </summary>
    internal void RefreshLive(Component component)
    {
        if (component.Removed || component is Transform)
        {
            return;
        }
        var gameObject = component.GameObject;
        if (gameObject.ActiveInHierarchy && _deferDepth > 0)
        {
            _deferred.Add(gameObject);
            return;
        }
        if (gameObject.ActiveInHierarchy && !component.Awoken)
        {
            component.Awoken = true;
            Call(component, component.InvokeAwake);
        }
        var live = gameObject.ActiveInHierarchy && component.Enabled && !component.IsDestroyed;
        if (live && !component.Live)
        {
            component.Live = true;
            Call(component, component.InvokeOnEnable);
            if (!component.Started && !component.PendingStart && component.Live)
            {
                component.PendingStart = true;
                _pendingStart.Add(component);
            }
        }
        else if (!live && component.Live)
        {
            component.Live = false;
            component.StopAllRoutines();
            Call(component, component.InvokeOnDisable);
        }
    }

    internal void BeginDeferredWake() => _deferDepth++;

    internal void EndDeferredWake()
    {
        if (--_deferDepth > 0)
        {
            return;
        }
        var queued = _deferred.Distinct().OrderBy(o => o.CreationIndex).ToArray();
        _deferred.Clear();
        foreach (var gameObject in queued)
        {
            foreach (var component in gameObject.ComponentList.ToArray())
            {
                RefreshLive(component);
            }
        }
    }

    internal void RequestDestroy(GameObject gameObject, float delaySeconds)
    {
        if (delaySeconds > 0f)
        {
            _delayedDestroys.Add((Clock.ScaledTotal + delaySeconds, gameObject));
            return;
        }
        foreach (var o in gameObject.SelfAndDescendants())
        {
            o.IsDestroyed = true;
        }
        _pendingDestroy.Add(gameObject);
    }

    internal void RequestDestroy(Component component) => _pendingComponentDestroy.Add(component);

    private void ProcessDestroys()
    {
        for (var i = _delayedDestroys.Count - 1; i >= 0; i--)
        {
            // The same slack as a wait of the same seconds: float frame steps (0.01, 0.02) sum a hair short.
            if (_delayedDestroys[i].At <= Clock.ScaledTotal + Routine.Tolerance)
            {
                var target = _delayedDestroys[i].Target;
                _delayedDestroys.RemoveAt(i);
                GameObject.Destroy(target);
            }
        }
        // OnDestroy may destroy more; keep going until nothing is left pending.
        while (_pendingDestroy.Count > 0 || _pendingComponentDestroy.Count > 0)
        {
            var components = _pendingComponentDestroy.ToArray();
            _pendingComponentDestroy.Clear();
            foreach (var component in components)
            {
                DestroyComponentNow(component);
            }
            var objects = _pendingDestroy.ToArray();
            _pendingDestroy.Clear();
            foreach (var gameObject in objects)
            {
                DestroyNow(gameObject);
            }
        }
        if (_objectsRemoved)
        {
            _objects.RemoveAll(o => o.Removed);
            _components.RemoveAll(c => c is null);
            for (var i = 0; i < _components.Count; i++)
            {
                _components[i]!.LoopIndex = i;
            }
            _objectsRemoved = false;
        }
    }

    private void DestroyComponentNow(Component component)
    {
        if (component.Removed)
        {
            return;
        }
        if (component.Live)
        {
            component.Live = false;
            component.StopAllRoutines();
            Call(component, component.InvokeOnDisable);
        }
        if (component.Awoken)
        {
            Call(component, component.InvokeOnDestroy);
        }
        component.Removed = true;
        Unregister(component);
        component.GameObject.DetachComponent(component);
        _components[component.LoopIndex] = null;
        _objectsRemoved = true;
    }

    /// <summary>Disables the whole subtree, sends OnDestroy to what woke, and unlinks it; used at frame end and for scene unloads.</summary>
    internal void DestroyNow(GameObject gameObject)
    {
        if (gameObject.Removed)
        {
            return;
        }
        var all = gameObject.SelfAndDescendants().ToArray();
        foreach (var o in all)
        {
            o.IsDestroyed = true;
        }
        foreach (var o in all)
        {
            foreach (var component in o.ComponentList.ToArray())
            {
                if (component.Live)
                {
                    component.Live = false;
                    component.StopAllRoutines();
                    Call(component, component.InvokeOnDisable);
                }
            }
        }
        foreach (var o in all)
        {
            foreach (var component in o.ComponentList.ToArray())
            {
                if (component.Awoken && !component.Removed)
                {
                    Call(component, component.InvokeOnDestroy);
                }
            }
        }
        if (gameObject.Parent is not null)
        {
            gameObject.Transform.LinkParent(null);
        }
        else
        {
            gameObject.Scene?.RemoveRoot(gameObject);
        }
        foreach (var o in all)
        {
            o.Removed = true;
            o.ActiveInHierarchy = false;
            foreach (var component in o.ComponentList)
            {
                if (!component.Removed && component is not Transform)
                {
                    Unregister(component);
                }
                component.Removed = true;
                if (component.LoopIndex >= 0 && component.LoopIndex < _components.Count && _components[component.LoopIndex] == component)
                {
                    _components[component.LoopIndex] = null;
                }
            }
        }
        _objectsRemoved = true;
    }
}
