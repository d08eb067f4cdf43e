using Velmora.Runtime.World;

namespace QF;

/// <summary>One-line conveniences on world sprites.</summary>
public static class SpriteExtensions
{
    /// <summary>The alpha replaced, red, green and blue kept.</summary>
    public static void SetAlpha(this SpriteRenderer sprite, float alpha) => sprite.Color = sprite.Color with { A = alpha };
}
