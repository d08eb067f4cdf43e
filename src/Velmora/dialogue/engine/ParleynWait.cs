using System.Collections;

namespace KX.Parleyn;

/// <summary>
/// Handle of a routine on the engine's runner: done once the routine has ended (or was stopped). It can be
/// yielded from any routine that waits on enumerators, and polled.
/// </summary>
public class ParleynWait : IEnumerator
{
    public bool isDone { get; internal set; }

    /// <summary>Set when the work failed; the log says why.</summary>
    public bool failed { get; internal set; }

    public bool keepWaiting => !isDone;

    object? IEnumerator.Current => null;
    bool IEnumerator.MoveNext() => !isDone;

    void IEnumerator.Reset()
    {
    }
}
