/*
 * Checks the rules for speech balloons without opening a screen: their look, margin, sideways
 * shift, rise and badges. A BalloonMotion keeps the state of one balloon, with its queued badges
 * and the flags that hold them back. BalloonFeedbackTracker compares running totals with those it
 * saw last and returns a badge for each one that changed.
 */
using QF;

namespace Velmora.Tests.story.dialogue_scene;

public sealed class BalloonMotionTests
{
    /// <summary>
    /// A null look means the number is not one of the four styles, so the balloon template stays as
    /// it is.
    /// </summary>
    [Theory]
    [InlineData(DialogueManager.CloudStyle, BalloonLook.Cloud)]
    [InlineData(DialogueManager.ScreamStyle, BalloonLook.Scream)]
    [InlineData(DialogueManager.WhisperStyle, BalloonLook.Whisper)]
    [InlineData(DialogueManager.SpeechStyle, BalloonLook.Speech)]
    [InlineData(4, null)]
    [InlineData(0, null)]
    public void TheStyleTable_KeepsTheTemplateOutsideItsFourStyles(int style, BalloonLook? look) =>
        Assert.Equal(look, BalloonLooks.For(style));

    /// <summary>
    /// Seven characters still count as short and eight do not. The marked-up line shows only two
    /// letters but is nine characters long with its tags, so it gets the wide margin.
    /// </summary>
    [Theory]
    [InlineData("1234567", 10f)]
    [InlineData("12345678", 40f)]
    [InlineData("<b>Hi</b>", 40f)]
    public void ShortLines_GetTheShortMargin_MarkupCounted(string content, float margin) =>
        Assert.Equal(margin, BalloonMotion.XMargin(content, 10, 40));

    [Fact]
    public void ABalloonShiftsSideways_OnlyOnItsFirstMove_AwayFromTheCentre()
    {
        var left = new BalloonMotion(left: true);
        var right = new BalloonMotion(left: false);
        Assert.Equal([-150f, 0f, 0f], new[] { left.NextSideShift(150), left.NextSideShift(150), left.NextSideShift(150) });
        Assert.Equal(150f, right.NextSideShift(150));
    }

    /// <summary>
    /// Half of 100 and half of 60 make 80, and a gap of 30 gives 110. Without a previous balloon,
    /// the whole height of 100 plus the same gap gives 130.
    /// </summary>
    [Theory]
    [InlineData(100f, 60f, 110f)]
    [InlineData(100f, null, 130f)]
    public void ReadBalloonsRise_ByHalfOfEachNeighbourAndAGap(float newest, float? previous, float distance) =>
        Assert.Equal(distance, BalloonMotion.MoveUpDistance(newest, previous));

    [Fact]
    public void Badges_PlayOneAtATime_OnEveryFifthFrame_NeverWhileMoving()
    {
        var balloon = new BalloonMotion(left: true);
        balloon.AddFeedback(BalloonEffectType.KARMA, 1);
        balloon.AddFeedback(BalloonEffectType.CHAOS, -2);
        balloon.MovingUp = true;
        // Frame 5 would qualify, but the balloon is moving; frame 6 below fails because it is not
        // a multiple of five.
        Assert.Null(balloon.TakeEffect(5));
        balloon.MovingUp = false;
        Assert.Null(balloon.TakeEffect(6));
        Assert.Equal(new BalloonEffect(BalloonEffectType.KARMA, 1), balloon.TakeEffect(10));
        // Taking a badge marks the balloon as showing one, so frame 15 yields nothing until the
        // flag is cleared.
        Assert.Null(balloon.TakeEffect(15));
        balloon.ShowingEffect = false;
        Assert.Equal(new BalloonEffect(BalloonEffectType.CHAOS, -2), balloon.TakeEffect(20));
    }

    /// <summary>
    /// No change is written as a dash, not as +0.
    /// </summary>
    [Theory]
    [InlineData(3, "+3")]
    [InlineData(0, "-")]
    [InlineData(-2, "-2")]
    public void ABadgeWritesTheChange(int change, string text) => Assert.Equal(text, TT.DeltaToString(change));

    [Fact]
    public void ChangesWithinOneNode_MakeOneBadgeEach_WithTheirSum()
    {
        var tracker = new BalloonFeedbackTracker();
        tracker.StartDialogue();
        Assert.Empty(tracker.Changes(0, 0, 0));
        Assert.Equal([new BalloonEffect(BalloonEffectType.KARMA, 3), new BalloonEffect(BalloonEffectType.NPC, -1)], tracker.Changes(3, 0, -1));
        // Karma and the relationship keep their last totals, so only chaos, going from 0 to 2,
        // gets a badge.
        Assert.Equal([new BalloonEffect(BalloonEffectType.CHAOS, 2)], tracker.Changes(3, 2, -1));
    }
}
