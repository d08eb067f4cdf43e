using System.Text;

namespace KX.Parleyn.ParleynConsole;

/// <summary>
/// The development console of the engine: its log lines, newest first, with buttons to clear them and to list
/// the project's sounds. This class keeps the text and the open state; a view (set by the screen layer) shows
/// it.
/// </summary>
public static class ParConsole
{
    public static readonly StringBuilder Log = new();
    public static bool isOpen { get; private set; }

    /// <summary>Shows a text, or hides the console when given null. Without a view the console keeps its text only.</summary>
    public static Action<string?>? View { get; set; }

    const string _ResourceId = "ParleynConsole";
    static readonly StringBuilder _Strb = new();
    static bool _refreshOnNextOpen = true;

    public static string ResourceId => _ResourceId;

    public static void Open()
    {
        if (ParleynData.I?.options.consoleAllowed != true)
        {
            Parlogger.IntLogWarning("ParleynConsole.Open", "Console not allowed (disabled from Parleyn options)");
            return;
        }
        isOpen = true;
        if (_refreshOnNextOpen) Refresh();
    }

    public static void Close()
    {
        if (!isOpen) return;
        isOpen = false;
        View?.Invoke(null);
    }

    public static void Toggle()
    {
        if (isOpen) Close();
        else Open();
    }

    public static void Refresh()
    {
        if (!isOpen)
        {
            _refreshOnNextOpen = true;
            return;
        }
        View?.Invoke(Log.ToString());
        _refreshOnNextOpen = false;
    }

    public static void ClearLogs()
    {
        Log.Clear();
        Refresh();
    }

    public static void OnClearLogs() => ClearLogs();

    public static void OnLogAllAudioClips()
    {
        _Strb.Clear();
        _Strb.Append('\n');
        var refs = FileManager.projectRefs;
        if (FileManager.currProjectName != null)
        {
            var clips = refs?.audioClips ?? [];
            _Strb.Append("Total audioClips: ").Append(clips.Count);
            foreach (var c in clips) _Strb.Append("\n   - ").Append(c.audioClip?.name ?? "NULL");
        }
        else
        {
            _Strb.Append("No dialogue project loaded");
        }
        if (Log.Length > 0) _Strb.Append("\n\n");
        Log.Insert(0, _Strb.ToString());
        _Strb.Clear();
        Refresh();
    }

    /// <summary>Puts one built log line on top; errors and warnings keep their colour even when the emitted line is stripped.</summary>
    internal static void Prepend(string line, LogType type)
    {
        if (Log.Length > 0) Log.Insert(0, '\n');
        Log.Insert(0, type switch
        {
            LogType.Error => "<color=#e31741>" + line + "</color>",
            LogType.Warning => "<color=#fbb519>" + line + "</color>",
            _ => line,
        });
        Refresh();
    }
}
