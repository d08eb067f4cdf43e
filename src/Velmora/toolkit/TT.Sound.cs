using Velmora.Runtime;

namespace QF;

public static partial class TT
{
    /// <summary>
    /// Plays the clip <paramref name="times"/> times back to back: once now, then again after each
    /// play has run its length (in real time).
    /// </summary>
    public static void PlayNTimes(AudioClip clip, int times, string group = AudioManager.DefaultGroup)
    {
        Audio.PlayOneShot(clip, group, 1f);
        if (times - 1 > 0)
        {
            Tweens.DelayedCall(clip.Duration, () => PlayNTimes(clip, times - 1, group), realTime: true);
        }
    }
}
