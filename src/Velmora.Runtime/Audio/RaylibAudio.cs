/*
 * Plays sounds on the audio device that TryOpen opens, the one way to get an instance. Load turns
 * a file into a clip id, Play makes a voice from that clip, and the voice holds its alias until
 * Stop or Dispose releases it. Update must run each frame, because loops are restarted there by
 * hand.
 */
using Raylib_cs;

namespace Velmora.Runtime;

/// <summary>Sound through Raylib's device. Each voice is an alias of its clip, so one clip can sound several times at once.</summary>
internal sealed class RaylibAudio : IAudioBackend
{
    private readonly Dictionary<int, Sound> _clips = [];
    private readonly Dictionary<int, (Sound Alias, bool Loop)> _voices = [];
    /// <summary>
    /// Clips and voices share this counter; it starts at 1 because 0 means failure to AudioManager.
    /// </summary>
    private int _nextId = 1;

    private RaylibAudio()
    {
    }

    public string Name => "raylib";

    /// <summary>Opens the default device; null when there is none (a server, a container), so the caller falls back to silence.</summary>
    public static RaylibAudio? TryOpen()
    {
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
        {
            return new RaylibAudio();
        }
        Raylib.CloseAudioDevice();
        return null;
    }

    public int Load(string path)
    {
        if (!File.Exists(path))
        {
            return 0;
        }
        var sound = Raylib.LoadSound(path);
        // A sound without frames is how a failed load shows here, so it gets no id.
        if (sound.FrameCount == 0)
        {
            return 0;
        }
        var id = _nextId++;
        _clips[id] = sound;
        return id;
    }

    public int Play(int clip, string clipName, string group, float volume, float pitch, bool loop)
    {
        if (!_clips.TryGetValue(clip, out var sound))
        {
            return 0;
        }
        // The alias shares the clip's sample data but has its own volume, pitch and position.
        var alias = Raylib.LoadSoundAlias(sound);
        // Set before PlaySound, so a voice started at volume 0 for a fade-in is not heard louder
        // first.
        Raylib.SetSoundVolume(alias, volume);
        Raylib.SetSoundPitch(alias, pitch);
        Raylib.PlaySound(alias);
        var id = _nextId++;
        _voices[id] = (alias, loop);
        return id;
    }

    public void SetVolume(int voice, float volume)
    {
        if (_voices.TryGetValue(voice, out var v))
        {
            Raylib.SetSoundVolume(v.Alias, volume);
        }
    }

    public void Stop(int voice)
    {
        // Removing the entry first makes a second Stop do nothing, so an alias is unloaded once.
        if (_voices.Remove(voice, out var v))
        {
            Raylib.StopSound(v.Alias);
            Raylib.UnloadSoundAlias(v.Alias);
        }
    }

    /// <summary>
    /// A loop counts as playing even in the gap before its restart; otherwise AudioManager.Update
    /// would stop it.
    /// </summary>
    public bool IsPlaying(int voice) => _voices.TryGetValue(voice, out var v) && (v.Loop || Raylib.IsSoundPlaying(v.Alias));

    public void Update(float realDelta)
    {
        foreach (var (alias, loop) in _voices.Values)
        {
            if (loop && !Raylib.IsSoundPlaying(alias))
            {
                Raylib.PlaySound(alias);
            }
        }
    }

    public void Dispose()
    {
        // Voices go before clips because aliases use the clips' sample data; the keys are copied
        // since Stop removes entries.
        foreach (var voice in _voices.Keys.ToArray())
        {
            Stop(voice);
        }
        foreach (var sound in _clips.Values)
        {
            Raylib.UnloadSound(sound);
        }
        _clips.Clear();
        Raylib.CloseAudioDevice();
    }
}
