namespace Velmora.Runtime;

/// <summary>Ready volume tweens; a tween on a sound stops by itself when the sound ends.</summary>
public static class AudioTweens
{
    public static Tweener<float> TweenVolume(this SoundInstance sound, float end, float duration) =>
        Tweens.To(() => sound.Volume, v => sound.Volume = v, end, duration).SetTarget(sound);

    public static Tweener<float> TweenVolume(this AudioGroup group, float end, float duration) =>
        Tweens.To(() => group.Volume, v => group.Volume = v, end, duration);

    public static Tweener<float> TweenMasterVolume(float end, float duration) =>
        Tweens.To(() => Audio.MasterVolume, v => Audio.MasterVolume = v, end, duration);
}
