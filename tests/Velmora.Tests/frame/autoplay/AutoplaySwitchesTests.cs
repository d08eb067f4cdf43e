/*
 * Checks how the autoplay command line is read. Parse takes the words that follow the autoplay
 * switch, the number of seasons first, and returns either options or an error, with the other one
 * null.
 */
namespace Velmora.Tests.frame.autoplay;

public sealed class AutoplaySwitchesTests
{
    [Fact]
    public void EverySwitchIsRead()
    {
        // The seed of -4 shows that a word beginning with a dash is still taken as a value after
        // its switch.
        var (options, error) = AutoplaySwitches.Parse(["3", "--seed", "-4", "--ending", "sacked", "--quit-chance", "0.05", "--window", "--shots", "pics", "--first-match"]);

        Assert.Null(error);
        Assert.Equal(3, options!.Seasons);
        Assert.Equal(-4, options.Seed);
        Assert.Equal("sacked", options.Policy.Name);
        Assert.Equal(0.05, options.QuitChance);
        Assert.True(options.InWindow);
        Assert.True(options.UntilFirstFullTime);
        Assert.Equal(Path.GetFullPath("pics"), options.ShotsFolder);
    }

    /// <summary>
    /// The cases cover values that are missing, malformed or out of range, shots asked for without
    /// a window, and unknown switches that differ from a real one only by case or by a missing
    /// ending.
    /// </summary>
    [Theory]
    [InlineData("--autoplay", "")]
    [InlineData("--autoplay", "0 --seed 1")]
    [InlineData("--autoplay", "two --seed 1")]
    [InlineData("--seed", "1")]
    [InlineData("--seed", "1 --seed")]
    [InlineData("--seed", "1 --seed 1.5")]
    [InlineData("--ending", "1 --seed 1 --ending won")]
    [InlineData("--ending", "1 --seed 1 --ending")]
    [InlineData("--quit-chance", "1 --seed 1 --quit-chance 2")]
    [InlineData("--quit-chance", "1 --seed 1 --quit-chance -0.1")]
    [InlineData("--quit-chance", "1 --seed 1 --quit-chance some")]
    [InlineData("--shots", "1 --seed 1 --window --shots")]
    [InlineData("--shots", "1 --seed 1 --shots pics")]
    [InlineData("--Window", "1 --seed 1 --Window")]
    [InlineData("--quit", "1 --seed 1 --quit 0.1")]
    public void ABadValueIsRefusedNamingItsSwitch(string named, string words)
    {
        // Dropping empty entries turns the empty string into no words at all, not one blank word.
        var (options, error) = AutoplaySwitches.Parse(words.Split(' ', StringSplitOptions.RemoveEmptyEntries));

        Assert.Null(options);
        Assert.Contains(named, error);
    }
}
