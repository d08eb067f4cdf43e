/*
 * Runs the simulate command inside the test process and checks its exit code and its text: 64 for
 * a bad argument, 2 for broken content, 0 for a finished run. Run captures what the command
 * prints. The content test spoils one file in a private copy of the content folder and passes that
 * copy as the root.
 */
namespace Velmora.App.Tests;

public sealed class SimulateCommandTests : IDisposable
{
    private readonly string _content = Path.Combine(Path.GetTempPath(), "velmora-app-content", Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The field only holds a path; the folder appears when a test copies content into it, and
        // deleting a missing folder would throw.
        if (Directory.Exists(_content))
        {
            Directory.Delete(_content, true);
        }
    }

    /// <summary>
    /// Sends both console streams to one writer, so a test that checks the start of the text also
    /// shows that nothing was printed before it on either stream.
    /// </summary>
    private static (int Code, string Said) Run(string[] args, string? root = null)
    {
        var said = new StringWriter();
        var (stdout, stderr) = (Console.Out, Console.Error);
        Console.SetOut(said);
        Console.SetError(said);
        try
        {
            // The tuple is evaluated from left to right, so the text is read after the command has
            // finished; the other way round it would be empty.
            return (SimulateCommand.Run(args, root), said.ToString());
        }
        finally
        {
            Console.SetOut(stdout);
            Console.SetError(stderr);
        }
    }

    /// <summary>
    /// Weeks 0 and 19 sit just outside the range 1 to 18, a bare number is no policy, and a switch
    /// without its value gets a different message from one with a bad value.
    /// </summary>
    [Theory]
    [InlineData("--simulate abc", "--simulate takes a whole number from 1")]
    [InlineData("--simulate 2 --seed xyz", "--seed takes a whole number")]
    [InlineData("--simulate 2 --policy bogus", "--policy takes one of mixed, cautious, daring, sensible")]
    [InlineData("--simulate 2 --policy 99", "--policy takes one of")]
    [InlineData("--simulate 2 --week 0", "--week takes a whole number from 1 to 18")]
    [InlineData("--simulate 2 --week 19", "--week takes a whole number from 1 to 18")]
    [InlineData("--simulate 2 --seed", "--seed needs a value")]
    [InlineData("--simulate 2 --cars", "--simulate takes no switch --cars")]
    public void ABadValue_Exits64_NamingTheSwitchAndWhatItTakes(string line, string message)
    {
        var (code, said) = Run(line.Split(' '));
        Assert.Equal(64, code);
        Assert.StartsWith(message, said);
    }

    /// <summary>
    /// The four faults are a header with no rows, a missing club, a null section and unclosed JSON;
    /// each message gives the file and then the row, club, section or line.
    /// </summary>
    [Theory]
    [InlineData("sheets/clubs.csv", "Key,Name\n", "content error: sheets/clubs.csv, row 1")]
    [InlineData("config/clubs.json", "{}", "content error: config/clubs.json: Calchester_Assembled has no configuration")]
    [InlineData("config/characters.json", "{ \"Rocco\": null }", "content error: config/characters.json: the section Rocco")]
    [InlineData("config/story_steps.json", "{", "content error: config/story_steps.json: line 1")]
    public void BrokenContent_IsAContentErrorNamingTheFile_NotADeadDriver(string file, string text, string message)
    {
        // Copy.Folder does not overwrite, so it relies on the new GUID in the path to start from
        // an empty target.
        Velmora.Tests.Copy.Folder(Path.Combine(AppContext.BaseDirectory, "content"), _content);
        File.WriteAllText(Path.Combine(_content, file), text);

        var (code, said) = Run(["--simulate", "1"], _content);

        Assert.Equal(2, code);
        Assert.StartsWith(message, said);
    }

    [Fact]
    public void AGoodRun_PrintsItsTotals()
    {
        // --cards is accepted here while --cars is refused above, and the fixed seed gives the
        // command the same input on each run.
        var (code, said) = Run(["--simulate", "3", "--seed", "5", "--quiet", "--cards"]);
        Assert.Equal(0, code);
        Assert.Contains("matches 3, failed 0", said);
        Assert.Contains("goals per match:", said);
    }
}
