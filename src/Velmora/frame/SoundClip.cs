namespace Velmora;

/// <summary>What to play for a named sound: the output group, the file under content/audio and how.</summary>
public sealed record SoundClip
{
    public string Group { get; init; } = "FX";
    public string? Clip { get; init; }
    public float Volume { get; init; } = 1;
    public float Pitch { get; init; } = 1;
    public bool Loop { get; init; }
}
