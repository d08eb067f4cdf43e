using System.Text.Json;
using System.Text.Json.Nodes;

namespace Velmora.Runtime;

/// <summary>
/// A typed key-value store in one JSON file: save, load, test and delete keys, delete the file. Values are
/// numbers, texts, records, lists, dictionaries and 2-D tables, written through System.Text.Json with no type
/// names. Every change rewrites the file atomically (a temporary file renamed over the old one), unless it
/// happens inside a <see cref="Batch"/>, which writes once at its end. A damaged file is never overwritten:
/// reading it throws a <see cref="SaveFileException"/> naming it until it is deleted or set aside.
/// </summary>
public sealed class SaveFile
{
    private readonly IFileWriter _writer;
    private JsonObject? _values;
    private SaveFileException? _damage;
    private int _batchDepth;
    private bool _dirty;

    /// <summary>A career save is some hundred kilobytes; anything past this is damage, refused before it is parsed.</summary>
    public const long MaxBytes = 8 * 1024 * 1024;

    public SaveFile(string path, IFileWriter? writer = null)
    {
        Path = System.IO.Path.GetFullPath(path);
        _writer = writer ?? DiskFileWriter.Instance;
    }

    /// <summary>A save file of that name in the persistent data folder.</summary>
    public static SaveFile InPersistentData(string fileName, IFileWriter? writer = null) => new(Folders.PersistentFile(fileName), writer);

    public string Path { get; }

    public bool FileExists => File.Exists(Path);

    public IReadOnlyCollection<string> Keys => [.. Values.Select(p => p.Key)];

    public bool KeyExists(string key) => Values.ContainsKey(key);

    public void Save<T>(string key, T value)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        var node = JsonSerializer.SerializeToNode(value, StorageJson.Options);
        Values[key] = node;
        Changed();
    }

    /// <summary>The value under the key; throws <see cref="SaveKeyNotFoundException"/> when the key is not there.</summary>
    public T Load<T>(string key)
    {
        if (!Values.TryGetPropertyValue(key, out var node))
        {
            throw new SaveKeyNotFoundException(Path, key);
        }
        return Convert<T>(key, node);
    }

    public T Load<T>(string key, T defaultValue) => Values.TryGetPropertyValue(key, out var node) ? Convert<T>(key, node) : defaultValue;

    public bool TryLoad<T>(string key, out T value)
    {
        if (Values.TryGetPropertyValue(key, out var node))
        {
            value = Convert<T>(key, node);
            return true;
        }
        value = default!;
        return false;
    }

    public void DeleteKey(string key)
    {
        if (Values.Remove(key))
        {
            Changed();
        }
    }

    public void DeleteFile()
    {
        File.Delete(Path);
        _values = new JsonObject();
        _damage = null;
        _dirty = false;
    }

    /// <summary>
    /// Moves a damaged file aside (to "name.damaged", or "name.damaged-2" and on) and starts empty, so a new game
    /// can be saved without destroying what was there. Returns where the old file went, or null if it was readable.
    /// </summary>
    public string? SetAsideDamaged()
    {
        try
        {
            _ = Values;
            return null;
        }
        catch (SaveFileException)
        {
            return SetAside();
        }
    }

    /// <summary>
    /// Moves the file aside whatever it holds (to "name.damaged", or "name.damaged-2" and on, never over an
    /// earlier one; another <paramref name="label"/> for another reason) and starts empty; for a save that
    /// reads but cannot be continued. Returns where the file went, or null when there was none.
    /// </summary>
    public string? SetAside(string label = "damaged")
    {
        string? target = null;
        if (File.Exists(Path))
        {
            target = $"{Path}.{label}";
            for (var n = 2; File.Exists(target); n++)
            {
                target = $"{Path}.{label}-{n}";
            }
            File.Move(Path, target);
        }
        _values = new JsonObject();
        _damage = null;
        _dirty = false;
        return target;
    }

    /// <summary>Delays writing until the returned handle is disposed; batches nest.</summary>
    public IDisposable Batch()
    {
        _batchDepth++;
        return new BatchScope(this);
    }

    /// <summary>Forgets what was read, so the next access reads the file again.</summary>
    public void Reload()
    {
        _values = null;
        _damage = null;
        _dirty = false;
    }

    // A damaged file is read once: every later question about it gets the same answer without reading
    // it again, until it is set aside or reloaded.
    private JsonObject Values => _values ??= _damage is { } damage ? throw damage : Remember(Read);

    private JsonObject Remember(Func<JsonObject> read)
    {
        try
        {
            return read();
        }
        catch (SaveFileException e)
        {
            _damage = e;
            throw;
        }
    }

    private void Changed()
    {
        _dirty = true;
        if (_batchDepth == 0)
        {
            Flush();
        }
    }

    private void Flush()
    {
        if (!_dirty || _values is null)
        {
            return;
        }
        try
        {
            var text = _values.ToJsonString(StorageJson.Options);
            // Written, it would be refused as damaged at the next start: the career would be lost at quit.
            if (text.Length > MaxBytes)
            {
                throw new SaveFileException(Path, $"Save file {Path} not written: {text.Length / (1024 * 1024)} MB is more than a save may hold");
            }
            AtomicFile.WriteAllText(Path, text, _writer);
        }
        catch
        {
            // The file still holds what it held before the change (or the whole batch); memory forgets what
            // never reached it and reads the file again, so no later read or write sees half a save.
            _values = null;
            _dirty = false;
            throw;
        }
        _dirty = false;
    }

    private JsonObject Read()
    {
        if (!File.Exists(Path))
        {
            return new JsonObject();
        }
        string text;
        try
        {
            text = RegularFile.ReadAllText(Path, MaxBytes);
        }
        catch (InvalidDataException e)
        {
            throw new SaveFileException(Path, $"Save file {Path} is damaged: {e.Message}", e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new SaveFileException(Path, $"Save file {Path} cannot be read: {e.Message}", e);
        }
        try
        {
            // A key written twice is refused here: a JSON object keeps it until something walks the keys,
            // and then it throws far from any reader that could set the file aside.
            return JsonNode.Parse(text, documentOptions: StorageJson.Document) as JsonObject
                ?? throw new SaveFileException(Path, $"Save file {Path} is damaged: it does not hold a set of keys");
        }
        catch (JsonException e)
        {
            var place = e.LineNumber is { } line ? $" at line {line + 1}, byte {e.BytePositionInLine + 1}" : string.Empty;
            throw new SaveFileException(Path, $"Save file {Path} is damaged{place}: {e.Message}", e);
        }
    }

    private static bool IsPlainSetting<T>() =>
        typeof(T) == typeof(bool) || typeof(T) == typeof(int) || typeof(T) == typeof(long) || typeof(T) == typeof(float)
        || typeof(T) == typeof(double) || typeof(T) == typeof(string);

    private T Convert<T>(string key, JsonNode? node)
    {
        try
        {
            if (node is null) return default!;
            // A plain setting is taken as the file holds it; what it does not hold as it is (a named number,
            // a record) goes through the serializer, which is not then set up for the first frame's settings.
            if (IsPlainSetting<T>() && node is JsonValue value && value.TryGetValue<T>(out var plain))
                return plain;
            return node.Deserialize<T>(StorageJson.Options)!;
        }
        // Whatever a value's own setters or converters throw at a hand-edited value (a percentage of 250) is
        // that value being unreadable: the caller gets the one error that names the file and the key.
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            throw new SaveFileException(Path, $"Save file {Path}: the value of \"{key}\" cannot be read as {typeof(T).Name}: {e.Message}", e);
        }
    }

    private sealed class BatchScope(SaveFile file) : IDisposable
    {
        private bool _disposed;

        public void Dispose()
        {
            if (_disposed)
            {
                return;
            }
            _disposed = true;
            if (--file._batchDepth == 0)
            {
                file.Flush();
            }
        }
    }
}
