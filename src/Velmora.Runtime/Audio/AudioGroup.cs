namespace Velmora.Runtime;

/// <summary>A named group of sounds (music, effects) with a volume of its own and, optionally, a mixer level in decibels it answers to.</summary>
public sealed class AudioGroup
{
    private float _volume = 1f;

    internal AudioGroup(string name) => Name = name;

    public string Name { get; }

    public float Volume
    {
        get => _volume;
        set => _volume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Name of the mixer level (e.g. "Music Level") that scales this group; null for none.</summary>
    public string? MixerParameter { get; set; }

    public override string ToString() => Name;
}
