using QF;
using Velmora.Runtime;

namespace Velmora;

/// <summary>
/// A manager a scene holds one of, reached as <c>T.I</c>. A copy that wakes while another is live
/// (a scene built twice, a manager placed twice) says so in the log and is destroyed; the one
/// already live keeps its place. One destroyed, or on its way out, is no rival.
/// </summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    public static T? I { get; private set; }

    protected override void Awake() => Claim();

    protected override void OnDestroy() => Release();

    /// <summary>
    /// Takes the place unless another live instance holds it, and says whether it did: the caller
    /// builds nothing when not. <paramref name="onlyInThisScene"/>: only one of this scene is a rival,
    /// so one left in a scene of a game already shut down is none. <paramref name="destroyCopy"/>
    /// false leaves a refused copy in place, for one that shares its object with another manager.
    /// </summary>
    protected bool Claim(bool onlyInThisScene = false, bool destroyCopy = true)
    {
        if (I is { IsDestroyed: false } other && !ReferenceEquals(other, this)
            && (!onlyInThisScene || ReferenceEquals(other.GameObject.Scene, GameObject.Scene)))
        {
            Kalogger.Log(typeof(T).Name, typeof(T).Name + " DUPLICATED!");
            if (destroyCopy)
                GameObject.Destroy(GameObject);
            return false;
        }
        I = (T)this;
        return true;
    }

    /// <summary>Takes the place whoever holds it: the latest instance is the one that counts.</summary>
    protected void TakePlace() => I = (T)this;

    /// <summary>Gives the place up if this holds it.</summary>
    protected void Release()
    {
        if (ReferenceEquals(I, this))
            I = null;
    }
}
