namespace Velmora.Runtime;

/// <summary>
/// The clock of one game loop. Totals are kept in double so that waits of many minutes at 60 frames a
/// second do not drift by a frame; the public face in <see cref="Time"/> hands out floats.
/// </summary>
internal sealed class TimeState
{
    private float _timeScale = 1f;

    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public double ScaledTotal { get; private set; }
    public double UnscaledTotal { get; private set; }
    public int FrameCount { get; private set; }
    public double SceneLoadedAt { get; private set; }

    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value >= 0f && float.IsFinite(value)
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, "The time scale must be a finite number of 0 or more");
    }

    public void BeginFrame(float realDelta)
    {
        UnscaledDeltaTime = Math.Max(0f, realDelta);
        DeltaTime = UnscaledDeltaTime * _timeScale;
        UnscaledTotal += UnscaledDeltaTime;
        ScaledTotal += DeltaTime;
        FrameCount++;
    }

    public void MarkSceneLoaded() => SceneLoadedAt = ScaledTotal;
}
