/*
 * Forwards static calls to the AudioManager of the current GameLoop, so game code can play, fade
 * and mix sound without being handed a manager. The loop is looked up again on each call and
 * nothing is kept here, so volumes, groups and mixer levels belong to that loop and do not carry
 * over to another. Timed fades and snapshot moves advance as that manager's Update runs.
 */
namespace Velmora.Runtime;

/// <summary>The running loop's <see cref="AudioManager"/>, reached without holding it.</summary>
public static class Audio
{
    public static AudioManager Manager => GameLoop.Current.Audio;

    public static float MasterVolume
    {
        get => Manager.MasterVolume;
        set => Manager.MasterVolume = value;
    }

    public static AudioGroup Group(string name) => Manager.Group(name);

    public static AudioClip Clip(string contentPath) => Manager.Clip(contentPath);

    public static SoundInstance Play(AudioClip clip, string group = AudioManager.DefaultGroup, float volume = 1f, float pitch = 1f, bool loop = false) =>
        Manager.Play(clip, group, volume, pitch, loop);

    /// <summary>
    /// The SoundInstance is dropped, so the caller gets no handle to fade or stop this one sound.
    /// </summary>
    public static void PlayOneShot(AudioClip clip, string group = AudioManager.DefaultGroup, float volume = 1f) => Manager.PlayOneShot(clip, group, volume);

    public static SoundInstance Loop(AudioClip clip, string group, float volume = 1f) => Manager.Play(clip, group, volume, 1f, loop: true);

    public static SoundInstance FadeIn(AudioClip clip, string group, float seconds, float volume = 1f, bool loop = true) =>
        Manager.FadeIn(clip, group, seconds, volume, loop);

    /// <summary>
    /// Sounds already in the group fade out, even one playing the same clip, while the new one
    /// starts from volume 0.
    /// </summary>
    public static SoundInstance CrossFade(string group, AudioClip clip, float seconds, float volume = 1f, bool loop = true) =>
        Manager.CrossFade(group, clip, seconds, volume, loop);

    public static void FadeOutGroup(string group, float seconds) => Manager.FadeOutGroup(group, seconds);

    public static void FadeOutAll(float seconds) => Manager.FadeOutAll(seconds);

    public static void StopGroup(string group) => Manager.StopGroup(group);

    public static void StopAll() => Manager.StopAll();

    public static void SetMixerLevel(string parameter, float decibels) => Manager.SetMixerLevel(parameter, decibels);

    /// <summary>
    /// A level that was never set reads as 0 dB, which leaves the volume unchanged.
    /// </summary>
    public static float GetMixerLevel(string parameter) => Manager.GetMixerLevel(parameter);

    public static void AddSnapshot(AudioSnapshot snapshot) => Manager.AddSnapshot(snapshot);

    public static void TransitionTo(string snapshot, float seconds) => Manager.TransitionTo(snapshot, seconds);
}
