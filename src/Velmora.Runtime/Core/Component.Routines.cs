using System.Collections;

namespace Velmora.Runtime;

public abstract partial class Component
{
    private List<Routine>? _routines;

    /// <summary>
    /// Runs the iterator at once up to its first yield, then resumes it every frame after Update until it ends,
    /// is stopped, or this component is disabled or destroyed.
    /// </summary>
    public Routine StartRoutine(IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        var handle = new Routine(this, routine);
        // Awake runs before the component is live; a routine started there is allowed, as long as it is about to be.
        if (!Live && !(Awoken && Enabled && !IsDestroyed && (_gameObject?.ActiveInHierarchy ?? false)))
        {
            Log.Warning($"Routine not started: {GetType().Name} on \"{Name}\" is inactive or disabled", this);
            handle.Stop();
            return handle;
        }
        (_routines ??= []).Add(handle);
        GameObject.Loop!.Routines.Start(handle);
        return handle;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        if (_routines is null)
        {
            return;
        }
        foreach (var routine in _routines.ToArray())
        {
            routine.Stop();
        }
        _routines.Clear();
    }

    internal void ForgetRoutine(Routine routine) => _routines?.Remove(routine);

    private void ResetRoutinesAfterClone() => _routines = null;
}
