namespace Velmora.Runtime;

/// <summary>
/// One playing sound: its clip and group, its own volume (fades move it), whether it loops, and a callback for
/// when it ends or is stopped. Tweens on it stop by themselves once it has finished.
/// </summary>
public sealed class SoundInstance : IRuntimeObject
{
    private float _volume;
    private Action? _finished;

    internal SoundInstance(AudioManager manager, AudioClip clip, AudioGroup group, float volume, bool loop, int voice)
    {
        Manager = manager;
        Clip = clip;
        Group = group;
        _volume = Math.Clamp(volume, 0f, 1f);
        Loop = loop;
        Voice = voice;
    }

    public AudioClip Clip { get; }

    public AudioGroup Group { get; }

    public bool Loop { get; }

    public bool IsFinished { get; private set; }

    public bool IsPlaying => !IsFinished;

    public string Name => Clip.Name;

    bool IRuntimeObject.IsDestroyed => IsFinished;

    public float Volume
    {
        get => _volume;
        set => _volume = Math.Clamp(value, 0f, 1f);
    }

    internal AudioManager Manager { get; }

    internal int Voice { get; }

    internal Fade? ActiveFade { get; set; }

    /// <summary>Runs when the sound ends or is stopped; at once if that already happened.</summary>
    public SoundInstance OnFinished(Action callback)
    {
        if (IsFinished)
        {
            callback();
        }
        else
        {
            _finished += callback;
        }
        return this;
    }

    /// <summary>Moves the volume to <paramref name="target"/> over real seconds; with stopAtEnd the sound stops there.</summary>
    public SoundInstance FadeTo(float target, float seconds, bool stopAtEnd = false)
    {
        ActiveFade = new Fade(_volume, Math.Clamp(target, 0f, 1f), Math.Max(seconds, 0f), stopAtEnd);
        if (seconds <= 0f)
        {
            Manager.StepFade(this, 0f);
        }
        return this;
    }

    public void FadeOut(float seconds) => FadeTo(0f, seconds, stopAtEnd: true);

    public void Stop() => Manager.Stop(this);

    internal void MarkFinished()
    {
        if (IsFinished)
        {
            return;
        }
        IsFinished = true;
        var callbacks = _finished;
        _finished = null;
        try
        {
            callbacks?.Invoke();
        }
        catch (Exception e)
        {
            Log.Exception(e, $"sound {Name} finished");
        }
    }

    internal sealed record Fade(float From, float To, float Seconds, bool StopAtEnd)
    {
        public float Elapsed { get; set; }
    }
}
