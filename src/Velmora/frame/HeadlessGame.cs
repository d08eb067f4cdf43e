using Velmora.Runtime;

namespace Velmora;

/// <summary>
/// The game run on a headless host: seeded, with the six scenes registered, its own save folder and
/// content folder when asked. Disposing shuts the loop down and undoes what a run leaves in statics
/// (the dialogue engine's folders, the translations, the build kind, a chosen language), so the next
/// run starts as a fresh process would. Tests and the tour both run the game through it.
/// </summary>
public sealed class HeadlessGame : IDisposable
{
    /// <param name="firstDesktopRun">
    /// Lets the settings screen do what it does on a desktop's first run, switching to the largest
    /// resolution in full screen; otherwise the run keeps the display it was given, as the tour must.
    /// </param>
    public HeadlessGame(HeadlessOptions options, bool development = false, int seed = 11, bool firstDesktopRun = false)
    {
        GameLaunch.Development = development;
        VLState.DidGoToFullScreenAtStart = !firstDesktopRun;
        SimpleGameManager.StartupSeed = seed;
        Host = new HeadlessHost(options with { Seed = seed });
        GameScenes.RegisterAll();
    }

    public HeadlessHost Host { get; }

    public VLManager Manager => VLManager.I ?? throw new InvalidOperationException("no live game manager");

    /// <summary>Loads "Intro" and runs until the staged start-up is done (or has failed onto its error screen).</summary>
    public HeadlessGame StartTitle(float timeoutSeconds = 30f)
    {
        Host.LoadScene(SceneNames.Intro, timeoutSeconds);
        Host.RunUntil(() => !SimpleGameManager.NotReadyYet() || VLManager.I?.Failure is not null, "the game to start", timeoutSeconds);
        return this;
    }

    /// <summary>Starts in a language as if the player had chosen it ("EN", "RU", "CH"...).</summary>
    public static void ChooseLanguage(string code)
    {
        QF.I18n.CurrentLanguage = code;
        VLState.ChoseLanguage = true;
    }

    public void Dispose()
    {
        // Before the host puts the previous folders back, or the engine would follow them there.
        KX.Parleyn.ParleynRuntimeBridge.Disconnect();
        Host.Dispose();
        // The dialogues' local data is held in statics; a new process starts with none.
        KX.Parleyn.LocalDataStore.Clear();
        QF.I18n.Reset();
        GameLaunch.Development = false;
        VLState.ChoseLanguage = false;
        VLState.DidGoToFullScreenAtStart = false;
        LanguageChoice.ClearListeners();
        IntroManager.SkipLogosInDevelopment = false;
    }

    /// <summary>Copies a folder and everything in it, as a test or the tour does to break a copy of the content.</summary>
    public static void CopyFolder(string from, string to)
    {
        foreach (var dir in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
        {
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, dir)));
        }
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
        }
    }
}
