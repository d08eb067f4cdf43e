namespace Velmora.Runtime.Rendering;

/// <summary>The loop's ordered draw passes; the host runs them once a frame after every update and removal.</summary>
public sealed class DrawPasses
{
    private readonly List<IDrawPass> _passes = [];

    public IReadOnlyList<IDrawPass> All => _passes;

    public Color Background { get; set; } = new(0.08f, 0.09f, 0.12f);

    public void Add(IDrawPass pass)
    {
        if (!_passes.Contains(pass))
        {
            _passes.Add(pass);
        }
    }

    public void Remove(IDrawPass pass) => _passes.Remove(pass);

    /// <summary>Clears to <see cref="Background"/> and runs the passes by order (equal orders keep the order they were added in).</summary>
    public void Draw(IDrawSurface surface)
    {
        surface.Clear(Background);
        foreach (var pass in _passes.OrderBy(p => p.Order).ToArray())
        {
            try
            {
                pass.Draw(surface);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"draw pass {pass.GetType().Name}");
            }
        }
    }
}
