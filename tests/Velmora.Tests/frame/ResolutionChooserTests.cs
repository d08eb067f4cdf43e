/*
 * Checks the setting that steps through the screen resolutions, with full screen as one more stop
 * in the ring. Next moves the position in AtRes, Label words it for the player, and Target tells
 * what to apply.
 */
namespace Velmora.Tests.frame;

public class ResolutionChooserTests
{
    private static readonly (int, int, int)[] Modes = [(800, 600, 60), (1280, 720, 60), (1920, 1080, 60)];

    /// <summary>
    /// A new chooser starts on full screen, so the first step forward lands on the smallest mode
    /// and the fourth, after three modes, is back at the start.
    /// </summary>
    [Fact]
    public void StepsForward_ThroughEveryResolution_AndBackToFullScreen()
    {
        var chooser = new ResolutionChooser(Modes);
        var shown = new List<string>();
        for (var i = 0; i < 4; i++)
        {
            chooser.Next(less: false);
            shown.Add(chooser.Label("Full screen"));
        }
        Assert.Equal(["800 x 600 (60)", "1280 x 720 (60)", "1920 x 1080 (60)", "Full screen"], shown);
    }

    /// <summary>
    /// With three modes the ring is full screen, 0, 1, 2 and round again: one less than full screen
    /// is 2, and one less than 0 is full screen.
    /// </summary>
    [Theory]
    [InlineData(ResolutionChooser.FullScreen, true, 2)]
    [InlineData(0, true, ResolutionChooser.FullScreen)]
    [InlineData(2, true, 1)]
    [InlineData(2, false, ResolutionChooser.FullScreen)]
    [InlineData(ResolutionChooser.FullScreen, false, 0)]
    public void Steps_WrapThroughFullScreenBothWays(int from, bool less, int to)
    {
        var chooser = new ResolutionChooser(Modes, from);
        chooser.Next(less);
        Assert.Equal(to, chooser.AtRes);
    }

    /// <summary>
    /// The last value is the full-screen flag. Index 1 gives a window of that mode; on full screen
    /// the largest mode is taken.
    /// </summary>
    [Fact]
    public void Apply_GoesToAWindowOfTheChosenSize_OrFullScreenAtTheLargest()
    {
        Assert.Equal((1280, 720, 60, false), new ResolutionChooser(Modes, 1).Target());
        Assert.Equal((1920, 1080, 60, true), new ResolutionChooser(Modes).Target());
    }

    /// <summary>
    /// Null tells the caller that there is nothing to change.
    /// </summary>
    [Fact]
    public void WithNoResolutions_TheChooserStaysOnFullScreen_AndAppliesNothing()
    {
        var chooser = new ResolutionChooser([]);
        chooser.Next(less: false);
        Assert.True(chooser.OnFullScreen);
        Assert.Null(chooser.Target());
    }
}
