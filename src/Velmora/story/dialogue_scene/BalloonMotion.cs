namespace Velmora;

/// <summary>
/// The part of a speech balloon that decides, not draws: its margins, how far it rises when newer
/// lines come, its one sideways shift, and the queue of feedback badges it plays one at a time.
/// </summary>
public sealed class BalloonMotion
{
    /// <summary>Lines this short (markup counted) get the short side margin.</summary>
    public const int ShortTextLength = 7;

    /// <summary>The badge player looks at its queue only on frames whose count is a multiple of this.</summary>
    public const int BadgeFrameInterval = 5;

    private readonly Queue<BalloonEffect> _effects = new();
    private bool _translated;

    public BalloonMotion(bool left)
    {
        Left = left;
    }

    /// <summary>The balloon belongs to the actor shown on the left.</summary>
    public bool Left { get; }

    public bool MovingUp { get; set; }

    public bool ShowingEffect { get; set; }

    public int QueuedEffects => _effects.Count;

    public static float XMargin(string content, float shortMargin, float normalMargin) =>
        content.Length <= ShortTextLength ? shortMargin : normalMargin;

    /// <summary>
    /// How far every read balloon rises for a new one: half the new balloon's height, half the
    /// previous one's (the new one's again when there is none) and a gap of 30.
    /// </summary>
    public static float MoveUpDistance(float newestHeight, float? previousHeight) =>
        newestHeight * 0.5f + (previousHeight ?? newestHeight) * 0.5f + 30;

    /// <summary>The sideways part of a move: away from the centre on the first move only.</summary>
    public float NextSideShift(float translation)
    {
        if (_translated)
        {
            return 0;
        }
        _translated = true;
        return Left ? -translation : translation;
    }

    public void AddFeedback(BalloonEffectType type, int value) => _effects.Enqueue(new BalloonEffect(type, value));

    /// <summary>The next badge to play on this frame, or none: never while moving or while a badge shows.</summary>
    public BalloonEffect? TakeEffect(int frameCount)
    {
        if (frameCount % BadgeFrameInterval != 0 || MovingUp || ShowingEffect || _effects.Count == 0)
        {
            return null;
        }
        ShowingEffect = true;
        return _effects.Dequeue();
    }
}
