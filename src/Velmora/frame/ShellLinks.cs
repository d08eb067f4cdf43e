namespace Velmora;

/// <summary>
/// The addresses the shell opens in the browser, read from content/config/links.json: the game's store
/// page, the studio's other games and its achievements page. An empty address hides its button; only
/// http and https addresses are ever opened.
/// </summary>
public sealed class ShellLinks
{
    public const string FileName = "config/links.json";

    public string StorePage { get; init; } = "";
    public string OtherGames { get; init; } = "";
    public string Achievements { get; init; } = "";

    public static bool IsOpenable(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    public static ShellLinks Load()
    {
        var path = Runtime.Folders.ContentFile(FileName);
        return File.Exists(path) ? ConfigRecords.Parse<ShellLinks>(File.ReadAllText(path), FileName) : new ShellLinks();
    }
}
