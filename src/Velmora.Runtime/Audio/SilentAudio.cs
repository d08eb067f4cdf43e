namespace Velmora.Runtime;

/// <summary>
/// The backend when there is no sound device (and in every test): nothing is heard, but voices last as long
/// as their WAV says, loops go on, volumes are kept, and every play and stop is recorded.
/// </summary>
public sealed class SilentAudio : IAudioBackend
{
    private readonly Dictionary<int, float> _clipDurations = [];
    private readonly Dictionary<int, Voice> _voices = [];
    private readonly List<AudioRecord> _records = [];
    private int _nextId = 1;

    public string Name => "silent";

    public IReadOnlyList<AudioRecord> Records => _records;

    /// <summary>Volume each playing voice was last given, by clip name (the latest voice of a clip wins).</summary>
    public IReadOnlyDictionary<string, float> PlayingVolumes =>
        _voices.Values.Where(v => v.Playing).GroupBy(v => v.Clip).ToDictionary(g => g.Key, g => g.Last().Volume);

    public int Load(string path)
    {
        var info = WavInfo.Read(path);
        if (info is null)
        {
            return 0;
        }
        var id = _nextId++;
        _clipDurations[id] = info.Value.DurationSeconds;
        return id;
    }

    public int Play(int clip, string clipName, string group, float volume, float pitch, bool loop)
    {
        var id = _nextId++;
        var duration = _clipDurations.GetValueOrDefault(clip) / Math.Max(pitch, 0.01f);
        _voices[id] = new Voice(clipName, group, duration, loop) { Volume = volume };
        _records.Add(new AudioRecord("play", clipName, group, volume, loop, Frame()));
        return id;
    }

    public void SetVolume(int voice, float volume)
    {
        if (_voices.TryGetValue(voice, out var v))
        {
            v.Volume = volume;
        }
    }

    public void Stop(int voice)
    {
        if (_voices.Remove(voice, out var v) && v.Playing)
        {
            _records.Add(new AudioRecord("stop", v.Clip, v.Group, v.Volume, v.Loop, Frame()));
        }
    }

    public bool IsPlaying(int voice) => _voices.TryGetValue(voice, out var v) && v.Playing;

    public void Update(float realDelta)
    {
        foreach (var voice in _voices.Values)
        {
            voice.Elapsed += realDelta;
            if (voice.Playing && !voice.Loop && voice.Elapsed >= voice.Duration - 1e-6f)
            {
                voice.Playing = false;
                _records.Add(new AudioRecord("end", voice.Clip, voice.Group, voice.Volume, voice.Loop, Frame()));
            }
        }
    }

    public void Dispose() => _voices.Clear();

    private static int Frame() => GameLoop.HasCurrent ? Time.FrameCount : 0;

    private sealed class Voice(string clip, string group, float duration, bool loop)
    {
        public string Clip { get; } = clip;
        public string Group { get; } = group;
        public float Duration { get; } = duration;
        public bool Loop { get; } = loop;
        public float Volume { get; set; }
        public float Elapsed { get; set; }
        public bool Playing { get; set; } = true;
    }
}
