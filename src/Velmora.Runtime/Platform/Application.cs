using System.Globalization;
using System.Reflection;

namespace Velmora.Runtime;

/// <summary>
/// The application: version, system language, platform facts (desktop: never mobile), the development-build
/// flag, quitting, opening links, the clipboard and the two folders.
/// </summary>
public static class Application
{
    private static string? _systemLanguage;

    /// <summary>The informational version of the entry assembly (without build metadata), "0.0.0" if none.</summary>
    public static string Version
    {
        get
        {
            var assembly = Assembly.GetEntryAssembly();
            var informational = assembly?.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
            var version = informational ?? assembly?.GetName().Version?.ToString(3) ?? "0.0.0";
            var plus = version.IndexOf('+');
            return plus < 0 ? version : version[..plus];
        }
    }

    /// <summary>Two-letter code of the system's language ("en", "ru", "zh"); settable for tests.</summary>
    public static string SystemLanguage
    {
        get => _systemLanguage ??= CultureInfo.CurrentUICulture.TwoLetterISOLanguageName is { Length: 2 } code && code != "iv" ? code : "en";
        set => _systemLanguage = value;
    }

    /// <summary>False on the desktop this build runs on; settable for tests of what a phone shows.</summary>
    public static bool IsMobile { get; set; }

    public static string Platform => "Desktop";

    /// <summary>Set by the executable's --dev switch; turns on what only developers should see.</summary>
    public static bool IsDevelopmentBuild { get; set; }

    public static bool IsQuitting => GameLoop.HasCurrent && GameLoop.Current.QuitRequested;

    public static string PersistentDataPath => Folders.PersistentData;

    public static string ContentPath => Folders.Content;

    public static string Clipboard
    {
        get => GameLoop.Current.Clipboard.Text;
        set => GameLoop.Current.Clipboard.Text = value;
    }

    /// <summary>Ends the game after the current frame; every component gets OnApplicationQuit first.</summary>
    public static void Quit() => GameLoop.Current.RequestQuit();

    /// <summary>
    /// Opens an http, https or mailto link with the desktop's opener. Anything else (a file, a relative path,
    /// a command) is refused with a warning and false, since the text may come from data; false too when
    /// the desktop has nothing to open it with.
    /// </summary>
    public static bool OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Warning($"Refused to open \"{url}\": only http, https and mailto links are opened");
            return false;
        }
        if (link.Scheme == "mailto" && AttachesFiles(link))
        {
            Log.Warning($"Refused to open \"{url}\": a mail link may not attach files");
            return false;
        }
        return GameLoop.Current.LinkOpener.Open(link);
    }

    /// <summary>
    /// Whether a mail link asks the mail program to attach a file ("attach=", "attachment=", in any case or
    /// spelled with escapes): some programs honour it, and a link from data would mail away a file of the player's.
    /// </summary>
    private static bool AttachesFiles(Uri link) =>
        link.Query.TrimStart('?').Split('&', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => Uri.UnescapeDataString(pair.Split('=')[0]).Trim())
            .Any(name => name.StartsWith("attach", StringComparison.OrdinalIgnoreCase));
}
