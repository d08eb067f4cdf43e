/*
 * Checks which log calls get through at each level, how a line is built and coloured, and when the
 * in-game console opens and what it shows. Messages go through Parlogger's static methods and are
 * read back from the host's captured logs or from the console's text. Logger and console settings
 * are static, so tests set what they depend on and some put it back in a finally block.
 */
using KX.Parleyn;
using KX.Parleyn.ParleynConsole;

namespace Velmora.Tests.dialogue.logging;

public class ParloggerTests
{
    /// <summary>
    /// The levels are not a simple ladder in which each one adds to the last: Debug passes D but
    /// blocks V, and DebugVerbose passes DV but blocks D.
    /// </summary>
    [Theory]
    [InlineData(LogLevel.ErrorsOnly, "W", false)]
    [InlineData(LogLevel.ErrorsOnly, "E", true)]
    [InlineData(LogLevel.WarningsOnly, "N", false)]
    [InlineData(LogLevel.WarningsOnly, "W", true)]
    [InlineData(LogLevel.Debug, "V", false)]
    [InlineData(LogLevel.Debug, "D", true)]
    [InlineData(LogLevel.DebugVerbose, "D", false)]
    [InlineData(LogLevel.DebugVerbose, "DV", true)]
    [InlineData(LogLevel.Normal, "V", false)]
    [InlineData(LogLevel.Verbose, "V", true)]
    public void Levels_LetThroughOnlyTheirKinds(LogLevel level, string kind, bool emitted)
    {
        using var host = new EngineHost();
        Parlogger.logLevel = level;
        switch (kind)
        {
            case "N": Parlogger.IntLog("S", "m"); break;
            case "V": Parlogger.IntLogVerbose("S", "m"); break;
            case "D": Parlogger.IntLogDebug("S", "m"); break;
            case "DV": Parlogger.IntLogDebugVerbose("S", "m"); break;
            case "W": Parlogger.IntLogWarning("S", "m"); break;
            case "E": Parlogger.IntLogError("S", "m"); break;
        }
        Assert.Equal(emitted, host.Logs.Count == 1);
    }

    [Fact]
    public void Disabled_EmitsNothing_NotEvenErrors()
    {
        using var host = new EngineHost();
        Parlogger.enabled = false;
        try
        {
            Parlogger.IntLogError("S", "m");
            Assert.Empty(host.Logs);
        }
        finally
        {
            // The switch is static, so leaving it off would silence the logger for tests that run
            // later.
            Parlogger.enabled = true;
        }
    }

    [Fact]
    public void Lines_CarryFrameSenderAndMessage_WithTagsStrippedWhenAsked()
    {
        using var host = new EngineHost();
        host.Frame = 12;
        Parlogger.stripHtmlTags = true;
        Parlogger.IntLog("FileManager", "M");
        // Log is the entry for the game's own messages: its line lacks the "Parleyn ::" part that
        // IntLog puts before the sender.
        Parlogger.Log("Game", "outside");
        Parlogger.stripHtmlTags = false;
        Parlogger.IntLog("FileManager", "M");
        Assert.Equal("█ 12 : Parleyn :: FileManager ► M", host.Logs[0].line);
        Assert.Equal("█ 12 : Game ► outside", host.Logs[1].line);
        Assert.StartsWith("<color=#a67bfa>█ 12 : Parleyn :: <color=#6b854a>FileManager</color> ► M</color>", host.Logs[2].line);
    }

    [Fact]
    public void FrameColours_AreSharedWithinAFrame_AndAlternateBetweenFramesThatLog()
    {
        using var host = new EngineHost();
        Parlogger.stripHtmlTags = false;
        Parlogger.IntLog("S", "a");
        Parlogger.IntLog("S", "b");
        // "a" and "b" share a frame and so a colour; "c" comes from a later frame and takes the
        // other one. The outside message has its own grey, although it falls in the same frame as
        // "c".
        host.Frame += 3;
        Parlogger.IntLog("S", "c");
        Parlogger.Log("S", "outside");
        // Fifteen characters are exactly one opening tag, such as <color=#a67bfa>.
        var colours = host.Logs.Select(l => l.line[..15]).ToList();
        Assert.Equal(["<color=#a67bfa>", "<color=#a67bfa>", "<color=#19a5f6>", "<color=#cccccc>"], colours);
    }

    [Fact]
    public void Console_ShowsNewestFirst_ColouringErrorsAndWarnings_OnlyWhenAllowed()
    {
        using var host = new EngineHost("""{"options":{"isDebug":true,"fooConsoleAllowed":true,"stripHtmlTagsFromBuildLogs":true}}""");
        ParleynManager.Init();
        string? shown = null;
        // The view receives the console's full text rather than the newest line, as the comparison
        // with Log below shows.
        ParConsole.View = t => shown = t;
        try
        {
            ParConsole.Open();
            Parlogger.IntLog("S", "first");
            Parlogger.IntLogError("S", "second");
            Assert.StartsWith("<color=#e31741>", ParConsole.Log.ToString());
            // New entries go in front, so the error logged second has the lower index.
            Assert.True(ParConsole.Log.ToString().IndexOf("second") < ParConsole.Log.ToString().IndexOf("first"));
            Assert.Equal(ParConsole.Log.ToString(), shown);
            // Stripping applies to the emitted log line; the console's own text keeps its colour
            // tags.
            Assert.DoesNotContain("<color", host.Logs[^1].line);
            ParConsole.OnLogAllAudioClips();
            Assert.StartsWith("\nNo dialogue project loaded", ParConsole.Log.ToString());
            ParConsole.ClearLogs();
            Assert.Equal("", shown);
        }
        finally
        {
            // The console is static as well: it is closed and its view removed so that later tests
            // do not write into this one's variable.
            ParConsole.Close();
            ParConsole.View = null;
        }
    }

    [Fact]
    public void Console_WithoutDebug_RefusesToOpen()
    {
        // Both console options are on, so the refusal can come only from isDebug being false.
        using var host = new EngineHost("""{"options":{"isDebug":false,"fooConsoleAllowed":true,"fooShowConsole":true}}""");
        ParleynManager.Init();
        ParConsole.Open();
        Assert.False(ParConsole.isOpen);
        Assert.Contains(host.Warnings, l => l.Contains("Console not allowed (disabled from Parleyn options)"));
    }
}
