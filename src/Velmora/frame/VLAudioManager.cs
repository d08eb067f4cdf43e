using QF;
using Velmora.Runtime;

namespace Velmora;

/// <summary>
/// Plays, cross-fades, fades and stops the game's sounds by name. A name is a variant group or a
/// single entry of the audio record; a group plays the variant heard longest ago. Fades run on real
/// time, so they finish also while the game is paused or slowed.
/// </summary>
public static class VLAudioManager
{
    /// <summary>The fade of a sound faded in or out by name, and of a group faded in.</summary>
    public const float StandardFade = 1.5f;

    public static void Play(string name, bool loop = false)
    {
        var config = Audios();
        SoundClip? clip;
        try
        {
            clip = config.GetAudioByGroup(name, Played()) ?? config.GetAudioByName(name);
        }
        catch (MissingSoundException) when (Production())
        {
            Kalogger.Log("No audio for", name);
            return;
        }
        if (clip?.Clip is null)
        {
            Kalogger.Log("No audio for", name);
            if (!Production())
            {
                throw new MissingSoundException(name, "No audio for " + name);
            }
            return;
        }
        Audio.Play(Load(clip), clip.Group, clip.Volume, clip.Pitch, loop);
    }

    /// <summary>Plays one clip record as it stands, without the variant choice of a group.</summary>
    public static void PlayClip(SoundClip clip)
    {
        if (clip.Clip is null)
        {
            Kalogger.Log("No audio clip in", clip.Group);
            return;
        }
        Audio.Play(Load(clip), clip.Group, clip.Volume, clip.Pitch, clip.Loop);
    }

    public static void Crossfade(string name, bool loop, float duration)
    {
        if (Entry(name) is { } clip)
        {
            Audio.CrossFade(clip.Group, Load(clip), duration, clip.Volume, loop);
        }
    }

    public static void FadeIn(string name)
    {
        if (Entry(name) is { } clip)
        {
            Audio.FadeIn(Load(clip), clip.Group, StandardFade, clip.Volume, clip.Loop);
        }
    }

    public static void FadeIn(AudioGroup group) =>
        Audio.Group(group.ToString()).TweenVolume(1f, StandardFade).SetEase(Ease.Linear).SetUnscaled();

    /// <summary>
    /// Fades every sound of the group out over <paramref name="duration"/>, stops them, then runs the
    /// callback. The duration holds with or without a callback: a caller asking for 0.7 s gets 0.7 s.
    /// </summary>
    public static void FadeOut(AudioGroup group, float duration, Action? callback = null)
    {
        var name = group.ToString();
        Audio.FadeOutGroup(name, duration);
        if (callback != null)
        {
            // The audio manager and the delayed call step in different phases of a frame; stopping the
            // group here makes sure the callback never runs while its sounds still play.
            After(duration, () =>
            {
                Audio.StopGroup(name);
                callback();
            });
        }
    }

    public static void FadeOut(string name, Action? callback = null)
    {
        if (Entry(name) is not { } clip)
        {
            return;
        }
        var loaded = Load(clip);
        foreach (var sound in Audio.Manager.Playing.Where(s => s.Clip == loaded).ToArray())
        {
            sound.FadeOut(StandardFade);
        }
        After(StandardFade, callback);
    }

    public static void FadeOutGroup(AudioGroup group) => FadeOut(group, StandardFade);

    /// <summary>Fades the group's sounds out and stops them; the group's volume is what it was before.</summary>
    public static void FadeOutAndRestore(AudioGroup group, float duration)
    {
        var volume = GetVolume(group);
        FadeOut(group, duration, () => SetVolume(group, volume));
    }

    public static void Stop(string name)
    {
        if (Entry(name) is not { } clip)
        {
            return;
        }
        var loaded = Load(clip);
        foreach (var sound in Audio.Manager.Playing.Where(s => s.Clip == loaded).ToArray())
        {
            sound.Stop();
        }
    }

    public static void SetVolume(AudioGroup group, float volume) => Audio.Group(group.ToString()).Volume = volume;

    public static float GetVolume(AudioGroup group) => Audio.Group(group.ToString()).Volume;

    public static float GlobalVolume => Audio.MasterVolume;

    public static void SetGlobalVolume(float volume) => Audio.MasterVolume = volume;

    /// <summary>The scene change's fade back up, on real time like every other sound fade.</summary>
    public static void FadeGlobalVolume(float volume, float duration) =>
        AudioTweens.TweenMasterVolume(volume, duration).SetEase(Ease.Linear).SetUnscaled();

    public static void FadeOutEverything(float duration) => Audio.FadeOutAll(duration);

    /// <summary>
    /// The entry of a name; in production a name missing from the record is logged and skipped, so a
    /// content slip costs a sound, not the scene. Development builds throw, so the slip is seen.
    /// </summary>
    private static SoundClip? Entry(string name)
    {
        try
        {
            return Audios().GetAudioByName(name);
        }
        catch (MissingSoundException) when (Production())
        {
            Kalogger.Log("No audio for", name);
            return null;
        }
    }

    private static AudioClip Load(SoundClip clip) => Audio.Clip("audio/" + clip.Clip);

    private static void After(float seconds, Action? callback)
    {
        if (callback != null)
        {
            Tweens.DelayedCall(seconds, callback, realTime: true);
        }
    }

    private static AudioConfiguration Audios() => VLManager.I?.Audios ?? new AudioConfiguration();

    private static Memory Played() => VLManager.I?.AudioPlayed ?? new Memory(0.01f);

    private static bool Production() => VLManager.I?.Production ?? true;
}
