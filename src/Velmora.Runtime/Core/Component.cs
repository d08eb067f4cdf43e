namespace Velmora.Runtime;

/// <summary>
/// Behaviour attached to a <see cref="GameObject"/>. The runtime calls, in this order: <see cref="Awake"/> once
/// when the object is first active (for a loaded scene or a clone, after every object of it exists),
/// <see cref="OnEnable"/>, <see cref="Start"/> once before the first <see cref="Update"/>, then every frame
/// <see cref="Update"/> and <see cref="LateUpdate"/>; <see cref="OnDisable"/> when it stops being live,
/// <see cref="OnDestroy"/> when it is removed at the end of the frame, and <see cref="OnApplicationQuit"/> on quit.
/// </summary>
public abstract partial class Component : IRuntimeObject
{
    private GameObject? _gameObject;
    private bool _enabled = true;

    internal bool Awoken;
    internal bool Started;
    internal bool Live;
    internal bool PendingStart;
    internal bool Destroying;
    internal bool Removed;
    internal int LoopIndex = -1;

    public GameObject GameObject => _gameObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a game object");

    public Transform Transform => GameObject.Transform;

    /// <summary>The object's rect, for components of the UI; fails on an object made without one.</summary>
    public UI.RectTransform RectTransform => Transform as UI.RectTransform
        ?? throw new InvalidOperationException($"{GetType().Name} on \"{Name}\" needs an object made with a RectTransform");

    public string Name => _gameObject?.Name ?? GetType().Name;

    public string Tag => GameObject.Tag;

    public bool IsDestroyed => Destroying || (_gameObject?.IsDestroyed ?? false);

    /// <summary>Whether this component wants updates; it is live only when its object is also active in the hierarchy.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }
            _enabled = value;
            _gameObject?.Loop?.RefreshLive(this);
        }
    }

    public bool IsActiveAndEnabled => Live;

    internal void Attach(GameObject owner) => _gameObject = owner;

    internal bool Attached => _gameObject is not null;

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public bool TryGetComponent<T>(out T component) where T : class => GameObject.TryGetComponent(out component);

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected virtual void OnApplicationQuit() { }

    /// <summary>
    /// Called on the copy after <see cref="GameObject.Instantiate"/> copied the fields and pointed references to
    /// objects of the cloned hierarchy at their copies. Plain data (lists of numbers, records) is shared with the
    /// original until a component copies it here.
    /// </summary>
    protected internal virtual void OnCloned(Component original) { }

    internal void InvokeAwake() => Awake();
    internal void InvokeOnEnable() => OnEnable();
    internal void InvokeStart() => Start();
    internal void InvokeUpdate() => Update();
    internal void InvokeLateUpdate() => LateUpdate();
    internal void InvokeOnDisable() => OnDisable();
    internal void InvokeOnDestroy() => OnDestroy();
    internal void InvokeOnApplicationQuit() => OnApplicationQuit();

    internal Component CloneShallow()
    {
        var copy = (Component)MemberwiseClone();
        copy._gameObject = null;
        copy.LoopIndex = -1;
        copy.Awoken = copy.Started = copy.Live = copy.PendingStart = copy.Destroying = copy.Removed = false;
        copy.ResetRoutinesAfterClone();
        return copy;
    }

    public override string ToString() => $"{Name} ({GetType().Name})";
}
