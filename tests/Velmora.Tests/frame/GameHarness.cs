using Velmora.Runtime;

namespace Velmora.Tests.frame;

/// <summary>
/// A headless run of the game from "Intro": seeded, with its own save folder and, when asked, its own
/// copy of the content to break. Disposing shuts the loop down, which takes the managers with it.
/// </summary>
public sealed class GameHarness : IDisposable
{
    private readonly string? _contentCopy;
    private readonly HeadlessGame _game;

    public GameHarness(bool development = false, Action<string>? editContent = null, string? saveFolder = null,
        bool failOnError = true, int seed = 11, string? contentFolder = null, bool firstDesktopRun = false,
        int width = 540, int height = 960)
    {
        if (editContent != null)
        {
            _contentCopy = Path.Combine(Path.GetTempPath(), "velmora-content", Guid.NewGuid().ToString("N"));
            HeadlessGame.CopyFolder(Path.Combine(AppContext.BaseDirectory, "content"), _contentCopy);
            editContent(_contentCopy);
        }
        _game = new HeadlessGame(new HeadlessOptions
        {
            ContentPath = _contentCopy ?? contentFolder ?? Path.Combine(AppContext.BaseDirectory, "content"),
            PersistentDataPath = saveFolder,
            FailOnError = failOnError,
            ScreenWidth = width,
            ScreenHeight = height,
        }, development, seed, firstDesktopRun);
    }

    public HeadlessHost Host => _game.Host;

    public VLManager Manager => _game.Manager;

    public GameHarness StartIntro()
    {
        Host.LoadScene(SceneNames.Intro);
        return this;
    }

    public void Dispose()
    {
        _game.Dispose();
        if (_contentCopy != null)
        {
            Directory.Delete(_contentCopy, true);
        }
    }

    /// <summary>A copy of the packaged content in a new temporary folder, for a test to add to.</summary>
    public static string CopyContent(string folder)
    {
        HeadlessGame.CopyFolder(Path.Combine(AppContext.BaseDirectory, "content"), folder);
        return folder;
    }

    internal static void CopyFolder(string from, string to) => HeadlessGame.CopyFolder(from, to);
}
