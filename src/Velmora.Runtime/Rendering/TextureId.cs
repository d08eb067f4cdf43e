namespace Velmora.Runtime.Rendering;

/// <summary>A texture loaded on a drawing surface. <see cref="Missing"/> stands for a picture that could not be loaded and draws as a labelled placeholder.</summary>
public readonly record struct TextureId(int Value)
{
    public static readonly TextureId Missing = new(0);

    public bool IsMissing => Value == 0;
}
