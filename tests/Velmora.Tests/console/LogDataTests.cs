/*
 * Tests how one log record turns its raw data into text: time, frame, stack trace and the full
 * report. Most tests build a LogData directly from a fixed moment and compare whole strings, so a
 * changed space or line break counts as a failure. The report also reads the static
 * extraReportInfo, which its test sets and then restores.
 */
using KX.KayprobeLib.RuntimeConsole;

namespace Velmora.Tests.console;

public class LogDataTests
{
    /// <summary>
    /// 3725.5 seconds is 3600 + 2 * 60 + 5.5, hence the expected 01:02:05.500.
    /// </summary>
    private static readonly LogMoment At = new(3725.5f, 1234567, "MatchReport");

    /// <summary>
    /// Hours are padded to two digits but neither cut nor wrapped into days: 360,000,000 ms is 100
    /// hours. 59,999 ms must not round up to a minute.
    /// </summary>
    [Theory]
    [InlineData(3_725_500L, "01:02:05.500")]
    [InlineData(360_000_000L, "100:00:00.000")]
    [InlineData(0L, "00:00:00.000")]
    [InlineData(59_999L, "00:00:59.999")]
    public void ConvertToTimeString_PadsEachPart(long millisecs, string expected) =>
        Assert.Equal(expected, LogData.ConvertToTimeString(millisecs));

    [Fact]
    public void ARecord_TakesItsMomentsTexts()
    {
        var log = new LogData(0, LogType.Log, "m", "t", At);
        Assert.Equal("01:02:05.500", log.timeStr);
        Assert.Equal("1,234,567", log.frameStr);
        Assert.Equal("MatchReport", log.scene);
    }

    [Fact]
    public void ABlankStackTrace_IsReplacedByOneStartingAtTheCodeThatLogged()
    {
        var captured = "   at KX.KayprobeLib.RuntimeConsole.LogDB.AddLog()\n   at Velmora.Runtime.Log.Write(LogLevel level)\n"
            + "   at Velmora.Runtime.Log.Error(String message)\n   at Velmora.TheMatch.Kick() in /src/match/TheMatch.cs:line 4\n   at Velmora.X.Y()\n";
        // The leading console and Log frames go, later frames stay. The first kept line has one
        // space fewer than it had, and the final line break is trimmed.
        Assert.Equal("  at Velmora.TheMatch.Kick() in /src/match/TheMatch.cs:line 4\n   at Velmora.X.Y()", LogData.OwnStackTrace(captured));
        // With no logging frames to cut, the text comes back unchanged.
        Assert.Equal("   at A.B()", LogData.OwnStackTrace("   at A.B()"));
        // Spaces alone count as no trace, so the record captures the live stack, which includes
        // this test.
        var own = new LogData(0, LogType.Log, "m", "   ", At);
        Assert.Contains(nameof(ABlankStackTrace_IsReplacedByOneStartingAtTheCodeThatLogged), own.stackTrace);
    }

    /// <summary>
    /// A file name is coloured when a slash, backslash or space comes before it. At the very start
    /// of a frame, as in the fourth case, it gets only the bullet.
    /// </summary>
    [Theory]
    [InlineData("at Velmora.TheMatch.Kick() in /src/match/TheMatch.cs:line 4",
        "<color=#f3aa0e>●</color> at Velmora.TheMatch.Kick() in /src/match/<color=#f3aa0e>TheMatch.cs</color>:line 4")]
    [InlineData(@"at A() in C:\game\Pitch.cs:line 9", @"<color=#f3aa0e>●</color> at A() in C:\game\<color=#f3aa0e>Pitch.cs</color>:line 9")]
    [InlineData("at Zone.cs:line 2", "<color=#f3aa0e>●</color> at <color=#f3aa0e>Zone.cs</color>:line 2")]
    [InlineData("Zone.cs:line 2", "<color=#f3aa0e>●</color> Zone.cs:line 2")]
    [InlineData("at A.B()", "<color=#f3aa0e>●</color> at A.B()")]
    public void GetFormattedStackTrace_BulletsEachFrameAndPicksOutFileNames(string frame, string expected) =>
        Assert.Equal(expected, new LogData(0, LogType.Log, "m", frame, At).GetFormattedStackTrace());

    [Fact]
    public void GetFormattedStackTrace_DropsALeadingRuntimeLogLine()
    {
        // The trailing line break must not produce a bullet with nothing behind it.
        var log = new LogData(0, LogType.Log, "m", "Velmora.Runtime.Log:Error\nat A.B()\n", At);
        Assert.Equal("<color=#f3aa0e>●</color> at A.B()", log.GetFormattedStackTrace());
    }

    [Fact]
    public void TheReport_HoldsHeaderMessageStackExtraAndDevice_WithoutEmptySections()
    {
        var old = LogData.extraReportInfo;
        try
        {
            LogData.extraReportInfo = "BUILD: 1.2.3";
            var report = new LogData(0, LogType.Warning, "Pitch is wet", "  at A.B()\n\n", At).ConverToMailFormat();
            // The blank lines ending the stack are trimmed, so one empty line separates each
            // section from the next.
            Assert.StartsWith("::: LOG (Warning)\ntime: 01:02:05.500, frame: 1,234,567\nscene: MatchReport\n\nPitch is wet\n\n  at A.B()\n\nBUILD: 1.2.3\n\nProduct name: ", report);
            Assert.Contains("\nScreen DPI (Velmora.Runtime/self-determined): ", report);
            Assert.Contains("\nInternet reachability: ", report);
            // A single space counts as empty: the product name follows the stack directly, without
            // a blank section between.
            LogData.extraReportInfo = " ";
            var plain = new LogData(0, LogType.Log, "Hello", "at A.B()", At).ConverToMailFormat();
            Assert.Contains("Hello\n\nat A.B()\n\nProduct name: ", plain);
        }
        finally
        {
            // Runs even when an assertion fails, so the text cannot leak into other tests'
            // reports.
            LogData.extraReportInfo = old;
        }
    }
}
