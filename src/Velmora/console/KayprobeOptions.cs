using System.Text.Json.Serialization;
using Velmora;
using Velmora.Runtime;

namespace KX.KayprobeLib;

/// <summary>
/// The console's configuration record, content/config/KayprobeOptions.json, read once at the library's
/// set-up. Without the file the console keeps its own defaults.
/// </summary>
public sealed class KayprobeOptions
{
    public const string ResourceId = "KayprobeOptions";

    public static KayprobeOptions? I { get; private set; }
    private static bool _initialized;

    /// <summary>Where the record is read from; the game's configuration folder unless a test points elsewhere.</summary>
    public static Func<string> RecordPath { get; set; } = () => Path.Combine(Application.ContentPath, "config", ResourceId + ".json");

    public ConsoleOptions console { get; set; } = new();

    public bool extraHelpInfo { get; set; } = true;

    /// <summary>The record, read on the first call; null when there is none. A broken file is logged with its place and counts as none.</summary>
    public static KayprobeOptions? Init()
    {
        if (_initialized)
            return I;
        _initialized = true;
        var path = RecordPath();
        if (!File.Exists(path))
            return I;
        try
        {
            I = ConfigRecords.Parse<KayprobeOptions>(File.ReadAllText(path), Path.GetFileName(path));
            I.console ??= new ConsoleOptions();
        }
        catch (ContentException e)
        {
            Log.Error("KayprobeOptions.Init ► " + e.Message);
        }
        return I;
    }

    /// <summary>Forgets the loaded record, so the next <see cref="Init"/> reads again (tests, a new run).</summary>
    public static void Reset()
    {
        I = null;
        _initialized = false;
    }

    /// <summary>The console's settings; index 0 of the arrays is normal logs, 1 warnings, 2 errors.</summary>
    public sealed class ConsoleOptions
    {
        public bool[] trackedLogTypes { get; set; } = [true, true, true];
        public bool[] logTypesVisibility { get; set; } = [true, true, true];
        public bool useBigFonts { get; set; }
        public bool showTimeLabel { get; set; } = true;
        public bool showSceneLabel { get; set; }
        public bool advancedStackTrace { get; set; } = true;
        public string extraReportInfo { get; set; } = "";
        public bool showPopupOnError { get; set; }
        public string errorPopupMessage { get; set; } = "Oops, <b>an error happened</b>!!!\n\nPlease send the log to the developers";
        public bool canSendMail { get; set; }
        public string mailAddress { get; set; } = "";
        public string mailSubject { get; set; } = "Game log report";
        [JsonConverter(typeof(JsonStringEnumConverter<Key>))]
        public Key toggleOpenKey { get; set; } = Key.F8;
        [JsonConverter(typeof(JsonStringEnumConverter<RuntimeConsole.KayConsole.Gesture>))]
        public RuntimeConsole.KayConsole.Gesture toggleOpenGesture { get; set; } = RuntimeConsole.KayConsole.Gesture.Circle;
        [JsonConverter(typeof(JsonStringEnumConverter<RuntimeConsole.KayGesture.GestureTolerance>))]
        public RuntimeConsole.KayGesture.GestureTolerance gestureTolerance { get; set; } = RuntimeConsole.KayGesture.GestureTolerance.Tolerant;
        public bool autoOpenOnError { get; set; } = true;
        /// <summary>How many records the console keeps before it drops the oldest.</summary>
        public int keptLogs { get; set; } = RuntimeConsole.LogDB.DefaultCapacity;
    }
}
