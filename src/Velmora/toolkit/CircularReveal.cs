namespace QF;

/// <summary>The looping circular reveal's cut-off: from 1 down by 0.005 a frame, back to 1 once it passes 0.01.</summary>
public static class CircularReveal
{
    public const float Start = 1f;
    public const float Step = 0.005f;
    public const float Floor = 0.01f;

    public static float Next(float revealOffset)
    {
        var x = revealOffset - Step;
        return x < Floor ? Start : x;
    }
}
