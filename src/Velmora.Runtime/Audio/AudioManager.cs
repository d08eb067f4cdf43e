namespace Velmora.Runtime;

/// <summary>
/// Sounds of one game loop: named groups with volumes, a master volume, mixer levels in decibels with named
/// snapshots to move between, plays, loops, one-shots, fades and cross-fades. Fades and snapshot moves run on
/// real time, so pausing the game (time scale 0) does not freeze the music.
/// </summary>
public sealed class AudioManager : IDisposable
{
    public const string DefaultGroup = "Sfx";

    private readonly Dictionary<string, AudioGroup> _groups = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AudioClip> _clips = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> _levels = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AudioSnapshot> _snapshots = new(StringComparer.Ordinal);
    private readonly List<SoundInstance> _playing = [];
    private float _masterVolume = 1f;
    private SnapshotMove? _move;

    public AudioManager(IAudioBackend backend) => Backend = backend;

    public IAudioBackend Backend { get; }

    public float MasterVolume
    {
        get => _masterVolume;
        set => _masterVolume = Math.Clamp(value, 0f, 1f);
    }

    public IReadOnlyList<SoundInstance> Playing => _playing;

    public string? CurrentSnapshot { get; private set; }

    public AudioGroup Group(string name)
    {
        if (!_groups.TryGetValue(name, out var group))
        {
            _groups[name] = group = new AudioGroup(name);
        }
        return group;
    }

    /// <summary>Under the headless host a sound that cannot be found is an error, so a test fails on it; players only get a warning.</summary>
    public bool MissingIsError { get; set; }

    /// <summary>A clip from the content folder, e.g. "audio/WHISTLE.wav"; loaded once. A missing file logs a warning and gives a silent clip.</summary>
    public AudioClip Clip(string contentPath)
    {
        if (_clips.TryGetValue(contentPath, out var clip))
        {
            return clip;
        }
        string path;
        try
        {
            // A full path too must lie in the content folder: a sound name comes from data, and data must not
            // make the game open any file on the disk.
            path = Folders.ContentFile(contentPath);
        }
        catch (ArgumentException)
        {
            // A sound named by data that climbs out of the content folder is content at fault, not a crash.
            Complain($"Sound \"{contentPath}\" is outside the content folder; it stays silent");
            clip = new AudioClip(Path.GetFileNameWithoutExtension(contentPath), contentPath, 0f, 0);
            _clips[contentPath] = clip;
            return clip;
        }
        var id = Backend.Load(path);
        if (id == 0)
        {
            Complain($"Sound not found or not a WAV file: {path}; it stays silent");
        }
        var duration = WavInfo.Read(path)?.DurationSeconds ?? 0f;
        clip = new AudioClip(Path.GetFileNameWithoutExtension(contentPath), path, duration, id);
        _clips[contentPath] = clip;
        return clip;
    }

    private void Complain(string message)
    {
        if (MissingIsError)
        {
            Log.Error(message);
        }
        else
        {
            Log.Warning(message);
        }
    }

    public SoundInstance Play(AudioClip clip, string group = DefaultGroup, float volume = 1f, float pitch = 1f, bool loop = false)
    {
        var audioGroup = Group(group);
        var voice = clip.IsMissing ? 0 : Backend.Play(clip.BackendId, clip.Name, group, 0f, pitch, loop);
        var instance = new SoundInstance(this, clip, audioGroup, volume, loop, voice);
        if (voice == 0)
        {
            instance.MarkFinished();
            return instance;
        }
        _playing.Add(instance);
        Backend.SetVolume(voice, EffectiveVolume(instance));
        return instance;
    }

    public void PlayOneShot(AudioClip clip, string group = DefaultGroup, float volume = 1f) => Play(clip, group, volume);

    public SoundInstance FadeIn(AudioClip clip, string group, float seconds, float volume = 1f, bool loop = true)
    {
        var instance = Play(clip, group, 0f, 1f, loop);
        return instance.FadeTo(volume, seconds);
    }

    /// <summary>Fades out whatever plays in the group while the new clip fades in over the same time.</summary>
    public SoundInstance CrossFade(string group, AudioClip clip, float seconds, float volume = 1f, bool loop = true)
    {
        foreach (var playing in _playing.Where(p => p.Group.Name == group).ToArray())
        {
            playing.FadeOut(seconds);
        }
        return FadeIn(clip, group, seconds, volume, loop);
    }

    public void FadeOutGroup(string group, float seconds)
    {
        foreach (var playing in _playing.Where(p => p.Group.Name == group).ToArray())
        {
            playing.FadeOut(seconds);
        }
    }

    public void FadeOutAll(float seconds)
    {
        foreach (var playing in _playing.ToArray())
        {
            playing.FadeOut(seconds);
        }
    }

    public void Stop(SoundInstance instance)
    {
        if (instance.IsFinished)
        {
            return;
        }
        Backend.Stop(instance.Voice);
        _playing.Remove(instance);
        instance.MarkFinished();
    }

    public void StopGroup(string group)
    {
        foreach (var playing in _playing.Where(p => p.Group.Name == group).ToArray())
        {
            Stop(playing);
        }
    }

    public void StopAll()
    {
        foreach (var playing in _playing.ToArray())
        {
            Stop(playing);
        }
    }

    /// <summary>Sets a mixer level in decibels (0 is unchanged, -80 and below is silence).</summary>
    public void SetMixerLevel(string parameter, float decibels) => _levels[parameter] = Math.Clamp(decibels, -80f, 20f);

    public float GetMixerLevel(string parameter) => _levels.GetValueOrDefault(parameter);

    public void AddSnapshot(AudioSnapshot snapshot) => _snapshots[snapshot.Name] = snapshot;

    /// <summary>Moves every level named by the snapshot to its value over real seconds, in even decibel steps.</summary>
    public void TransitionTo(string snapshot, float seconds)
    {
        if (!_snapshots.TryGetValue(snapshot, out var target))
        {
            Log.Warning($"No audio snapshot named \"{snapshot}\"");
            return;
        }
        CurrentSnapshot = snapshot;
        var from = target.LevelsDb.Keys.ToDictionary(k => k, GetMixerLevel);
        _move = new SnapshotMove(from, target.LevelsDb, Math.Max(seconds, 0f));
        StepSnapshot(0f);
    }

    public static float DecibelsToLinear(float decibels) => decibels <= -80f ? 0f : MathF.Pow(10f, decibels / 20f);

    public float EffectiveVolume(SoundInstance instance)
    {
        var level = instance.Group.MixerParameter is { } parameter ? DecibelsToLinear(GetMixerLevel(parameter)) : 1f;
        return Math.Clamp(instance.Volume * instance.Group.Volume * level * _masterVolume, 0f, 1f);
    }

    /// <summary>Once a frame: fades, snapshot moves, volumes to the backend, and sounds that ended call back.</summary>
    public void Update(float realDelta)
    {
        StepSnapshot(realDelta);
        Backend.Update(realDelta);
        foreach (var instance in _playing.ToArray())
        {
            StepFade(instance, realDelta);
            if (instance.IsFinished)
            {
                continue;
            }
            if (!Backend.IsPlaying(instance.Voice))
            {
                Stop(instance);
                continue;
            }
            Backend.SetVolume(instance.Voice, EffectiveVolume(instance));
        }
    }

    public void Dispose()
    {
        StopAll();
        Backend.Dispose();
    }

    internal void StepFade(SoundInstance instance, float realDelta)
    {
        if (instance.ActiveFade is not { } fade)
        {
            return;
        }
        fade.Elapsed += realDelta;
        var t = fade.Seconds <= 0f ? 1f : Math.Clamp(fade.Elapsed / fade.Seconds, 0f, 1f);
        instance.Volume = fade.From + (fade.To - fade.From) * t;
        if (t < 1f)
        {
            return;
        }
        instance.ActiveFade = null;
        if (fade.StopAtEnd)
        {
            Stop(instance);
        }
    }

    private void StepSnapshot(float realDelta)
    {
        if (_move is null)
        {
            return;
        }
        _move.Elapsed += realDelta;
        var t = _move.Seconds <= 0f ? 1f : Math.Clamp(_move.Elapsed / _move.Seconds, 0f, 1f);
        foreach (var (parameter, to) in _move.To)
        {
            var from = _move.From[parameter];
            _levels[parameter] = from + (to - from) * t;
        }
        if (t >= 1f)
        {
            _move = null;
        }
    }

    private sealed record SnapshotMove(IReadOnlyDictionary<string, float> From, IReadOnlyDictionary<string, float> To, float Seconds)
    {
        public float Elapsed { get; set; }
    }
}
