using Velmora.Runtime;

namespace Velmora;

/// <summary>
/// The two mixer levels the interface's sliders set, in decibels. Clearing the music level hands it
/// back to whatever the current snapshot says.
/// </summary>
public sealed class MixLevels : Component
{
    public string startingSnapshot { get; set; } = "startingSnapshot";
    public string musicCutoffSnapshot { get; set; } = "musicCutoffSnapshot";

    public void SetSoundEffectsLevel(float level) => Audio.SetMixerLevel(MixerSettings.SoundEffectsLevel, level);

    public void SetMusicLevel(float level) => Audio.SetMixerLevel(MixerSettings.MusicLevel, level);

    public void ClearVolume()
    {
        var mixer = VLManager.I?.Mixer ?? new MixerSettings();
        Audio.SetMixerLevel(MixerSettings.MusicLevel, mixer.LevelIn(Audio.Manager.CurrentSnapshot, MixerSettings.MusicLevel));
    }
}
