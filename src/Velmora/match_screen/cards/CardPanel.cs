namespace Velmora;

/// <summary>
/// A card panel of the match scene: the scene's one (<see cref="SceneSingleton{T}"/>), whose tree is
/// built, hidden, once it holds its place; a refused copy builds nothing.
/// </summary>
public abstract class CardPanel<T> : SceneSingleton<T> where T : CardPanel<T>
{
    protected override void Awake()
    {
        if (Claim())
            Build();
    }

    /// <summary>Builds the panel's tree under a hidden canvas (<see cref="CardPanels.Canvas"/>).</summary>
    protected abstract void Build();
}
