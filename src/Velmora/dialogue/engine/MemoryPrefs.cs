/*
 * Values sit boxed in one dictionary under their key, and a typed getter returns its fallback
 * unless the stored value has exactly the type it asks for.
 */
namespace KX.Parleyn;

/// <summary>Preferences that live only as long as the process; the stand-in until the game wires its own.</summary>
public sealed class MemoryPrefs : IParleynPrefs
{
    readonly Dictionary<string, object> _values = [];

    /// <summary>
    /// A copy, so a caller can add or delete keys while looping over it.
    /// </summary>
    public IEnumerable<string> Keys => _values.Keys.ToList();
    public bool HasKey(string key) => _values.ContainsKey(key);
    public int GetInt(string key, int fallback = 0) => _values.TryGetValue(key, out var v) && v is int i ? i : fallback;
    /// <summary>
    /// After SetInt("a", 3), GetFloat("a", 1) gives 1: a boxed int does not match float and nothing
    /// converts it.
    /// </summary>
    public float GetFloat(string key, float fallback = 0) => _values.TryGetValue(key, out var v) && v is float f ? f : fallback;
    public string GetString(string key, string fallback = "") => _values.TryGetValue(key, out var v) && v is string s ? s : fallback;
    public void SetInt(string key, int value) => _values[key] = value;
    public void SetFloat(string key, float value) => _values[key] = value;
    public void SetString(string key, string value) => _values[key] = value;
    public void DeleteKey(string key) => _values.Remove(key);

    public void Save()
    {
    }
}
