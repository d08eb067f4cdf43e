namespace Velmora.Runtime.Graphics;

/// <summary>
/// Finds pictures by name in <c>content/images/</c> (the file name without ".png"). A name with no
/// picture gives a placeholder that draws as a labelled box, and logs one warning per name.
/// </summary>
public sealed class SpriteLibrary
{
    private static SpriteLibrary? _shared;
    private readonly string _folder;
    private readonly Dictionary<string, Sprite> _loaded = new(StringComparer.Ordinal);

    /// <summary>Where warnings go; the runtime's log in a running game, a list in tests.</summary>
    public Action<string> Warn { get; set; }

    public SpriteLibrary(string folder, Action<string>? warn = null)
    {
        _folder = folder;
        Warn = warn ?? (message => Log.Warning(message));
    }

    public static SpriteLibrary Shared
    {
        get => _shared ??= new SpriteLibrary(System.IO.Path.Combine(AppContext.BaseDirectory, "content", "images"));
        set => _shared = value;
    }

    public Sprite Get(string name)
    {
        if (_loaded.TryGetValue(name, out var sprite))
            return sprite;
        var path = System.IO.Path.Combine(_folder, name + ".png");
        if (IsPlainName(name) && File.Exists(path))
        {
            try
            {
                sprite = Sprite.FromFile(name, path);
            }
            catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
            {
                Warn($"Sprite '{name}' could not be read, drawing a placeholder: {e.Message}");
                sprite = new Sprite(name, null, 64, 64);
            }
        }
        else
        {
            Warn($"Sprite '{name}' not found in {_folder}, drawing a placeholder");
            sprite = new Sprite(name, null, 64, 64);
        }
        _loaded[name] = sprite;
        return sprite;
    }

    // Names come from sheets and dialogue files and may name a sub-folder ("console/close"), but never
    // a path out of the images folder.
    private static bool IsPlainName(string name) =>
        name.Length > 0 && !System.IO.Path.IsPathRooted(name) && name.IndexOfAny(['\\', ':']) < 0
        && name.Split('/').All(part => part.Length > 0 && part != "." && part != "..");
}
