using Velmora.Runtime;

namespace Velmora;

/// <summary>
/// The match screen's waits and tweens, all under one id: the waits run on real time (the tap
/// speed-up does not shorten them), and opening the console or the settings can hold every one of
/// them, real-time waits included, and let them go on where they stood.
/// </summary>
public static class MatchTimers
{
    public const string Id = "MatchScreen";

    private static readonly List<Tween> Held = new();

    /// <summary>The match screen's root objects: a tween on anything under them is the screen's too.</summary>
    public static List<GameObject> Roots { get; } = new();

    /// <summary>Runs <paramref name="action"/> after <paramref name="seconds"/> of real time.</summary>
    public static DelayedCall After(float seconds, Action action) =>
        Tweens.DelayedCall(seconds, action, realTime: true).SetId(Id);

    /// <summary>Marks a tween as the match screen's.</summary>
    public static T Own<T>(this T tween) where T : Tween => tween.SetId(Id);

    public static bool Holding => Held.Count > 0;

    /// <summary>Holds every running tween and wait of the match screen.</summary>
    public static void Hold()
    {
        foreach (var tween in Tweens.Active)
        {
            if ((Equals(tween.Id, Id) || OnTheScreen(tween.Target)) && !tween.IsPaused)
            {
                tween.Pause();
                Held.Add(tween);
            }
        }
    }

    private static bool OnTheScreen(IRuntimeObject? target)
    {
        var gameObject = target switch
        {
            Component component when !component.IsDestroyed => component.GameObject,
            GameObject go when !go.IsDestroyed => go,
            _ => null,
        };
        return gameObject != null && Roots.Exists(root => !root.IsDestroyed && gameObject.Transform.IsChildOf(root.Transform));
    }

    /// <summary>Lets the held tweens and waits run on from where they stood.</summary>
    public static void Release()
    {
        foreach (var tween in Held)
            tween.Play();
        Held.Clear();
    }

    /// <summary>Stops everything of the match screen (a new match scene starts clean).</summary>
    public static void KillAll()
    {
        Held.Clear();
        Roots.Clear();
        Tweens.Kill(Id);
    }
}
