/*
 * Checks when a button click may give feedback, by feeding click times in seconds to a fresh
 * guard.
 */
namespace Velmora.Tests.frame;

public class ClickFeedbackGuardTests
{
    [Fact]
    public void ARarelyClickingButton_GivesFeedbackAtMostEveryFiveSeconds()
    {
        var guard = new ClickFeedbackGuard { RarelyClick = true };
        // The refused click at 3 does not restart the wait: 6 is measured from 0 and passes, while
        // 10.9 is only 4.9 after 6.
        Assert.Equal([true, false, true, false], new[] { 0f, 3f, 6f, 10.9f }.Select(guard.Accept));
    }

    [Fact]
    public void AnOrdinaryButton_GivesFeedbackOnEveryClick()
    {
        var guard = new ClickFeedbackGuard();
        Assert.All(new[] { 0f, 0.1f, 0.2f }, t => Assert.True(guard.Accept(t)));
        Assert.False(guard.Quiet(0.3f));
    }
}
