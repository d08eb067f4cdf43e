/*
 * Taps the commentator's picture twice in quick succession and follows the count of unsettled
 * blows and the time scale.
 */
using Velmora.Runtime;

namespace Velmora.Tests.match_screen.screen;

public class WhackCommentatorsTests
{
    [Fact]
    public void TwoQuickBlows_KnockTheFigureTwice_AndOnlyTheLastSettledSpeedsTheMatchUp()
    {
        using var m = new MatchScreenHarness(seed: 3);
        m.ToKickOff();
        m.UntilButtons();
        var ui = MatchUIManager.I!;
        // A resting height of 0 would make the final position check meaningless.
        Assert.NotEqual(0, ui.MainCommenterPosY);
        var whack = ui.MainCommenterImage.GetComponent<WhackCommentators>()!;

        m.Host.Tap("MainCommenterImage");
        m.Host.Advance(0.1f);
        m.Host.Tap("MainCommenterImage");
        Assert.Equal(2, whack.whackenings);
        Assert.Equal(1, Time.TimeScale);
        // The first blow is now about 0.45 seconds old and settled, the second about 0.35 and
        // still moving, so the speed-up has to wait.
        m.Host.Advance(0.35f);
        Assert.Equal(1, whack.whackenings);
        Assert.Equal(1, Time.TimeScale);
        m.Host.Advance(0.5f);
        Assert.Equal(0, whack.whackenings);
        Assert.Equal(ui.MainCommenterPosY, ui.MainCommenterImage.RectTransform.AnchoredPosition.Y, 2);
        Assert.Equal(VoidTapCollector.I!.SpeedUpFactor, Time.TimeScale);
    }
}
