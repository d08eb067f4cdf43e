using Velmora.Runtime;

namespace Velmora;

/// <summary>Plays, cross-fades, fades and stops the game's sounds by name.</summary>
public static class VLAudioManager
{
    private static readonly Dictionary<AudioGroup, float> Volumes = new();

    public static float GlobalVolume { get; private set; } = 1;

    public static void SetGlobalVolume(float volume) => GlobalVolume = volume;

    public static void FadeGlobalVolume(float volume, float duration) =>
        Tweens.To(() => GlobalVolume, v => GlobalVolume = v, volume, duration).SetEase(Ease.Linear);

    public static void FadeOutEverything(float duration)
    {
    }

    public static void SetVolume(AudioGroup group, float volume) => Volumes[group] = volume;

    public static float GetVolume(AudioGroup group) => Volumes.GetValueOrDefault(group, 1);
}
