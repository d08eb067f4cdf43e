using System.Collections;

namespace Velmora.Runtime;

/// <summary>
/// A running iterator on a component. Yield null for the next frame, a <see cref="YieldInstruction"/>, an
/// <see cref="AsyncOperation"/>, another <see cref="Routine"/> or a <see cref="Tween"/> to wait for its end, or an <see cref="IEnumerator"/>
/// to run it nested and go on when it ends. It stops when its component is disabled or destroyed.
/// </summary>
public sealed class Routine
{
    /// <summary>Allowed slack when comparing clock totals: 60 float steps of 1/60 do not sum to exactly 1.</summary>
    internal const double Tolerance = 1e-6;

    private readonly Stack<IEnumerator> _stack = new();
    private object? _waitingOn;
    private bool _advancing;

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        _stack.Push(body);
    }

    public Component Owner { get; }

    public bool IsDone { get; private set; }

    public bool IsRunning => !IsDone;

    internal double WaitDeadline { get; set; }

    /// <summary>What the routine waits on now: null for the next frame, a wait instruction, an operation, a tween or a routine.</summary>
    internal object? WaitingOn => _waitingOn;

    internal int LastStepFrame { get; set; } = -1;

    public void Stop()
    {
        if (IsDone)
        {
            return;
        }
        IsDone = true;
        _waitingOn = null;
        Owner.ForgetRoutine(this);
        // A routine that stops itself (or disables its own component) is inside MoveNext: disposing it
        // there would run its finally blocks while its body still runs, and again when the body leaves them.
        if (!_advancing)
        {
            Release();
        }
    }

    /// <summary>
    /// Disposes the iterators left, innermost first, so their finally and using blocks run: a routine that
    /// paused the game or held a resource gives it back when its screen goes in the middle of it.
    /// </summary>
    private void Release()
    {
        while (_stack.Count > 0)
        {
            if (_stack.Pop() is IDisposable disposable)
            {
                try
                {
                    disposable.Dispose();
                }
                catch (Exception e)
                {
                    Log.Exception(e, Owner);
                }
            }
        }
    }

    /// <summary>
    /// Whether what the routine waits on is over. A condition is the game's own code and may fail (a screen
    /// it reads is gone); that stops this routine with the failure logged, as a failing step of its body does,
    /// instead of ending the frame for every other routine and the game with it.
    /// </summary>
    internal bool IsWaitOver(GameLoop loop)
    {
        try
        {
            return _waitingOn switch
            {
                null => true,
                YieldInstruction instruction => !instruction.KeepWaiting(this, loop),
                AsyncOperation operation => operation.IsDone,
                Routine routine => routine.IsDone,
                Tween tween => !tween.IsActive,
                _ => true,
            };
        }
        catch (Exception e)
        {
            Log.Exception(e, Owner);
            Stop();
            return false;
        }
    }

    /// <summary>Runs the iterator (and nested ones) until something to wait on comes out or it ends.</summary>
    internal void Advance(GameLoop loop)
    {
        LastStepFrame = loop.Clock.FrameCount;
        while (!IsDone)
        {
            if (_stack.Count == 0)
            {
                Stop();
                return;
            }
            var top = _stack.Peek();
            bool moved;
            _advancing = true;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                _advancing = false;
                Log.Exception(e, Owner);
                Stop();
                return;
            }
            _advancing = false;
            if (IsDone)
            {
                Release();
                return;
            }
            if (!moved)
            {
                _stack.Pop();
                continue;
            }
            switch (top.Current)
            {
                case IEnumerator nested:
                    _stack.Push(nested);
                    continue;
                case YieldInstruction instruction:
                    instruction.Begin(this, loop);
                    _waitingOn = instruction;
                    return;
                case null or AsyncOperation or Routine or Tween:
                    _waitingOn = top.Current;
                    return;
                default:
                    Log.Warning($"A routine yielded {top.Current.GetType().Name}, which is not a wait; it resumes next frame", Owner);
                    _waitingOn = null;
                    return;
            }
        }
    }
}
