namespace KX.Parleyn;

/// <summary>
/// Turns the names that content gives (project path, collection folders, dialogue files, languages) into file
/// paths, refusing any that would step out of the project folder: "..", rooted or drive paths, backslashes
/// and embedded URLs never reach the file system.
/// </summary>
public static class ProjectPaths
{
    public const string AuthoringPrefix = "Assets/StreamingAssets/";

    /// <summary>
    /// The project folder of a project path, ending in "/"; null (and an error) when the path is not a safe
    /// relative path under the streaming-assets folder.
    /// </summary>
    public static string? ProjectFolder(string? adbProjectDir, bool logRefusal = true)
    {
        if (ParleynUtils.LoadPathRequiresWebRequest(adbProjectDir)) return UrlFolder(adbProjectDir!, logRefusal);
        var rel = adbProjectDir ?? "";
        if (rel.StartsWith(AuthoringPrefix, StringComparison.Ordinal)) rel = rel[AuthoringPrefix.Length..];
        rel = rel.TrimEnd('/');
        if (!IsSafeRelative(rel))
        {
            if (logRefusal)
                Parlogger.IntLogError("FileManager.LoadProject",
                $"Project path \"{adbProjectDir}\" is not a folder inside the streaming assets: refused");
            return null;
        }
        return $"{ParleynPlatform.StreamingAssetsPath.TrimEnd('/')}/{rel}/";
    }

    /// <summary>
    /// A project given as a URL is fetched file by file, and only over https; its own path may not climb
    /// out of the folder it names either.
    /// </summary>
    static string? UrlFolder(string url, bool logRefusal)
    {
        const string Https = "https://";
        var rest = url.StartsWith(Https, StringComparison.OrdinalIgnoreCase) ? url[Https.Length..].TrimEnd('/') : null;
        if (rest != null && !IsPublicHost(url))
        {
            if (logRefusal) Parlogger.IntLogError("FileManager.LoadProject", $"Project URL \"{url}\" refused: no credentials in it, and no address of this machine");
            return null;
        }
        if (rest != null && rest.Contains('/') && IsSafeRelative(rest[(rest.IndexOf('/') + 1)..]) && IsSafeName(rest[..rest.IndexOf('/')].Replace(":", "")))
            return Https + rest + "/";
        if (logRefusal) Parlogger.IntLogError("FileManager.LoadProject", $"Project URL \"{url}\" refused: only https paths to a folder are fetched");
        return null;
    }

    /// <summary>
    /// An address that carries no user name or password (they would travel to whoever serves it and sit in
    /// every log line that names the project) and that is not this machine itself, where a project address
    /// from data could reach services that trust only local callers.
    /// </summary>
    static bool IsPublicHost(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && uri.UserInfo.Length == 0
        && !uri.IsLoopback
        && !uri.Host.EndsWith(".localhost", StringComparison.OrdinalIgnoreCase)
        && !(System.Net.IPAddress.TryParse(uri.Host.Trim('[', ']'), out var ip) && (ip.Equals(System.Net.IPAddress.Any) || ip.Equals(System.Net.IPAddress.IPv6Any)));

    /// <summary>The project's name: the text after the last "/" of its path.</summary>
    public static string ProjectName(string adbProjectDir)
    {
        var p = adbProjectDir.TrimEnd('/');
        int i = p.LastIndexOf('/');
        return i < 0 ? p : p[(i + 1)..];
    }

    /// <summary>One or more "/"-separated names, none of which leaves the folder it is joined to.</summary>
    public static bool IsSafeRelative(string? rel)
    {
        if (string.IsNullOrEmpty(rel)) return false;
        foreach (var segment in rel.Split('/'))
            if (!IsSafeName(segment))
                return false;
        return true;
    }

    /// <summary>A single file or folder name: not empty, not "." or "..", no separator, drive or URL in it.</summary>
    public static bool IsSafeName(string? name)
    {
        if (string.IsNullOrWhiteSpace(name)) return false;
        if (name is "." or "..") return false;
        if (name.IndexOfAny(['/', '\\', ':', '\0']) >= 0) return false;
        return !Path.IsPathRooted(name);
    }
}
