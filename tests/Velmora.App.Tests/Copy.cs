namespace Velmora.Tests;

/// <summary>A copy of a folder, for a test to break the content in.</summary>
public static class Copy
{
    public static void Folder(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }
}
