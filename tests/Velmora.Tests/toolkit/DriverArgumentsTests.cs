/*
 * Checks the reader of command-line words, switches with values and bare flags. Bad input is
 * collected in Errors and does not throw, so a caller has to read its values first and then look
 * there.
 */
using QF;

namespace Velmora.Tests.toolkit;

public class DriverArgumentsTests
{
    /// <summary>
    /// Splits at spaces only, so no argument in these tests can contain one. After --run, two words
    /// are allowed.
    /// </summary>
    private static DriverArguments Read(string line) =>
        new(line.Split(' ', StringSplitOptions.RemoveEmptyEntries), "--run", ["--seed", "--policy"], ["--quiet"], maxWords: 2);

    [Fact]
    public void WordsSwitchesAndFlags_AreReadAsWritten()
    {
        var words = Read("--run 5 project --seed -3 --quiet --policy Daring");
        Assert.Empty(words.Errors);
        Assert.Equal(5, words.WordInt(0, "--run", 1, 1, 10));
        Assert.Equal("project", words.Word(1));
        // A leading minus does not turn the value into a switch.
        Assert.Equal(-3, words.Int("--seed", 1, int.MinValue, int.MaxValue));
        Assert.Equal(MatchSimulation.ButtonPolicy.DARING, words.Choice("--policy", MatchSimulation.ButtonPolicy.MIXED));
        Assert.True(words.Flag("--quiet"));
        // With the word left out, the fallback 7 is returned.
        Assert.Equal(7, Read("--run").WordInt(0, "--run", 7, 1, 10));
    }

    [Theory]
    [InlineData("--run abc", "--run takes a whole number from 1 to 10, not \"abc\"")]
    [InlineData("--run 0", "--run takes a whole number from 1 to 10, not \"0\"")]
    [InlineData("--run 2 --seed", "--seed needs a value")]
    [InlineData("--run 2 --seed 1.5", "--seed takes a whole number, not \"1.5\"")]
    [InlineData("--run 2 --policy 2", "--policy takes one of mixed, cautious, daring, sensible, not \"2\"")]
    [InlineData("--run 2 --QUIET", "--run takes no switch --QUIET")]
    [InlineData("--run 2 a b", "--run takes no word \"b\"")]
    public void ABadWord_IsAnErrorNamingTheSwitchAndWhatItTakes(string line, string error)
    {
        // The readers are called only for the errors they add. "--policy 2" must fail although
        // Enum.TryParse would accept a number.
        var words = Read(line);
        words.WordInt(0, "--run", 1, 1, 10);
        words.Int("--seed", 1, int.MinValue, int.MaxValue);
        words.Choice("--policy", MatchSimulation.ButtonPolicy.MIXED);
        Assert.Equal(error, words.Errors[0]);
    }
}
