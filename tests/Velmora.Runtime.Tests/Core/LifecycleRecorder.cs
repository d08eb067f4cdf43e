/*
 * Gives lifecycle tests a log to compare against, and two hooks for acting inside Awake or Update.
 * Journal and OnAwake must be set before the component wakes, so tests do it on an inactive object
 * or while a scene is being built.
 */
namespace Velmora.Runtime.Tests.Core;

/// <summary>Writes every lifecycle call as "name:Event" into a shared journal.</summary>
public class LifecycleRecorder : Component
{
    public List<string> Journal { get; set; } = [];

    public Action<LifecycleRecorder>? OnAwake { get; set; }

    public Action<LifecycleRecorder>? OnUpdate { get; set; }

    protected override void Awake()
    {
        // Logged before the hook runs, so the entry is there even if the hook throws or destroys
        // the object.
        Journal.Add($"{Name}:Awake");
        OnAwake?.Invoke(this);
    }

    protected override void OnEnable() => Journal.Add($"{Name}:OnEnable");
    protected override void Start() => Journal.Add($"{Name}:Start");

    protected override void Update()
    {
        Journal.Add($"{Name}:Update");
        OnUpdate?.Invoke(this);
    }

    protected override void LateUpdate() => Journal.Add($"{Name}:LateUpdate");
    protected override void OnDisable() => Journal.Add($"{Name}:OnDisable");
    protected override void OnDestroy() => Journal.Add($"{Name}:OnDestroy");
    protected override void OnApplicationQuit() => Journal.Add($"{Name}:OnApplicationQuit");
}
