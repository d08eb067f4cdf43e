using System.Text.Json;
using System.Text.Json.Nodes;

namespace Velmora.Runtime;

/// <summary>
/// Small typed preferences (volume, language, flags) in "prefs.json" of the persistent data folder. Changes are
/// kept in memory and written atomically at the end of the frame they happened in, on <see cref="Save"/> and
/// at quit. A damaged file is set aside with a warning and the defaults apply: preferences are not worth a crash.
/// </summary>
public static class Prefs
{
    public const string FileName = "prefs.json";

    private static readonly object _lock = new();
    private static JsonObject? _values;
    private static string? _loadedFrom;
    private static bool _dirty;

    static Prefs()
    {
        Folders.PersistentDataChanged += () =>
        {
            lock (_lock)
            {
                _values = null;
                _dirty = false;
            }
        };
    }

    public static string FilePath => System.IO.Path.Combine(Folders.PersistentData, FileName);

    public static bool HasKey(string key)
    {
        lock (_lock)
        {
            return Values.ContainsKey(key);
        }
    }

    /// <summary>
    /// The keys stored now, in the order they were first set; a copy, so a caller may delete keys while it
    /// walks the list.
    /// </summary>
    public static IReadOnlyList<string> Keys
    {
        get
        {
            lock (_lock)
            {
                return Values.Select(p => p.Key).ToList();
            }
        }
    }

    public static void SetInt(string key, int value) => Set(key, value);

    public static int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static float GetFloat(string key, float defaultValue = 0f) => Get(key, defaultValue);

    public static void SetString(string key, string value) => Set(key, value);

    public static string GetString(string key, string defaultValue = "") => Get(key, defaultValue);

    public static void SetBool(string key, bool value) => Set(key, value);

    public static bool GetBool(string key, bool defaultValue = false) => Get(key, defaultValue);

    public static void Set<T>(string key, T value)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        lock (_lock)
        {
            Values[key] = JsonSerializer.SerializeToNode(value, StorageJson.Options);
            _dirty = true;
        }
    }

    /// <summary>The stored value, or the default when the key is missing or holds something of another shape (logged).</summary>
    public static T Get<T>(string key, T defaultValue)
    {
        lock (_lock)
        {
            if (!Values.TryGetPropertyValue(key, out var node) || node is null)
            {
                return defaultValue;
            }
            try
            {
                return node.Deserialize<T>(StorageJson.Options) ?? defaultValue;
            }
            catch (Exception e) when (e is JsonException or InvalidOperationException or NotSupportedException)
            {
                Log.Warning($"Preference \"{key}\" in {FilePath} is not a {typeof(T).Name}; using the default");
                return defaultValue;
            }
        }
    }

    public static void DeleteKey(string key)
    {
        lock (_lock)
        {
            _dirty |= Values.Remove(key);
        }
    }

    public static void DeleteAll()
    {
        lock (_lock)
        {
            Values.Clear();
            _dirty = true;
        }
    }

    /// <summary>Writes now if anything changed.</summary>
    public static void Save()
    {
        lock (_lock)
        {
            if (!_dirty || _values is null)
            {
                return;
            }
            try
            {
                AtomicFile.WriteAllText(_loadedFrom ?? FilePath, _values.ToJsonString(StorageJson.Options));
                _dirty = false;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"Preferences not saved to {_loadedFrom ?? FilePath}: {e.Message}");
            }
        }
    }

    private static JsonObject Values => _values ??= Read();

    private static JsonObject Read()
    {
        var path = FilePath;
        _loadedFrom = path;
        if (!File.Exists(path))
        {
            return new JsonObject();
        }
        try
        {
            return JsonNode.Parse(RegularFile.ReadAllText(path, SaveFile.MaxBytes), documentOptions: StorageJson.Document) as JsonObject
                ?? throw new JsonException("not a set of keys");
        }
        catch (Exception e) when (e is JsonException or IOException or InvalidDataException)
        {
            Log.Warning($"Preferences file {path} is damaged ({e.Message}); it was moved to {path}.damaged and defaults apply");
            try
            {
                File.Move(path, path + ".damaged", overwrite: true);
            }
            catch (IOException)
            {
            }
            return new JsonObject();
        }
    }
}
