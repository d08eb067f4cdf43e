namespace Velmora;

/// <summary>Plays, cross-fades, fades and stops the game's sounds by name.</summary>
public static class VLAudioManager
{
    public static void SetGlobalVolume(float volume)
    {
    }
}
