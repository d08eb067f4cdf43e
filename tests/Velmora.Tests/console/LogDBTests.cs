/*
 * Tests the log store directly, without a console or a running loop. Records go in through AddLog
 * and come out in two views: all kept records, and the filtered list that Listed copies. Pausing,
 * clearing, filters and capacity affect these views and the counters differently, which is what
 * the tests separate. The last test has two threads write while the main one reads and refilters.
 */
using KX.KayprobeLib.RuntimeConsole;

namespace Velmora.Tests.console;

public class LogDBTests
{
    /// <summary>
    /// One fixed moment for the records here, so they can differ only by id, type and text.
    /// </summary>
    private static readonly LogMoment At = new(1.5f, 90, "Intro");

    /// <summary>
    /// Copies the whole filtered list, not the kept one, so paused or hidden records are absent
    /// from it.
    /// </summary>
    private static List<LogData> Listed(LogDB db)
    {
        var rows = new List<LogData>();
        db.CopyFiltered(0, int.MaxValue, rows);
        return rows;
    }

    [Theory]
    [InlineData(LogType.Log, LogType.Log, 0)]
    [InlineData(LogType.Warning, LogType.Warning, 1)]
    [InlineData(LogType.Error, LogType.Error, 2)]
    [InlineData(LogType.Assert, LogType.Error, 2)]
    [InlineData(LogType.Exception, LogType.Error, 2)]
    public void AddLog_StoresErrorKindsAsError_AndCountsThemByKind(LogType given, LogType stored, int kind)
    {
        var db = new LogDB();
        var log = db.AddLog(given, "m", "  at X", At);
        Assert.Equal(stored, log.type);
        var c = db.Counts;
        // Exactly one counter may rise; Assert and Exception count as errors, matching the type
        // they are stored under.
        Assert.Equal([kind == 0 ? 1 : 0, kind == 1 ? 1 : 0, kind == 2 ? 1 : 0], new[] { c.totNormalLogs, c.totWarningLogs, c.totErrorLogs });
        Assert.StartsWith("::: LOG (" + stored + ")", log.ConverToMailFormat());
    }

    [Fact]
    public void ATypeOutsideTheFive_IsKeptButNeitherCountedNorListed()
    {
        var db = new LogDB();
        // C# lets a cast produce an enum value with no name, so the store has to cope with 9: it
        // takes up room but belongs to no counter or filter.
        db.AddLog((LogType)9, "odd", "t", At);
        Assert.Equal(1, db.Counts.kept);
        Assert.Equal(0, db.Counts.listed);
        Assert.Equal("0", db.Counts.totErrorLogsStr);
    }

    [Fact]
    public void WhilePaused_RecordsAreCountedNotListed_AndResumeListsThemInOrder()
    {
        var db = new LogDB();
        db.AddLog(LogType.Log, "before", "t", At);
        db.Pause();
        db.AddLog(LogType.Warning, "during 1", "t", At);
        db.AddLog(LogType.Log, "during 2", "t", At);
        Assert.Equal(["before"], Listed(db).Select(l => l.message));
        // "before" and "during 2" make two: the counters keep going during a pause although the
        // list stands still.
        Assert.Equal("2", db.Counts.totNormalLogsStr);
        // A filter change renews the list, and must not let in what arrived during the pause.
        db.ChangeFilter(LogType.Warning, true);
        Assert.Equal(["before"], Listed(db).Select(l => l.message));
        db.Resume();
        Assert.Equal(["before", "during 1", "during 2"], Listed(db).Select(l => l.message));
    }

    [Fact]
    public void ClearWhilePaused_ShowsNothingUntilResume_AndIdsNeverRestart()
    {
        var db = new LogDB();
        var first = db.AddLog(LogType.Log, "a", "t", At);
        db.Pause();
        db.Clear();
        var after = db.AddLog(LogType.Log, "b", "t", At);
        // All filters are on, so only the pause can be keeping "b" out of the list.
        db.ChangeFilters(true, true, true);
        Assert.Empty(Listed(db));
        Assert.True(db.isPaused);
        db.Resume();
        Assert.Equal(["b"], Listed(db).Select(l => l.message));
        // Equality rests on ids, so a restart after Clear could make a new record equal to one
        // still held elsewhere.
        Assert.True(after.id > first.id);
    }

    [Fact]
    public void RecordsAreEqualByIdAndHashAlike_AndTwoRecordsOfTheSameTextDiffer()
    {
        var db = new LogDB();
        var a = db.AddLog(LogType.Log, "same", "t", At);
        // Clearing makes both records the first in their list, so an id taken from the position
        // would wrongly make them equal.
        db.Clear();
        var b = db.AddLog(LogType.Log, "same", "t", At);
        Assert.NotEqual(a, b);
        Assert.True(a != b);
        var copy = Listed(db)[0];
        Assert.True(copy == b);
        Assert.Equal(b.GetHashCode(), copy.GetHashCode());
        // Comparing with another type gives false instead of throwing.
        Assert.False(b.Equals("same"));
    }

    [Fact]
    public void AFullStore_DropsTheOldestFromBothLists_AndCountsWhatItDropped()
    {
        // Five records enter a store of three, so m0 and m1 fall out. Even numbers are normal logs
        // and odd ones warnings, which leaves m2 and m4 once warnings are hidden.
        var db = new LogDB(capacity: 3);
        for (var i = 0; i < 5; i++)
            db.AddLog(i % 2 == 0 ? LogType.Log : LogType.Warning, "m" + i, "t", At);
        Assert.Equal(["m2", "m3", "m4"], Listed(db).Select(l => l.message));
        Assert.Equal(2, db.Counts.dropped);
        // The totals include dropped records: 3 normal and 2 warnings, although only 3 are kept.
        Assert.Equal("5", (db.Counts.totNormalLogs + db.Counts.totWarningLogs).ToString());
        db.ChangeFilter(LogType.Warning, false);
        Assert.Equal(["m2", "m4"], Listed(db).Select(l => l.message));
        db.Clear();
        Assert.Equal(0, db.Counts.dropped);
    }

    [Fact]
    public void TwoThreadsLogging100000Records_WhileTheMainThreadReads_KeepIdsUniqueAndTheDroppedCountRight()
    {
        const int perThread = 50_000;
        var db = new LogDB(capacity: 5000);
        var listedEvents = 0;
        // The handler may run on both writer threads at once, so a plain increment could lose
        // counts.
        void Count() => Interlocked.Increment(ref listedEvents);
        LogDB.OnNewFilteredLogAdded += Count;
        try
        {
            var writers = Enumerable.Range(0, 2).Select(w => new Thread(() =>
            {
                for (var i = 0; i < perThread; i++)
                    db.AddLog(i % 3 == 0 ? LogType.Error : LogType.Log, "w" + w, "  at Writer", At);
            })).ToList();
            writers.ForEach(t => t.Start());
            var rows = new List<LogData>();
            var reads = 0;
            // The second condition guarantees one read even if both writers finish before the loop
            // starts.
            while (writers.Any(t => t.IsAlive) || reads == 0)
            {
                var total = db.CopyFiltered(0, 64, rows);
                // Rows and total come from the same call, so the page can never hold more than the
                // list it was cut from, even while writers add and drop records.
                Assert.True(rows.Count <= total);
                Assert.Equal(rows.Count, rows.Distinct().Count());
                // Alternates the filter so that the list is changed from this thread while the
                // writers append to it.
                db.ChangeFilter(LogType.Log, reads % 2 == 0);
                _ = db.Counts;
                reads++;
            }
            writers.ForEach(t => t.Join());
            db.ChangeFilters(true, true, true);
            var kept = db.AllLogs();
            Assert.Equal(5000, kept.Count);
            Assert.Equal(kept.Count, kept.Select(l => l.id).Distinct().Count());
            // 100,000 written less 5,000 kept gives 95,000 dropped, while the totals still count
            // all 100,000.
            Assert.Equal(2 * perThread - 5000, db.Counts.dropped);
            Assert.Equal(2 * perThread, db.Counts.totNormalLogs + db.Counts.totErrorLogs);
            // Ids start at 0, so the newest is 99,999, and it must also stand last.
            Assert.Equal(2 * perThread - 1, kept[^1].id);
            Assert.True(listedEvents > 0);
        }
        finally
        {
            // The event is static; without this the handler would stay attached after the test,
            // even a failed one.
            LogDB.OnNewFilteredLogAdded -= Count;
        }
    }
}
