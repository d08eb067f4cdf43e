namespace Velmora.Runtime;

/// <summary>A key asked of a save file that is not in it.</summary>
public sealed class SaveKeyNotFoundException(string path, string key)
    : KeyNotFoundException($"Key \"{key}\" is not in save file {path}")
{
    public string FilePath { get; } = path;

    public string Key { get; } = key;
}
