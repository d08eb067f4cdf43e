/*
 * Runs the console inside a headless loop and puts its static state back afterwards. The
 * constructor points KayprobeOptions.RecordPath at a record, creates the host, then resets the
 * statics; a test next calls Enable and drives input through Tap, Press, Release or Host. Since
 * the record path, popups and GUI delegates are static, two live instances would overwrite each
 * other's setup.
 */
using System.Numerics;
using KX.KayprobeLib;
using KX.KayprobeLib.GUISystems;
using KX.KayprobeLib.RuntimeConsole;
using Velmora.Runtime;

namespace Velmora.Tests.console;

/// <summary>
/// A headless loop with the console's library set up afresh: its configuration record is the packaged
/// one, a given one, or none, and every class-level state of the console starts from its default.
/// </summary>
public sealed class ConsoleHost : IDisposable
{
    /// <summary>
    /// Null when the packaged record is used; otherwise a uniquely named temporary folder that
    /// Dispose deletes.
    /// </summary>
    private readonly string? _recordFolder;

    public ConsoleHost(string? recordJson = null, bool withRecord = true, int width = 540, int height = 960)
    {
        var content = Path.Combine(AppContext.BaseDirectory, "content");
        // With withRecord false and no JSON the folder is created but left empty, so the record
        // path names a file that does not exist.
        if (recordJson is not null || !withRecord)
        {
            _recordFolder = Path.Combine(Path.GetTempPath(), "velmora-kayprobe", Guid.NewGuid().ToString("N"));
            Directory.CreateDirectory(_recordFolder);
            if (recordJson is not null)
                File.WriteAllText(Path.Combine(_recordFolder, "KayprobeOptions.json"), recordJson);
        }
        var folder = _recordFolder;
        KayprobeOptions.RecordPath = folder is null
            ? () => Path.Combine(content, "config", "KayprobeOptions.json")
            : () => Path.Combine(folder, "KayprobeOptions.json");
        Host = new HeadlessHost(new HeadlessOptions { ContentPath = content, ScreenWidth = width, ScreenHeight = height, FailOnError = false })
        {
            FailOnError = false,
        };
        ResetStatics();
    }

    public HeadlessHost Host { get; }

    public static void ResetStatics()
    {
        Kayprobe.Reset();
        KayConsolePopup.Close();
        KayConsoleCopyPopup.Reset();
        Style.useBigFonts = false;
        LogData.extraReportInfo = "";
        // Both delegates look up the loop when called, and give zeros when none is current, so
        // they can stay installed after the host is disposed.
        KayGUI.RealTime = () => GameLoop.HasCurrent ? Time.RealTimeSinceStartup : 0;
        KayGUI.ScreenSize = () => GameLoop.HasCurrent ? (Screen.Width, Screen.Height) : (0, 0);
    }

    public KayConsole Enable(Key? key = null, KayConsole.Gesture? gesture = null, KayGesture.GestureTolerance? tolerance = null, bool? autoOpen = null)
    {
        var console = Kayprobe.EnableConsole(key, gesture, tolerance, autoOpen);
        // One frame passes before the console is handed out, so a test sees it after its first
        // step.
        Host.Step();
        return console;
    }

    public void Tap(Rect r) => Host.TapAt(r.Center);

    public void Press(Vector2 at)
    {
        // The move gets a frame of its own, so the press happens where the pointer already rests
        // rather than during a jump.
        Host.Input.MovePointer(at);
        Host.Step();
        Host.Input.PressPointer();
        Host.Step();
    }

    public void Release(Vector2 at)
    {
        Host.Input.MovePointer(at);
        Host.Step();
        Host.Input.ReleasePointer();
        Host.Step();
    }

    public void Dispose()
    {
        Host.Dispose();
        ResetStatics();
        // The path must leave the temporary folder before that folder is deleted.
        // Application.ContentPath is read when the delegate runs, not here.
        KayprobeOptions.RecordPath = () => Path.Combine(Application.ContentPath, "config", KayprobeOptions.ResourceId + ".json");
        if (_recordFolder is not null)
            Directory.Delete(_recordFolder, true);
    }
}
