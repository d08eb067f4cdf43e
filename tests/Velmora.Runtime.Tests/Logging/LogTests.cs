/*
 * Checks that logging keeps working whatever goes wrong around it: several threads at once, a
 * handler that throws, a context that cannot be printed, a file that cannot be opened. Records are
 * caught with a handler on Log.Received and, in some tests, read back from a file. Log is static,
 * so each test undoes its handler, file path and error level in a finally block; left in place,
 * they would affect the tests that follow.
 */
namespace Velmora.Runtime.Tests.Logging;

public class LogTests
{
    [Fact]
    public void EveryRecord_ReachesTheHook_FromAnyThread_AndTheFile()
    {
        var file = Path.Combine(Path.GetTempPath(), $"velmora-log-{Guid.NewGuid():N}.log");
        // Four threads log at once and the hook may run on several of them, which a plain List is
        // not made for.
        var received = new System.Collections.Concurrent.ConcurrentBag<LogRecord>();
        void Hook(LogRecord r) => received.Add(r);
        Log.Received += Hook;
        Log.FilePath = file;
        var previous = Log.StandardErrorLevel;
        // One above Exception, so that this test's records stay off standard error.
        Log.StandardErrorLevel = LogLevel.Exception + 1;
        try
        {
            var threads = Enumerable.Range(0, 4).Select(t => new Thread(() =>
            {
                for (var i = 0; i < 50; i++)
                {
                    Log.Info($"t{t}-{i}", "worker");
                }
            })).ToArray();
            foreach (var thread in threads)
            {
                thread.Start();
            }
            foreach (var thread in threads)
            {
                // Waiting here keeps the hook and the file path in place until the last record is
                // written.
                thread.Join();
            }
            Log.Exception(new InvalidOperationException("bad state"), "main");
        }
        finally
        {
            Log.Received -= Hook;
            Log.FilePath = null;
            Log.StandardErrorLevel = previous;
        }

        // Other code may log through the same static hook, so only this test's contexts are
        // counted: 4 threads times 50 records, plus the exception, make 201.
        var mine = received.Where(r => r.Context is "worker" or "main").ToArray();
        Assert.Equal(201, mine.Length);
        Assert.True(mine.Select(r => r.ThreadId).Distinct().Count() > 1);
        var exception = Assert.Single(mine, r => r.Level == LogLevel.Exception);
        Assert.Contains("InvalidOperationException: bad state", exception.Message);
        var lines = File.ReadAllLines(file);
        Assert.Contains(lines, l => l.Contains("t3-49"));
        Assert.Contains(lines, l => l.Contains("bad state"));
        File.Delete(file);
    }

    [Fact]
    public void AFailingHandler_DoesNotStopTheOthers()
    {
        var seen = new List<string>();
        void Bad(LogRecord r) => throw new InvalidOperationException("handler broke");
        void Good(LogRecord r) => seen.Add(r.Message);
        // Bad is added first and so comes before Good. A plain call of the event would end at its
        // exception, and Good would see nothing.
        Log.Received += Bad;
        Log.Received += Good;
        try
        {
            Log.Warning("still here");
        }
        finally
        {
            Log.Received -= Bad;
            Log.Received -= Good;
        }
        Assert.Contains("still here", seen);
    }
}

public class LogContextTests
{
    /// <summary>
    /// Created with new instead of AddComponent, it belongs to no game object that could give it a
    /// name.
    /// </summary>
    private sealed class Loose : Component
    {
    }

    /// <summary>
    /// Turning this context into text throws, so the record has to fall back on the type name.
    /// </summary>
    private sealed class Unprintable
    {
        public override string ToString() => throw new InvalidOperationException("cannot print");
    }

    /// <summary>
    /// Pairs each context with the type name that the record must still contain.
    /// </summary>
    public static TheoryData<object, string> AwkwardContexts => new()
    {
        { new Loose(), "Loose" },
        { new Unprintable(), "Unprintable" },
    };

    [Theory]
    [MemberData(nameof(AwkwardContexts))]
    public void AContextThatCannotDescribeItself_StillGivesARecord(object context, string named)
    {
        var seen = new List<LogRecord>();
        void Hook(LogRecord r) => seen.Add(r);
        Log.Received += Hook;
        try
        {
            Log.Warning("about something odd", context);
        }
        finally
        {
            Log.Received -= Hook;
        }
        Assert.Contains(named, Assert.Single(seen).Context);
    }
}

/// <summary>
/// Covers the log file alone: what happens when it cannot be opened, and the format of its
/// timestamps.
/// </summary>
public class LogFileTests
{
    [Fact]
    public void ALogFileThatCannotBeOpened_NeverThrowsAtTheCaller_AndStderrGoesOn()
    {
        // A directory where the file should be: opening it is refused, not an I/O error.
        var folder = Path.Combine(Path.GetTempPath(), $"velmora-log-dir-{Guid.NewGuid():N}");
        Directory.CreateDirectory(folder);
        var seen = new List<string>();
        void Hook(LogRecord r) => seen.Add(r.Message);
        Log.Received += Hook;
        Log.FilePath = folder;
        try
        {
            Log.Error("written somewhere");
            // A second record shows that the failed opening does not stop later ones.
            Log.Info("and again");
        }
        finally
        {
            Log.Received -= Hook;
            // The path is cleared before the folder goes, so that nothing logs to it any more.
            Log.FilePath = null;
            Directory.Delete(folder, recursive: true);
        }
        Assert.Equal(["written somewhere", "and again"], seen);
    }

    [Fact]
    public void TheLogFileTimestamp_IsTheSameUnderEveryCulture()
    {
        var file = Path.Combine(Path.GetTempPath(), $"velmora-log-{Guid.NewGuid():N}.log");
        // GetCultureInfo returns a read-only culture, so a clone is needed before the separator
        // can be changed.
        var dotted = (System.Globalization.CultureInfo)System.Globalization.CultureInfo.GetCultureInfo("en-US").Clone();
        // A colon in a .NET date format stands for the culture's time separator. A timestamp
        // formatted with the current culture would read like 12.30.45 and fail the pattern below.
        dotted.DateTimeFormat.TimeSeparator = ".";
        dotted.DateTimeFormat.Calendar = new System.Globalization.GregorianCalendar();
        var previous = System.Globalization.CultureInfo.CurrentCulture;
        var previousLevel = Log.StandardErrorLevel;
        Log.StandardErrorLevel = LogLevel.Exception + 1;
        Log.FilePath = file;
        try
        {
            // The culture is set just around the call and on this thread, so the timestamp has to
            // be formatted under it.
            System.Globalization.CultureInfo.CurrentCulture = dotted;
            Log.Info("stamped");
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = previous;
            Log.FilePath = null;
            Log.StandardErrorLevel = previousLevel;
        }
        var line = Assert.Single(File.ReadAllLines(file));
        File.Delete(file);
        Assert.Matches(@"^\d{4}-\d{2}-\d{2} \d{2}:\d{2}:\d{2}\.\d{3} ", line);
    }
}
