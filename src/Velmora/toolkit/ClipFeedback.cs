using Velmora.Runtime;

namespace QF;

/// <summary>An effect's feedback sound made of one clip in one audio group.</summary>
public sealed class ClipFeedback(AudioClip clip, string group = AudioManager.DefaultGroup) : IFeedbackSound
{
    private SoundInstance? _playing;

    public void Play() => _playing = Audio.Play(clip, group);

    public void Stop()
    {
        _playing?.Stop();
        _playing = null;
    }
}
