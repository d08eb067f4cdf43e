/*
 * Covers how a command line is split into a mode, common switches and the mode's own words, and
 * how Program.Main answers a bad line with exit code 64 and a message on the error stream.
 */
namespace Velmora.App.Tests;

public class LaunchOptionsTests
{
    [Theory]
    [InlineData("-h")]
    [InlineData("help")]
    [InlineData("-")]
    [InlineData("--help")]
    public void TheUsualWaysOfAskingForHelp_PrintTheUsage(string word)
    {
        Assert.Equal("--help", LaunchOptions.Parse([word]).Mode);
    }

    /// <summary>
    /// Switches are case-sensitive, and --headless and --screenshot are refused as a pair.
    /// </summary>
    [Theory]
    [InlineData("--SIMULATE 5", "Unknown switch --SIMULATE")]
    [InlineData("--Dev", "Unknown switch --Dev")]
    [InlineData("foo", "\"foo\" is no switch of Velmora")]
    [InlineData("--headless --screenshot x.png", "--screenshot needs a window")]
    [InlineData("--frames 0", "--frames needs a whole number")]
    public void ABadCommandLine_Exits64_NamingWhatIsWrong(string line, string message)
    {
        var error = new StringWriter();
        // Console.Error belongs to the whole process, so it is put back even when the assertion
        // fails.
        var before = Console.Error;
        Console.SetError(error);
        try
        {
            Assert.Equal(64, Program.Main(line.Split(' ')));
        }
        finally
        {
            Console.SetError(before);
        }
        Assert.StartsWith(message, error.ToString());
    }

    [Fact]
    public void AModeGetsItsOwnWords_AndTheCommonSwitchesStayCommon()
    {
        // --dev and --frames are picked out on either side of the mode, while --seed stays with
        // the mode's words in the order given.
        var options = LaunchOptions.Parse(["--dev", "--simulate", "3", "--seed", "4", "--frames", "9"]);
        Assert.Equal(("--simulate", true, 9), (options.Mode, options.Development, options.Frames));
        Assert.Equal(["3", "--seed", "4"], options.Rest);
    }
}
