namespace KX.Parleyn;

/// <summary>The key-value preferences the older save form used.</summary>
public interface IParleynPrefs
{
    /// <summary>Every key, or null when the store cannot list them.</summary>
    IEnumerable<string>? Keys { get; }
    bool HasKey(string key);
    int GetInt(string key, int fallback = 0);
    float GetFloat(string key, float fallback = 0);
    string GetString(string key, string fallback = "");
    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void SetString(string key, string value);
    void DeleteKey(string key);
    void Save();
}
