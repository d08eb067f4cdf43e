namespace Velmora.Runtime;

/// <summary>What actually makes sound: Raylib's device, or a silent stand-in that keeps a record.</summary>
public interface IAudioBackend : IDisposable
{
    string Name { get; }

    /// <summary>A clip id above 0, or 0 when the file cannot be loaded.</summary>
    int Load(string path);

    /// <summary>Starts a voice and returns its id.</summary>
    int Play(int clip, string clipName, string group, float volume, float pitch, bool loop);

    void SetVolume(int voice, float volume);

    void Stop(int voice);

    bool IsPlaying(int voice);

    /// <summary>Called once a frame with real seconds; loops restart here.</summary>
    void Update(float realDelta);
}
