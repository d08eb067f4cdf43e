/*
 * Runs the walk command in-process on three fixture projects and checks its exit code: 0 for
 * walkproject, 1 for broken, 2 for nowhere.
 */
using KX.Parleyn;

namespace Velmora.Tests.dialogue.hosting;

public class DialogueWalkCommandTests
{
    [Theory]
    [InlineData("walkproject", 0)]
    [InlineData("broken", 1)]
    [InlineData("nowhere", 2)]
    public void Walks_ReportByExitCode(string project, int exitCode)
    {
        using var host = new EngineHost();
        var output = new StringWriter();
        var previous = Console.Out;
        Console.SetOut(output);
        try
        {
            Assert.Equal(exitCode, DialogueWalkCommand.Run([DialogueWalkCommand.Switch, "Assets/StreamingAssets/" + project, "300"]));
        }
        finally
        {
            // Console.Out is shared by the whole process, so it is put back even when the
            // assertion throws.
            Console.SetOut(previous);
        }
        // The summary line is expected for codes 0 and 1, not for 2.
        if (exitCode < 2) Assert.Contains("300 walks through", output.ToString());
    }
}
