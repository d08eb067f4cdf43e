namespace Velmora.Runtime.Graphics;

/// <summary>
/// Tells a text size that stays from one that passes. Rasterising an atlas costs milliseconds at a large
/// size, and a text whose size is tweened (a score's punch, a card flying in) asks for a new size every
/// frame, so each frame of the tween made an atlas only to drop it. A size earns its atlas once it is asked
/// for on a few frames in a row; until then the window draws it scaled from the nearest atlas it has.
/// </summary>
internal sealed class SettledSizes<TKey>(int framesInARow = 3) where TKey : notnull
{
    // Past this many sizes, those not asked for lately are forgotten: a long tween leaves one behind a frame.
    private const int Remembered = 256;
    private const int ForgottenAfterFrames = 120;

    private readonly Dictionary<TKey, (int LastFrame, int Run)> _asked = new();

    public int FramesInARow { get; } = Math.Max(1, framesInARow);

    /// <summary>Notes that a size is asked for on this frame; true once it has been on enough frames in a row.</summary>
    public bool Settled(TKey key, int frame)
    {
        var run = 1;
        if (_asked.TryGetValue(key, out var seen))
            run = seen.LastFrame == frame ? seen.Run : seen.LastFrame == frame - 1 ? seen.Run + 1 : 1;
        _asked[key] = (frame, run);
        if (_asked.Count > Remembered)
            Forget(frame);
        return run >= FramesInARow;
    }

    private void Forget(int frame)
    {
        foreach (var (key, seen) in _asked)
            if (frame - seen.LastFrame > ForgottenAfterFrames)
                _asked.Remove(key);
    }
}
