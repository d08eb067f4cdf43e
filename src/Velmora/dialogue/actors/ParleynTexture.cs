using System.Text.Json.Serialization;

namespace KX.Parleyn;

/// <summary>
/// A picture the project refers to: a path inside the content folder (the screens load it), with its size
/// when known. A blank one has no path.
/// </summary>
public sealed class ParleynTexture
{
    public string path = "";
    public int width;
    public int height;

    public ParleynTexture()
    {
    }

    public ParleynTexture(string path, int width = 0, int height = 0)
    {
        this.path = path;
        this.width = width;
        this.height = height;
    }

    [JsonIgnore] public bool isBlank => string.IsNullOrEmpty(path);

    /// <summary>The name the screens ask for the picture by: the file name without its folder and extension.</summary>
    [JsonIgnore] public string pictureName => isBlank ? "" : Path.GetFileNameWithoutExtension(path);

    public static ParleynTexture Blank(int width, int height) => new("", width, height);
}
