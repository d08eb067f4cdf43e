namespace Velmora.Runtime;

/// <summary>A loaded sound. A clip whose file was missing or unreadable is <see cref="IsMissing"/> and plays as silence.</summary>
public sealed class AudioClip
{
    internal AudioClip(string name, string path, float duration, int backendId)
    {
        Name = name;
        Path = path;
        Duration = duration;
        BackendId = backendId;
    }

    /// <summary>The file name without folder and extension, e.g. "WHISTLE".</summary>
    public string Name { get; }

    public string Path { get; }

    public float Duration { get; }

    public bool IsMissing => BackendId == 0;

    internal int BackendId { get; }

    public override string ToString() => Name;
}
