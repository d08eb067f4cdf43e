namespace Velmora.Runtime.Rendering;

/// <summary>A font loaded on a drawing surface; <see cref="Default"/> is the built-in bitmap font.</summary>
public readonly record struct FontId(int Value)
{
    public static readonly FontId Default = new(0);
}
