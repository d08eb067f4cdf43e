namespace Velmora.Runtime.Rendering;

/// <summary>The loop's ordered draw passes; the host runs them once a frame after every update and removal.</summary>
public sealed class DrawPasses
{
    private readonly List<IDrawPass> _passes = [];
    private IDrawPass[]? _ordered;

    public IReadOnlyList<IDrawPass> All => _passes;

    public Color Background { get; set; } = new(0.08f, 0.09f, 0.12f);

    public void Add(IDrawPass pass)
    {
        if (!_passes.Contains(pass))
        {
            _passes.Add(pass);
            _ordered = null;
        }
    }

    public void Remove(IDrawPass pass)
    {
        if (_passes.Remove(pass))
        {
            _ordered = null;
        }
    }

    /// <summary>Clears to <see cref="Background"/> and runs the passes by order (equal orders keep the order they were added in).</summary>
    public void Draw(IDrawSurface surface)
    {
        surface.Clear(Background);
        // Sorted when the list changes or an order moved (a canvas re-sorted); no garbage on a steady frame.
        if (_ordered is null || !IsSorted(_ordered))
        {
            _ordered = [.. _passes.OrderBy(p => p.Order)];
        }
        foreach (var pass in _ordered)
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

    private static bool IsSorted(IDrawPass[] passes)
    {
        for (var i = 1; i < passes.Length; i++)
        {
            if (passes[i - 1].Order > passes[i].Order)
            {
                return false;
            }
        }
        return true;
    }
}
