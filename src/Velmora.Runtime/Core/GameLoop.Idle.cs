namespace Velmora.Runtime;

public sealed partial class GameLoop
{
    /// <summary>
    /// What is still on its way, for a host waiting until a screen settles: a finite tween or delayed
    /// call, a queued scene load, or a routine waiting on time, a tween or a load. Null when nothing is.
    /// Endless loops and paused tweens never finish, so they do not count; neither do routines waiting
    /// on a condition or the next frame, which wait on the player or the game, not on time.
    /// </summary>
    public string? Busy()
    {
        if (_sceneLoads.Count > 0)
        {
            return $"the load of scene \"{_sceneLoads.Peek().SceneName}\"";
        }
        foreach (var tween in Tweens.Active)
        {
            if (!tween.IsPaused && tween.Loops >= 0)
            {
                return tween is DelayedCall ? $"a delayed call ({Describe(tween)})" : $"a tween ({Describe(tween)})";
            }
        }
        foreach (var routine in Routines.Running)
        {
            if (routine.IsDone || routine.Owner.IsDestroyed)
            {
                continue;
            }
            switch (routine.WaitingOn)
            {
                case WaitForSeconds or WaitForRealSeconds:
                    return $"a routine of {routine.Owner.Name} waiting on time";
                case Tween { IsActive: true, Loops: >= 0 }:
                    return $"a routine of {routine.Owner.Name} waiting on a tween";
                case AsyncOperation { IsDone: false }:
                    return $"a routine of {routine.Owner.Name} waiting on a load";
            }
        }
        return null;
    }

    private static string Describe(Tween tween) =>
        tween.Id is { } id ? $"id {id}"
        : tween.Target switch
        {
            Component c => $"on {c.Name}",
            GameObject g => $"on {g.Name}",
            _ => $"{tween.FullDuration:0.##} s",
        };
}
