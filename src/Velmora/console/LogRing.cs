namespace KX.KayprobeLib.RuntimeConsole;

/// <summary>Records in capture order with a fixed room: adding to a full ring drops the oldest.</summary>
public sealed class LogRing
{
    private readonly LogData[] _items;
    private int _first;

    public LogRing(int capacity) => _items = new LogData[Math.Max(1, capacity)];

    public int Count { get; private set; }

    public int Capacity => _items.Length;

    public LogData this[int index] => _items[(_first + index) % _items.Length];

    public LogData? Oldest => Count == 0 ? null : _items[_first];

    /// <summary>Appends; returns the record pushed out to make room, or null.</summary>
    public LogData? Add(LogData log)
    {
        LogData? dropped = null;
        if (Count == _items.Length)
            dropped = RemoveOldest();
        _items[(_first + Count) % _items.Length] = log;
        Count++;
        return dropped;
    }

    public LogData RemoveOldest()
    {
        var oldest = _items[_first];
        _items[_first] = null!;
        _first = (_first + 1) % _items.Length;
        Count--;
        return oldest;
    }

    public void Clear()
    {
        Array.Clear(_items);
        _first = 0;
        Count = 0;
    }
}
