namespace Velmora.Runtime;

/// <summary>
/// A named thing in a scene: a tag, an active flag (its own and, through its parents, in the hierarchy),
/// a <see cref="Runtime.Transform"/> that places it among its parent's ordered children, and components.
/// A template (see <see cref="CreateTemplate"/>) lives outside every scene, never wakes and is only cloned.
/// </summary>
public sealed partial class GameObject : IRuntimeObject
{
    public const string Untagged = "Untagged";

    private readonly List<Component> _components = [];
    private bool _activeSelf = true;

    /// <summary>Makes an active object in the active scene, under <paramref name="parent"/> when given.</summary>
    /// <param name="transform">A fresh transform of a subclass (a UI rectangle) to use instead of a plain one.</param>
    public GameObject(string name = "GameObject", Transform? parent = null, Transform? transform = null)
        : this(name, parent, transform, parent?.GameObject.IsTemplate ?? false)
    {
    }

    private GameObject(string name, Transform? parent, Transform? transform, bool template)
    {
        Name = name;
        IsTemplate = template;
        Loop = template ? null : parent?.GameObject.Loop ?? GameLoop.Current;
        transform ??= new Transform();
        if (transform.Attached)
        {
            throw new ArgumentException("The transform already belongs to another object", nameof(transform));
        }
        Transform = transform;
        transform.Attach(this);
        _components.Add(transform);
        Loop?.Register(this, parent?.GameObject);
        if (parent is not null)
        {
            transform.LinkParent(parent);
            Scene = parent.GameObject.Scene;
        }
        Loop?.RefreshActive(this);
    }

    /// <summary>
    /// Makes a template: an object outside every scene that is never updated, never found and never woken,
    /// kept only to be cloned with <see cref="Instantiate"/>. Children made under it are templates too.
    /// </summary>
    public static GameObject CreateTemplate(string name, Transform? transform = null) => new(name, null, transform, template: true);

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    public Transform Transform { get; }

    public bool IsTemplate { get; }

    /// <summary>The scene this object belongs to; null for templates.</summary>
    public Scene? Scene { get; internal set; }

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy { get; internal set; }

    public bool IsDestroyed { get; internal set; }

    internal bool Removed { get; set; }

    internal GameLoop? Loop { get; }

    internal int CreationIndex { get; set; }

    internal IReadOnlyList<Component> ComponentList => _components;

    public GameObject? Parent => Transform.Parent?.GameObject;

    public IEnumerable<GameObject> Children => Transform.Children.Select(c => c.GameObject);

    /// <summary>Names from the root down, e.g. "Canvas/Panel/Title"; used in log contexts and error messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public bool CompareTag(string tag) => Tag == tag;

    public void SetActive(bool active)
    {
        if (_activeSelf == active)
        {
            return;
        }
        _activeSelf = active;
        Loop?.RefreshActive(this);
    }

    public T AddComponent<T>() where T : Component, new()
    {
        if (typeof(Transform).IsAssignableFrom(typeof(T)))
        {
            throw new InvalidOperationException($"\"{Name}\" already has its transform; pass a {typeof(T).Name} when making the object instead");
        }
        var component = new T();
        AttachComponent(component);
        return component;
    }

    internal void AttachComponent(Component component)
    {
        if (IsDestroyed && Removed)
        {
            throw new InvalidOperationException($"Cannot add {component.GetType().Name} to destroyed \"{Name}\"");
        }
        component.Attach(this);
        _components.Add(component);
        Loop?.OnComponentAdded(component);
    }

    internal void DetachComponent(Component component) => _components.Remove(component);

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.Destroying)
            {
                return match;
            }
        }
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    /// <summary>The components of that type, as they were when the walk began: adding one on the way is allowed.</summary>
    public IEnumerable<T> GetComponents<T>() where T : class
    {
        // By index, as the loop walks its objects: components added go at the end, removals come at frame end.
        var count = _components.Count;
        for (var i = 0; i < count && i < _components.Count; i++)
        {
            if (_components[i] is T match && !_components[i].Destroying)
            {
                yield return match;
            }
        }
    }

    /// <summary>
    /// Fills <paramref name="results"/> (cleared first) with the components of that type, as the walk above
    /// finds them, for code that asks every frame: the caller's list is reused, so nothing is made.
    /// </summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        results.Clear();
        foreach (var component in _components)
        {
            if (component is T match && !component.Destroying)
            {
                results.Add(match);
            }
        }
    }

    /// <summary>This object's component or the first found depth-first among its children.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GetComponentsInChildren<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy && !IsTemplate)
        {
            yield break;
        }
        foreach (var component in GetComponents<T>())
        {
            yield return component;
        }
        foreach (var child in Transform.Children.ToArray())
        {
            foreach (var component in child.GameObject.GetComponentsInChildren<T>(includeInactive))
            {
                yield return component;
            }
        }
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var current = this; current is not null; current = current.Parent)
        {
            var found = current.GetComponent<T>();
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>This object and every descendant, parents before children.</summary>
    public IEnumerable<GameObject> SelfAndDescendants()
    {
        yield return this;
        foreach (var child in Transform.Children.ToArray())
        {
            foreach (var descendant in child.GameObject.SelfAndDescendants())
            {
                yield return descendant;
            }
        }
    }

    internal void Reparent(GameObject? newParent)
    {
        if (newParent is not null && newParent.IsTemplate != IsTemplate)
        {
            throw new InvalidOperationException($"Cannot mix a template and a scene object: \"{Name}\" under \"{newParent.Name}\"");
        }
        if (Parent is null)
        {
            Scene?.RemoveRoot(this);
        }
        Transform.LinkParent(newParent?.Transform);
        if (newParent is null)
        {
            Loop?.AdoptAsRoot(this);
        }
        else
        {
            foreach (var o in SelfAndDescendants())
            {
                o.Scene = newParent.Scene;
            }
        }
        Loop?.RefreshActive(this);
    }

    internal int RootSiblingIndex() => Scene?.IndexOfRoot(this) ?? 0;

    internal void SetRootSiblingIndex(int index) => Scene?.MoveRoot(this, index);

    public override string ToString() => Path;
}
