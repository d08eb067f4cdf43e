/*
 * Plays a season through SeasonAutoplayer and judges it by the summary that Play returns. Failure
 * is checked first, with its text as the assertion message, because the other figures mean little
 * after a broken run.
 */
namespace Velmora.Tests.frame.autoplay;

/// <summary>The autoplayer on the real screens, headless: from the title through the first week's match, quitting and continuing.</summary>
public sealed class SeasonAutoplayerTests
{
    [Fact]
    public void TheFirstWeekIsPlayedThroughTheScreensWithACardPlayedAndQuitsAndContinuesThatMatchTheirSaves()
    {
        var played = new SeasonAutoplayer(new AutoplaySeason(12, AutoplayPolicy.Mixed, QuitChance: 0.3, UntilFirstFullTime: true)).Play();

        Assert.True(played.Failure is null, played.Failure?.ToString());
        // QuitChance is only a chance; a run without a quit would leave saving and continuing
        // untested.
        Assert.True(played.Quits > 0, "no quit was made");
        Assert.Equal(1, played.Weeks);
        Assert.True(played.CardsPlayed > 0, "no card was played");
    }

    [Fact]
    public void AJumpedEndingShowsItsReasonAndTheTitleComesBack()
    {
        var played = new SeasonAutoplayer(new AutoplaySeason(3, AutoplayPolicy.ForEnding["celebrated"])).Play();

        Assert.True(played.Failure is null, played.Failure?.ToString());
        Assert.Equal("celebrated", played.Ending);
        Assert.True(played.Jumped);
    }
}
