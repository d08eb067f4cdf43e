using Velmora.Runtime;

namespace Velmora.Tests.frame;

/// <summary>
/// A headless run of the game from "Intro": seeded, with its own save folder and, when asked, its own
/// copy of the content to break. Disposing shuts the loop down, which takes the managers with it.
/// </summary>
public sealed class GameHarness : IDisposable
{
    private readonly string? _contentCopy;

    public GameHarness(bool development = false, Action<string>? editContent = null, string? saveFolder = null,
        bool failOnError = true, int seed = 11, string? contentFolder = null)
    {
        if (editContent != null)
        {
            _contentCopy = Path.Combine(Path.GetTempPath(), "velmora-content", Guid.NewGuid().ToString("N"));
            CopyFolder(Path.Combine(AppContext.BaseDirectory, "content"), _contentCopy);
            editContent(_contentCopy);
        }
        GameLaunch.Development = development;
        SimpleGameManager.StartupSeed = seed;
        Host = new HeadlessHost(new HeadlessOptions
        {
            Seed = seed,
            ContentPath = _contentCopy ?? contentFolder ?? Path.Combine(AppContext.BaseDirectory, "content"),
            PersistentDataPath = saveFolder,
            FailOnError = failOnError,
        })
        {
            FailOnError = failOnError,
        };
        GameScenes.RegisterAll();
    }

    public HeadlessHost Host { get; }

    public VLManager Manager => VLManager.I ?? throw new InvalidOperationException("no live game manager");

    public GameHarness StartIntro()
    {
        Host.LoadScene(SceneNames.Intro);
        return this;
    }

    public void Dispose()
    {
        // Before the host puts the previous folders back, or the engine would follow them there.
        KX.Parleyn.ParleynRuntimeBridge.Disconnect();
        Host.Dispose();
        QF.I18n.Reset();
        GameLaunch.Development = false;
        VLState.ChoseLanguage = false;
        if (_contentCopy != null)
        {
            Directory.Delete(_contentCopy, true);
        }
    }

    /// <summary>A copy of the packaged content in a new temporary folder, for a test to add to.</summary>
    public static string CopyContent(string folder)
    {
        CopyFolder(Path.Combine(AppContext.BaseDirectory, "content"), folder);
        return folder;
    }

    internal static void CopyFolder(string from, string to)
    {
        foreach (var dir in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
        {
            Directory.CreateDirectory(dir.Replace(from, to));
        }
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            File.Copy(file, file.Replace(from, to));
        }
    }
}
