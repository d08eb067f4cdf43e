using System.Globalization;

namespace KX.KayprobeLib.RuntimeConsole;

/// <summary>
/// The console's records: every captured one (up to a fixed room, the oldest dropped first), the ones the
/// window lists under the current kind filters, a count per kind and a pause. The log hook adds from any
/// thread while the window reads on the main one, so every operation holds one lock, and the event that a
/// listed record arrived is raised after the lock is let go.
/// </summary>
public sealed class LogDB
{
    public const int DefaultCapacity = 5000;

    /// <summary>Raised, outside the lock, after a record joined the listed ones.</summary>
    public static event Action? OnNewFilteredLogAdded;

    private readonly object _lock = new();
    private readonly LogRing allLogs;
    private readonly LogRing filteredLogs;
    private readonly bool[] _currFilters = [true, true, true];
    private readonly int[] _totals = new int[3];
    private readonly string[] _totalTexts = ["0", "0", "0"];
    private long _nextId;
    // Ids are never reused, so the pause remembers the first id it holds back rather than a list length.
    private long _pausedFromId = -1;
    private long _dropped;
    private string _droppedStr = "0";

    public LogDB(int capacity = DefaultCapacity)
    {
        allLogs = new LogRing(capacity);
        filteredLogs = new LogRing(capacity);
    }

    public int Capacity => allLogs.Capacity;

    public bool isPaused
    {
        get { lock (_lock) return _pausedFromId >= 0; }
    }

    /// <summary>Kind index of a type: 0 normal, 1 warnings, 2 errors; -1 for a value outside the five.</summary>
    public static int KindOf(LogType type) => type switch
    {
        LogType.Log => 0,
        LogType.Warning => 1,
        LogType.Error or LogType.Assert or LogType.Exception => 2,
        _ => -1,
    };

    public LogData AddLog(LogType logType, string? message, string? stacktrace, LogMoment? moment = null)
    {
        var kind = KindOf(logType);
        var stored = kind == 2 ? LogType.Error : logType;
        // What is slow or reads the clock is done before the lock: capturing a stack trace takes far longer
        // than storing.
        moment ??= LogMoment.Now;
        if (LogData.IsBlank(stacktrace))
            stacktrace = LogData.OwnStackTrace(new System.Diagnostics.StackTrace(1, true).ToString());
        bool listed;
        LogData log;
        lock (_lock)
        {
            log = new LogData(_nextId++, stored, message, stacktrace, moment);
            if (kind >= 0)
            {
                _totals[kind]++;
                _totalTexts[kind] = _totals[kind].ToString("N0", CultureInfo.InvariantCulture);
            }
            if (allLogs.Add(log) is { } dropped)
            {
                _dropped++;
                _droppedStr = _dropped.ToString("N0", CultureInfo.InvariantCulture);
                if (filteredLogs.Oldest == dropped)
                    filteredLogs.RemoveOldest();
            }
            listed = kind >= 0 && _currFilters[kind] && _pausedFromId < 0;
            if (listed)
                filteredLogs.Add(log);
        }
        if (listed)
            Dispatch_OnNewFilteredLogAdded();
        return log;
    }

    public void ChangeFilter(LogType logType, bool add)
    {
        var kind = KindOf(logType);
        if (kind < 0)
            return;
        lock (_lock)
        {
            _currFilters[kind] = add;
            RefreshFilteredLocked();
        }
    }

    public void ChangeFilters(bool showLogs, bool showWarnings, bool showErrors)
    {
        lock (_lock)
        {
            _currFilters[0] = showLogs;
            _currFilters[1] = showWarnings;
            _currFilters[2] = showErrors;
            RefreshFilteredLocked();
        }
    }

    public void RefreshFiltered()
    {
        lock (_lock)
            RefreshFilteredLocked();
    }

    public bool LogHasValidFilter(LogData log)
    {
        var kind = KindOf(log.type);
        lock (_lock)
            return kind >= 0 && _currFilters[kind];
    }

    public void Pause()
    {
        lock (_lock)
        {
            if (_pausedFromId < 0)
                _pausedFromId = _nextId;
        }
    }

    public void Resume()
    {
        lock (_lock)
        {
            if (_pausedFromId < 0)
                return;
            _pausedFromId = -1;
            RefreshFilteredLocked();
        }
    }

    /// <summary>Empties the store and its counts; ids go on from where they were, and a pause stays.</summary>
    public void Clear()
    {
        lock (_lock)
        {
            allLogs.Clear();
            filteredLogs.Clear();
            Array.Clear(_totals);
            _totalTexts[0] = _totalTexts[1] = _totalTexts[2] = "0";
            _dropped = 0;
            _droppedStr = "0";
            if (_pausedFromId >= 0)
                _pausedFromId = _nextId;
        }
    }

    public static void Dispatch_OnNewFilteredLogAdded() => OnNewFilteredLogAdded?.Invoke();

    /// <summary>The counts and their texts as one consistent reading.</summary>
    public LogCounts Counts
    {
        get
        {
            lock (_lock)
                return new LogCounts(_totals[0], _totals[1], _totals[2], _dropped, _totalTexts[0], _totalTexts[1], _totalTexts[2], _droppedStr, allLogs.Count, filteredLogs.Count);
        }
    }

    public int FilteredCount
    {
        get { lock (_lock) return filteredLogs.Count; }
    }

    /// <summary>Copies the listed records from <paramref name="first"/> on, at most <paramref name="count"/>; returns how many are listed in all.</summary>
    public int CopyFiltered(int first, int count, List<LogData> into)
    {
        into.Clear();
        lock (_lock)
        {
            var end = Math.Min(filteredLogs.Count, first + count);
            for (var i = Math.Max(0, first); i < end; i++)
                into.Add(filteredLogs[i]);
            return filteredLogs.Count;
        }
    }

    /// <summary>Every kept record in capture order (a copy).</summary>
    public List<LogData> AllLogs()
    {
        lock (_lock)
        {
            var copy = new List<LogData>(allLogs.Count);
            for (var i = 0; i < allLogs.Count; i++)
                copy.Add(allLogs[i]);
            return copy;
        }
    }

    private void RefreshFilteredLocked()
    {
        filteredLogs.Clear();
        for (var i = 0; i < allLogs.Count; i++)
        {
            var log = allLogs[i];
            if (_pausedFromId >= 0 && log.id >= _pausedFromId)
                break;
            var kind = KindOf(log.type);
            if (kind >= 0 && _currFilters[kind])
                filteredLogs.Add(log);
        }
    }
}
